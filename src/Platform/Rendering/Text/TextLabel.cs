using System.Numerics;

namespace Platform;

/// <summary>
/// Text in the world, placed by its anchor at the object's position. <see cref="FontSize"/> is the height of a
/// line in world units before the object's scale; lines split at "\n" and align by the anchor. Not rotated.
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
            var topLeft = new Vector2(p.X - Anchor.Horizontal() * size.X, p.Y + Anchor.Vertical() * size.Y);
            return new Bounds(new Vector3(topLeft.X + size.X / 2, topLeft.Y - size.Y / 2, p.Z), new Vector3(size, 0));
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
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            view.Renderer.DrawText(lines[i], new Vector2(at.X - across * widths[i], top + i * pixelSize), pixelSize, Color);
        }
    }

    private float WidthPerSize() =>
        measuredWidthPerSize >= 0 ? measuredWidthPerSize : lines.Max(l => l.Length) * EstimatedCharacterWidth;

    private Vector2 BlockSize(float lineHeight, float widthPerSize) => new(widthPerSize * lineHeight, lines.Length * lineHeight);
}
