using System.Numerics;

namespace Platform;

/// <summary>A text label in its rectangle: size in canvas units, alignment, colour, word wrapping and "\n" line breaks.</summary>
public sealed class Text : Graphic
{
    private TextLines layout = new();
    private string value = "";

    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    public float FontSize { get; set; } = 40;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1;
    /// <summary>A wrapped paragraph's lines are made as even as its line count allows, so no last word stands alone.</summary>
    public bool BalanceLines { get; set; }

    /// <summary>The size the text takes unwrapped, in canvas units (needs a backend to measure).</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            if (SceneObject.World.Backend?.Renderer is not { } renderer) return Vector2.Zero;
            var lines = new TextLines();
            lines.Update(value, FontSize, wrapping: false, 0, false, renderer);
            return new Vector2(lines.Width, lines.Lines.Count * FontSize * LineSpacing);
        }
    }

    public float PreferredWidth => PreferredSize.X;
    public float PreferredHeight => PreferredSize.Y;

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        layout = new TextLines();
    }

    protected internal override void Draw(in UiDrawContext context)
    {
        if (value.Length == 0) return;
        var color = DrawColor(context);
        if (color.A <= 0) return;
        var scale = context.PixelsPerUnit;
        var size = FontSize * scale;
        if (size < 0.5f) return;
        var box = context.Bounds;
        layout.Update(value, size, HorizontalOverflow == HorizontalWrapMode.Wrap, box.Width, BalanceLines, context.Renderer);
        var lineHeight = size * LineSpacing;
        var lines = layout.Lines;
        var total = lineHeight * (lines.Count - 1) + size;
        var y = box.Y + (box.Height - total) * Alignment.Vertical();
        var across = Alignment.Horizontal();
        foreach (var (line, width) in lines)
        {
            if (line.Length > 0) context.Renderer.DrawText(line, new Vector2(box.X + (box.Width - width) * across, y), size, color);
            y += lineHeight;
        }
    }
}
