using System.Numerics;
using Platform;

namespace Shell;

/// <summary>
/// The toast for short notices: shown at full opacity, faded out over its time on game time, then hidden; with
/// movement the text also slides between two anchors. A new toast replaces the one on screen at once.
/// </summary>
public sealed class DialogFloatingText : Component
{
    public Vector2 _defaultAnchor;
    public Vector2 _finishAnchor;
    /// <summary>Seconds a toast lasts when its caller gives none.</summary>
    public float _timeAnim = 1.5f;
    public CanvasGroup? _canvasGroup;
    public Text? _txt_MessageShow;
    public RectTransform? _rectTxt;

    /// <param name="seconds">How long it lasts; 0 or less means <see cref="_timeAnim"/>.</param>
    public void OnSetup(string message, float seconds, bool isMove)
    {
        if (_rectTxt.Alive()) Tweens.KillTarget(_rectTxt);
        if (_canvasGroup.Alive()) Tweens.KillTarget(_canvasGroup);
        if (seconds <= 0) seconds = _timeAnim;
        if (_txt_MessageShow.Alive()) _txt_MessageShow.Value = message;
        SceneObject.SetActive(true);
        if (_canvasGroup.Alive()) _canvasGroup.Alpha = 1;
        if (_rectTxt.Alive())
        {
            var text = _rectTxt;
            if (isMove)
            {
                text.AnchoredPosition = _defaultAnchor;
                text.TweenAnchorPosition(_finishAnchor, seconds).OnComplete(() => text.AnchoredPosition = _defaultAnchor);
            }
            else
            {
                text.AnchoredPosition = Vector2.Zero;
            }
        }
        // Eased in, so the message stays readable most of its time and fades at the end.
        if (_canvasGroup.Alive()) _canvasGroup.TweenFade(0, seconds).SetEase(Ease.InCubic).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnDisable()
    {
        if (_canvasGroup.Alive()) _canvasGroup.Alpha = 1;
    }
}
