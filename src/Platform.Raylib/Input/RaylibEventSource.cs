using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The window's events as raylib gives them. Keys come from its queue of presses, so a key pressed and let go
/// between two frames still arrives. Mouse buttons and touch points have no such queue (raylib keeps one state
/// per button per frame, and its gesture and recording systems read that same state), so they are the changes
/// of that state from frame to frame.
/// </summary>
internal sealed class RaylibEventSource : IWindowEventSource
{
    // Real touch ids are shifted so they never collide with the mouse's finger 0.
    private const int TouchIdBase = 1;

    private readonly HashSet<Key> keysHeld = new();
    private readonly Dictionary<int, Vector2> touchesDown = new();
    private readonly Dictionary<int, Vector2> touchesNow = new();
    private bool mouseDown;

    public bool Minimized => Rl.IsWindowMinimized();
    public bool Focused => Rl.IsWindowFocused();
    public Vector2 WindowSize => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    public void Read(WindowReading into)
    {
        into.Clear();
        var mouse = Rl.GetMousePosition();
        ReadMouse(into.Events, mouse);
        ReadTouches(into.Events, mouse);
        ReadKeys(into.Events);
        into.Hover = Rl.IsCursorOnScreen() ? mouse : null;
        into.Scroll = Rl.GetMouseWheelMove();
    }

    private void ReadMouse(List<WindowEvent> events, Vector2 mouse)
    {
        var down = Rl.IsMouseButtonDown(MouseButton.Left);
        if (down == mouseDown)
        {
            if (down) events.Add(WindowEvent.PointerMove(Input.MouseFingerId, mouse));
            return;
        }
        mouseDown = down;
        events.Add(down ? WindowEvent.PointerDown(Input.MouseFingerId, mouse) : WindowEvent.PointerUp(Input.MouseFingerId, mouse));
    }

    private void ReadTouches(List<WindowEvent> events, Vector2 mouse)
    {
        touchesNow.Clear();
        var count = Rl.GetTouchPointCount();
        for (var i = 0; i < count; i++)
        {
            var position = Rl.GetTouchPosition(i);
            // On a desktop raylib mirrors the mouse as a touch point; that one is already finger 0.
            if (position == mouse) continue;
            touchesNow[TouchIdBase + Rl.GetTouchPointId(i)] = position;
        }
        foreach (var (id, position) in touchesNow)
            events.Add(touchesDown.ContainsKey(id) ? WindowEvent.PointerMove(id, position) : WindowEvent.PointerDown(id, position));
        foreach (var (id, position) in touchesDown)
            if (!touchesNow.ContainsKey(id)) events.Add(WindowEvent.PointerUp(id, position));
        touchesDown.Clear();
        foreach (var (id, position) in touchesNow) touchesDown[id] = position;
    }

    private void ReadKeys(List<WindowEvent> events)
    {
        KeyboardKey queued;
        while ((queued = (KeyboardKey)Rl.GetKeyPressed()) != KeyboardKey.Null)
        {
            if (!KeyMap.TryGet(queued, out var key)) continue;
            // Held at the last frame and pressed again: it was let go in between.
            if (!keysHeld.Add(key)) events.Add(WindowEvent.KeyUp(key));
            events.Add(WindowEvent.KeyDown(key));
        }
        foreach (var key in keysHeld.ToArray())
        {
            if (Rl.IsKeyDown(KeyMap.ToRaylib(key))) continue;
            keysHeld.Remove(key);
            events.Add(WindowEvent.KeyUp(key));
        }
    }
}
