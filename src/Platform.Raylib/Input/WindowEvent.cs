using System.Numerics;

namespace Platform.Raylib;

internal enum WindowEventKind { PointerDown, PointerMove, PointerUp, KeyDown, KeyUp }

/// <summary>One thing the window system reported, in the order it came: a finger (the mouse is finger 0) or a key.</summary>
/// <param name="Position">Window pixels, y down; unused for keys.</param>
internal readonly record struct WindowEvent(WindowEventKind Kind, int Finger, Vector2 Position, Key Key)
{
    public static WindowEvent PointerDown(int finger, Vector2 position) => new(WindowEventKind.PointerDown, finger, position, default);
    public static WindowEvent PointerMove(int finger, Vector2 position) => new(WindowEventKind.PointerMove, finger, position, default);
    public static WindowEvent PointerUp(int finger, Vector2 position) => new(WindowEventKind.PointerUp, finger, position, default);
    public static WindowEvent KeyDown(Key key) => new(WindowEventKind.KeyDown, 0, default, key);
    public static WindowEvent KeyUp(Key key) => new(WindowEventKind.KeyUp, 0, default, key);
}
