/*
 * Plays one scene's share of events and turns the outcome into a VisitResult. Run builds a host
 * and hands for each start, Enter brings the app to the scene, and the loop then draws events
 * aimed at the current targets until the count is reached or the app stops. Sandbox, event source
 * and history outlive a restart, so a second start finds the saved preferences and goes on with
 * the event sequence. Any step reports trouble by throwing MonkeyFailure, which Run catches.
 */
using Platform;
using Shell;

namespace App.Monkey;

/// <summary>
/// One scene's visit: starts the app in a fresh data folder, follows the start-up to the menu, enters the scene
/// (a mini-game through its menu button) and plays the events. When the app quits, it is started again on the
/// same data folder and the scene entered again, until every event is played.
/// </summary>
public sealed class MonkeyVisit
{
    /// <summary>
    /// Limits each wait on its own, not the whole entry; 900 single steps of 1/60 s are 15 s of app
    /// time.
    /// </summary>
    public const int MaxEnterFrames = 900;
    /// <summary>Frames for the menu view to fade in after its scene loaded.</summary>
    public const int SettleFrames = 30;

    private readonly MonkeySettings settings;
    private readonly SceneDefinition scene;
    private readonly IBackend display;
    private readonly IAudioDevice audio;
    private readonly HangWatch hangWatch;
    private readonly MonkeyEventSource source;

    public MonkeyVisit(MonkeySettings settings, SceneDefinition scene, IBackend display, IAudioDevice audio, HangWatch hangWatch)
    {
        this.settings = settings;
        this.scene = scene;
        this.display = display;
        this.audio = audio;
        this.hangWatch = hangWatch;
        // Seeded once per visit, so a restart continues the sequence instead of repeating its
        // beginning.
        source = new MonkeyEventSource(settings.VisitSeed(scene.Name));
    }

    public string SceneName => scene.Name;
    public MonkeyHistory History { get; } = new();

    public VisitResult Run()
    {
        using var sandbox = new MonkeySandbox();
        // The app's own random numbers get the visit's seed too, as a replay needs more than the
        // same events.
        Rand.Seed(settings.VisitSeed(scene.Name));
        var played = 0;
        var starts = 0;
        var slowest = TimeSpan.Zero;
        try
        {
            while (played < settings.EventsPerScene && !display.CloseRequested)
            {
                starts++;
                var backend = new MonkeyBackend(display);
                using var host = Running.AppHost.Create(backend, settings.Scenes(), audio);
                using var hands = new MonkeyHands(host, backend, hangWatch, settings.SlowFrame);
                try
                {
                    Enter(host, hands);
                    while (played < settings.EventsPerScene && !hands.Stopped)
                    {
                        var next = source.Next(backend.Feed.ScreenSize, MonkeyTargets.Find());
                        // Recorded and counted before it is played, so the report of a failure or
                        // hang includes the event that was running.
                        History.Add(next);
                        played++;
                        next.Play(hands);
                        CheckPrefs(sandbox);
                    }
                    // Quitting and saving happen outside a frame, where the hands do not look at
                    // the log by themselves; hence the explicit checks afterwards.
                    host.Quit();
                    Prefs.Save();
                    hands.CheckLog();
                    CheckPrefs(sandbox);
                }
                finally
                {
                    // In a finally block so that a failed visit still reports its slowest frame,
                    // including the one that failed it.
                    if (hands.SlowestFrame > slowest) slowest = hands.SlowestFrame;
                }
                // The next start must read what this one saved to disk, not the preferences still
                // in memory.
                sandbox.Reopen();
            }
            return new VisitResult(scene.Name, played, starts, slowest, History.Last);
        }
        catch (MonkeyFailure failure)
        {
            // Must be set before the method returns, because disposing the sandbox deletes the
            // folder otherwise.
            sandbox.Keep = true;
            return new VisitResult(scene.Name, played, starts, slowest, History.Last) { Failure = failure, KeptFolder = sandbox.Folder };
        }
    }

    private static void CheckPrefs(MonkeySandbox sandbox)
    {
        if (PrefsCheck.Problem(sandbox.PrefsFile) is { } problem) throw new MonkeyFailure(problem);
    }

    private void Enter(Host host, MonkeyHands hands)
    {
        // The scene with the lowest build index is the start-up scene, and each visit goes through
        // it.
        var first = host.World.SceneTable.All.MinBy(s => s.BuildIndex)!;
        host.LoadNow(first.Name);
        if (scene == first) return;
        WaitFor(hands, () => Platform.Scenes.ActiveSceneIndex == GameMgr.MenuBuildIndex && !LoadingSceneMgr.Instance.IsLoading, "the start-up reaches the menu");
        hands.Step(SettleFrames);
        if (scene.BuildIndex == GameMgr.MenuBuildIndex) return;
        // A scene with a mini-game record is entered through its menu button; one without, or a
        // missing config, goes to the scene loader.
        var record = ConfigMgr.Instance._ConfigMiniGame?.GetAllRecord().FirstOrDefault(r => r.SceneName == scene.Name);
        if (record is not null) Launch(hands, record);
        else if (!LoadingSceneMgr.Instance.LoadSceneByName(scene.Name, null)) throw new MonkeyFailure($"the scene loader refused to load {scene.Name}");
        WaitFor(hands, () => Platform.Scenes.ActiveSceneIndex == scene.BuildIndex && !LoadingSceneMgr.Instance.IsLoading, $"{scene.Name} is entered");
    }

    /// <summary>The menu's launch road: its button for the game is pressed where it is, or clicked when scrolled out of sight.</summary>
    private void Launch(MonkeyHands hands, ConfigMiniGameRecord record)
    {
        // Searches anew on each call, since the button may appear only after some frames.
        Button? Find() => SceneObject.FindAllActive<MiniGameButton>().FirstOrDefault(b => b.SceneName == record.SceneName)?._btnMiniGame;
        WaitFor(hands, () => Find() is not null, $"the menu shows a button for {record.Title}");
        var button = Find()!;
        var rect = button.RectTransform;
        var centre = rect.LocalToScreenPoint(rect.Rect.Center);
        // A tap works only at a point on the screen. With a width of 800, a centre at x = 950
        // takes the direct click below.
        if (rect.ContainsScreenPoint(centre) && centre.X >= 0 && centre.Y >= 0 && centre.X <= Screen.Width && centre.Y <= Screen.Height)
        {
            var tap = new TapEvent(Screen.ToRendererPoint(centre), button.SceneObject.Name);
            History.Note($"launch: {tap}");
            tap.Play(hands);
            return;
        }
        History.Note($"launch: click {button.SceneObject.Name} (scrolled out of sight)");
        button.OnClick.Invoke();
    }

    /// <summary>Steps until <paramref name="condition"/> holds, closing any ad or consent form that comes up on the way.</summary>
    private void WaitFor(MonkeyHands hands, Func<bool> condition, string what)
    {
        for (var i = 0; i < MaxEnterFrames && !hands.Stopped; i++)
        {
            if (condition()) return;
            // A panel takes all input, so its first button is tapped before waiting goes on; the
            // condition is tested again on the next pass.
            if (MonkeyTargets.ServicePanelTargets() is [var panelButton, ..])
            {
                var tap = new TapEvent(panelButton.Point, panelButton.Name);
                History.Note($"entering: {tap}");
                tap.Play(hands);
            }
            else hands.Step();
        }
        // The last pass may have met the condition, or a stop may have ended the loop early, so it
        // is tested once more before failing.
        if (!condition()) throw new MonkeyFailure($"not reached in {MaxEnterFrames} frames: {what}");
    }
}
