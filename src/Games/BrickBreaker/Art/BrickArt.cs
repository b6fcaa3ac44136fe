/*
 * Draws the brick breaker's sprites from plain shapes. Each drawing method creates a Picture,
 * fills it from back to front, since later fills cover earlier ones, and converts it with a
 * pixels-per-unit value that decides its size in the world. The list methods end each sprite's
 * name with its index in BrickColors, and ColorOf reads that digit back, so the naming and the
 * colour order must change together.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_BrickBreak;

/// <summary>The game's pictures, drawn in code in the shell's colours: bricks, items, beams, the ball, stars and walls.</summary>
public static class BrickArt
{
    private const int Cell = 112;
    /// <summary>
    /// Makes a picture of Cell pixels exactly BrickSize units wide in the world.
    /// </summary>
    private const float PixelsPerUnit = Cell / BrickGeometry.BrickSize;

    /// <summary>
    /// Positions here are part of the sprite names. ColorOf reads a single digit, so a list of more
    /// than ten colours would break the lookup.
    /// </summary>
    public static readonly Color[] BrickColors =
        [Palette.Accent, Palette.Positive, Palette.Warning, Palette.Danger, Color.FromHex("#8E5CF7")];
    public static readonly Color Field = Color.FromHex("#23263D");
    public static readonly Color Wall = Color.FromHex("#3D4266");

    /// <summary>The colour a brick picture was drawn in (its name ends in the colour's index), for its burst.</summary>
    public static Color ColorOf(Sprite? sprite)
    {
        // "BrickSquare3" ends in '3', and '3' - '0' gives 3, the Danger colour. A null sprite or
        // empty name gives -1, and a last character outside the range also falls through to white.
        var index = sprite is null || sprite.Name.Length == 0 ? -1 : sprite.Name[^1] - '0';
        return index >= 0 && index < BrickColors.Length ? BrickColors[index] : Color.White;
    }

    public static List<Sprite> Squares() => BrickColors.Select((c, i) => Square("BrickSquare" + i, c)).ToList();

    public static List<Sprite> Triangles() => BrickColors.Select((c, i) => Triangle("BrickTriangle" + i, c)).ToList();

    public static List<Sprite> AddBalls() => BrickColors.Take(3).Select((c, i) => AddBall("AddBall" + i, c)).ToList();

    public static List<Sprite> Beams() => BrickColors.Select((c, i) => Beam("Beam" + i, c)).ToList();

    private static Sprite Square(string name, Color color)
    {
        var p = new Picture(Cell, Cell);
        var body = new RectF(2, 2, Cell - 4, Cell - 4);
        p.Fill(Shape.RoundedRect(body, 16), Color.Lerp(color, Color.Black, 0.22f));
        // The face is 8 pixels shorter than the dark body but shares its top edge, which leaves a
        // dark strip along the bottom as shading.
        p.Fill(Shape.RoundedRect(new RectF(2, 2, Cell - 4, Cell - 12), 16), color);
        return p.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>
    /// A right triangle with its square corner at the bottom left. The face is inset 6 pixels from
    /// both legs and about 7 from the slope, so the dark rim looks even.
    /// </summary>
    private static Sprite Triangle(string name, Color color)
    {
        var p = new Picture(Cell, Cell);
        var outer = Shape.Polygon(new(2, 2), new(2, Cell - 2), new(Cell - 2, Cell - 2));
        p.Fill(outer, Color.Lerp(color, Color.Black, 0.22f));
        p.Fill(Shape.Polygon(new(8, 18), new(8, Cell - 8), new(Cell - 18, Cell - 8)), color);
        return p.ToSprite(name, PixelsPerUnit);
    }

    private static Sprite AddBall(string name, Color color)
    {
        var p = new Picture(Cell, Cell);
        var c = p.Center;
        p.Stroke(Shape.Circle(c, 40), 8, color);
        p.Fill(Shape.Capsule(c - new Vector2(20, 0), c + new Vector2(20, 0), 6), Color.White);
        p.Fill(Shape.Capsule(c - new Vector2(0, 20), c + new Vector2(0, 20), 6), Color.White);
        // The dot's centre lies about 48 pixels from the middle, up and to the right, so it
        // touches the ring's outer edge.
        p.Fill(Shape.Circle(c + new Vector2(34, -34), 8), color);
        return p.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>A laser item: a disc with arrows along its directions (row: left-right, column: up-down, cross: both).</summary>
    public static Sprite Laser(string name, bool row, bool column)
    {
        var p = new Picture(Cell, Cell);
        var c = p.Center;
        p.Fill(Shape.Circle(c, 40), Palette.Danger);
        p.Stroke(Shape.Circle(c, 40), 6, Color.White);
        if (row) Arrows(p, c, new Vector2(1, 0));
        if (column) Arrows(p, c, new Vector2(0, 1));
        return p.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>
    /// Draws a shaft with a head at both ends. The along vector must have length 1, as the pixel
    /// sizes are multiplied by it. For (1, 0) around (56, 56), the right tip is at (86, 56) and its
    /// base corners are at (72, 67) and (72, 45).
    /// </summary>
    private static void Arrows(Picture p, Vector2 c, Vector2 along)
    {
        var across = new Vector2(-along.Y, along.X);
        p.Fill(Shape.Capsule(c - along * 24, c + along * 24, 5), Color.White);
        foreach (var sign in new[] { -1f, 1f })
        {
            var tip = c + along * 30 * sign;
            p.Fill(Shape.Polygon(tip, tip - along * 14 * sign + across * 11, tip - along * 14 * sign - across * 11), Color.White);
        }
    }

    /// <summary>A glowing bar one unit long and a quarter high, stretched along its x to the field and scaled on its y to flash.</summary>
    private static Sprite Beam(string name, Color color)
    {
        var p = new Picture(512, 128);
        p.Fill(Shape.RoundedRect(new RectF(0, 0, 512, 128), 64), color.WithAlpha(0.55f));
        // The white core spans 44 to 84 of the 128 pixels in height, centred, with the translucent
        // colour showing around it.
        p.Fill(Shape.RoundedRect(new RectF(8, 44, 496, 40), 20), Color.White);
        return p.ToSprite(name, 512);
    }

    public static Sprite Ball(string name)
    {
        var p = new Picture(32, 32);
        p.Fill(Shape.Circle(p.Center, 15), Color.White);
        // The 32 pixels cover one ball diameter, so the sprite follows BallRadius. The disc itself
        // is 30 pixels wide, leaving a one-pixel margin for its edge.
        return p.ToSprite(name, 32 / (2 * BrickGeometry.BallRadius));
    }

    public static Sprite Block(string name, Color color)
    {
        var p = new Picture(8, 8);
        p.Fill(Shape.Rect(new RectF(0, 0, 8, 8)), color);
        // Eight pixels at 8 per unit make a block of one unit; the 2-pixel border leaves a middle
        // of 4 pixels.
        return p.ToSprite(name, 8, border: SpriteBorder.All(2));
    }

    public static Sprite Star(string name, Color color)
    {
        var p = new Picture(96, 96);
        p.Fill(Shape.Star(p.Center, 44, 20), Color.Lerp(color, Color.Black, 0.2f));
        p.Fill(Shape.Star(p.Center + new Vector2(0, -2), 38, 17), color);
        return p.ToSprite(name);
    }

    public static Sprite Warning(string name)
    {
        var p = new Picture(96, 96);
        p.Fill(Shape.Polygon(new(48, 4), new(92, 88), new(4, 88)), Palette.Warning);
        p.Fill(Shape.Capsule(new(48, 32), new(48, 60), 6), Palette.Ink);
        p.Fill(Shape.Circle(new(48, 76), 6), Palette.Ink);
        // The 96 pixels span half a unit, which is 192 pixels per unit.
        return p.ToSprite(name, 96 / 0.5f);
    }

    public static Sprite FastForward(string name)
    {
        var p = new Picture(128, 128);
        p.Fill(Shape.Polygon(new(20, 28), new(64, 64), new(20, 100)), Color.White);
        p.Fill(Shape.Polygon(new(64, 28), new(108, 64), new(64, 100)), Color.White);
        return p.ToSprite(name);
    }

    public static Sprite Recall(string name)
    {
        var p = new Picture(128, 128);
        p.Fill(Shape.Capsule(new(64, 30), new(64, 80), 9), Color.White);
        // The head starts at 70, above the shaft's end at 80, so the two overlap without a gap.
        p.Fill(Shape.Polygon(new(30, 70), new(98, 70), new(64, 108)), Color.White);
        return p.ToSprite(name);
    }
}
