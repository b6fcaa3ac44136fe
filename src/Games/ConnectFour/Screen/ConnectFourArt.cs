using System.Numerics;
using Platform;
using Shell.Style;

namespace ConnectFour;

/// <summary>The pictures of the game, drawn in code: the discs, the cell frame with its hole and the plate behind.</summary>
public static class ConnectFourArt
{
    public const int PlateOrder = -2;
    public const int ShadeOrder = -1;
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

    /// <summary>
    /// The board's rounded edge, drawn small and sliced to the grid's size; the deep shade seen through the holes is
    /// a plain square stretched the same way. Small pictures keep the first frame of a match quick.
    /// </summary>
    public static Sprite PlateEdge(string name)
    {
        const int size = 64, radius = 28;
        var p = new Picture(size, size);
        p.Fill(Shape.RoundedRect(new RectF(0, 0, size, size), radius), Board);
        return p.ToSprite(name, PixelsPerCell, border: SpriteBorder.All(radius + 2));
    }

    public static Sprite PlateShade(string name) =>
        new Picture(4, 4).Fill(Shape.Rect(new RectF(0, 0, 4, 4)), Deep).ToSprite(name, PixelsPerCell, border: SpriteBorder.All(1));

    /// <summary>A small disc for the interface (the turn indicator, the mode choice).</summary>
    public static Sprite Token(string name, Color color)
    {
        var p = new Picture(96, 96);
        p.Fill(Shape.Circle(p.Center, 44), color);
        p.Stroke(Shape.Circle(p.Center, 30), 4, Color.Lerp(color, Color.Black, 0.18f));
        return p.ToSprite(name);
    }
}
