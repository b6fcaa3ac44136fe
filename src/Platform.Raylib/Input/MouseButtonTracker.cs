using System.Numerics;

namespace Platform.Raylib;

/// <summary>What raylib says of the left button this frame, and where the mouse is (window pixels).</summary>
internal readonly record struct MouseButtonState(bool Down, bool Pressed, bool OverWindow, Vector2 Position);

/// <summary>One raw change from the X server: the left button went down or up, or the pointer moved.</summary>
internal enum RawMouseChange { Press, Release, Move }

/// <summary>
/// The left mouse button as finger 0: from its raw presses and releases while they work, else from raylib's
/// once-a-frame state. Raw events come from the whole screen, so a press counts only over the window. They
/// stop being trusted the first time raylib shows a press they did not bring.
/// Raw changes carry no position and raylib gives one a frame, so a change is placed by the raw moves around
/// it: with no move before it since the last frame it happened where the mouse was then (a click let go just
/// before the mouse left the button is a click on that button), else where the mouse is now.
/// </summary>
internal sealed class MouseButtonTracker
{
    private bool down;
    private bool pressReadLastFrame;
    private Vector2? lastPosition;
    // Until the server has sent a move, moves are not known to come, and every change is placed where the mouse is now.
    private bool movesArrive;

    public MouseButtonTracker(bool hasRawEvents) => UsesRawEvents = hasRawEvents;

    public bool UsesRawEvents { get; private set; }

    /// <param name="raw">The raw changes since the last frame, in order; ignored without raw events.</param>
    public void Read(IReadOnlyList<RawMouseChange> raw, MouseButtonState state, List<WindowEvent> events)
    {
        if (!UsesRawEvents)
        {
            if (down) events.Add(WindowEvent.PointerMove(Input.MouseFingerId, state.Position));
            if (state.Down != down) Change(state.Down, state.Position, events);
            lastPosition = state.Position;
            return;
        }
        var wasDown = down;
        var moveReported = false;
        void ReportMove()
        {
            if (!down || moveReported) return;
            events.Add(WindowEvent.PointerMove(Input.MouseFingerId, state.Position));
            moveReported = true;
        }
        movesArrive |= raw.Contains(RawMouseChange.Move);
        var moved = !movesArrive || lastPosition is null;
        if (moved) ReportMove();
        var over = state.OverWindow || state.Down;
        var pressRead = false;
        foreach (var change in raw)
        {
            if (change == RawMouseChange.Move)
            {
                moved = true;
                ReportMove();
                continue;
            }
            var press = change == RawMouseChange.Press;
            pressRead |= press;
            var at = moved ? state.Position : lastPosition!.Value;
            if (press != down && (over || !press)) Change(press, at, events);
        }
        if (wasDown) ReportMove();
        // Raylib's state lags the raw events by up to a frame, so its press must have come raw in this frame or the last.
        if (state.Pressed && !pressRead && !pressReadLastFrame) GiveUpRawEvents(state.Position, events);
        pressReadLastFrame = pressRead;
        lastPosition = state.Position;
    }

    private void GiveUpRawEvents(Vector2 position, List<WindowEvent> events)
    {
        Log.Warning("Raw mouse events from the X server missed a press; quick clicks may be missed from now on.");
        UsesRawEvents = false;
        if (!down) Change(true, position, events);
    }

    private void Change(bool nowDown, Vector2 position, List<WindowEvent> events)
    {
        down = nowDown;
        events.Add(nowDown ? WindowEvent.PointerDown(Input.MouseFingerId, position) : WindowEvent.PointerUp(Input.MouseFingerId, position));
    }
}
