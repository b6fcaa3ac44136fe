using System.Collections;
using Platform;

namespace GameAdd_DotConnect;

/// <summary>
/// The game's sound host: the first one of the run stays across scenes, plays one-shot clips on sources of its
/// own (recycling the oldest), and answers the back key inside dot connect's scenes.
/// </summary>
public sealed class musicScript : Component
{
    public const int MaxSources = 30;
    public const int Recycled = 15;
    public const float RecycleSeconds = 0.1f;

    private static readonly WorldValue<bool> loadedThisRun = new(() => false);

    public static bool loaded
    {
        get => loadedThisRun.Value;
        private set => loadedThisRun.Value = value;
    }

    public List<AudioSource> asgroups = [];
    private bool isHost;

    protected override void Start()
    {
        if (loaded) return;
        loaded = true;
        isHost = true;
        SceneObject.DontDestroyOnLoad(SceneObject);
        StartRoutine(Recycle());
    }

    private IEnumerator Recycle()
    {
        while (true)
        {
            yield return new WaitForSeconds(RecycleSeconds);
            if (asgroups.Count <= MaxSources) continue;
            foreach (var source in asgroups.Take(Recycled)) SceneObject.Destroy(source);
            asgroups.RemoveRange(0, Recycled);
        }
    }

    public AudioSource? PlayAudioClip(AudioClip? clip, bool isloop)
    {
        if (clip is null) return null;
        var source = SceneObject.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = isloop;
        source.Play();
        asgroups.Add(source);
        return source;
    }

    protected override void Update()
    {
        if (!isHost || !Input.GetKeyDown(Key.Escape)) return;
        // Only dot connect's own scenes: another game may have frozen time behind its pause dialog.
        var scene = Scenes.ActiveSceneName;
        if (scene != DotConnectGame.MenuSceneName && scene != DotConnectGame.GameSceneName) return;
        Time.TimeScale = 1;
        Log.Info("Dot connect back key in " + scene);
        if (scene != DotConnectGame.GameSceneName) return;
        GameManager.getInstance().stopAllSFX();
        Scenes.Load(DotConnectGame.MenuSceneName);
    }
}
