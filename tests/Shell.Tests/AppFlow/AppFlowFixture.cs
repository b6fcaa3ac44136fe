using DesignPattern;
using Platform;
using Platform.Services;
using Platform.Services.Notifications;
using Shell.Tests.Ads;

namespace Shell.Tests.AppFlow;

/// <summary>
/// The app's real first scene at build index 0, a menu scene "StartScene" at 1 and a game scene at 2, with a
/// stepped clock, a fixed local time, an ad adapter the test controls and a notification client that records.
/// </summary>
public abstract class AppFlowFixture : ShellFixture
{
    public const string GameScene = "GameScene";
    public static readonly DateTime Evening = new(2026, 5, 4, 19, 40, 0);

    protected AppFlowFixture()
    {
        GameSettingMgr.ResetRunState();
        LocalClock.Use(() => Now);
        AddScene(AppRoot.BootSceneName, _ =>
        {
            // Each run (world) gets its own clients; none of them writes to the user's data folder.
            ShellServices.Use(ShellServices.Scripted());
            ServiceClients.Current.Notifications = Notifications;
            AppRoot.Build();
            AdMgr.Instance.CreateAdapter = () => Ad;
            AnalyticsMgr.Instance.CreateTracker = kind => kind == AnalyticType.Events ? Analytics : null;
        });
        AddScene(GameConfig.NameSceneMenu, _ => Camera.Create());
        AddScene(GameScene, _ =>
        {
            Camera.Create();
            new SceneObject("GameMarker").AddComponent<GameMarker>();
        });
    }

    protected DateTime Now { get; set; } = Evening;
    /// <summary>The ad adapter; a shown app-open ad stays up until <see cref="CloseAppOpen"/>.</summary>
    internal FakeAd Ad { get; } = new();
    protected ScriptedNotificationClient Notifications { get; } = new();
    internal RecordingAnalytics Analytics { get; } = new();
    protected int VisitReports => Analytics.Count(TrackingMiniGame.EventName);
    protected int AppOpenShows => Ad.Calls.Count(c => c == "OnShowAppOpenAds");
    private readonly List<TestHost> relaunched = new();

    protected static GameMgr App => GameMgr.Instance!;
    protected static LoadingSceneMgr Loader => LoadingSceneMgr.Instance;
    protected static ViewMgr Views => ViewMgr.Instance;

    protected void CloseAppOpen() => Ad.PendingAppOpen?.Invoke();

    /// <summary>Starts the app and steps until the menu scene is up and the loader idle.</summary>
    protected void BootToMenu()
    {
        Host.Load(AppRoot.BootSceneName);
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !Loader.IsLoading, seconds: 10);
    }

    /// <summary>Launches the game scene the way the menu does, with a tracker on the app root.</summary>
    protected void LaunchGame()
    {
        App.SceneObject.AddComponent<TrackingMiniGame>();
        Views.SwitchView(ViewIndex.EmptyView, null, null);
        Loader.LoadSceneByName(GameScene, () => GameSettingMgr.TimePlayMiniGame = Time.TimeSinceStart);
        StepUntil(() => Scenes.ActiveSceneName == GameScene && !Loader.IsLoading, seconds: 2);
    }

    /// <summary>Steps 1/60 s frames until <paramref name="done"/> holds; fails after <paramref name="seconds"/>.</summary>
    protected int StepUntil(Func<bool> done, double seconds) => Host.StepUntil(done, seconds);

    protected List<ObserverParam?> Listen(string topic)
    {
        var heard = new List<ObserverParam?>();
        Observer.Instance!.AddObserver(topic, heard.Add);
        return heard;
    }

    /// <summary>Quits the running app and starts a fresh run on the same preferences store.</summary>
    protected void Relaunch()
    {
        (relaunched.Count > 0 ? relaunched[^1] : Host).Host.Quit();
        var next = new TestHost(Table);
        relaunched.Add(next);
        next.Load(AppRoot.BootSceneName);
    }

    protected override void Cleanup()
    {
        foreach (var host in relaunched) host.Dispose();
        LocalClock.Use(null);
        Log.Enabled = true;
    }

    protected sealed class GameMarker : Component;
}
