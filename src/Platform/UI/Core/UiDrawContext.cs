using System.Numerics;

namespace Platform;

/// <summary>What a graphic needs to draw itself: the renderer and its rectangle placed on the screen.</summary>
public readonly struct UiDrawContext
{
    private readonly Matrix3x2 toScreen;
    private readonly float screenHeight;

    internal UiDrawContext(IRenderer renderer, in UiNode node, float screenHeight)
    {
        Renderer = renderer;
        toScreen = node.ToScreen;
        this.screenHeight = screenHeight;
        LocalRect = node.Rect;
        Alpha = node.Alpha;
        PixelsPerUnit = new Vector2(toScreen.M11, toScreen.M12).Length();
        // A half turn has no shear terms; only its flipped diagonal tells it from no turn.
        IsRotated = MathF.Abs(toScreen.M12) > 1e-4f || MathF.Abs(toScreen.M21) > 1e-4f || (toScreen.M11 < 0 && toScreen.M22 < 0);
        Bounds = FlipBounds(node.ScreenBounds(), screenHeight);
    }

    public IRenderer Renderer { get; }
    /// <summary>The graphic's rectangle in its local space, pivot at the origin, y up.</summary>
    public RectF LocalRect { get; }
    /// <summary>The alpha of the canvas groups above.</summary>
    public float Alpha { get; }
    /// <summary>Renderer pixels per canvas unit here (the canvas scale times the objects' scales).</summary>
    public float PixelsPerUnit { get; }
    public bool IsRotated { get; }
    /// <summary>The rectangle's bounds in renderer pixels (top-left origin, y down).</summary>
    public RectF Bounds { get; }
    /// <summary>Rotation in renderer degrees (clockwise on screen).</summary>
    public float RotationDegrees => -MathF.Atan2(toScreen.M12, toScreen.M11) * (180f / MathF.PI);

    /// <summary>A local point (y up) as a renderer point (y down).</summary>
    public Vector2 ToRenderer(Vector2 local)
    {
        var p = Vector2.Transform(local, toScreen);
        return new Vector2(p.X, screenHeight - p.Y);
    }

    /// <summary>The sub-rectangle of the local rectangle given by fractions (x from the left, y from the bottom), in renderer pixels.</summary>
    public RectF Part(float fromX, float fromY, float toX, float toY)
    {
        var r = LocalRect;
        var a = ToRenderer(new Vector2(r.X + r.Width * fromX, r.Y + r.Height * fromY));
        var b = ToRenderer(new Vector2(r.X + r.Width * toX, r.Y + r.Height * toY));
        return RectF.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The four corners in renderer pixels: bottom-left, bottom-right, top-right, top-left of the local rectangle.</summary>
    public void Corners(Span<Vector2> into)
    {
        var r = LocalRect;
        into[0] = ToRenderer(r.Min);
        into[1] = ToRenderer(new Vector2(r.XMax, r.Y));
        into[2] = ToRenderer(r.Max);
        into[3] = ToRenderer(new Vector2(r.X, r.YMax));
    }

    private static RectF FlipBounds(RectF screen, float height) => new(screen.X, height - screen.YMax, screen.Width, screen.Height);
}
