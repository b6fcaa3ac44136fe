using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// The window system as the backend's input translation sees it: the events since the last frame and the
/// window's state. The real window reads raylib; tests script one.
/// </summary>
internal interface IWindowEventSource
{
    /// <summary>Minimised to the task bar: the app is in the background.</summary>
    bool Minimized { get; }
    /// <summary>The window has the keyboard focus.</summary>
    bool Focused { get; }
    /// <summary>The window's size in window pixels (0x0 while minimised).</summary>
    Vector2 WindowSize { get; }

    /// <summary>Fills <paramref name="into"/> (cleared first) with what happened since the last call.</summary>
    void Read(WindowReading into);
}

/// <summary>One frame's reading of the window: events in order, plus the hover point and the wheel.</summary>
internal sealed class WindowReading
{
    public List<WindowEvent> Events { get; } = new();
    /// <summary>The mouse in window pixels, or null when it is outside the window.</summary>
    public Vector2? Hover { get; set; }
    public float Scroll { get; set; }

    public void Clear()
    {
        Events.Clear();
        Hover = null;
        Scroll = 0;
    }
}
