using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The window's events as raylib gives them. Keys come from its queue of presses, so a key pressed and let go
/// between two frames still arrives. Raylib has no such queue for mouse buttons (it keeps one state per button
/// per frame, and its gesture and recording systems read that same state), so the left button's presses and
/// releases come from the X server's raw events where there are some, and otherwise from that state's changes.
/// Touch points are the changes of raylib's touch state.
/// </summary>
internal sealed class RaylibEventSource : IWindowEventSource, IDisposable
{
    // Real touch ids are shifted so they never collide with the mouse's finger 0.
    private const int TouchIdBase = 1;

    private readonly HashSet<Key> keysHeld = new();
    private readonly Dictionary<int, Vector2> touchesDown = new();
    private readonly Dictionary<int, Vector2> touchesNow = new();
    private readonly List<RawMouseChange> buttonChanges = new();
    private readonly MouseButtonTracker mouseButton;
    private X11RawButtons? rawButtons = X11RawButtons.TryOpen();

    public RaylibEventSource() => mouseButton = new MouseButtonTracker(rawButtons is not null);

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
        buttonChanges.Clear();
        rawButtons?.Read(buttonChanges);
        var state = new MouseButtonState(Rl.IsMouseButtonDown(MouseButton.Left), Rl.IsMouseButtonPressed(MouseButton.Left), Rl.IsCursorOnScreen(), mouse);
        mouseButton.Read(buttonChanges, state, events);
        if (mouseButton.UsesRawEvents || rawButtons is null) return;
        rawButtons.Dispose();
        rawButtons = null;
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

    public void Dispose() => rawButtons?.Dispose();
}
