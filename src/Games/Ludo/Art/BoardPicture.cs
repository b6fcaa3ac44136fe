/*
 * Paints the whole Ludo board into one cached sprite. Draw works in layers, each covering the
 * last: background, base corners, ring squares, coloured columns, centre, then the outer border.
 * Positions come from BoardLayout in grid cells, and ToPixels and Cell turn them into picture
 * pixels, flipping the y axis on the way.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace MiniGame_Ludo;

/// <summary>The board drawn once: the four base corners, the ring with its stars, the coloured columns and the centre.</summary>
public static class BoardPicture
{
    public const int PixelsPerCell = 58;
    /// <summary>
    /// Chosen so that one 58-pixel cell measures exactly BoardLayout.CellSize in world units,
    /// keeping the picture aligned with positions laid out in that size.
    /// </summary>
    public const float PixelsPerUnit = PixelsPerCell / BoardLayout.CellSize;
    private const int Size = PixelsPerCell * BoardLayout.Cells;
    private static readonly Color Line = Color.FromHex("#C9C3B6");
    private static readonly Color StarInk = Color.FromHex("#A39C8E");

    public static Sprite Create() => SpriteCache.Get("LudoBoard", Draw);

    private static Sprite Draw()
    {
        var p = new Picture(Size, Size);
        p.Fill(Shape.RoundedRect(new RectF(0, 0, Size, Size), 24), Palette.Surface);
        foreach (var colour in ColourNames.All) Base(p, colour);
        for (var i = 0; i < BoardLayout.RingLength; i++) RingSquare(p, i);
        foreach (var colour in ColourNames.All) Column(p, colour);
        Centre(p);
        p.Stroke(Shape.RoundedRect(new RectF(0, 0, Size, Size), 24), 4, Line);
        return p.ToSprite("LudoBoard", PixelsPerUnit);
    }

    private static void Base(Picture p, Token.TokenType colour)
    {
        var c = BoardLayout.BaseCentre(colour);
        // A 6 by 6 cell block, 348 pixels a side, with a 4.2 cell panel over it that leaves a
        // coloured border 0.9 cells wide.
        p.Fill(Shape.RoundedRect(Cell(c, 6, 6), 18), LudoColours.Of(colour));
        p.Fill(Shape.RoundedRect(Cell(c, 4.2f, 4.2f), 26), Palette.Surface);
        for (var spot = 0; spot < 4; spot++)
        {
            var centre = ToPixels(BoardLayout.BaseSpot(colour, spot));
            p.Fill(Shape.Circle(centre, PixelsPerCell * 0.48f), LudoColours.Pale(colour));
            p.Stroke(Shape.Circle(centre, PixelsPerCell * 0.48f), 3, LudoColours.Of(colour));
        }
    }

    private static void RingSquare(Picture p, int index)
    {
        var grid = BoardLayout.Ring(index);
        var rect = Cell(grid, 1, 1);
        // The fallback of -1 marks a square where no colour starts. The plain enum default would
        // be 0, which the test below would accept as a colour.
        var starter = ColourNames.All.FirstOrDefault(c => BoardLayout.StartIndex(c) == index, (Token.TokenType)(-1));
        if ((int)starter >= 0) p.Fill(Shape.Rect(rect), LudoColours.Of(starter));
        p.Stroke(Shape.Rect(rect), 2, Line);
        if (!BoardLayout.IsSafe(index)) return;
        var star = Shape.Star(ToPixels(grid), PixelsPerCell * 0.36f, PixelsPerCell * 0.16f);
        // Start squares are already filled with their colour, so their star is drawn in the light
        // surface colour; other safe squares get the grey one.
        p.Fill(star, (int)starter >= 0 ? Palette.Surface : StarInk);
    }

    private static void Column(Picture p, Token.TokenType colour)
    {
        // Stops one short of the column's length, so the last step gets no square.
        for (var step = 0; step < BoardLayout.ColumnLength - 1; step++)
        {
            var rect = Cell(BoardLayout.Column(colour, step), 1, 1);
            p.Fill(Shape.Rect(rect), LudoColours.Of(colour));
            p.Stroke(Shape.Rect(rect), 2, LudoColours.Deep(colour));
        }
    }

    /// <summary>Four triangles meeting in the middle, each pointing from its colour's column.</summary>
    private static void Centre(Picture p)
    {
        var middle = ToPixels(new Vector2(7.5f, 7.5f));
        foreach (var colour in ColourNames.All)
        {
            // (6, 6) and (9, 6) are the ends of one side of the three-cell centre block. Turn
            // carries that side round to each colour, and the middle point closes the triangle.
            var a = ToPixels(BoardLayout.Turn(new Vector2(6, 6), (int)colour));
            var b = ToPixels(BoardLayout.Turn(new Vector2(9, 6), (int)colour));
            p.Fill(Shape.Polygon(a, b, middle), LudoColours.Of(colour));
        }
        // Painted after the triangles, so the disc and its star cover the point where they meet.
        p.Fill(Shape.Circle(middle, PixelsPerCell * 0.42f), Palette.Surface);
        p.Fill(Shape.Star(middle, PixelsPerCell * 0.34f, PixelsPerCell * 0.15f), StarInk);
    }

    /// <summary>Grid units (y up) to pixels (y down).</summary>
    private static Vector2 ToPixels(Vector2 grid) => new(grid.X * PixelsPerCell, (BoardLayout.Cells - grid.Y) * PixelsPerCell);

    /// <summary>
    /// Takes the centre of the block, not a corner, with width and height in cells.
    /// </summary>
    private static RectF Cell(Vector2 centre, float width, float height) =>
        RectF.FromCenter(ToPixels(centre), new Vector2(width * PixelsPerCell, height * PixelsPerCell));
}
