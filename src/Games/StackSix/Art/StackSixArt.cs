/*
 * Paints the game's sprites in code from palette colours and a few fixed ones. Each method
 * composes a Picture from filled shapes, later fills lying over earlier ones, and turns it into a
 * Sprite; MenuPicture stops at the bare Shape. Nothing is cached here, so each call paints afresh
 * and callers should keep the result.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_StackSix;

/// <summary>The boxes, hexagon, ground, star line and stars, drawn once per run from the shell's palette.</summary>
public static class StackSixArt
{
    private const float PixelsPerUnit = 100;
    private const int BoxPixels = 64;
    /// <summary>
    /// Wide enough to hold the rounded corners (outer edge: inset 2 + radius 12 = 14), so only the
    /// plain middle 28 of 64 pixels stretches.
    /// </summary>
    private const int Border = 18;

    /// <summary>
    /// The order matters: Boxes paints sprite i in colour i, so a box's sprite number also picks
    /// its colour.
    /// </summary>
    public static readonly Color[] BoxColors =
        [Palette.Accent, Palette.Danger, Palette.Positive, Palette.Warning, Color.FromHex("#8E4EC6"), Color.FromHex("#12A5B8")];

    public static readonly Color HexagonColor = Palette.Ink;
    public static readonly Color StarOff = Palette.SurfaceSunk;
    public static readonly Color StarOn = Palette.Warning;

    /// <summary>One sliced rounded box per colour, drawn at any size.</summary>
    public static Sprite[] Boxes() => BoxColors.Select((c, i) => Box("Box" + i, c)).ToArray();

    private static Sprite Box(string name, Color color)
    {
        var rect = new RectF(2, 2, BoxPixels - 4, BoxPixels - 4);
        return new Picture(BoxPixels, BoxPixels)
            .Fill(Shape.RoundedRect(rect, 12), Color.Lerp(color, Palette.Ink, 0.3f))
            .Fill(Shape.RoundedRect(new RectF(6, 5, BoxPixels - 12, BoxPixels - 14), 9), color)
            .Fill(Shape.RoundedRect(new RectF(12, 10, BoxPixels - 24, 6), 3), Color.White.WithAlpha(0.35f))
            .ToSprite(name, PixelsPerUnit, border: SpriteBorder.All(Border));
    }

    public static Sprite Hexagon()
    {
        const int size = 110;
        // Pixels per world unit that leave 3 of the 110 pixels free at either end of the hexagon's
        // diameter. ToSprite gets the same scale below, so the sprite matches the layout's radius
        // in the world.
        var scale = (size - 6) / (2 * StackSixLayout.HexagonRadius);
        var c = new Vector2(size / 2f);
        // Y is negated because picture rows run downwards while the layout's Y runs up.
        var corners = StackSixLayout.HexagonCorners(Vector2.Zero).Select(p => c + new Vector2(p.X, -p.Y) * scale).ToArray();
        var inner = StackSixLayout.HexagonCorners(Vector2.Zero).Select(p => c + new Vector2(p.X, -p.Y) * scale * 0.55f).ToArray();
        return new Picture(size, size)
            .Fill(Shape.Polygon(corners), HexagonColor)
            .Fill(Shape.Polygon(inner), Palette.Accent)
            .ToSprite("Hexagon", scale);
    }

    /// <summary>
    /// The border of 20 covers both the corner radius of 14 and the 12 pixel top strip, so neither
    /// is distorted when the ground is stretched.
    /// </summary>
    public static Sprite Ground() =>
        new Picture(64, 64)
            .Fill(Shape.RoundedRect(new RectF(0, 0, 64, 64), 14), Color.FromHex("#3C4A52"))
            .Fill(Shape.RoundedRect(new RectF(0, 0, 64, 12), 6), Palette.Positive)
            .ToSprite("Ground", PixelsPerUnit, border: SpriteBorder.All(20));

    /// <summary>
    /// Only 26 of the 40 pixels are painted; the clear 14 form the gap when copies lie end to end.
    /// </summary>
    public static Sprite Dash() =>
        new Picture(40, 8).Fill(Shape.RoundedRect(new RectF(0, 1, 26, 6), 3), Palette.Warning.WithAlpha(0.85f)).ToSprite("StarDash", PixelsPerUnit);

    public static Sprite Star(string name, Color color) =>
        new Picture(96, 96).Fill(Shape.Star(new Vector2(48, 50), 44, 20), color).ToSprite(name, PixelsPerUnit);

    public static Sprite Confetti(string name) =>
        new Picture(24, 24).Fill(Shape.RoundedRect(new RectF(2, 6, 20, 12), 4), Color.White).ToSprite(name, PixelsPerUnit);

    /// <summary>
    /// All measures are fractions of s. At s = 100 the hexagon is centred on (50, 26) and the bars
    /// start at 42, 56 and 70, each 10 high.
    /// </summary>
    public static Shape MenuPicture(float s)
    {
        var hexagon = Shape.Polygon(StackSixLayout.HexagonCorners(Vector2.Zero).Select(p => new Vector2(0.5f * s + p.X * 0.26f * s, 0.26f * s - p.Y * 0.26f * s)).ToArray());
        return hexagon
            .Union(Shape.RoundedRect(new RectF(0.22f * s, 0.42f * s, 0.56f * s, 0.1f * s), 0.03f * s))
            .Union(Shape.RoundedRect(new RectF(0.28f * s, 0.56f * s, 0.44f * s, 0.1f * s), 0.03f * s))
            .Union(Shape.RoundedRect(new RectF(0.2f * s, 0.7f * s, 0.6f * s, 0.1f * s), 0.03f * s));
    }
}
