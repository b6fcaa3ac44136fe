using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// The shared end-of-level screen: the icon of the end state, the texts as the game asks, the end-of-level ad,
/// and Home, Replay and Next, which notify "OnBackHomeMenu", "levelreplay" or "nextlevel" after a paced
/// interstitial and the hide.
/// </summary>
public sealed class DialogEnd : BaseDialog
{
    /// <summary>At most one interstitial a minute from the end dialog's buttons.</summary>
    public const int InterstitialDelaySeconds = 60;

    public Sprite? _sprite_Draw;
    public Sprite? _sprite_Lose;
    public Sprite? _sprite_Win;
    public Sprite? _sprite_Bg_None;
    public Sprite? _sprite_Bg_Text;
    public Sprite? _sprite_Bg_Image;
    public Sprite? _sprite_Bg_ScoreAndBestScore;
    public Image? _img_Bg;
    public Image? _img_IconTop;
    public Text? _txt_Title;
    public Button? _btn_Home;
    public Button? _btn_Replay;
    public Button? _btn_Next;
    public EndMiddleTextOrImage? _containMiddle;
    public SceneObject? _parentAllShow;

    private DialogEndTypeShow _currentType;
    private DialogEndParam endParam = new();

    public DialogEndParam EndParam => endParam;

    public override void OnSetup(DialogParam? param)
    {
        if (param is not DialogEndParam end)
        {
            Log.Error($"The end dialog needs a {nameof(DialogEndParam)}, got {param?.GetType().Name ?? "none"}; it shows a plain draw.");
            end = new DialogEndParam();
        }
        endParam = end;
        _currentType = end.typeShow;
        _btn_Next?.SceneObject.SetActive(false);
        _btn_Replay?.SceneObject.SetActive(true);
        SetIcon(end.endState);
        SetContent(end);
        EndLevelAds.Apply(AdMgr.Instance);
    }

    public override void OnHideComplete() => _containMiddle?.OnHide();

    public override void PaintPicturesAhead()
    {
        base.PaintPicturesAhead();
        Sprite?[] swapped = [_sprite_Draw, _sprite_Lose, _sprite_Win, _sprite_Bg_None, _sprite_Bg_Text, _sprite_Bg_Image, _sprite_Bg_ScoreAndBestScore];
        foreach (var sprite in swapped) sprite?.PaintAhead();
    }

    /// <summary>
    /// The title over a text or the scores in the middle. They already say how it ended ("Player 2 Win", "Draw", a
    /// score), so the title only closes the game and cannot contradict them, as "You Win!" would over a two-player
    /// result or a block puzzle that ran out of room.
    /// </summary>
    public const string TextWayTitle = "Game Over";

    /// <summary>The title of an end that gives no title of its own.</summary>
    public static string StateTitle(DialogEndState state) => state switch
    {
        DialogEndState.Draw => "Draw!",
        DialogEndState.Lose or DialogEndState.LoseNext => "You Lose!",
        _ => "You Win!",
    };

    /// <summary>The topic Replay sends: a lose-next end asks for the next level instead.</summary>
    public static string ReplayTopic(DialogEndState state) =>
        state == DialogEndState.LoseNext ? GameEventsConfig.OnPlayNextLevelMiniGame : GameEventsConfig.OnReplayMiniGame;

    protected override void Awake()
    {
        OnFirstTap(_btn_Next, () => PlayOn(() => GameEventsConfig.OnPlayNextLevelMiniGame));
        OnFirstTap(_btn_Replay, () => PlayOn(() => ReplayTopic(endParam.endState)));
        OnFirstTap(_btn_Home, OnClickHome);
    }

    private void SetIcon(DialogEndState state)
    {
        if (!_img_IconTop.Alive()) return;
        _img_IconTop.Sprite = state switch
        {
            DialogEndState.Draw => _sprite_Draw,
            DialogEndState.Lose or DialogEndState.LoseNext => _sprite_Lose,
            _ => _sprite_Win,
        };
        if (state == DialogEndState.WinNext)
        {
            _btn_Next?.SceneObject.SetActive(true);
            _btn_Replay?.SceneObject.SetActive(false);
        }
        _img_IconTop.SetNativeSize();
    }

    private void SetContent(DialogEndParam end)
    {
        if (_txt_Title.Alive())
        {
            _txt_Title.Value = end.typeShow switch
            {
                // An end that leaves its title empty (merge drop's game over) still says the game is over.
                DialogEndTypeShow.None => end.Text(0) is { Length: > 0 } title ? title : TextWayTitle,
                DialogEndTypeShow.Text or DialogEndTypeShow.ScoreAndBestScore => TextWayTitle,
                _ => StateTitle(end.endState),
            };
        }
        if (_img_Bg.Alive())
        {
            _img_Bg.Sprite = end.typeShow switch
            {
                DialogEndTypeShow.Text => _sprite_Bg_Text,
                DialogEndTypeShow.Image => _sprite_Bg_Image,
                DialogEndTypeShow.ScoreAndBestScore => _sprite_Bg_ScoreAndBestScore,
                _ => _sprite_Bg_None,
            };
            _img_Bg.SetNativeSize();
        }
        _containMiddle?.OnInit(end.typeShow, end);
    }

    /// <summary>Next and Replay: the banner comes back, the visit counts one more play, then the topic.</summary>
    private void PlayOn(Func<string> topic)
    {
        var ads = AdMgr.Instance;
        ads.OnMRectView = false;
        ads.OnBannerView = true;
        SoundMgr.Instance.OnPlayClickSound();
        TrackingMiniGame.Instance._param._numberPlaying++;
        ads.OnInterstitialView(() =>
        {
            var payload = ReplayPayload.FromSettings();
            DialogManager.Instance.HideDialog(DialogIndex.DialogEnd, () => Observer.Instance?.Notify(topic(), payload));
        }, InterstitialDelaySeconds);
    }

    /// <summary>No click here: the app manager plays it on its way home.</summary>
    private void OnClickHome()
    {
        var ads = AdMgr.Instance;
        ads.OnMRectView = false;
        ads.OnInterstitialView(() =>
            DialogManager.Instance.HideDialog(DialogIndex.DialogEnd, () => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu)),
            InterstitialDelaySeconds);
    }
}
