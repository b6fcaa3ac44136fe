/*
 * Draws the game's sprites in code from Shape outlines filled into a Picture, which ToSprite turns
 * into a sprite at PixelsPerUnit. Sizes come from CrazyArrowLayout in world units and pass through
 * Px or PixelsPerUnit, so the pictures follow the layout the arrows and disc are placed by. Looks
 * pairs the one shared shaft with a circle per colour, and Discs gives a disc per colour.
 * MenuPicture stands apart: it returns a bare shape scaled to the size it is given.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_CrazyArrow;

/// <summary>The disc, shafts and numbered circles, drawn once per run from the shell's palette.</summary>
public static class CrazyArrowArt
{
    /// <summary>Pixels per world unit: a stuck arrow's circle is about 40 screen pixels across at 540x960.</summary>
    private const float PixelsPerUnit = 200;

    public static readonly Color Shaft = Palette.Ink;
    public static readonly Color Number = Palette.OnAccent;

    private static readonly Color[] CircleColors =
        [Palette.Accent, Palette.Danger, Palette.Positive, Color.FromHex("#8E4EC6"), Palette.Warning];

    private static readonly Color[] DiscColors = [Palette.Ink, Palette.AccentDeep, Color.FromHex("#3C4A52")];

    /// <summary>
    /// Drawn on first use and then shared by the looks and ShaftPicture.
    /// </summary>
    private static readonly Lazy<Sprite> ShaftSprite = new(MakeShaft);

    /// <summary>One look per circle colour, all with the same dark shaft.</summary>
    public static List<ArrowSprite> Looks() =>
        CircleColors.Select((c, i) => new ArrowSprite(ShaftSprite.Value, Circle("ArrowCircle" + i, c))).ToList();

    /// <summary>
    /// Each call draws new sprites, so a caller should keep the array rather than ask again.
    /// </summary>
    public static Sprite[] Discs() => DiscColors.Select((c, i) => Disc("Disc" + i, c)).ToArray();

    /// <summary>The plain circle of a pre-stuck arrow: it has no number, as it was never thrown.</summary>
    public static Sprite DefaultCircle { get; } = Circle("DefaultCircle", Palette.InkSoft);

    public static Sprite ShaftPicture => ShaftSprite.Value;

    /// <summary>
    /// Rounds up, so a fractional size gains a pixel instead of cutting off the edge of the
    /// drawing.
    /// </summary>
    private static int Px(float units) => (int)MathF.Ceiling(units * PixelsPerUnit);

    private static Sprite MakeShaft()
    {
        var w = Px(0.12f);
        var h = Px(CrazyArrowLayout.ShaftLength);
        var half = w / 2f;
        // The triangle has its point at y 0 and its base at y 32, across the full 24 pixel width.
        var tip = Shape.Polygon(new Vector2(half, 0), new Vector2(w, Px(0.16f)), new Vector2(0, Px(0.16f)));
        // The bar is 10 pixels wide, from x 7 to 17 around the middle at 12. It starts at y 20,
        // inside the triangle that ends at 32, so the union leaves no gap between them.
        var shaft = Shape.RoundedRect(new RectF(half - Px(0.025f), Px(0.1f), Px(0.05f), h - Px(0.1f)), Px(0.02f));
        return new Picture(w, h).Fill(tip.Union(shaft), Shaft).ToSprite("ArrowShaft", PixelsPerUnit);
    }

    private static Sprite Circle(string name, Color color)
    {
        var r = CrazyArrowLayout.HeadRadius * PixelsPerUnit;
        // The 4 extra pixels leave 2 on each side of the circle for its smoothed edge.
        var size = Px(2 * CrazyArrowLayout.HeadRadius) + 4;
        var c = new Vector2(size / 2f);
        // The colour is laid over a slightly larger circle, which leaves a 3 pixel rim of Surface
        // showing.
        return new Picture(size, size)
            .Fill(Shape.Circle(c, r), Palette.Surface)
            .Fill(Shape.Circle(c, r - 3), color)
            .ToSprite(name, PixelsPerUnit);
    }

    /// <summary>A dark disc with a ring of dots and a hub, so its turning shows.</summary>
    private static Sprite Disc(string name, Color color)
    {
        var r = CrazyArrowLayout.DiscRadius * PixelsPerUnit;
        // The 24 extra pixels give 12 on each side, room for the outer stroke and the shadow that
        // falls outside the radius.
        var size = Px(2 * CrazyArrowLayout.DiscRadius) + 24;
        var c = new Vector2(size / 2f);
        var picture = new Picture(size, size)
            .Shadow(Shape.Circle(c, r), Palette.Ink.WithAlpha(0.35f), 10, new Vector2(0, 6))
            .Fill(Shape.Circle(c, r), color)
            .Stroke(Shape.Circle(c, r), 8, Palette.Surface.WithAlpha(0.2f))
            .Fill(Shape.Ring(c, r * 0.5f, r * 0.56f), Palette.Surface.WithAlpha(0.18f));
        for (var i = 0; i < 8; i++)
        {
            // Eight dots stand 45 degrees apart; dot 0, at angle 0, is larger and in the warning
            // colour, which makes a full turn easy to follow.
            var a = i * MathF.Tau / 8;
            var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.75f;
            picture.Fill(Shape.Circle(at, r * (i == 0 ? 0.1f : 0.06f)), i == 0 ? Palette.Warning : Palette.Surface.WithAlpha(0.55f));
        }
        picture.Fill(Shape.Circle(c, r * 0.2f), Palette.Surface.WithAlpha(0.9f));
        return picture.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>Confetti of the win, one soft square per accent colour.</summary>
    public static Sprite Confetti(string name) =>
        new Picture(24, 24).Fill(Shape.RoundedRect(new RectF(2, 6, 20, 12), 4), Color.White).ToSprite(name, PixelsPerUnit);

    public static Shape MenuPicture(float s)
    {
        // Coordinates are fractions of s: at s = 100 the disc is centred on (50, 36) with radius
        // 17. Each shaft starts inside that circle, the lower one at (50, 50), so the union is one
        // connected shape.
        var disc = Shape.Circle(new Vector2(0.5f * s, 0.36f * s), 0.17f * s);
        var arrow = Shape.Capsule(new Vector2(0.5f * s, 0.5f * s), new Vector2(0.5f * s, 0.78f * s), 0.025f * s)
            .Union(Shape.Circle(new Vector2(0.5f * s, 0.8f * s), 0.055f * s));
        var stuckLeft = Shape.Capsule(new Vector2(0.37f * s, 0.45f * s), new Vector2(0.24f * s, 0.6f * s), 0.022f * s)
            .Union(Shape.Circle(new Vector2(0.22f * s, 0.62f * s), 0.045f * s));
        var stuckRight = Shape.Capsule(new Vector2(0.65f * s, 0.3f * s), new Vector2(0.8f * s, 0.2f * s), 0.022f * s)
            .Union(Shape.Circle(new Vector2(0.82f * s, 0.19f * s), 0.045f * s));
        return disc.Union(arrow).Union(stuckLeft).Union(stuckRight);
    }
}
