using System.Numerics;

namespace Platform;

/// <summary>
/// Text in the world, placed by its anchor at the object's position. <see cref="FontSize"/> is the height of a
/// line in world units before the object's scale; lines split at "\n" and align by the anchor. The block turns
/// with the object about its anchor point.
/// </summary>
public sealed class TextLabel : Renderer
{
    /// <summary>Width of a character per unit of font size, until the renderer has measured the text.</summary>
    private const float EstimatedCharacterWidth = 0.55f;

    private string text = "";
    private string[] lines = [""];
    private float measuredWidthPerSize = -1;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            lines = value.Split('\n');
            measuredWidthPerSize = -1;
        }
    }

    public float FontSize { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public override Bounds Bounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = BlockSize(FontSize * MathF.Abs(scale.Y), WidthPerSize());
            var p = Transform.Position;
            var topLeft = new Vector2(-Anchor.Horizontal() * size.X, Anchor.Vertical() * size.Y);
            var turn = Transform.Angle * (MathF.PI / 180f);
            ReadOnlySpan<Vector2> corners = [topLeft, topLeft + new Vector2(size.X, 0), topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, -size.Y)];
            Span<Vector3> placed = stackalloc Vector3[4];
            for (var i = 0; i < 4; i++) placed[i] = new Vector3(new Vector2(p.X, p.Y) + Vector2.Transform(corners[i], Matrix3x2.CreateRotation(turn)), p.Z);
            return Bounds.Around(placed);
        }
    }

    protected internal override void Draw(in WorldView view)
    {
        if (text.Length == 0 || Color.A <= 0) return;
        var pixelSize = view.ToPixels(FontSize * MathF.Abs(Transform.LossyScale.Y));
        if (pixelSize < 1) return;
        var widest = 0f;
        Span<float> widths = lines.Length <= 64 ? stackalloc float[lines.Length] : new float[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            widths[i] = view.Renderer.MeasureText(lines[i], pixelSize).X;
            widest = MathF.Max(widest, widths[i]);
        }
        measuredWidthPerSize = widest / pixelSize;
        var at = view.ToPixels(Transform.Position);
        var top = at.Y - Anchor.Vertical() * pixelSize * lines.Length;
        var across = Anchor.Horizontal();
        // Screen rotation runs clockwise; the object's angle counter-clockwise.
        var rotation = -Transform.Angle;
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            var topLeft = new Vector2(at.X - across * widths[i], top + i * pixelSize);
            if (rotation == 0) view.Renderer.DrawText(lines[i], topLeft, pixelSize, Color);
            else view.Renderer.DrawText(lines[i], topLeft, pixelSize, Color, at - topLeft, rotation);
        }
    }

    private float WidthPerSize() =>
        measuredWidthPerSize >= 0 ? measuredWidthPerSize : lines.Max(l => l.Length) * EstimatedCharacterWidth;

    private Vector2 BlockSize(float lineHeight, float widthPerSize) => new(widthPerSize * lineHeight, lines.Length * lineHeight);
}
