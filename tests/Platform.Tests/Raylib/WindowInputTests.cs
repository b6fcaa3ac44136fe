/*
 * Queues scripted events on a window, runs engine frames with Step and checks touches, keys,
 * button clicks and pause or focus callbacks. The constructor builds a host with one button and a
 * PointerRecorder; xUnit makes a new instance for each test, so clicks starts at 0. The recorder
 * is read through a static Take, so set-up events are drained before a test begins. The tests rely
 * on one transition per frame: a pointer or key that goes down and up between two frames shows
 * down in one and up in the next.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>
/// The desktop window's input path, from the window system's events to the engine, over a scripted window of
/// 540x960 showing the 1080x1920 screen at half size: nothing the player does between two frames is lost.
/// </summary>
public sealed class WindowInputTests : IDisposable
{
    // The button fills the middle of the screen; window points are half the screen's pixels, y down.
    private static readonly Vector2 OnButton = new(270, 480);
    /// <summary>
    /// Maps to x = 2 * 270 = 540 and, as the engine's y runs up, y = 1920 - 2 * 100 = 1720.
    /// </summary>
    private static readonly Vector2 OffButton = new(270, 100);

    private readonly ScriptedWindowEvents window = new();
    private readonly Host host;
    private readonly Button button;
    private int clicks;

    public WindowInputTests()
    {
        host = new Host(new ScriptedWindowBackend(window), new SceneTable());
        host.AddUi();
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.SceneObject.AddComponent<CanvasScaler>();
        var o = new SceneObject("Button", canvas.Transform);
        o.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 120);
        o.AddComponent<Image>();
        button = o.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks++);
        o.AddComponent<PointerRecorder>();
        // Runs one frame with the button in place before any input, then throws away whatever the
        // recorder heard in it.
        Step();
        PointerRecorder.Take();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_press_and_release_in_one_frame_begin_in_it_end_in_the_next_and_click_once()
    {
        window.Click(OnButton);
        Step();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        Assert.Equal(new Vector2(540, 960), Input.GetTouch(0).Position);
        Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Step(3);

        Assert.Equal(1, clicks);
        Assert.Equal(["Button.Down", "Button.Up", "Button.Click"], PointerRecorder.Take().Where(IsPress));
    }

    /// <summary>
    /// With 0, Step runs no frame and all four events are read together; they still take four
    /// frames (down, up, down, up), so six leave room.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Two_quick_taps_click_twice_in_order_even_when_both_fall_in_one_frame(int framesBetween)
    {
        window.Click(OnButton);
        Step(framesBetween);
        window.Click(OnButton);
        Step(6);

        Assert.Equal(2, clicks);
        Assert.Equal(["Button.Down", "Button.Up", "Button.Click", "Button.Down", "Button.Up", "Button.Click"], PointerRecorder.Take().Where(IsPress));
    }

    [Fact]
    public void Letting_go_and_pressing_again_between_two_frames_ends_the_held_press_and_begins_a_new_one()
    {
        window.Press(OnButton);
        Step(2);
        // The held touch must end before a new one can begin, so this pair is spread over two
        // frames: Ended, then Began.
        window.Release(OnButton).Press(OnButton);
        Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Step();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        window.Release(OnButton);
        Step(2);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_drag_that_starts_and_ends_in_one_frame_is_a_tap_at_the_press_point()
    {
        // Press and release arrive in the same read, so the move and the release point are dropped
        // and the touch ends at (540, 960), still on the button. That is why it clicks and no drag
        // is heard.
        window.Press(OnButton).MoveTo(new Vector2(300, 300)).Release(OffButton);
        Step();
        Step();
        var end = Input.GetTouch(0);
        Step(2);

        Assert.Equal((TouchPhase.Ended, new Vector2(540, 960)), (end.Phase, end.Position));
        Assert.Equal(1, clicks);
        Assert.DoesNotContain(PointerRecorder.Take(), e => e.Contains("Drag"));
    }

    [Fact]
    public void A_press_seen_by_a_frame_and_dragged_off_before_release_ends_where_it_was_let_go()
    {
        window.Press(OnButton);
        Step();
        // Here a frame has already seen the press, so the release position counts: (540, 1720) is
        // off the button and no click follows.
        window.MoveTo(OffButton).Release(OffButton);
        Step();

        Assert.Equal((TouchPhase.Ended, new Vector2(540, 1720)), (Input.GetTouch(0).Phase, Input.GetTouch(0).Position));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_key_pressed_and_released_in_one_frame_is_seen_once_and_let_go_in_the_next()
    {
        var seen = new List<(bool Down, bool Held, bool Up)>();
        window.KeyDown(Key.Escape).KeyUp(Key.Escape);
        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            seen.Add((Input.GetKeyDown(Key.Escape), Input.GetKey(Key.Escape), Input.GetKeyUp(Key.Escape)));
        }

        // Held turns false in the same frame that Up turns true, and both later frames are quiet.
        Assert.Equal([(true, true, false), (false, false, true), (false, false, false), (false, false, false)], seen);
    }

    [Fact]
    public void A_key_tapped_twice_between_two_frames_is_down_twice()
    {
        window.KeyDown(Key.Space).KeyUp(Key.Space).KeyDown(Key.Space).KeyUp(Key.Space);
        var presses = 0;
        for (var frame = 0; frame < 6; frame++)
        {
            Step();
            if (Input.GetKeyDown(Key.Space)) presses++;
        }

        Assert.Equal(2, presses);
    }

    /// <summary>
    /// Pause is reported before focus in both directions. Running three frames in each state shows
    /// that a change is heard once, not on every frame.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "pause:True", "focus:False", "pause:False", "focus:True" })]
    [InlineData(false, new[] { "focus:False", "focus:True" })]
    public void Minimising_pauses_and_restoring_resumes_while_a_focus_change_is_only_focus(bool minimise, string[] expected)
    {
        var hooks = new SceneObject("Listener").AddComponent<AppStateRecorder>();
        Step();

        // A desktop takes the focus away from a window it minimises.
        window.Minimized = minimise;
        window.Focused = false;
        Step(3);
        window.Minimized = false;
        window.Focused = true;
        Step(3);

        Assert.Equal(expected, hooks.Heard);
    }

    private static bool IsPress(string e) => e.EndsWith(".Down") || e.EndsWith(".Up") || e.EndsWith(".Click");

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) host.RunFrame(1.0 / 60);
    }

    private sealed class AppStateRecorder : Component
    {
        public List<string> Heard { get; } = new();

        protected override void OnApplicationPause(bool paused) => Heard.Add($"pause:{paused}");
        protected override void OnApplicationFocus(bool focused) => Heard.Add($"focus:{focused}");
    }
}
