using DesignPattern;
using Platform;
using Shell.Tests.Ads;

namespace Shell.Tests.Dialogs;

/// <summary>
/// The shell pieces the dialogs use, on a host with input and canvases: the event bus, saved settings, an ad
/// manager on a fake adapter and banner, the sound service and the real dialog canvas with its templates.
/// Every topic the dialogs send is recorded in <see cref="Heard"/>.
/// </summary>
public abstract class DialogFixture : ShellFixture
{
    private static readonly string[] Topics =
    [
        GameEventsConfig.OnPlayNextLevelMiniGame, GameEventsConfig.OnReplayMiniGame, GameEventsConfig.OnContinueMiniGame,
        GameEventsConfig.OnBackHomeMenu, GameEventsConfig.OnChangeVibrate, GameEventsConfig.OnChangeSound,
    ];

    protected DialogFixture()
    {
        Host.Host.AddUi();
        GameConfig.TimeDelayShowAd = 30f;
        GameSettingMgr.ResetRunState();
        var bus = new SceneObject(nameof(Observer)).AddComponent<Observer>();
        foreach (var topic in Topics) bus.AddObserver(topic, param => Heard.Add((topic, param)));
        var root = new SceneObject("Shell");
        SceneObject.DontDestroyOnLoad(root);
        SceneObject.DontDestroyOnLoad(bus.SceneObject);
        root.AddComponent<DataAPIController>().OnInit(null);
        Ads = root.AddComponent<AdMgr>();
        Ads.CreateAdapter = () => Ad;
        Ads.FindCollapsibleBanner = () => Banner;
        Ads.OnInit();
        Sounds = root.AddComponent<SoundMgr>();
        Sounds._audio_ButtonsClick = ClickSound.Create();
        Tracker = root.AddComponent<TrackingMiniGame>();
        Dialogs = DialogCanvas.Build(root.Transform);
        Host.Step();
    }

    internal FakeAd Ad { get; } = new();
    internal FakeCollapsibleBanner Banner { get; } = new();
    protected AdMgr Ads { get; }
    protected SoundMgr Sounds { get; }
    protected TrackingMiniGame Tracker { get; }
    protected DialogManager Dialogs { get; }
    protected List<(string Topic, ObserverParam? Param)> Heard { get; } = new();
    protected IEnumerable<string> HeardTopics => Heard.Select(h => h.Topic);

    /// <summary>Shows a dialog and steps until its pop-in is over.</summary>
    protected T Show<T>(DialogIndex index, DialogParam? param) where T : BaseDialog
    {
        Dialogs.ShowDialog(index, param, null);
        Host.Advance(BaseDialogAnimation.Seconds + 0.1);
        return (T)Dialogs.OnGetDialog(index)!;
    }

    /// <summary>Presses and releases the pointer on the middle of <paramref name="button"/>.</summary>
    protected void Tap(Component button) => Host.TapCenter(button);

    /// <summary>Taps, then steps past a hide animation.</summary>
    protected void TapAndSettle(Component button)
    {
        Tap(button);
        Host.Advance(BaseDialogAnimation.Seconds + 0.1);
    }

    /// <summary>The interface sounds started since the last call: each click gets an audio object of its own.</summary>
    protected int ClicksPlaying() => SceneObject.FindAllActive<AudioSource>().Length;

    protected static bool Shown(Component? part) => part is not null && part.SceneObject.ActiveInHierarchy;
}
