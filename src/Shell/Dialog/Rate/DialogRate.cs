using Platform;
using Platform.Services;

namespace Shell;

/// <summary>
/// The main menu's rating prompt: a star slider, Rate and Later. A good rating marks the app as rated and opens
/// the store page; a low one opens the feedback form and pushes the next prompt further away.
/// </summary>
public sealed class DialogRate : BaseDialog
{
    public const string StoreLink = "market://details?id=com.qrb.corvanta";

    public Button? _btnRate;
    public Button? _btnLater;
    public Slider? _slider;
    /// <summary>The lit stars, in order.</summary>
    public Transform? _tranStarLight;
    public SceneObject? _hand;

    private Action? callbackHide;

    /// <summary>The feedback form's address, a fixed value of the app's settings file.</summary>
    public static string _feedback_Link => ServiceClients.Current.Settings.FeedbackLink;

    public override void OnSetup(DialogParam? param)
    {
        _hand?.SetActive(true);
        callbackHide = (param as DialogRateParam)?.callback;
    }

    /// <summary>After every hide, and so after the link has been opened.</summary>
    public override void OnHideComplete() => callbackHide?.Invoke();

    protected override void Awake()
    {
        _slider?.OnValueChanged.AddListener(LightStars);
        OnFirstTap(_btnRate, OnClickRate);
        OnFirstTap(_btnLater, OnClickLater);
    }

    private void LightStars(float value)
    {
        _hand?.SetActive(false);
        if (!_tranStarLight.Alive()) return;
        var lit = RatePrompt.LitStars(value);
        for (var i = 0; i < _tranStarLight.ChildCount; i++) _tranStarLight.GetChild(i).SceneObject.SetActive(i < lit);
    }

    private void OnClickRate()
    {
        SoundMgr.Instance.OnPlayClickSound();
        if ((_slider?.Value ?? 0) >= RatePrompt.GoodRating)
        {
            GameSettingMgr.IsRate = true;
            Hide(() => LinkOpener.Open(StoreLink));
            return;
        }
        GameSettingMgr.RateNumber = RatePrompt.NextThreshold(GameSettingMgr.RateNumber);
        Hide(() => LinkOpener.Open(_feedback_Link));
    }

    private void OnClickLater()
    {
        SoundMgr.Instance.OnPlayClickSound();
        Hide(null);
    }

    private static void Hide(Action? then) => DialogManager.Instance.HideDialog(DialogIndex.DialogRate, then);
}
