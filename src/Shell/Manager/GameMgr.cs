using System.Collections;
using DesignPattern;
using Platform;
using Platform.Services;

namespace Shell;

/// <summary>
/// The app's root component: runs the start-up chain, the road back to the main menu, the app-open ad on
/// returning to the foreground, the reminders on quit, and a delayed call that survives scene changes.
/// The shell managers that outlive the first scene sit on its object or beneath it.
/// </summary>
public sealed class GameMgr : PersistentSingleton<GameMgr>
{
    public const int MenuBuildIndex = 1;
    public const float StartLoadingSeconds = 4f;
    public const int FrameRate = 60;
    /// <summary>The file in the data folder that keeps the errors logged after start-up.</summary>
    public const string ErrorLogFile = "errors.log";

    private static readonly WorldValue<bool> keepLog = new(() => false);
    private bool inBackground;
    private bool goingHome;

    /// <summary>The scene the start-up opens in place of the menu (a developer's start in one scene); null for the menu.</summary>
    public string? FirstScene { get; set; }

    /// <summary>Keeps the whole log on after start-up (the command line's --log); otherwise only errors are shown.</summary>
    public static bool KeepLog
    {
        get => keepLog.Value;
        set => keepLog.Value = value;
    }

    /// <summary>Launches per hour of the day: the saved-data controller's own map, not a copy.</summary>
    public OrderedDictionary<int, int> configTimePlay { get; private set; } = new();

    /// <summary>Calls <paramref name="callback"/> after <paramref name="time"/> seconds of game time, across scene changes.</summary>
    public void OnDeLayAction(float time, Action? callback) => StartRoutine(DelayAction(time, callback));

    public IEnumerator DelayAction(float time, Action? callback)
    {
        yield return new WaitForSeconds(time);
        callback?.Invoke();
    }

    /// <summary>
    /// The road home from any mini-game; reaches the menu whatever dialog or ad is up. A load already running
    /// (a game reloading itself) finishes first; a second Home while the first is on its way only clicks.
    /// </summary>
    public void OnBackHomeMenu(ObserverParam? data)
    {
        SoundMgr.Instance.OnPlayClickSound();
        if (goingHome) return;
        goingHome = true;
        StartRoutine(GoHome());
    }

    /// <summary>
    /// Closes the current visit's tracker, if any: a second Home, or a launch whose scene never loaded, finds none
    /// or one that should not report.
    /// </summary>
    public void EndPlayTracker(bool report)
    {
        var tracker = GetComponent<TrackingMiniGame>();
        if (tracker is null) return;
        if (report) tracker.OnEndGame();
        SceneObject.DestroyImmediate(tracker);
    }

    protected override void OnSingletonAwake()
    {
        // Named first, so that a damaged save found while starting up is kept in the file too.
        KeepErrorsInDataFolder();
        SetResolution();
        ViewMgr.Instance.OnInit();
        DataAPIController.Instance.OnInit(OnSavedDataLoaded);
        if (!KeepLog) Log.Enabled = false;
        Time.TargetFrameRate = FrameRate;
    }

    /// <summary>Errors stay visible with the log off: on standard error and in the data folder's error file.</summary>
    public static void KeepErrorsInDataFolder() => Log.ErrorFile = Path.Combine(DataFolder.Path, ErrorLogFile);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) inBackground = true;
        else ReturnToForeground();
    }

    protected override void OnApplicationQuit() => _ = new NotificationMgr(false, configTimePlay, ServiceClients.Current.Notifications);

    private static void SetResolution()
    {
        if (ResolutionCap.For(Screen.Width, Screen.Height) is not { } size) return;
        // The desktop window scales the logical screen to fit, so its size is not changed here.
        Log.Info($"Screen {Screen.Width}x{Screen.Height} is wider than {ResolutionCap.MaxWidth}; it would be drawn at {size.Width}x{size.Height}.");
    }

    private void OnSavedDataLoaded()
    {
        var data = DataAPIController.Instance;
        configTimePlay = data.TimePlay;
        GameConfig.TimeDelayShowAd = data.AdDelay;
        try
        {
            LaunchCount.Add(configTimePlay, LocalClock.Now.Hour);
            data.OnUpdateTimePlay();
        }
        catch (Exception e)
        {
            Log.Warning($"The launch of this hour was not counted: {e.Message}");
        }
        AdMgr.Instance.OnInit();
        var registry = ConfigMgr.Instance;
        registry.StartRoutine(registry.OnGetAllResources(OnRegistryLoaded));
    }

    private void OnRegistryLoaded()
    {
        Observer.Instance?.AddObserver(GameEventsConfig.OnBackHomeMenu, OnBackHomeMenu);
        StartView.PaintIconsAhead(ConfigMgr.Instance._ConfigMiniGame?.GetAllRecord() ?? []);
        if (FirstScene is { } scene)
        {
            var menu = scene == GameConfig.NameSceneMenu;
            if (!menu) ViewMgr.Instance.SwitchView(ViewIndex.EmptyView, null, null);
            LoadingSceneMgr.Instance.LoadSceneByName(scene, menu ? OnMenuLoadedAtStart : null);
            return;
        }
        LoadingSceneMgr.Instance.LoadSceneByName(GameConfig.NameSceneMenu, StartLoadingSeconds, OnMenuLoadedAtStart);
    }

    private static void OnMenuLoadedAtStart() => ViewMgr.Instance.SwitchView(ViewIndex.StartView, null, null);

    private IEnumerator GoHome()
    {
        var loader = LoadingSceneMgr.Instance;
        if (loader.IsLoading) yield return new WaitWhile(() => loader.IsLoading);
        EndPlayTracker(report: true);
        if (!loader.LoadSceneByIndex(MenuBuildIndex, OnMenuLoadedFromGame)) goingHome = false;
    }

    private void OnMenuLoadedFromGame()
    {
        goingHome = false;
        Time.TimeScale = 1;
        ViewMgr.Instance.SwitchView(ViewIndex.StartView, null, null);
        Observer.Instance?.Notify(GameEventsConfig.OnEndMiniGame, new ConfigParamEndMiniGame
        {
            nameGame = GameSettingMgr.NameMiniGame,
            _time = Time.TimeSinceStart - GameSettingMgr.TimePlayMiniGame,
        });
    }

    /// <summary>
    /// Only a pause (the window minimised) is leaving the app: on a desktop the focus moves to other windows
    /// all the time, and coming back from one must not bring an ad.
    /// </summary>
    private void ReturnToForeground()
    {
        if (!inBackground) return;
        inBackground = false;
        AdMgr.Instance.ShowAdIfReady(null);
    }
}
