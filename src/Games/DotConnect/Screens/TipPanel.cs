using Platform;

namespace GameAdd_DotConnect;

/// <summary>
/// The how-to-play panel: its "bg" slides in (x 0) and out (x 1, a screen width to the right) over a second
/// with an elastic ease; while it is in, the pack buttons and the back button are locked.
/// </summary>
public sealed class TipPanel : Component
{
    public const float SlideSeconds = 1;
    public const string RetryButtonName = "btnRetryB";

    public bool isShowed;
    public bool canShow = true;
    public Button? btnYes;
    public Button? btnNo;
    /// <summary>The panel's sliding card; its x is in screen widths from the middle.</summary>
    public RectTransform? bg;
    public float screenWidth = 1080;

    public void showTipPanel()
    {
        GameManager.getInstance().playSfx("click");
        showOrHideTipPanel();
    }

    public void noHandler() => showTipPanel();

    public void yesHandler()
    {
        if (isShowed) showTipPanel();
    }

    public void showOrHideTipPanel()
    {
        if (!canShow || bg is null) return;
        SceneObject.SetActive(true);
        canShow = false;
        var data = GameData.getInstance();
        if (!isShowed)
        {
            LookUpButtons();
            data.isLock = true;
            Slide(0, () => isShowed = true);
        }
        else
        {
            Slide(1, () =>
            {
                isShowed = false;
                data.isLock = false;
                // Out of sight, the panel and its scrim stop taking taps.
                SceneObject.SetActive(false);
                if (SceneObject.Find(RetryButtonName)?.GetComponent<Button>() is { } retry) retry.Interactable = true;
            });
        }
    }

    private void LookUpButtons()
    {
        var card = SceneObject.Transform.Find("bg");
        btnYes = card?.Find("btnYes")?.GetComponent<Button>();
        btnNo = card?.Find("btnNo")?.GetComponent<Button>();
    }

    private void Slide(float x, Action done)
    {
        var card = bg!;
        var from = card.AnchoredPosition.X / screenWidth;
        Tweens.To(() => from, v =>
            {
                from = v;
                card.AnchoredPosition = new System.Numerics.Vector2(v * screenWidth, card.AnchoredPosition.Y);
            }, x, SlideSeconds)
            .SetEase(Ease.OutElastic)
            .OnComplete(() =>
            {
                canShow = true;
                done();
            });
    }
}
