using System.Numerics;

namespace Platform;

public enum RectAxis { Horizontal, Vertical }

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle, in canvas units with y up. Anchors are fractions of
/// the parent's rectangle; the pivot is the fraction of this rectangle that sits at the anchored position.
/// The anchored position drives the transform's local position: when the parent's size changes the object keeps
/// its anchored position, and a direct move of the transform is taken over as a change of the anchored position.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 anchored;
    private Vector2 written;
    private Vector2 writtenAnchorReference;
    private bool initialized;

    public Vector2 AnchorMin { get => anchorMin; set { Adopt(); anchorMin = value; Apply(); } }
    public Vector2 AnchorMax { get => anchorMax; set { Adopt(); anchorMax = value; Apply(); } }
    public Vector2 Pivot { get => pivot; set { Adopt(); pivot = value; Apply(); } }
    /// <summary>The size beyond the anchors' span: with anchors together it is the size itself.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set { Adopt(); sizeDelta = value; Apply(); } }

    public Vector2 AnchoredPosition
    {
        get { Adopt(); return anchored; }
        set { Adopt(); anchored = value; Apply(); }
    }

    /// <summary>Sets both anchors at once, e.g. (0,0)-(1,1) to stretch over the parent.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        Adopt();
        anchorMin = min;
        anchorMax = max;
        Apply();
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get { Adopt(); return anchored - sizeDelta * pivot; }
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get { Adopt(); return anchored + sizeDelta * (Vector2.One - pivot); }
        set => SetOffsets(OffsetMin, value);
    }

    private void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        sizeDelta = offsetMax - offsetMin;
        anchored = offsetMin + sizeDelta * pivot;
        Apply();
    }

    /// <summary>This rectangle in its own local space: the pivot is at (0, 0).</summary>
    public RectF Rect
    {
        get
        {
            var size = SizeIn(ParentSize());
            return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Makes the size along one axis exactly <paramref name="size"/>, whatever the anchors' span.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var span = (anchorMax - anchorMin) * ParentSize();
        var d = SizeDelta;
        if (axis == RectAxis.Horizontal) d.X = size - span.X;
        else d.Y = size - span.Y;
        SizeDelta = d;
    }

    /// <summary>Corners in world space (for a screen-space canvas, screen points): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        var r = Rect;
        var m = Transform.LocalToWorld;
        var z = Transform.Position.Z;
        corners[0] = new Vector3(Vector2.Transform(new Vector2(r.X, r.Y), m), z);
        corners[1] = new Vector3(Vector2.Transform(new Vector2(r.X, r.YMax), m), z);
        corners[2] = new Vector3(Vector2.Transform(new Vector2(r.XMax, r.YMax), m), z);
        corners[3] = new Vector3(Vector2.Transform(new Vector2(r.XMax, r.Y), m), z);
    }

    /// <summary>
    /// A screen point (y up) in this rectangle's local space (pivot at the origin), through its canvas's camera
    /// when it has one; false when the rectangle is squashed flat.
    /// </summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        if (!Matrix3x2.Invert(LocalToScreen(), out var inverse))
        {
            localPoint = Vector2.Zero;
            return false;
        }
        localPoint = Vector2.Transform(screenPoint, inverse);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenPointToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>A point of this rectangle's local space as a screen point (y up), through its canvas's camera when it has one.</summary>
    public Vector2 LocalToScreenPoint(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen());

    private Matrix3x2 LocalToScreen()
    {
        var canvas = GetComponentInParent<Canvas>();
        return Transform.LocalToWorld * (canvas is null ? Matrix3x2.Identity : CanvasPlacement.WorldToScreen(canvas));
    }

    /// <summary>The parent's rectangle, or none when the parent is no UI object.</summary>
    public RectTransform? ParentRect => Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    protected override void Awake()
    {
        if (SceneObject.Layer == ObjectLayers.Default) SceneObject.Layer = ObjectLayers.Ui;
        Adopt();
    }

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Places the transform for a parent of this size and pivot; called by the layout pass each frame.</summary>
    internal void Apply(Vector2 parentSize, Vector2 parentPivot)
    {
        Adopt();
        var reference = AnchorReference(parentSize, parentPivot);
        var target = reference + anchored;
        writtenAnchorReference = reference;
        if (target == written) return;
        written = target;
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(target, z);
    }

    /// <summary>Sets the size a canvas or layout decides, keeping the anchored position.</summary>
    internal void Drive(Vector2 newSizeDelta) => sizeDelta = newSizeDelta;

    private void Apply()
    {
        var parent = ParentRect;
        Apply(parent?.Size ?? Vector2.Zero, parent?.pivot ?? new Vector2(0.5f, 0.5f));
    }

    private Vector2 ParentSize() => ParentRect?.Size ?? Vector2.Zero;

    private Vector2 AnchorReference(Vector2 parentSize, Vector2 parentPivot)
    {
        var anchorAtPivot = Vector2.Lerp(anchorMin, anchorMax, pivot);
        return parentSize * (anchorAtPivot - parentPivot);
    }

    /// <summary>Takes over a move of the transform made by someone else (a tween, a game) as a change of the anchored position.</summary>
    private void Adopt()
    {
        var local = Transform.LocalPosition;
        var now = new Vector2(local.X, local.Y);
        if (!initialized)
        {
            initialized = true;
            var parent = ParentRect;
            writtenAnchorReference = parent is null ? Vector2.Zero : AnchorReference(parent.Size, parent.pivot);
            anchored = now - writtenAnchorReference;
            written = now;
            return;
        }
        if (now == written) return;
        anchored = now - writtenAnchorReference;
        written = now;
    }
}
