using System.Numerics;

namespace Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger (or the mouse as finger 0) as the backend saw it this frame, in logical screen pixels.</summary>
public readonly record struct RawTouch(int FingerId, Vector2 Position, bool Down);

/// <summary>Keys the games and the shell read. Escape is the phone's back button.</summary>
public enum Key { Escape, F11, Space, Enter, Left, Right, Up, Down, W, A, S, D, Z, R, P, Backspace, Tab, LeftShift, LeftControl, C }

/// <summary>What the backend read from the devices since the last frame.</summary>
public sealed class InputSnapshot
{
    /// <summary>Fingers currently down, plus any that lifted since the last frame (Down = false).</summary>
    public List<RawTouch> Touches { get; } = new();
    public HashSet<Key> KeysDown { get; } = new();
    public HashSet<Key> KeysPressed { get; } = new();
    public float ScrollDelta { get; set; }
    /// <summary>Mouse position even when no button is held (for hover), or null when outside the window.</summary>
    public Vector2? HoverPosition { get; set; }

    public void Clear()
    {
        Touches.Clear();
        KeysDown.Clear();
        KeysPressed.Clear();
        ScrollDelta = 0;
        HoverPosition = null;
    }
}
