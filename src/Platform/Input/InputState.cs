using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Turns the backend's per-frame finger reports into touches with phases, keeps the key states and the
/// keyboard's second pointer, for one world. Raw points come in renderer pixels (y down) and leave as screen points (y up).
/// </summary>
internal sealed class InputState
{
    private static readonly ConditionalWeakTable<World, InputState> ByWorld = new();

    private readonly Dictionary<int, Touch> down = new();
    private readonly HashSet<int> seen = new();
    private readonly List<Touch> touches = new();
    private readonly HashSet<Key> keysHeld = new();
    private readonly HashSet<Key> keysPressed = new();
    private readonly HashSet<Key> keysReleased = new();
    private readonly HashSet<int> endNextFrame = new();

    public static InputState Of(World world) => ByWorld.GetValue(world, _ => new InputState());
    public static InputState Current => Of(World.Current);

    public IReadOnlyList<Touch> Touches => touches;
    public Vector2 MousePosition { get; private set; }
    public float ScrollDelta { get; private set; }
    /// <summary>The mouse is over the window (it may hover without a button down).</summary>
    public bool MouseOverWindow { get; private set; }
    public KeyboardPointer KeyboardPointer { get; } = new();
    /// <summary>Frame of the last update, so a second system in the same frame does not consume the input twice.</summary>
    public int UpdatedFrame { get; private set; } = -1;

    public bool IsHeld(Key key) => keysHeld.Contains(key);
    public bool WasPressed(Key key) => keysPressed.Contains(key);
    public bool WasReleased(Key key) => keysReleased.Contains(key);

    public Touch? Find(int fingerId)
    {
        foreach (var t in touches)
            if (t.FingerId == fingerId) return t;
        return null;
    }

    public void Update(InputSnapshot raw, Vector2 screenSize, float deltaSeconds, int frame)
    {
        if (frame == UpdatedFrame) return;
        UpdatedFrame = frame;
        UpdateKeys(raw);
        ScrollDelta = raw.ScrollDelta;
        touches.Clear();
        seen.Clear();
        foreach (var r in raw.Touches)
        {
            if (r.FingerId == Input.KeyboardFingerId || !seen.Add(r.FingerId)) continue;
            Track(r.FingerId, ToScreen(r.Position, screenSize), r.Down);
        }
        var keyboard = KeyboardPointer.Update(this, screenSize, deltaSeconds);
        if (keyboard is { } k)
        {
            seen.Add(Input.KeyboardFingerId);
            Track(Input.KeyboardFingerId, k.Position, k.Down);
        }
        CancelVanished();
        touches.Sort(static (a, b) => a.FingerId.CompareTo(b.FingerId));

        MouseOverWindow = raw.HoverPosition is not null;
        if (raw.HoverPosition is { } hover) MousePosition = ToScreen(hover, screenSize);
        else if (Find(0) is { } mouse) MousePosition = mouse.Position;
    }

    private void Track(int id, Vector2 position, bool isDown)
    {
        if (endNextFrame.Remove(id))
        {
            // Lifted in the frame it went down: it began last frame and ends now.
            End(id, position, TouchPhase.Ended);
            return;
        }
        if (!down.TryGetValue(id, out var previous))
        {
            var began = new Touch(id, position, Vector2.Zero, TouchPhase.Began, position);
            touches.Add(began);
            down[id] = began;
            if (!isDown) endNextFrame.Add(id);
            return;
        }
        var delta = position - previous.Position;
        if (!isDown)
        {
            End(id, position, TouchPhase.Ended);
            return;
        }
        var now = previous with { Position = position, DeltaPosition = delta, Phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved };
        touches.Add(now);
        down[id] = now;
    }

    private void End(int id, Vector2 position, TouchPhase phase)
    {
        var previous = down[id];
        touches.Add(previous with { Position = position, DeltaPosition = position - previous.Position, Phase = phase });
        down.Remove(id);
    }

    /// <summary>A finger the backend stopped reporting without lifting it (focus lost) is cancelled.</summary>
    private void CancelVanished()
    {
        if (down.Count == seen.Count) return;
        foreach (var id in down.Keys.ToArray())
        {
            if (seen.Contains(id)) continue;
            End(id, down[id].Position, endNextFrame.Remove(id) ? TouchPhase.Ended : TouchPhase.Canceled);
        }
    }

    private void UpdateKeys(InputSnapshot raw)
    {
        keysReleased.Clear();
        foreach (var key in keysHeld)
            if (!raw.KeysDown.Contains(key)) keysReleased.Add(key);
        keysHeld.Clear();
        keysHeld.UnionWith(raw.KeysDown);
        keysPressed.Clear();
        keysPressed.UnionWith(raw.KeysPressed);
    }

    private static Vector2 ToScreen(Vector2 rendererPoint, Vector2 screenSize) => new(rendererPoint.X, screenSize.Y - rendererPoint.Y);
}
