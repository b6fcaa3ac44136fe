using System.Numerics;

namespace Platform;

public enum ImageType { Simple, Sliced, Tiled, Filled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// A picture or a plain (optionally rounded) panel filling its rectangle. Filled images show only
/// <see cref="FillAmount"/> of it: a strip from one edge, or a sweep about a corner, an edge's middle or the centre.
/// <see cref="FillOrigin"/> picks where the fill starts: horizontal 0 left, 1 right; vertical 0 bottom, 1 top;
/// radial 90 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right; radial 180 and 360 0 bottom, 1 left, 2 top, 3 right.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1;

    public ImageType Type { get; set; } = ImageType.Simple;
    /// <summary>Corner radius in canvas units for a panel drawn without a picture.</summary>
    public float CornerRadius { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public bool PreserveAspect { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1);
    }

    protected internal override void Draw(in UiDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0) return;
        if (Type == ImageType.Filled)
        {
            if (fillAmount <= 0) return;
            if (fillAmount < 1)
            {
                DrawFilled(context, color);
                return;
            }
        }
        DrawPanel(context, context.Bounds, color);
    }

    private void DrawPanel(in UiDrawContext context, RectF bounds, Color color)
    {
        var r = context.Renderer;
        if (context.IsRotated)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            context.Corners(corners);
            r.FillPolygon(corners, color);
            return;
        }
        var radius = MathF.Min(CornerRadius * context.PixelsPerUnit, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (radius > 0.5f) r.FillRoundedRect(bounds, radius, color);
        else r.FillRect(bounds, color);
    }

    private void DrawFilled(in UiDrawContext context, Color color)
    {
        var a = fillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                DrawPanel(context, FillOrigin == 1 ? context.Part(1 - a, 0, 1, 1) : context.Part(0, 0, a, 1), color);
                return;
            case FillMethod.Vertical:
                DrawPanel(context, FillOrigin == 1 ? context.Part(0, 1 - a, 1, 1) : context.Part(0, 0, 1, a), color);
                return;
        }
        var (center, sweep, start) = RadialFrame(context);
        var (from, to) = FillClockwise ? (start, start + a * sweep) : (start + sweep - a * sweep, start + sweep);
        var bounds = context.Bounds;
        var radius = new Vector2(bounds.Width, bounds.Height).Length();
        context.Renderer.PushClip(bounds);
        context.Renderer.FillRingSector(center, 0, radius, from, to, color);
        context.Renderer.PopClip();
    }

    /// <summary>The sweep's centre in renderer pixels, its full angle and where it starts (renderer degrees, clockwise from +x).</summary>
    private (Vector2 Center, float Sweep, float Start) RadialFrame(in UiDrawContext context)
    {
        var b = context.Bounds;
        var origin = Math.Clamp(FillOrigin, 0, 3);
        return FillMethod switch
        {
            FillMethod.Radial90 => origin switch
            {
                0 => (new Vector2(b.X, b.YMax), 90f, 270f),
                1 => (new Vector2(b.X, b.Y), 90f, 0f),
                2 => (new Vector2(b.XMax, b.Y), 90f, 90f),
                _ => (new Vector2(b.XMax, b.YMax), 90f, 180f),
            },
            FillMethod.Radial180 => origin switch
            {
                0 => (new Vector2(b.Center.X, b.YMax), 180f, 180f),
                1 => (new Vector2(b.X, b.Center.Y), 180f, 270f),
                2 => (new Vector2(b.Center.X, b.Y), 180f, 0f),
                _ => (new Vector2(b.XMax, b.Center.Y), 180f, 90f),
            },
            _ => (b.Center, 360f, origin switch { 0 => 90f, 1 => 180f, 2 => 270f, _ => 0f }),
        };
    }
}
