using System.Numerics;

namespace Platform;

/// <summary>One UI object as a walk of its canvas sees it: its rectangle, where it lands on screen and what groups and masks above it say.</summary>
internal readonly struct UiNode
{
    public UiNode(Transform transform, RectF rect, Matrix3x2 toScreen, float alpha, RectF? clip, bool blocksRaycasts, Canvas canvas)
    {
        Transform = transform;
        Rect = rect;
        ToScreen = toScreen;
        Alpha = alpha;
        Clip = clip;
        BlocksRaycasts = blocksRaycasts;
        Canvas = canvas;
    }

    public Transform Transform { get; }
    /// <summary>The rectangle in the object's local space (pivot at the origin).</summary>
    public RectF Rect { get; }
    /// <summary>Local space to screen points (y up).</summary>
    public Matrix3x2 ToScreen { get; }
    /// <summary>The product of the canvas groups' alphas above and at this object.</summary>
    public float Alpha { get; }
    /// <summary>The masks' intersection in screen points, or none.</summary>
    public RectF? Clip { get; }
    public bool BlocksRaycasts { get; }
    /// <summary>The canvas whose walk reached this object.</summary>
    public Canvas Canvas { get; }

    /// <summary>The axis-aligned bounds of the rectangle on screen (y up).</summary>
    public RectF ScreenBounds()
    {
        var m = ToScreen;
        var r = Rect;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(r.Max, m);
        var d = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public bool Contains(Vector2 screenPoint)
    {
        if (Clip is { } clip && !clip.Contains(screenPoint)) return false;
        if (!Matrix3x2.Invert(ToScreen, out var inverse)) return false;
        return Rect.Contains(Vector2.Transform(screenPoint, inverse));
    }
}
