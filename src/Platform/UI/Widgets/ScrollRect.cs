using System.Numerics;

namespace Platform;

public enum ScrollMovementType
{
    /// <summary>The content moves anywhere.</summary>
    Unrestricted,
    /// <summary>The content can be pulled past its edges and springs back.</summary>
    Elastic,
    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

/// <summary>
/// A view that scrolls its content rectangle by dragging and the mouse wheel, with inertia after release and
/// elastic edges. Subclasses override the drag handlers and <see cref="LateUpdate"/> for paging or snapping.
/// Positions are the content's anchored position, in the viewport's units.
/// </summary>
public class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 velocity;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private RectF viewBounds;
    private RectF contentBounds;
    private Vector2? previousPosition;
    private RectF previousViewBounds;
    private RectF previousContentBounds;

    public RectTransform? Content { get; set; }
    /// <summary>The visible window; by default this object's rectangle.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;
    /// <summary>Seconds the content takes to spring back into range.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Fraction of the velocity left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60;

    /// <summary>With the normalized position, each frame the view or content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>Canvas units per second the content coasts at.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool Dragging { get; private set; }

    public RectTransform ViewRect => Viewport ?? GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>0 shows the content's left (bottom) end, 1 its right (top) end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        UpdateBounds();
        if (!ViewRect.ScreenPointToLocal(eventData.Position, out pointerStart)) return;
        contentStart = Content.AnchoredPosition;
        Dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!Dragging || !IsActiveAndEnabled || Content is null) return;
        if (!ViewRect.ScreenPointToLocal(eventData.Position, out var local)) return;
        UpdateBounds();
        var position = contentStart + (local - pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            if (offset.X != 0) position.X -= ScrollMath.RubberDelta(offset.X, viewBounds.Width);
            if (offset.Y != 0) position.Y -= ScrollMath.RubberDelta(offset.Y, viewBounds.Height);
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => Dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        UpdateBounds();
        var delta = eventData.ScrollDelta;
        // A wheel moves the content along the one axis that scrolls when only one does.
        if (Horizontal && !Vertical) delta = new Vector2(delta.Y, 0);
        var position = Content.AnchoredPosition - delta * ScrollSensitivity;
        if (MovementType == ScrollMovementType.Clamped) position += Offset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        OnValueChanged = OnValueChanged.Copy();
    }

    protected override void OnDisable()
    {
        Dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>Coasting, springing back into range and reporting movement; runs on unscaled time so menus scroll while a game is frozen.</summary>
    protected override void LateUpdate()
    {
        if (Content is null) return;
        UpdateBounds();
        var dt = Time.UnscaledDeltaTime;
        var offset = Offset(Vector2.Zero);
        if (!Dragging && dt > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var v = Get(velocity, axis);
                var o = Get(offset, axis);
                var p = Get(position, axis);
                if (MovementType == ScrollMovementType.Elastic && o != 0)
                {
                    p = ScrollMath.SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else
                {
                    v = 0;
                }
                Set(ref velocity, axis, v);
                Set(ref position, axis, p);
            }
            if (MovementType == ScrollMovementType.Clamped) position += Offset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (Dragging && Inertia && dt > 0 && previousPosition is { } before)
            velocity = Vector2.Lerp(velocity, (Content.AnchoredPosition - before) / dt, MathF.Min(1, dt * 10));

        UpdateBounds();
        var now = Content.AnchoredPosition;
        if (previousPosition != now || viewBounds != previousViewBounds || contentBounds != previousContentBounds)
        {
            if (previousPosition is not null) OnValueChanged.Invoke(NormalizedPosition);
            previousPosition = now;
            previousViewBounds = viewBounds;
            previousContentBounds = contentBounds;
        }
    }

    /// <summary>Moves the content along the axes that scroll.</summary>
    protected virtual void SetContentPosition(Vector2 position)
    {
        if (Content is null) return;
        var current = Content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position != current) Content.AnchoredPosition = position;
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var hidden = Size(contentBounds, axis) - Size(viewBounds, axis);
        var viewMin = Min(viewBounds, axis);
        var contentMin = Min(contentBounds, axis);
        if (hidden <= 0) return viewMin > contentMin ? 1 : 0;
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content is null) return;
        UpdateBounds();
        var hidden = Size(contentBounds, axis) - Size(viewBounds, axis);
        var wantedMin = Min(viewBounds, axis) - value * hidden;
        var position = Content.AnchoredPosition;
        var moved = Get(position, axis) + wantedMin - Min(contentBounds, axis);
        if (MathF.Abs(Get(position, axis) - moved) <= 0.01f) return;
        Set(ref position, axis, moved);
        Content.AnchoredPosition = position;
        velocity = axis == 0 ? velocity with { X = 0 } : velocity with { Y = 0 };
        UpdateBounds();
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must shift to come back inside the view's range.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == ScrollMovementType.Unrestricted) return Vector2.Zero;
        var offset = Vector2.Zero;
        var min = contentBounds.Min + delta;
        var max = contentBounds.Max + delta;
        if (Horizontal)
        {
            if (min.X > viewBounds.X) offset.X = viewBounds.X - min.X;
            else if (max.X < viewBounds.XMax) offset.X = viewBounds.XMax - max.X;
        }
        if (Vertical)
        {
            if (min.Y > viewBounds.Y) offset.Y = viewBounds.Y - min.Y;
            else if (max.Y < viewBounds.YMax) offset.Y = viewBounds.YMax - max.Y;
        }
        return offset;
    }

    /// <summary>The view's and the content's rectangles in the view's space; content smaller than the view counts as the view's size about its pivot.</summary>
    private void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (Content is not { } content)
        {
            contentBounds = default;
            return;
        }
        LayoutPass.Run(content.Transform);
        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        var a = view.Transform.InverseTransformPoint(corners[0]);
        var b = view.Transform.InverseTransformPoint(corners[2]);
        var min = Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        var max = Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        var pivot = content.Pivot;
        var size = max - min;
        var grow = Vector2.Max(Vector2.Zero, viewBounds.Size - size);
        min -= grow * pivot;
        max += grow * (Vector2.One - pivot);
        contentBounds = RectF.FromMinMax(min, max);
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }

    private static float Min(RectF r, int axis) => axis == 0 ? r.X : r.Y;
    private static float Size(RectF r, int axis) => axis == 0 ? r.Width : r.Height;
}
