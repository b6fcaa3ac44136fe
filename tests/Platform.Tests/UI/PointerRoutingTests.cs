/*
 * Checks which object hears a press, drag, hover or click, and in what order. The constructor
 * clears the shared journal and lays a recording Ground object under the whole screen through a
 * RectHitTester, so a pointer that the UI lets through leaves a trace. Tests put recorders on UI
 * images, send input, and compare the journal taken after each action. Take empties the journal,
 * but the pointer keeps its hover, so an exit from one action can appear in the next list.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class PointerRoutingTests : UiFixture
{
    private static readonly Vector2 Center = new(540, 960);
    private readonly RectHitTester world = new();
    private readonly SceneObject ground;

    public PointerRoutingTests()
    {
        PointerRecorder.Journal.Clear();
        EventSystem.AddHitTester(world);
        ground = new SceneObject("Ground");
        ground.AddComponent<PointerRecorder>();
        world.Areas.Add((ground, new RectF(0, 0, 1080, 1920), 5));
    }

    [Fact]
    public void TheTopMostUiElementTakesTheTapAndTheWorldHearsNothing()
    {
        var canvas = CreateCanvas();
        var under = CreateImage("Under", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        under.SceneObject.AddComponent<PointerRecorder>();
        var top = CreateImage("Top", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        top.SceneObject.AddComponent<PointerRecorder>();
        Host.Step();

        Tap(Center);
        Assert.Equal(["Top.Enter", "Top.Down", "Top.Up", "Top.Click"], PointerRecorder.Take());

        // Away from the UI the world object gets the tap.
        Tap(new Vector2(100, 100));
        // Top.Exit comes first because the pointer was still over Top after the earlier tap.
        Assert.Equal(["Top.Exit", "Ground.Enter", "Ground.Down", "Ground.Up", "Ground.Click"], PointerRecorder.Take());
    }

    [Fact]
    public void APlainImageBlocksTheWorldAndEventsBubbleToTheHandler()
    {
        var canvas = CreateCanvas();
        var button = CreateImage("Button", canvas.Transform, Vector2.Zero, new Vector2(300, 120));
        button.SceneObject.AddComponent<PointerRecorder>();
        // The label lies over the button's centre and has no handler, so the tap must climb to its
        // parent to be heard.
        var label = Create<Text>("Label", button.Transform, Vector2.Zero, new Vector2(200, 60));
        CreateImage("Blocker", canvas.Transform, new Vector2(0, 400), new Vector2(300, 300));
        Host.Step();

        Tap(Center);
        Assert.Equal(["Button.Enter", "Button.Down", "Button.Up", "Button.Click"], PointerRecorder.Take());
        Assert.NotNull(label);

        Tap(Center + new Vector2(0, 400));
        // The blocker has no handler either, but Ground stays silent: an image stops the pointer
        // even when nobody answers it.
        Assert.Equal(["Button.Exit"], PointerRecorder.Take());
    }

    [Fact]
    public void DraggingPastTheThresholdDragsInsteadOfClicking()
    {
        var canvas = CreateCanvas();
        CreateImage("Handle", canvas.Transform, Vector2.Zero, new Vector2(300, 300)).SceneObject.AddComponent<PointerRecorder>();
        Host.Step();

        // Below the threshold (10 px at 160 dpi) it is still a tap.
        Drag(Center, Center + new Vector2(6, 0), steps: 2);
        Assert.Equal(["Handle.Enter", "Handle.Down", "Handle.Up", "Handle.Click"], PointerRecorder.Take());

        Drag(Center, Center + new Vector2(60, 0), steps: 3);
        // Each step moves 20 px, so the first already passes the threshold and brings BeginDrag
        // together with a Drag. There is no Enter, as the pointer never left the handle, and Up
        // comes before EndDrag.
        Assert.Equal(["Handle.Down", "Handle.BeginDrag", "Handle.Drag", "Handle.Drag", "Handle.Drag", "Handle.Up", "Handle.EndDrag"], PointerRecorder.Take());

        // On a denser screen the same 12 px move stays a tap.
        Host.Backend.Dpi = 320;
        Drag(Center, Center + new Vector2(12, 0), steps: 2);
        Assert.Contains("Handle.Click", PointerRecorder.Take());
    }

    [Fact]
    public void ReleasingOverAnotherObjectIsNoClick()
    {
        var canvas = CreateCanvas();
        CreateImage("A", canvas.Transform, Vector2.Zero, new Vector2(100, 100)).SceneObject.AddComponent<PointerRecorder>();
        // A's recorder also handles drags, so without this the 300 px move would add drag events
        // to the list.
        EventSystem.DragThreshold = 1000;
        Host.Step();
        Drag(Center, Center + new Vector2(0, 300), steps: 2);
        // Up goes to A, where the press began, though the pointer is over Ground by then. Ground
        // gets only the Enter, and nobody gets a click.
        Assert.Equal(["A.Enter", "A.Down", "A.Exit", "Ground.Enter", "A.Up"], PointerRecorder.Take());
    }

    [Fact]
    public void TheMouseHoversWithoutAButtonAndTwoFingersRouteApart()
    {
        var canvas = CreateCanvas();
        CreateImage("Left", canvas.Transform, new Vector2(-300, 0), new Vector2(200, 200)).SceneObject.AddComponent<PointerRecorder>();
        CreateImage("Right", canvas.Transform, new Vector2(300, 0), new Vector2(200, 200)).SceneObject.AddComponent<PointerRecorder>();
        Host.Step();

        // Moves with nothing pressed, so only enter and exit events can follow.
        Move(Center + new Vector2(-300, 0));
        Host.Step();
        Move(Center + new Vector2(300, 0));
        Host.Step();
        Assert.Equal(["Left.Enter", "Left.Exit", "Right.Enter"], PointerRecorder.Take());

        // Both fingers go down before one step, so their events meet in the same frame and must be
        // kept apart by finger.
        Down(Center + new Vector2(-300, 0), finger: 3);
        Down(Center + new Vector2(300, 0), finger: 4);
        Host.Step();
        Up(Center + new Vector2(-300, 0), finger: 3);
        Up(Center + new Vector2(300, 0), finger: 4);
        Host.Step();
        // Right gets a second Enter although the mouse already hovers there, since each pointer
        // has its own hover. A lifted finger also exits, unlike the mouse.
        Assert.Equal(["Left.Enter", "Left.Down", "Right.Enter", "Right.Down", "Left.Up", "Left.Click", "Left.Exit", "Right.Up", "Right.Click", "Right.Exit"], PointerRecorder.Take());
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndRoutingGoesOn()
    {
        var canvas = CreateCanvas();
        var bad = CreateImage("Bad", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        bad.SceneObject.AddComponent<Button>().OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        Host.Step();
        Tap(Center);
        // A second tap, away from the failing button, shows that later input still reaches its
        // target.
        Tap(new Vector2(50, 50));
        // The exception does not reach the test; it is found among the host's logged errors.
        Assert.Contains(Host.LoggedErrors, e => e.Contains("boom"));
        Assert.Contains("Ground.Click", PointerRecorder.Take());
    }
}
