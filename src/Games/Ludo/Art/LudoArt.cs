/*
 * Draws the Ludo sprites from simple shapes, so the game needs no image files for them. Public
 * methods ask SpriteCache for a sprite by name and hand it a drawing function; the private Draw
 * methods paint into a Picture and convert it. The name is the cache key, so it has to include
 * whatever changes the drawing, such as colour or die face. Within a picture, shadows come first,
 * then fills, then outlines and details.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace MiniGame_Ludo;

/// <summary>The game's pictures, drawn in code: pawns, the pick ring, trail dots, dice faces, the pointer, highlights and titles.</summary>
public static class LudoArt
{
    public const float PixelsPerUnit = 100;
    private const int PawnSize = 80;
    private const int DieSize = 96;
    private static readonly Color Shade = new(0, 0, 0, 0.28f);

    /// <summary>
    /// Builds a pawn inside an s by s square with y running down. Head, body and foot overlap and
    /// are joined into one shape, so a stroke follows only the outer outline. For s = 80 the head
    /// is centred at (40, 21.6) with radius 13.6, and the foot ends at 70.4.
    /// </summary>
    public static Shape PawnShape(float s) =>
        Shape.Circle(new Vector2(0.5f * s, 0.27f * s), 0.17f * s)
            .Union(Shape.Polygon(new(0.36f * s, 0.38f * s), new(0.64f * s, 0.38f * s), new(0.78f * s, 0.80f * s), new(0.22f * s, 0.80f * s)))
            .Union(Shape.RoundedRect(new RectF(0.16f * s, 0.74f * s, 0.68f * s, 0.14f * s), 0.07f * s));

    public static Sprite Pawn(Token.TokenType colour) => SpriteCache.Get("Pawn" + colour, () => DrawPawn(colour));

    private static Sprite DrawPawn(Token.TokenType colour)
    {
        var p = new Picture(PawnSize, PawnSize);
        var shape = PawnShape(PawnSize);
        p.Shadow(shape, Shade, 4, new Vector2(0, 3));
        p.Fill(shape, LudoColours.Of(colour));
        p.Stroke(shape, 4, LudoColours.Deep(colour));
        // A small glint up and to the left of the head's centre: at (36, 17.6), radius 4.
        p.Fill(Shape.Circle(new Vector2(0.45f * PawnSize, 0.22f * PawnSize), 0.05f * PawnSize), new Color(1, 1, 1, 0.6f));
        return p.ToSprite("Pawn" + colour, PixelsPerUnit);
    }

    public static Sprite Indicator() => SpriteCache.Get("TokenIndicator", () => ShapeSprites.Ring("TokenIndicator", 112, 10));

    public static Sprite TrailDot() => SpriteCache.Get("TokenTrail", () => ShapeSprites.SoftDot("TokenTrail", 48));

    /// <summary>A white die with dark pips and its colour's rim, showing <paramref name="face"/>.</summary>
    public static Sprite DieFace(Token.TokenType colour, int face) => SpriteCache.Get($"Die{colour}{face}", () => DrawDieFace(colour, face));

    private static Sprite DrawDieFace(Token.TokenType colour, int face)
    {
        var p = new Picture(DieSize, DieSize);
        // Inset by 6 on every side, giving an 84-pixel body in the 96-pixel picture, with space
        // around it for the rim and the shadow.
        var body = Shape.RoundedRect(new RectF(6, 6, DieSize - 12, DieSize - 12), 20);
        p.Shadow(body, Shade, 5, new Vector2(0, 4));
        p.Fill(body, Palette.Surface);
        p.Stroke(body, 6, LudoColours.Of(colour));
        // Pip positions are fractions of the die, so 0.3 becomes pixel 28.8; the radius is about
        // 8.2 pixels.
        foreach (var pip in Pips(face)) p.Fill(Shape.Circle(pip * DieSize, DieSize * 0.085f), Palette.Ink);
        return p.ToSprite($"Die{colour}{face}", PixelsPerUnit);
    }

    /// <summary>
    /// Faces are built up from shared parts: a centre pip for odd numbers, one diagonal pair from 2
    /// up, the other diagonal from 4 up, and a middle row pair for 6. So 3 is centre plus one
    /// diagonal, and 5 is centre plus both.
    /// </summary>
    private static IEnumerable<Vector2> Pips(int face)
    {
        const float lo = 0.3f, mid = 0.5f, hi = 0.7f;
        if (face is 1 or 3 or 5) yield return new Vector2(mid, mid);
        if (face >= 2) { yield return new Vector2(lo, lo); yield return new Vector2(hi, hi); }
        if (face >= 4) { yield return new Vector2(hi, lo); yield return new Vector2(lo, hi); }
        if (face == 6) { yield return new Vector2(lo, mid); yield return new Vector2(hi, mid); }
    }

    /// <summary>The arrow that points at the die to roll.</summary>
    public static Sprite Hand() => SpriteCache.Get("DiceHand", DrawHand);

    private static Sprite DrawHand()
    {
        var p = new Picture(64, 64);
        // With y running down, the tip at (32, 60) makes the arrow point to the bottom of the
        // picture.
        var arrow = Shape.Polygon(new(32, 60), new(8, 30), new(22, 30), new(22, 4), new(42, 4), new(42, 30), new(56, 30));
        p.Shadow(arrow, Shade, 3, new Vector2(0, 2));
        p.Fill(arrow, Palette.Ink);
        return p.ToSprite("DiceHand", PixelsPerUnit);
    }

    /// <summary>A glowing frame laid over a base corner while its colour is to move.</summary>
    public static Sprite Highlight() => SpriteCache.Get("BaseHighlight", DrawHighlight);

    private static Sprite DrawHighlight()
    {
        // 58 * 6.4 is cut down to 371 pixels. The frame inside it is 359 wide against the base's
        // 348, so its line runs about 5 pixels outside the corner's edge. The sprite uses the
        // board's own scale so the two match when overlaid; a change to PixelsPerCell carries
        // through to both.
        var size = (int)(BoardPicture.PixelsPerCell * 6.4f);
        var p = new Picture(size, size);
        var frame = Shape.RoundedRect(new RectF(6, 6, size - 12, size - 12), 24);
        p.Stroke(frame, 12, Color.White);
        return p.ToSprite("BaseHighlight", BoardPicture.PixelsPerUnit);
    }

    public static Sprite Background() => SpriteCache.Get("LudoBackground", DrawBackground);

    private static Sprite DrawBackground()
    {
        var p = new Picture(270, 480);
        p.Fill(Shape.Rect(new RectF(0, 0, 270, 480)), Palette.Background);
        // Rows fall at y = 12, 42, 72 and so on. Integer division gives the row number, and odd
        // rows start at x = 23 instead of 8, half the 30-pixel spacing, which staggers the dots.
        for (var y = 12; y < 480; y += 30)
            for (var x = (y / 30 % 2) * 15 + 8; x < 270; x += 30)
                p.Fill(Shape.Circle(new Vector2(x, y), 2.2f), Palette.SurfaceSunk);
        // 270 by 480 pixels at 30 per unit makes a sprite of 9 by 16 units.
        return p.ToSprite("LudoBackground", 30);
    }

    /// <summary>The ornament: a star that now and then jumps or spins.</summary>
    public static Sprite Ornament() => SpriteCache.Get("LudoOrnament", () => ShapeSprites.Star("LudoOrnament", 96));

    /// <summary>The title of a game between people: two pawns side by side.</summary>
    public static Sprite TitlePvP() => Title("TitlePvP", Token.TokenType.Red, Token.TokenType.Blue, robot: false);

    /// <summary>The title of a game against the computer: a pawn facing a robot head.</summary>
    public static Sprite TitlePvE() => Title("TitlePvE", Token.TokenType.Red, Token.TokenType.Green, robot: true);

    /// <summary>
    /// Only the name is used as the key, so each combination of colours and robot flag needs a name
    /// of its own.
    /// </summary>
    private static Sprite Title(string name, Token.TokenType left, Token.TokenType right, bool robot) =>
        SpriteCache.Get(name, () => DrawTitle(name, left, right, robot));

    private static Sprite DrawTitle(string name, Token.TokenType left, Token.TokenType right, bool robot)
    {
        const int w = 320, h = 160;
        var p = new Picture(w, h);
        // The 140-pixel pawn takes x 20 to 160 and y 10 to 150, leaving the right half for the
        // opponent.
        var pawn = PawnShape(140).Offset(new Vector2(20, 10));
        p.Fill(pawn, LudoColours.Of(left));
        p.Stroke(pawn, 5, LudoColours.Deep(left));
        if (robot)
        {
            // The head spans x 190 to 300, so its middle is 245. The antenna stands on that line,
            // the eyes sit 23 pixels either side of it and the mouth is centred on it. Joining
            // antenna and head lets one stroke outline both.
            var head = Shape.RoundedRect(new RectF(190, 40, 110, 90), 22).Union(Shape.Capsule(new(245, 16), new(245, 40), 6));
            p.Fill(head, LudoColours.Of(right));
            p.Stroke(head, 5, LudoColours.Deep(right));
            p.Fill(Shape.Circle(new Vector2(222, 80), 11), Palette.Surface);
            p.Fill(Shape.Circle(new Vector2(268, 80), 11), Palette.Surface);
            p.Fill(Shape.RoundedRect(new RectF(220, 104, 50, 10), 5), LudoColours.Deep(right));
        }
        else
        {
            // The same pawn moved 140 pixels further right, so the two squares touch at x = 160
            // without overlapping.
            var other = PawnShape(140).Offset(new Vector2(160, 10));
            p.Fill(other, LudoColours.Of(right));
            p.Stroke(other, 5, LudoColours.Deep(right));
        }
        return p.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>A round swatch of a colour for its toggle.</summary>
    public static Sprite Swatch(Token.TokenType colour) => SpriteCache.Get("Swatch" + colour, () => DrawSwatch(colour));

    private static Sprite DrawSwatch(Token.TokenType colour)
    {
        var p = new Picture(96, 96);
        // Radius 44 around the centre of a 96-pixel picture leaves 4 pixels at each edge, so the
        // rim is not cut off.
        p.Fill(Shape.Circle(new Vector2(48), 44), LudoColours.Of(colour));
        p.Stroke(Shape.Circle(new Vector2(48), 44), 5, LudoColours.Deep(colour));
        return p.ToSprite("Swatch" + colour, PixelsPerUnit);
    }
}
