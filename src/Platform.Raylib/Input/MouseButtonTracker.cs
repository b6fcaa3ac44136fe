using System.Numerics;

namespace Platform.Raylib;

/// <summary>What raylib says of the left button this frame, and where the mouse is (window pixels).</summary>
internal readonly record struct MouseButtonState(bool Down, bool Pressed, bool OverWindow, Vector2 Position);

/// <summary>
/// The left mouse button as finger 0: from its raw presses and releases while they work, else from raylib's
/// once-a-frame state. Raw events come from the whole screen, so a press counts only over the window. They
/// stop being trusted the first time raylib shows a press they did not bring.
/// </summary>
internal sealed class MouseButtonTracker
{
    private bool down;
    private bool pressReadLastFrame;

    public MouseButtonTracker(bool hasRawEvents) => UsesRawEvents = hasRawEvents;

    public bool UsesRawEvents { get; private set; }

    /// <param name="raw">The raw changes since the last frame, in order (true for a press); ignored without raw events.</param>
    public void Read(IReadOnlyList<bool> raw, MouseButtonState state, List<WindowEvent> events)
    {
        if (down) events.Add(WindowEvent.PointerMove(Input.MouseFingerId, state.Position));
        if (!UsesRawEvents)
        {
            if (state.Down != down) Change(state.Down, state.Position, events);
            return;
        }
        var over = state.OverWindow || state.Down;
        var pressRead = false;
        foreach (var press in raw)
        {
            pressRead |= press;
            if (press != down && (over || !press)) Change(press, state.Position, events);
        }
        // Raylib's state lags the raw events by up to a frame, so its press must have come raw in this frame or the last.
        if (state.Pressed && !pressRead && !pressReadLastFrame) GiveUpRawEvents(state.Position, events);
        pressReadLastFrame = pressRead;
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
