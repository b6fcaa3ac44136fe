/*
 * Checks a button through simulated taps: clicks, click counts, tint, pressed size and listener
 * lists. The constructor puts one 300 x 120 button in the middle of a 1080 x 1920 screen, with a
 * listener that raises a counter the tests read. Input goes in at screen points, Host.Step runs a
 * frame, and the tests then read the counters, the tint or the recorded draw calls.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class ButtonTests : UiFixture
{
    private static readonly Vector2 Center = new(540, 960);
    private readonly Button button;
    private int clicks;

    public ButtonTests()
    {
        var canvas = CreateCanvas();
        button = Create<Button>("Button", canvas.Transform, Vector2.Zero, new Vector2(300, 120));
        button.SceneObject.AddComponent<Image>();
        button.OnClick.AddListener(() => clicks++);
        Host.Step();
    }

    [Fact]
    public void ADoubleTapClicksTwiceAndCountsTheSecondTap()
    {
        // Sits on the button's own object, so it hears the same click and keeps the click count
        // the event carried.
        var recorder = button.SceneObject.AddComponent<PointerRecorder>();
        Tap(Center);
        Tap(Center);
        Assert.Equal(2, clicks);
        Assert.Equal(2, recorder.LastClickCount);

        // A tap after the double-tap window starts the count again.
        Host.Advance(0.5);
        Tap(Center);
        Assert.Equal(1, recorder.LastClickCount);
    }

    [Fact]
    public void NothingClicksWhileTheButtonOrAGroupAboveIsNotInteractable()
    {
        button.Interactable = false;
        Tap(Center);
        Assert.Equal(0, clicks);
        Host.Step();
        Assert.Equal(ColorBlock.Default.Disabled, button.TargetGraphic!.StateTint);

        button.Interactable = true;
        // The group goes on the button's parent, the canvas, so a block seen here was inherited.
        var group = button.Transform.Parent!.SceneObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        Tap(Center);
        Assert.Equal(0, clicks);

        group.Interactable = true;
        Tap(Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PressingShrinksTheDrawnButtonButNotItsHitArea()
    {
        Host.PointerDown(ToRenderer(Center));
        Host.Step();
        var drawn = Host.Screen.LastFrame.Single(c => c.Kind == DrawKind.Rect);
        Assert.Equal(300 * Button.DefaultPressedScale, drawn.Bounds.Width, 3);
        Assert.Equal(ColorBlock.Default.Pressed, button.TargetGraphic!.StateTint);
        // 148 px is just inside the full half width of 150 but outside the shrunken drawing, so a
        // click here proves the hit area kept its size.
        Host.PointerUp(ToRenderer(Center + new Vector2(148, 0)));
        Host.Step();
        Assert.Equal(1, clicks);
        Assert.Equal(300, Host.Screen.LastFrame.Single(c => c.Kind == DrawKind.Rect).Bounds.Width, 3);

        // A finger sliding off shows the button released; back on, pressed again.
        EventSystem.DragThreshold = 1000;
        Down(Center);
        Host.Step();
        Move(Center + new Vector2(400, 0));
        Host.Step();
        Assert.Equal(ColorBlock.Default.Normal, button.TargetGraphic.StateTint);
        Move(Center);
        Host.Step();
        Assert.Equal(ColorBlock.Default.Pressed, button.TargetGraphic.StateTint);
    }

    [Fact]
    public void RemovedListenersAreNotCalled()
    {
        var other = 0;
        void Count() => other++;
        button.OnClick.AddListener(Count);
        Tap(Center);
        button.OnClick.RemoveListener(Count);
        Tap(Center);
        button.OnClick.RemoveAllListeners();
        Tap(Center);
        // The constructor's listener heard taps one and two, Count only the first, and the third
        // tap reached neither.
        Assert.Equal((2, 1), (clicks, other));
    }

    [Fact]
    public void ACopiedButtonKeepsTheListenersButNotLaterOnes()
    {
        var copy = SceneObject.Instantiate(button, parent: button.Transform.Parent);
        copy.RectTransform.AnchoredPosition = new Vector2(0, 400);
        var copyClicks = 0;
        copy.OnClick.AddListener(() => copyClicks++);
        Host.Step();
        Tap(Center + new Vector2(0, 400));
        // The copied listener raises the same clicks field, so a tap on the copy moves both
        // counters.
        Assert.Equal((1, 1), (clicks, copyClicks));
        Tap(Center);
        Assert.Equal((2, 1), (clicks, copyClicks));
    }
}
