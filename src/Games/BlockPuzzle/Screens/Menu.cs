/*
 * Moves the two board buttons and the home button between hidden and shown anchored positions.
 * Start sets each button at its hidden spot and calls In straight away; In and Out both go through
 * Slide, which starts one tween per button, and Out also fades the group.
 */
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The game's own menu: the two board buttons slide in from the sides and the home button drops from the top.</summary>
public sealed class Menu : Component
{
    private const float Off = 1200;
    private const float HomeHidden = 132;
    private const float HomeShown = -132;
    private const float Seconds = 0.5f;
    private const float Delay = 0.33f;

    /// <summary>The 10 x 10 board.</summary>
    public Button? playButton;
    /// <summary>The 8 x 8 board.</summary>
    public Button? settingsButton;
    public Button? homeButton;
    public CanvasGroup? group;

    protected override void Start()
    {
        Place(playButton, -Off, null);
        Place(settingsButton, Off, null);
        Place(homeButton, null, HomeHidden);
        In();
    }

    public void In() => Slide(0, 0, HomeShown);

    public void Out()
    {
        Slide(-Off, Off, HomeHidden);
        group?.TweenFade(0, Seconds).SetUnscaledTime();
    }

    private void Slide(float playX, float settingsX, float homeY)
    {
        Tween(playButton?.RectTransform.TweenAnchorPositionX(playX, Seconds));
        Tween(settingsButton?.RectTransform.TweenAnchorPositionX(settingsX, Seconds));
        Tween(homeButton?.RectTransform.TweenAnchorPositionY(homeY, Seconds));
    }

    /// <summary>
    /// Unscaled time keeps the slide moving while Time.TimeScale is 0. A missing button arrives
    /// here as a null tween and is skipped.
    /// </summary>
    private static void Tween(Tween? tween) => tween?.SetDelay(Delay).SetEase(Ease.InOutCubic).SetUnscaledTime();

    /// <summary>
    /// A null coordinate keeps the button's current one, so each button is displaced only along the
    /// axis it slides on.
    /// </summary>
    private static void Place(Button? button, float? x, float? y)
    {
        if (button is null) return;
        var p = button.RectTransform.AnchoredPosition;
        button.RectTransform.AnchoredPosition = new System.Numerics.Vector2(x ?? p.X, y ?? p.Y);
    }
}
