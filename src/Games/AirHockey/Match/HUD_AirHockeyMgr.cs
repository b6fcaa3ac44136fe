using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_AirHockey;

/// <summary>
/// The start menu (a match against the computer after the difficulty dialog, or two players) sliding in and out,
/// and the pause button of the match, which freezes the game behind the pause dialog.
/// </summary>
public sealed class HUD_AirHockeyMgr : Component
{
    /// <summary>Half the reference canvas width: an x this far from the middle is off screen.</summary>
    private const float HalfCanvasWidth = 540;

    public float _timeAnimStart = 0.15f;
    public float _screenRatio;
    public RectTransform _rectLayoutLeft = null!;
    public Button _btnPause = null!, _btnAI = null!, _btnDual = null!, _btnBack = null!;
    public CanvasGroup _groupStart = null!, _groupPlay = null!;
    public RectTransform _rectTitle = null!;

    private float backY;

    public float ScreenLeft => -(_btnAI.RectTransform.SizeDelta.X / 2) - HalfCanvasWidth;
    public float ScreenRight => _btnAI.RectTransform.SizeDelta.X / 2 + HalfCanvasWidth;

    protected override void Start()
    {
        if (Screen.HeightWidthRatio < _screenRatio - 0.1f) _rectLayoutLeft.AnchoredPosition = Vector2.Zero;
        backY = _btnBack.RectTransform.AnchoredPosition.Y;
        SlideMenu(shown: true, _timeAnimStart);
        _btnAI.OnClick.AddListener(OnClickComputer);
        _btnDual.OnClick.AddListener(OnClickTwoPlayers);
        _btnBack.OnClick.AddListener(() => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu));
        _btnPause.OnClick.AddListener(OnClickPause);
    }

    public void OnClickComputer()
    {
        SoundMgr.Instance.OnPlayClickSound();
        GameSettingMgr._IsWithAI = true;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogDifficulty, new DialogDifficultyParam
        {
            callBackWhenSelectDone = StartMatch,
        }, null);
    }

    public void OnClickTwoPlayers()
    {
        SoundMgr.Instance.OnPlayClickSound();
        GameSettingMgr._IsWithAI = false;
        StartMatch();
    }

    /// <summary>The menu gives way to the match panels and the table zooms in, in the mode already chosen.</summary>
    public void StartMatch()
    {
        ShowPlayPanels();
        AirHockeyMgr.Instance.OnPlay();
    }

    public void OnClickPause()
    {
        Time.TimeScale = 0;
        SoundMgr.Instance.OnPlayClickSound();
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = true }, null);
    }

    private void ShowPlayPanels()
    {
        var seconds = AirHockeyMgr.Instance._timeChangeField;
        SlideMenu(shown: false, seconds);
        _groupPlay.SceneObject.SetActive(true);
        _groupPlay.Alpha = 0;
        _groupPlay.Interactable = _groupPlay.BlocksRaycasts = true;
        _groupPlay.TweenFade(1, seconds);
        _groupStart.Interactable = _groupStart.BlocksRaycasts = false;
        _groupStart.TweenFade(0, seconds).OnComplete(() => _groupStart.SceneObject.SetActive(false));
    }

    /// <summary>The title and two-player button come from the left, the computer button from the right, the back button from above.</summary>
    private void SlideMenu(bool shown, float seconds)
    {
        Slide(_rectTitle, ScreenLeft, shown, seconds);
        Slide(_btnDual.RectTransform, ScreenLeft, shown, seconds);
        Slide(_btnAI.RectTransform, ScreenRight, shown, seconds);
        var back = _btnBack.RectTransform;
        if (shown) back.AnchoredPosition = back.AnchoredPosition with { Y = -backY };
        back.TweenAnchorPositionY(shown ? backY : -backY, seconds);
    }

    private static void Slide(RectTransform rect, float offScreenX, bool shown, float seconds)
    {
        if (shown) rect.AnchoredPosition = rect.AnchoredPosition with { X = offScreenX };
        rect.TweenAnchorPositionX(shown ? 0 : offScreenX, seconds);
    }
}
