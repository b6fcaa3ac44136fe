using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Reads mouse, touch and keys from raylib into an <see cref="InputSnapshot"/> in logical pixels.</summary>
internal sealed class RaylibInput
{
    public const int MouseFingerId = 0;
    // Real touch ids are shifted so they never collide with the mouse's finger 0.
    private const int TouchIdBase = 1;

    private readonly Dictionary<int, Vector2> _touchesDown = new();
    private readonly Dictionary<int, Vector2> _touchesNow = new();

    public void Poll(InputSnapshot into, Letterbox letterbox)
    {
        into.Clear();
        var mouse = letterbox.ToLogical(Rl.GetMousePosition());
        if (Rl.IsMouseButtonDown(MouseButton.Left)) into.Touches.Add(new RawTouch(MouseFingerId, mouse, true));
        else if (Rl.IsMouseButtonReleased(MouseButton.Left)) into.Touches.Add(new RawTouch(MouseFingerId, mouse, false));
        ReadTouches(into, letterbox, Rl.GetMousePosition());
        into.HoverPosition = Rl.IsCursorOnScreen() ? mouse : null;
        into.ScrollDelta = Rl.GetMouseWheelMove();
        foreach (var (key, raylibKey) in KeyMap.All)
        {
            if (Rl.IsKeyDown(raylibKey)) into.KeysDown.Add(key);
            if (Rl.IsKeyPressed(raylibKey)) into.KeysPressed.Add(key);
        }
    }

    private void ReadTouches(InputSnapshot into, Letterbox letterbox, Vector2 mouseInWindow)
    {
        _touchesNow.Clear();
        var count = Rl.GetTouchPointCount();
        for (var i = 0; i < count; i++)
        {
            var position = Rl.GetTouchPosition(i);
            // On a desktop raylib mirrors the mouse as a touch point; that one is already finger 0.
            if (position == mouseInWindow) continue;
            _touchesNow[TouchIdBase + Rl.GetTouchPointId(i)] = letterbox.ToLogical(position);
        }
        foreach (var (id, position) in _touchesNow) into.Touches.Add(new RawTouch(id, position, true));
        foreach (var (id, position) in _touchesDown)
        {
            if (!_touchesNow.ContainsKey(id)) into.Touches.Add(new RawTouch(id, position, false));
        }
        _touchesDown.Clear();
        foreach (var (id, position) in _touchesNow) _touchesDown[id] = position;
    }
}
