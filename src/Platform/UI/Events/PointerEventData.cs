using System.Numerics;

namespace Platform;

/// <summary>One pointer (a finger, the mouse, the keyboard's second pointer) as the routed events see it; positions in screen points (y up).</summary>
public sealed class PointerEventData
{
    internal readonly List<SceneObject> Hovered = new();

    internal PointerEventData(int pointerId) => PointerId = pointerId;

    /// <summary>The finger id (<see cref="Input.MouseFingerId"/> for the mouse).</summary>
    public int PointerId { get; }
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 ScrollDelta { get; internal set; }
    /// <summary>What is under the pointer now; null when nothing is.</summary>
    public RaycastResult? PointerCurrentRaycast { get; internal set; }
    public RaycastResult? PointerPressRaycast { get; internal set; }
    /// <summary>The object the pointer is over, whose enter handlers were told.</summary>
    public SceneObject? PointerEnter { get; internal set; }
    /// <summary>The handler object that took the press (down or click handler).</summary>
    public SceneObject? PointerPress { get; internal set; }
    /// <summary>The object first hit by the press, handler or not.</summary>
    public SceneObject? RawPointerPress { get; internal set; }
    public SceneObject? PointerDrag { get; internal set; }
    public bool Dragging { get; internal set; }
    public bool EligibleForClick { get; internal set; }
    /// <summary>Presses on the same handler in quick succession: 2 for a double tap.</summary>
    public int ClickCount { get; internal set; }
    /// <summary>Unscaled time of the last press that counted for <see cref="ClickCount"/>.</summary>
    public float ClickTime { get; internal set; }
    /// <summary>False starts a drag on the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;
    public bool Used { get; private set; }
    public bool IsPointerMoving => Delta != Vector2.Zero;

    public void Use() => Used = true;

    /// <summary>The handler of the previous press, for counting double taps.</summary>
    internal SceneObject? LastPress { get; set; }

    internal void ResetUsed() => Used = false;
}
