/*
 * Checks how raw mouse changes and Raylib's polled button state combine into pointer events. Each
 * call to Frame or Placed feeds one frame to the same tracker, which remembers earlier frames, so
 * the order of calls within a test matters. Raw changes give the order of press, release and move
 * inside a frame, while the polled state gives only the position at its end. If the polled state
 * shows a press that the raw changes lack, the tracker stops using raw events.
 */
using System.Numerics;
using Platform.Raylib;

namespace Platform.Tests;

public sealed class MouseButtonTrackerTests
{
    private static readonly Vector2 At = new(100, 200);
    private static readonly MouseButtonState Idle = new(Down: false, Pressed: false, OverWindow: true, At);

    private readonly MouseButtonTracker tracker = new(hasRawEvents: true);

    /// <summary>
    /// Each bool stands for one raw change, true for a press and false for a release, in the order
    /// they came.
    /// </summary>
    private List<WindowEventKind> Frame(MouseButtonState state, params bool[] raw) =>
        Changes(state, raw.Select(press => press ? RawMouseChange.Press : RawMouseChange.Release).ToArray()).Select(e => e.Kind).ToList();

    private List<WindowEvent> Changes(MouseButtonState state, params RawMouseChange[] raw)
    {
        var events = new List<WindowEvent>();
        tracker.Read(raw, state, events);
        return events;
    }

    private static readonly Vector2 Elsewhere = new(400, 600);

    private static (WindowEventKind, Vector2) Event(WindowEventKind kind, Vector2 at) => (kind, at);

    private List<(WindowEventKind, Vector2)> Placed(MouseButtonState state, params RawMouseChange[] raw) =>
        Changes(state, raw).Select(e => (e.Kind, e.Position)).ToList();

    [Fact]
    public void A_release_before_the_mouse_moved_off_in_the_same_frame_stays_where_it_was_let_go()
    {
        // This first raw move shows the tracker that moves are delivered raw; only then can it
        // tell from their absence that the mouse had not yet moved.
        Placed(Idle, RawMouseChange.Move);
        Assert.Equal([Event(WindowEventKind.PointerDown, At)], Placed(Idle, RawMouseChange.Press));

        // The polled position is already Elsewhere, but the release came before the move, so it
        // belongs at the last known point.
        Assert.Equal([Event(WindowEventKind.PointerUp, At)], Placed(Idle with { Position = Elsewhere }, RawMouseChange.Release, RawMouseChange.Move));
    }

    [Fact]
    public void A_drag_released_after_its_last_move_ends_where_the_mouse_is_now()
    {
        Placed(Idle, RawMouseChange.Move);
        Placed(Idle, RawMouseChange.Press);

        // With the move first, the release takes the new position, and the move is reported before
        // it.
        Assert.Equal([Event(WindowEventKind.PointerMove, Elsewhere), Event(WindowEventKind.PointerUp, Elsewhere)],
            Placed(Idle with { Position = Elsewhere }, RawMouseChange.Move, RawMouseChange.Release));
    }

    [Fact]
    public void A_press_followed_by_a_quick_move_in_one_frame_starts_at_the_press_point()
    {
        Placed(Idle, RawMouseChange.Move);

        Assert.Equal([Event(WindowEventKind.PointerDown, At), Event(WindowEventKind.PointerMove, Elsewhere)],
            Placed(Idle with { Position = Elsewhere }, RawMouseChange.Press, RawMouseChange.Move));
    }

    [Fact]
    public void Without_raw_moves_from_the_server_changes_are_placed_where_the_mouse_is_now()
    {
        // No raw move is ever sent here, so the order within a frame is unknown and the polled
        // position is used for the release.
        Placed(Idle);
        Placed(Idle, RawMouseChange.Press);

        Assert.Equal([Event(WindowEventKind.PointerMove, Elsewhere), Event(WindowEventKind.PointerUp, Elsewhere)],
            Placed(Idle with { Position = Elsewhere }, RawMouseChange.Release));
    }

    [Fact]
    public void A_raw_click_raylib_never_saw_is_a_press_and_a_release()
    {
        // The polled state stays up throughout, so both events come from raw changes alone; the
        // idle frame after them must add nothing.
        Assert.Equal([WindowEventKind.PointerDown, WindowEventKind.PointerUp], Frame(Idle, true, false));
        Assert.Empty(Frame(Idle));
        Assert.True(tracker.UsesRawEvents);
    }

    [Fact]
    public void A_raw_click_elsewhere_on_the_screen_is_not_a_press_here()
    {
        var outside = Idle with { OverWindow = false };

        // Raw changes also arrive for clicks outside the window. A press there is dropped, and so
        // is its release, which would otherwise be an Up without a Down.
        Assert.Empty(Frame(outside, true));
        Assert.Empty(Frame(outside, false));
    }

    [Fact]
    public void Raylib_seeing_a_raw_press_a_frame_late_is_not_a_fault()
    {
        Assert.Equal([WindowEventKind.PointerDown], Frame(Idle, true));
        // Raylib's state catches up with the press while the release has already come raw.
        Assert.Equal([WindowEventKind.PointerMove, WindowEventKind.PointerUp], Frame(Idle with { Down = true, Pressed = true }, false));

        Assert.True(tracker.UsesRawEvents);
    }

    [Fact]
    public void A_press_the_raw_events_missed_switches_to_raylibs_state_without_losing_it()
    {
        Assert.Empty(Frame(Idle));
        // No raw press has arrived for this polled one, so the tracker switches over and reports
        // the press in the same frame.
        Assert.Equal([WindowEventKind.PointerDown], Frame(Idle with { Down = true, Pressed = true }));
        Assert.False(tracker.UsesRawEvents);

        // The raw press and release are now ignored: the Up comes from the polled button no longer
        // being down, and no new Down appears.
        Assert.Equal([WindowEventKind.PointerMove, WindowEventKind.PointerUp], Frame(Idle, true, false));
    }
}
