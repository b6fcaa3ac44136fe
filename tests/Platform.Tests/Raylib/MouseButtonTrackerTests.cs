using System.Numerics;
using Platform.Raylib;

namespace Platform.Tests;

public sealed class MouseButtonTrackerTests
{
    private static readonly Vector2 At = new(100, 200);
    private static readonly MouseButtonState Idle = new(Down: false, Pressed: false, OverWindow: true, At);

    private readonly MouseButtonTracker tracker = new(hasRawEvents: true);

    private List<WindowEventKind> Frame(MouseButtonState state, params bool[] raw)
    {
        var events = new List<WindowEvent>();
        tracker.Read(raw, state, events);
        return events.Select(e => e.Kind).ToList();
    }

    [Fact]
    public void A_raw_click_raylib_never_saw_is_a_press_and_a_release()
    {
        Assert.Equal([WindowEventKind.PointerDown, WindowEventKind.PointerUp], Frame(Idle, true, false));
        Assert.Empty(Frame(Idle));
        Assert.True(tracker.UsesRawEvents);
    }

    [Fact]
    public void A_raw_click_elsewhere_on_the_screen_is_not_a_press_here()
    {
        var outside = Idle with { OverWindow = false };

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
        Assert.Equal([WindowEventKind.PointerDown], Frame(Idle with { Down = true, Pressed = true }));
        Assert.False(tracker.UsesRawEvents);

        Assert.Equal([WindowEventKind.PointerMove, WindowEventKind.PointerUp], Frame(Idle, true, false));
    }
}
