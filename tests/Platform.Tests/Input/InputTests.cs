using System.Numerics;

namespace Platform.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestHost host = new();

    public InputTests() => host.Host.AddUi();

    public void Dispose() => host.Dispose();

    private Vector2 ToRenderer(Vector2 p) => host.ToPointer(p);

    [Fact]
    public void TouchesGoThroughTheirPhasesInScreenPoints()
    {
        var phases = new List<(TouchPhase, Vector2, Vector2)>();
        void Record() => phases.Add((Input.GetTouch(0).Phase, Input.GetTouch(0).Position, Input.GetTouch(0).DeltaPosition));

        host.PointerDown(new Vector2(100, 1820));
        host.Step();
        Record();
        Assert.True(Input.GetMouseButtonDown(0) && Input.GetMouseButton(0));
        host.Step();
        Record();
        host.PointerMove(new Vector2(130, 1800));
        host.Step();
        Record();
        Assert.False(Input.GetMouseButtonDown(0));
        host.PointerUp(new Vector2(130, 1800));
        host.Step();
        Record();
        Assert.True(Input.GetMouseButtonUp(0) && !Input.GetMouseButton(0));
        host.Step();
        Assert.Equal(0, Input.TouchCount);

        Assert.Equal(
            [(TouchPhase.Began, new Vector2(100, 100), Vector2.Zero), (TouchPhase.Stationary, new Vector2(100, 100), Vector2.Zero),
             (TouchPhase.Moved, new Vector2(130, 120), new Vector2(30, 20)), (TouchPhase.Ended, new Vector2(130, 120), Vector2.Zero)],
            phases);
        Assert.Equal(new Vector3(130, 120, 0), Input.MousePosition);
    }

    [Fact]
    public void ATapWithinOneFrameStillBeginsAndEnds()
    {
        host.PointerDown(new Vector2(10, 10));
        host.PointerUp(new Vector2(10, 10));
        host.Step();
        Assert.True(Input.GetMouseButtonDown(0));
        host.Step();
        Assert.True(Input.GetMouseButtonUp(0));
    }

    [Fact]
    public void FingersAreListedByIdWithTheirOwnPhases()
    {
        host.PointerDown(new Vector2(10, 10), finger: 2);
        host.Step();
        host.PointerDown(new Vector2(20, 20), finger: 1);
        host.Step();
        Assert.Equal([(1, TouchPhase.Began), (2, TouchPhase.Stationary)], Input.Touches.Select(t => (t.FingerId, t.Phase)));
        Assert.False(Input.GetMouseButton(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(2));
    }

    [Fact]
    public void KeysReportDownHeldAndUpAndEscapeIsTheBackButton()
    {
        host.Backend.KeyDown(Key.Escape);
        host.Step();
        Assert.True(Input.GetKeyDown(Key.Escape) && Input.GetKey(Key.Escape));
        host.Step();
        Assert.False(Input.GetKeyDown(Key.Escape));
        Assert.True(Input.GetKey(Key.Escape));
        host.Backend.KeyUp(Key.Escape);
        host.Step();
        Assert.True(Input.GetKeyUp(Key.Escape) && !Input.GetKey(Key.Escape));
    }

    [Fact]
    public void TheKeyboardSteersASecondFingerWhileTheMouseIsTouchZero()
    {
        var start = new Vector2(540, 1440);
        host.Backend.KeyDown(Key.Space);
        host.PointerDown(ToRenderer(new Vector2(300, 300)));
        host.Step();
        Assert.Equal([(Input.MouseFingerId, TouchPhase.Began), (Input.KeyboardFingerId, TouchPhase.Began)], Input.Touches.Select(t => (t.FingerId, t.Phase)));
        Assert.Equal(start, Input.GetTouch(1).Position);

        // Holding D and W for half a second moves the finger half a screen width along the diagonal.
        host.Backend.KeyDown(Key.D);
        host.Backend.KeyDown(Key.W);
        host.Advance(0.5);
        var moved = Input.GetTouch(1);
        Assert.Equal(TouchPhase.Moved, moved.Phase);
        Assert.Equal(540, Vector2.Distance(start, moved.Position), 0);
        Assert.True(moved.Position.X > start.X && moved.Position.Y > start.Y);

        // It stops at the screen's edge.
        host.Advance(2);
        Assert.Equal(new Vector2(1080, 1920), Input.GetTouch(1).Position);

        host.Backend.KeyUp(Key.Space);
        host.Step();
        Assert.Equal(TouchPhase.Ended, Input.Touches.Single(t => t.FingerId == Input.KeyboardFingerId).Phase);
        host.Step();
        Assert.DoesNotContain(Input.Touches, t => t.FingerId == Input.KeyboardFingerId);
        Assert.True(Input.GetMouseButton(0));
    }

    [Fact]
    public void TheKeyboardFingerPressesButtonsLikeAnyFinger()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var o = new SceneObject("Button", canvas.Transform);
        o.AddComponent<RectTransform>().SizeDelta = new Vector2(200, 200);
        o.AddComponent<Image>();
        var clicks = 0;
        o.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        host.Backend.KeyDown(Key.S);
        // From the top half's middle down to the screen's middle: 480 px at 1080 px/s.
        host.Advance(480 / 1080.0);
        host.Backend.KeyUp(Key.S);
        host.Press(Key.Space);
        host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheKeyboardCursorShowsWhileInUseAndHidesWhenIdle()
    {
        bool CursorDrawn() => host.Screen.LastFrame.Any(c => c.Kind == DrawKind.CircleOutline);
        host.Step();
        Assert.False(CursorDrawn());
        host.Press(Key.A);
        Assert.True(CursorDrawn());
        host.Advance(KeyboardPointer.IdleSecondsBeforeHiding + 0.5);
        Assert.False(CursorDrawn());
    }
}
