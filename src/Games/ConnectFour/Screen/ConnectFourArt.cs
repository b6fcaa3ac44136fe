using System.Numerics;
using Platform;
using Shell.Style;

namespace ConnectFour;

/// <summary>The pictures of the game, drawn in code: the discs, the cell frame with its hole and the plate behind.</summary>
public static class ConnectFourArt
{
    public const int PlateOrder = -2;
    public const int DiscOrder = 0;
    public const int FrameOrder = 1;

    /// <summary>World units are cells; pictures are drawn at this many pixels per cell.</summary>
    private const int PixelsPerCell = 128;
    private const float DiscRadius = 0.42f;
    private const float HoleRadius = 0.44f;

    public static readonly Color BlueDisc = Palette.Accent;
    public static readonly Color RedDisc = Palette.Danger;
    public static readonly Color Board = Color.FromHex("#3D4266");
    public static readonly Color Deep = Color.FromHex("#23263D");

    public static Sprite Disc(string name, Color color)
    {
        var size = PixelsPerCell;
        var p = new Picture(size, size);
        var centre = p.Center;
        p.Fill(Shape.Circle(centre, DiscRadius * size), color);
        p.Stroke(Shape.Circle(centre, DiscRadius * 0.68f * size), 0.035f * size, Color.Lerp(color, Color.Black, 0.18f));
        p.Fill(Shape.Circle(centre + new Vector2(-0.13f, -0.13f) * size, 0.07f * size), Color.White.WithAlpha(0.35f));
        return p.ToSprite(name, PixelsPerCell);
    }

    public static Sprite Frame(string name)
    {
        var p = new Picture(PixelsPerCell, PixelsPerCell);
        p.Fill(Shape.Rect(new RectF(0, 0, PixelsPerCell, PixelsPerCell)).Minus(Shape.Circle(p.Center, HoleRadius * PixelsPerCell)), Board);
        return p.ToSprite(name, PixelsPerCell);
    }

    /// <summary>A rounded plate a quarter cell wider than the grid on every side.</summary>
    public static Sprite Plate(string name, int columns, int rows)
    {
        var margin = PixelsPerCell / 4;
        var (width, height) = (columns * PixelsPerCell + 2 * margin, rows * PixelsPerCell + 2 * margin);
        var p = new Picture(width, height);
        var outline = Shape.RoundedRect(new RectF(0, 0, width, height), margin * 1.4f);
        p.Fill(outline, Board);
        p.Fill(Shape.Rect(new RectF(margin, margin, columns * PixelsPerCell, rows * PixelsPerCell)), Deep);
        return p.ToSprite(name, PixelsPerCell);
    }

    /// <summary>A small disc for the interface (the turn indicator, the mode choice).</summary>
    public static Sprite Token(string name, Color color)
    {
        var p = new Picture(96, 96);
        p.Fill(Shape.Circle(p.Center, 44), color);
        p.Stroke(Shape.Circle(p.Center, 30), 4, Color.Lerp(color, Color.Black, 0.18f));
        return p.ToSprite(name);
    }
}
