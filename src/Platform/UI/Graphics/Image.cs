using System.Numerics;

namespace Platform;

public enum ImageType { Simple, Sliced, Tiled, Filled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// A sprite, or without one a plain (optionally rounded) panel, filling its rectangle. Filled images show only
/// <see cref="FillAmount"/> of it: a strip from one edge, or a sweep about a corner, an edge's middle or the centre.
/// <see cref="FillOrigin"/> picks where the fill starts: horizontal 0 left, 1 right; vertical 0 bottom, 1 top;
/// radial 90 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right; radial 180 and 360 0 bottom, 1 left, 2 top, 3 right.
/// A radial sweep cuts the sprite along the sweep (angles measured in the rectangle's unit square); a panel without
/// a sprite shows a sector in its colour. Full images draw whole.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>Canvas units per sprite pixel are this over the sprite's pixels per unit.</summary>
    public const float ReferencePixelsPerUnit = 100;

    private float fillAmount = 1;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    /// <summary>Corner radius in canvas units for a panel drawn without a sprite.</summary>
    public float CornerRadius { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    /// <summary>A simple or filled sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1);
    }

    /// <summary>The sprite's size in canvas units; none without a sprite.</summary>
    public override Vector2 PreferredSize => Sprite is { } s ? NativeSize(s) : Vector2.Zero;

    /// <summary>Makes the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not { } s) return;
        var rect = RectTransform;
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, NativeSize(s).X);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, NativeSize(s).Y);
    }

    protected internal override void Draw(in UiDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0) return;
        var partial = Type == ImageType.Filled && fillAmount < 1;
        if (Type == ImageType.Filled && fillAmount <= 0) return;
        if (partial && FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            DrawStrip(context, color);
            return;
        }
        if (partial)
        {
            DrawSweep(context, color);
            return;
        }
        if (Sprite is { } sprite) DrawSprite(context, sprite, Frame(context, sprite), color);
        else DrawPanel(context, context.Bounds, color);
    }

    private static Vector2 NativeSize(Sprite s) => new Vector2(s.Width, s.Height) * (ReferencePixelsPerUnit / s.PixelsPerUnit);

    /// <summary>Where the whole sprite goes: the rectangle, or the part of it with the sprite's proportions.</summary>
    private RectF Frame(in UiDrawContext context, Sprite sprite)
    {
        var b = context.Bounds;
        if (!PreserveAspect || Type is ImageType.Sliced or ImageType.Tiled || b.Width <= 0 || b.Height <= 0) return b;
        var aspect = sprite.Width / (float)sprite.Height;
        var size = b.Width / b.Height > aspect ? new Vector2(b.Height * aspect, b.Height) : new Vector2(b.Width, b.Width / aspect);
        return RectF.FromCenter(b.Center, size);
    }

    private void DrawSprite(in UiDrawContext context, Sprite sprite, RectF destination, Color color)
    {
        var mode = Type switch { ImageType.Sliced => SpriteDrawMode.Sliced, ImageType.Tiled => SpriteDrawMode.Tiled, _ => SpriteDrawMode.Simple };
        var scale = context.PixelsPerUnit * (ReferencePixelsPerUnit / sprite.PixelsPerUnit);
        var rotation = 0f;
        var origin = Vector2.Zero;
        if (context.IsRotated)
        {
            destination = RotatedFrame(context);
            rotation = context.RotationDegrees;
            origin = context.ToRenderer(Vector2.Zero) - destination.Min;
        }
        SpritePainter.Draw(context.Renderer, sprite, destination, color, new SpritePaint
        {
            Mode = mode,
            PixelScale = new Vector2(scale),
            Rotation = rotation,
            Origin = origin,
        });
    }

    /// <summary>A rotated rectangle as the unrotated one about the same pivot, which the renderer then turns.</summary>
    private static RectF RotatedFrame(in UiDrawContext context)
    {
        var r = context.LocalRect;
        var s = context.PixelsPerUnit;
        var pivot = context.ToRenderer(Vector2.Zero);
        return new RectF(pivot.X + r.X * s, pivot.Y - r.YMax * s, r.Width * s, r.Height * s);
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

    /// <summary>A horizontal or vertical part: the matching part of the sprite, or of the panel.</summary>
    private void DrawStrip(in UiDrawContext context, Color color)
    {
        var a = fillAmount;
        var (fromX, fromY, toX, toY) = (FillMethod, FillOrigin) switch
        {
            (FillMethod.Horizontal, 1) => (1 - a, 0f, 1f, 1f),
            (FillMethod.Horizontal, _) => (0f, 0f, a, 1f),
            (_, 1) => (0f, 1 - a, 1f, 1f),
            _ => (0f, 0f, 1f, a),
        };
        if (Sprite is not { } sprite)
        {
            DrawPanel(context, context.Part(fromX, fromY, toX, toY), color);
            return;
        }
        var texture = sprite.Textures.Get(sprite, context.Renderer, null);
        if (!texture.IsValid) return;
        var frame = Frame(context, sprite);
        // Sprite rows run down from the top; fractions here run up from the bottom.
        var source = new RectF(sprite.Width * fromX, sprite.Height * (1 - toY), sprite.Width * (toX - fromX), sprite.Height * (toY - fromY));
        var destination = new RectF(frame.X + frame.Width * fromX, frame.Y + frame.Height * (1 - toY), frame.Width * (toX - fromX), frame.Height * (toY - fromY));
        context.Renderer.DrawTexture(texture, source, destination, Vector2.Zero, 0, color);
    }

    private void DrawSweep(in UiDrawContext context, Color color)
    {
        if (Sprite is { } sprite)
        {
            DrawSpriteSweep(context, sprite, color);
            return;
        }
        var bounds = context.Bounds;
        var (unitCenter, sweep, start) = RadialFill.Frame(FillMethod, Math.Clamp(FillOrigin, 0, 3));
        var center = new Vector2(bounds.X + unitCenter.X * bounds.Width, bounds.YMax - unitCenter.Y * bounds.Height);
        var a = fillAmount;
        var (from, to) = FillClockwise ? (start, start + a * sweep) : (start + sweep - a * sweep, start + sweep);
        var radius = new Vector2(bounds.Width, bounds.Height).Length();
        context.Renderer.PushClip(bounds);
        context.Renderer.FillRingSector(center, 0, radius, from, to, color);
        context.Renderer.PopClip();
    }

    /// <summary>The sprite cut along the sweep: a fan of its own pixels.</summary>
    private void DrawSpriteSweep(in UiDrawContext context, Sprite sprite, Color color)
    {
        Span<Vector2> unit = stackalloc Vector2[RadialFill.MaxPoints];
        var count = RadialFill.Fan(FillMethod, FillOrigin, FillClockwise, fillAmount, unit);
        if (count < 3) return;
        var texture = sprite.Textures.Get(sprite, context.Renderer, null);
        if (!texture.IsValid) return;
        Span<Vector2> points = stackalloc Vector2[count];
        Span<Vector2> source = stackalloc Vector2[count];
        var frame = Frame(context, sprite);
        var local = context.LocalRect;
        for (var i = 0; i < count; i++)
        {
            var u = unit[i];
            // A turned rectangle is placed through its transform; an upright one through its (aspect-kept) frame.
            points[i] = context.IsRotated
                ? context.ToRenderer(local.Min + u * local.Size)
                : new Vector2(frame.X + u.X * frame.Width, frame.YMax - u.Y * frame.Height);
            source[i] = new Vector2(u.X * sprite.Width, (1 - u.Y) * sprite.Height);
        }
        context.Renderer.DrawTexturedFan(texture, points, source, color);
    }
}
