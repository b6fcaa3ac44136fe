using System.Numerics;
using DesignPattern;
using Platform;
using Platform.Services;
using Platform.Services.Ads;
using Shell;

namespace Games.Testing;

/// <summary>
/// One game on a stepped test host over the whole shell on scripted service clients, with a fresh preferences
/// file. The game is either launched from the menu as a player would (<see cref="LaunchFromMenu"/>) or opened
/// alone over a small stand-in shell (<see cref="OpenAlone"/>). Helpers tap widgets, read the dialog and toast
/// shown and the topics sent, and grant or refuse rewarded ads.
/// </summary>
public abstract class GameFixture : IDisposable
{
    public const string RewardUnit = "2222222222222222";
    private readonly string folder = Path.Combine(Path.GetTempPath(), "game-tests-" + Guid.NewGuid().ToString("N"));
    private readonly List<(string Topic, ObserverParam? Param)> topics = new();
    private readonly LogRecorder log = new();

    protected GameFixture(IMiniGame game)
    {
        Game = game;
        Directory.CreateDirectory(folder);
        // The run's files (preferences, the error log, the services' records) stay in the test's own folder.
        DataFolder.Path = folder;
        Prefs.Use(new PreferencesStore(PrefsFile));
        GameSettingMgr.ResetRunState();
        GameConfig.TimeDelayShowAd = 30f;
        Haptics.Device = Buzzes;
        Table.Add(AppRoot.BootSceneName, AppRoot.BootBuildIndex, _ =>
        {
            ShellServices.Use(ShellServices.Scripted(Mediation, Settings));
            AppRoot.Build();
            AnalyticsMgr.Instance.CreateTracker = kind => kind == AnalyticType.Events ? Events : null;
        });
        Table.Add(GameConfig.NameSceneMenu, GameMgr.MenuBuildIndex, _ => Camera.Create());
        Table.AddGames([game]);
        Host = new TestHost(Table);
        Host.Host.AddUi();
        Host.Host.AddWorldDrawing();
    }

    protected IMiniGame Game { get; }
    protected SceneTable Table { get; } = new();
    protected TestHost Host { get; }
    protected string PrefsFile => Path.Combine(folder, "prefs.json");
    protected ScriptedMediationClient Mediation { get; } = new();
    protected RecordedEvents Events { get; } = new();
    protected RecordingHaptics Buzzes { get; } = new();
    /// <summary>The errors logged since the fixture was made.</summary>
    protected IReadOnlyList<string> Errors => log.Errors;
    /// <summary>The topics notified on the event bus since the game was entered, in order.</summary>
    protected IReadOnlyList<(string Topic, ObserverParam? Param)> Topics => topics;
    protected virtual ServiceSettings Settings =>
        ServiceSettings.Parse($$"""{"MediationSdkKey": "key", "RewardedAdUnitId": "{{RewardUnit}}"}""");

    protected static DialogManager Dialogs => DialogManager.Instance;
    /// <summary>The name of the dialog up now ("" when none).</summary>
    protected static string CurrentDialog => Dialogs.GetNameCurrentDialog();
    protected static string? ToastText => Dialogs._txtFloating is { } toast && toast.SceneObject.ActiveSelf ? toast._txt_MessageShow?.Value : null;

    /// <summary>Starts the app, waits for the menu, taps the game's button and waits until its first scene is up.</summary>
    protected void LaunchFromMenu()
    {
        BootToMenu();
        EnterFromMenu();
    }

    /// <summary>Starts the app and waits until the menu is up and the ad library ready.</summary>
    protected void BootToMenu()
    {
        Host.Load(AppRoot.BootSceneName);
        // The app manager turns the log off at start-up; the tests want to see errors.
        Host.Step();
        Log.Enabled = true;
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 12);
        // The ad library reports ready; the adapter wires the rewarded events a little later.
        Mediation.RaiseSdkInitialized();
        Host.Advance(2.5);
    }

    /// <summary>Taps the game's button in the menu and waits until its first scene is up.</summary>
    protected void EnterFromMenu()
    {
        var scene = Game.Scenes[0].Name;
        var menuButton = SceneObject.FindAllActive<MiniGameButton>().Single(b => b.SceneName == scene);
        ListenToTopics();
        TapButton(menuButton._btnMiniGame);
        StepUntil(() => Scenes.ActiveSceneName == scene && !LoadingSceneMgr.Instance.IsLoading, 5);
        Host.Advance(0.5);
    }

    /// <summary>Opens <paramref name="scene"/> (the game's first by default) alone over the event bus, ads, sound, saved data and dialogs.</summary>
    protected void OpenAlone(string? scene = null)
    {
        ShellServices.Use(ShellServices.Scripted(Mediation, Settings));
        DevScene.StandInShell(keepAcrossScenes: true);
        var ads = AdMgr.Instance;
        ads.FindCollapsibleBanner = () => null;
        ads.OnInit();
        Mediation.RaiseSdkInitialized();
        ListenToTopics();
        Host.Load(scene ?? Game.Scenes[0].Name);
        Host.Step();
    }

    protected void StepUntil(Func<bool> done, double seconds) => Host.StepUntil(done, seconds);

    protected void TapButton(Button? button)
    {
        Assert.NotNull(button);
        Host.TapCenter(button);
    }

    /// <summary>Taps the middle of the active widget named <paramref name="name"/>.</summary>
    protected void TapWidget(string name)
    {
        var widget = SceneObject.FindAllActive<RectTransform>().FirstOrDefault(r => r.SceneObject.Name == name);
        Assert.True(widget is not null, $"no active widget named '{name}'");
        Host.TapCenter(widget);
    }

    /// <summary>A tap at a screen point given y up; the backend's pointer counts y down.</summary>
    protected void TapScreen(Vector2 point) => Host.Tap(Host.ToPointer(point));

    /// <summary>
    /// Moves the pressed finger from <paramref name="from"/> to <paramref name="to"/> (backend points) over six
    /// frames, then lifts it there unless <paramref name="release"/> is false (to look at a held drag).
    /// </summary>
    protected void Glide(Vector2 from, Vector2 to, bool release = true)
    {
        const int Steps = 6;
        for (var i = 1; i <= Steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)Steps));
            Host.Step();
        }
        if (!release) return;
        Host.PointerUp(to);
        Host.Step();
    }

    /// <summary>Steps until <paramref name="index"/> is up and its pop-in is over.</summary>
    protected void WaitForDialog(DialogIndex index, double seconds = 4)
    {
        StepUntil(() => CurrentDialog == index.ToString(), seconds);
        Host.Advance(0.5);
    }

    protected void MakeRewardReady()
    {
        Mediation.Rewarded.RaiseLoaded(RewardUnit);
        Host.Step();
        Assert.True(AdMgr.Instance.IsRewardReady);
    }

    /// <summary>The rewarded ad shown now is watched to its end and closed.</summary>
    protected void GrantReward()
    {
        Mediation.Rewarded.RaiseReward(RewardUnit);
        Mediation.Rewarded.RaiseHidden(RewardUnit);
        Host.Advance(0.1);
    }

    /// <summary>The rewarded ad shown now is closed before its end.</summary>
    protected void RefuseReward()
    {
        Mediation.Rewarded.RaiseHidden(RewardUnit);
        Host.Advance(0.1);
    }

    private void ListenToTopics()
    {
        foreach (var field in typeof(GameEventsConfig).GetFields().Where(f => f.IsLiteral && f.FieldType == typeof(string)))
        {
            var topic = (string)field.GetRawConstantValue()!;
            Observer.Instance!.AddObserver(topic, param => topics.Add((topic, param)));
        }
    }

    protected virtual void Cleanup() { }

    public void Dispose()
    {
        Cleanup();
        Host.Dispose();
        log.Dispose();
        Log.Enabled = true;
        Haptics.Device = null!;
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
