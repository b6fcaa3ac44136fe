/*
 * Runs the start menu and its hand-over to a match. Start wires the buttons and slides the menu
 * in; the human button calls StartMatch directly, while the computer button calls it only from the
 * difficulty dialog's callback. StartMatch slides the menu out, cross-fades the two panels and
 * starts play through CarromMgr. Two message displays work apart from that: one closes itself on a
 * timer, the other stays until it is told to hide.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_Carrom;

/// <summary>
/// The start menu (computer or second player, back home) with its slide in and out, and the play panel's pause
/// button, turn text and queen message.
/// </summary>
public sealed class MenuCarrom : SingletonComponent<MenuCarrom>
{
    public const float FloatingSeconds = 1f;

    public float _timePlayAnim = 0.25f;
    public Button _btnBack = null!, _btnPause = null!, _btnAI = null!, _btnHuman = null!;
    public RectTransform _imgTitle = null!;
    public CanvasGroup _hudPlay = null!, _hudStart = null!;
    public Text _txtMessage = null!, _txtFloating = null!;
    /// <summary>
    /// The back button's resting position, read in Start before the first Slide moves the button.
    /// Later slides count from it and not from wherever the button stands.
    /// </summary>
    private Vector2 backAt;
    /// <summary>
    /// The pending countdown that hides the floating text, or null when none is running.
    /// </summary>
    private Routine? floating;

    /// <summary>
    /// Distance from the centre at which the title just clears the side edge: half the wider of
    /// panel and reference width, plus half the title. A 1080 wide panel and a 400 wide title give
    /// 540 + 200 = 740, if the reference is no wider.
    /// </summary>
    private float Offscreen => MathF.Max(_hudStart.GetComponent<RectTransform>()!.Rect.Width, CanvasScaler.PortraitReference.X) / 2 + _imgTitle.SizeDelta.X / 2;
    private RectTransform BackRect => _btnBack.GetComponent<RectTransform>()!;
    private RectTransform MessagePanel => _txtMessage.Transform.Parent!.GetComponent<RectTransform>()!;
    private SceneObject FloatingPanel => _txtFloating.Transform.Parent!.SceneObject;

    protected override void Start()
    {
        _btnBack.OnClick.AddListener(OnBack);
        _btnAI.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            DialogManager.Instance.ShowDialog(DialogIndex.DialogDifficulty, new DialogDifficultyParam { callBackWhenSelectDone = () => StartMatch(true) }, null);
        });
        _btnHuman.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            StartMatch(false);
        });
        _btnPause.OnClick.AddListener(() =>
        {
            SoundMgr.Instance.OnPlayClickSound();
            DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = true }, null);
        });
        // Starts at scale zero so that the first OnMessageText has something to grow from.
        MessagePanel.Transform.LocalScale = Vector3.Zero;
        MessagePanel.SceneObject.SetActive(false);
        FloatingPanel.SetActive(false);
        backAt = BackRect.AnchoredPosition;
        Slide(inward: true);
    }

    public void StartMatch(bool isAI)
    {
        Slide(inward: false);
        _hudPlay.SceneObject.SetActive(true);
        _hudPlay.Alpha = 0;
        // The play panel takes input only once it is fully faded in, whereas the start panel below
        // loses input at once, so a second tap cannot start another match during the fade.
        _hudPlay.TweenFade(1, _timePlayAnim).OnComplete(() =>
        {
            _hudPlay.Interactable = true;
            _hudPlay.BlocksRaycasts = true;
        });
        _hudStart.Interactable = false;
        _hudStart.BlocksRaycasts = false;
        _hudStart.TweenFade(0, _timePlayAnim).OnComplete(() => _hudStart.SceneObject.SetActive(false));
        CarromMgr.Instance.OnPlayGame(isAI);
    }

    public void OnShowFloatingText(string message)
    {
        _txtFloating.Value = message;
        FloatingPanel.SetActive(true);
        // Restarts the countdown for the new text. Without this, a message shown 0.6 seconds after
        // another would vanish after 0.4 seconds, when the older countdown ended.
        if (floating is not null) StopRoutine(floating);
        floating = StartRoutine(DisableTextFloating());
    }

    public void OnMessageText(bool isShow, string message)
    {
        var panel = MessagePanel;
        // Ends a running grow or shrink first, so that a quick show after a hide doesn't leave two
        // tweens pulling on the same scale. When hiding, the message argument is ignored and the
        // old text shrinks away.
        panel.Transform.KillTweens();
        if (isShow)
        {
            _txtMessage.Value = message;
            panel.SceneObject.SetActive(true);
            panel.Transform.TweenScale(1, _timePlayAnim);
            return;
        }
        panel.Transform.TweenScale(0, _timePlayAnim).OnComplete(() => panel.SceneObject.SetActive(false));
    }

    private System.Collections.IEnumerator DisableTextFloating()
    {
        yield return new WaitForSeconds(FloatingSeconds);
        FloatingPanel.SetActive(false);
        floating = null;
    }

    private void OnBack()
    {
        SoundMgr.Instance.OnPlayClickSound();
        // Blocks the menu while it slides out; home is notified only when the back button's slide
        // ends.
        _hudStart.Interactable = false;
        Slide(inward: false).OnComplete(() => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu));
    }

    /// <summary>Slides the menu in from the sides (or out to them); the back button's slide is returned.</summary>
    private Tween Slide(bool inward)
    {
        var off = Offscreen;
        var ai = _btnAI.GetComponent<RectTransform>()!;
        var human = _btnHuman.GetComponent<RectTransform>()!;
        SlideX(ai, off, inward);
        SlideX(_imgTitle, -off, inward);
        SlideX(human, -off, inward);
        var back = BackRect;
        back.KillTweens();
        // The button enters from its resting height mirrored through zero: resting at -80 it
        // starts at 80, and it leaves to 80 again.
        if (inward) back.AnchoredPosition = backAt with { Y = -backAt.Y };
        return back.TweenAnchorPositionY(inward ? backAt.Y : -backAt.Y, _timePlayAnim);
    }

    private void SlideX(RectTransform rect, float off, bool inward)
    {
        rect.KillTweens();
        // Sliding in jumps to the outside position first and ends at X 0, so these items must rest
        // centred. Sliding out starts from where the item is.
        if (inward) rect.AnchoredPosition = rect.AnchoredPosition with { X = off };
        rect.TweenAnchorPositionX(inward ? 0 : off, _timePlayAnim);
    }
}
