using System.Collections;
using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// The set-up of developer scenes: a throwaway preferences file per game and process (so the player's own
/// progress is never touched and runs side by side do not collide), the shell services a game's dialogs use when
/// the app's own are not running, and a script run once the scene has started.
/// </summary>
public static class DevScene
{
    private const int ScriptStartFrame = 3;

    /// <summary>Builds <paramref name="buildGame"/> over a throwaway save and the stand-in shell, then runs <paramref name="script"/>.</summary>
    public static void Build(SceneBuilder scene, string game, Action<SceneBuilder> buildGame, Func<IEnumerator>? script = null,
        Action? prepareSave = null)
    {
        UseThrowawaySave(game);
        prepareSave?.Invoke();
        StandInShell();
        buildGame(scene);
        if (script is not null) new SceneObject("DevScript").AddComponent<DevScript>().Script = script;
    }

    public static void UseThrowawaySave(string game) =>
        Prefs.Use(new PreferencesStore(Path.Combine(Path.GetTempPath(), $"{game.ToLowerInvariant()}-dev-prefs-{Environment.ProcessId}.json")));

    /// <summary>
    /// The app's dialog manager once the app has started, else a small stand-in kit of the services the dialogs use;
    /// with <paramref name="keepAcrossScenes"/> the kit outlives scene loads, as the app's shell does.
    /// </summary>
    public static DialogManager StandInShell(bool keepAcrossScenes = false)
    {
        if (SceneObject.FindFirstActive<DialogManager>() is { } running) return running;
        new SceneObject(nameof(Observer)).AddComponent<Observer>();
        var root = new SceneObject("DevServices");
        if (keepAcrossScenes) SceneObject.DontDestroyOnLoad(root);
        root.AddComponent<DataAPIController>().OnInit(null);
        root.AddComponent<AdMgr>();
        root.AddComponent<SoundMgr>()._audio_ButtonsClick = ClickSound.Create();
        root.AddComponent<TrackingMiniGame>();
        return DialogCanvas.Build(root.Transform);
    }

    /// <summary>Runs its script a few frames in, once the game's components have started.</summary>
    private sealed class DevScript : Component
    {
        public Func<IEnumerator>? Script;
        private int frames;

        protected override void Update()
        {
            if (++frames == ScriptStartFrame && Script is not null) StartRoutine(Script());
        }
    }
}
