/*
 * Draws each sprite the first time it is asked for and hands out the same one afterwards: a static
 * Lazy holds the drawing function and the matching accessor reads its Value. Gems, ball and
 * boosters go through a Draw method that stacks a shadow and then fills from back to front, while
 * the plain white marks are drawn inside their Lazy. GemShape gives one outline at whatever size
 * and centre it is passed, so a gem's rim, body and centre come from one formula. A returned
 * sprite is shared by its users.
 */
using System.Numerics;
using Brisvane.Game.Common;
using Platform;
using Shell.Style;

namespace Brisvane.Game.UI;

/// <summary>The game's pictures, drawn in code: six gems of distinct colour and shape, the ball, the four boosters, the background tile and the pause mark.</summary>
public static class GemPopArt
{
    /// <summary>
    /// A 100-pixel picture is therefore 1 unit wide, which matches the 1 x 1 collider that
    /// TileTemplates puts on a tile. Changing this or Size alone would part the picture from its
    /// tap area.
    /// </summary>
    public const float PixelsPerUnit = 100;
    private const int Size = 100;

    /// <summary>One colour per gem, far apart in hue and lightness.</summary>
    public static readonly Color[] GemColors =
    [
        Color.FromHex("#E5484D"), Color.FromHex("#3A6FF7"), Color.FromHex("#2BB673"),
        Color.FromHex("#F4C20D"), Color.FromHex("#8E4EC6"), Color.FromHex("#F76B15"),
    ];

    public static readonly Color BallColor = Color.FromHex("#9AA3B5");

    /// <summary>
    /// Six entries, one per GemColors entry and GemShape case. A seventh gem needs a colour, an
    /// outline and a larger range here.
    /// </summary>
    private static readonly Lazy<Sprite>[] Gems = [.. Enumerable.Range(0, 6).Select(i => new Lazy<Sprite>(() => DrawGem(i)))];
    private static readonly Lazy<Sprite> BallSprite = new(DrawBall);
    /// <summary>
    /// Built in the order of the enum's values but indexed by (int)type, so BoosterType has to run
    /// from 0 without gaps or Booster returns the wrong picture or throws.
    /// </summary>
    private static readonly Lazy<Sprite>[] Boosters = [.. Enum.GetValues<BoosterType>().Select(t => new Lazy<Sprite>(() => DrawBooster(t)))];
    private static readonly Lazy<Sprite> Cell = new(() => new Picture(Size, Size)
        .Fill(Shape.RoundedRect(new RectF(1, 1, Size - 2, Size - 2), 16), Color.White).ToSprite("gempop cell", PixelsPerUnit));
    private static readonly Lazy<Sprite> Dot = new(() => new Picture(24, 24).Fill(Shape.Circle(new(12, 12), 11), Color.White).ToSprite("gempop dot", PixelsPerUnit));
    /// <summary>
    /// White, so that a renderer's colour tints it fully. At 100 pixels per unit the beam is 4
    /// units by 0.4, the base that TileTemplates.Line scales up.
    /// </summary>
    private static readonly Lazy<Sprite> Beam = new(() => new Picture(400, 40).Fill(Shape.Capsule(new(20, 20), new(380, 20), 18), Color.White).ToSprite("gempop beam", PixelsPerUnit));
    private static readonly Lazy<Sprite> PauseMark = new(() => new Picture(64, 64)
        .Fill(Shape.RoundedRect(new RectF(14, 10, 12, 44), 4).Union(Shape.RoundedRect(new RectF(38, 10, 12, 44), 4)), Color.White).ToSprite("gempop pause", PixelsPerUnit));

    /// <summary>
    /// Accepts 0 to 5; another index throws here, although GemShape itself would draw a triangle
    /// for it.
    /// </summary>
    public static Sprite Gem(int colour) => Gems[colour].Value;
    public static Sprite Ball => BallSprite.Value;
    public static Sprite Booster(BoosterType type) => Boosters[(int)type].Value;
    public static Sprite BackgroundCell => Cell.Value;
    public static Sprite Particle => Dot.Value;
    public static Sprite LineBeam => Beam.Value;
    public static Sprite Pause => PauseMark.Value;

    /// <summary>The gem's outline, by colour: rounded square, circle, diamond, star, hexagon, triangle.</summary>
    public static Shape GemShape(int colour, float s, Vector2 c) => colour switch
    {
        0 => Shape.RoundedRect(new RectF(c.X - 0.4f * s, c.Y - 0.4f * s, 0.8f * s, 0.8f * s), 0.16f * s),
        1 => Shape.Circle(c, 0.42f * s),
        2 => Shape.Polygon(c + new Vector2(0, -0.46f * s), c + new Vector2(0.4f * s, 0), c + new Vector2(0, 0.46f * s), c + new Vector2(-0.4f * s, 0)),
        3 => Shape.Star(c, 0.47f * s, 0.24f * s),
        4 => Shape.Polygon([.. Enumerable.Range(0, 6).Select(k => c + 0.44f * s * new Vector2(MathF.Cos(MathF.PI / 3 * k), MathF.Sin(MathF.PI / 3 * k)))]),
        _ => Shape.Polygon(c + new Vector2(0, -0.42f * s), c + new Vector2(0.45f * s, 0.36f * s), c + new Vector2(-0.45f * s, 0.36f * s)),
    };

    /// <summary>
    /// Paints the same outline three times, smaller and shifted a little further each time. For the
    /// circle (colour 1) the radii are 42, 37.8 and 26.04 pixels; the body's shift of -1 in y
    /// leaves a dark rim about 3.2 pixels wide on one side and 5.2 on the other, which gives the
    /// bevelled look.
    /// </summary>
    private static Sprite DrawGem(int colour)
    {
        var c = new Vector2(Size / 2f, Size / 2f);
        var shape = GemShape(colour, Size, c);
        var inner = GemShape(colour, Size * 0.62f, c + new Vector2(0, -2));
        var colourOf = GemColors[colour];
        return new Picture(Size, Size)
            .Shadow(shape, new Color(0, 0, 0, 0.28f), 4, new Vector2(0, 4))
            .Fill(shape, Darker(colourOf, 0.75f))
            .Fill(GemShape(colour, Size * 0.9f, c + new Vector2(0, -1)), colourOf)
            .Fill(inner, Lighter(colourOf, 0.25f))
            .Fill(Shape.Capsule(c + new Vector2(-0.16f * Size, -0.2f * Size), c + new Vector2(-0.05f * Size, -0.26f * Size), 0.045f * Size), Color.White.WithAlpha(0.8f))
            .ToSprite($"gempop gem {colour}", PixelsPerUnit);
    }

    /// <summary>
    /// Radii in pixels: 42 for the dark rim, 37 for the body, 22 for the ring stroked on it and 7
    /// for the highlight. The rim has to be filled before the body, which would otherwise be
    /// covered.
    /// </summary>
    private static Sprite DrawBall()
    {
        var c = new Vector2(Size / 2f, Size / 2f);
        return new Picture(Size, Size)
            .Shadow(Shape.Circle(c, 0.42f * Size), new Color(0, 0, 0, 0.3f), 4, new Vector2(0, 4))
            .Fill(Shape.Circle(c, 0.42f * Size), Darker(BallColor, 0.7f))
            .Fill(Shape.Circle(c, 0.37f * Size), BallColor)
            .Stroke(Shape.Circle(c, 0.22f * Size), 5, Darker(BallColor, 0.8f))
            .Fill(Shape.Circle(c + new Vector2(-0.14f * Size, -0.15f * Size), 0.07f * Size), Color.White.WithAlpha(0.7f))
            .ToSprite("gempop ball", PixelsPerUnit);
    }

    private static Sprite DrawBooster(BoosterType type)
    {
        var c = new Vector2(Size / 2f, Size / 2f);
        // The fills below drop their return value and ToSprite is called on this variable at the
        // end, so the drawing relies on Picture changing in place.
        var picture = new Picture(Size, Size);
        switch (type)
        {
            case BoosterType.HorizontalBomb or BoosterType.VerticalBomb:
                picture.Shadow(Shape.Circle(c, 0.42f * Size), new Color(0, 0, 0, 0.3f), 4, new Vector2(0, 4))
                    .Fill(Shape.Circle(c, 0.42f * Size), Palette.Ink)
                    .Fill(Arrows(c, type == BoosterType.HorizontalBomb), Palette.Warning);
                break;
            case BoosterType.Dynamite:
                // The sticks span x 24-40, 42-58 and 60-76, leaving 2-pixel gaps. Joining them
                // into one shape gives a single shadow, and the band from x 22 to 78 overhangs
                // both sides by 2.
                var sticks = Shape.RoundedRect(new RectF(24, 30, 16, 56), 5).Union(Shape.RoundedRect(new RectF(42, 26, 16, 60), 5)).Union(Shape.RoundedRect(new RectF(60, 30, 16, 56), 5));
                picture.Shadow(sticks, new Color(0, 0, 0, 0.3f), 4, new Vector2(0, 4))
                    .Fill(sticks, Color.FromHex("#D23A3A"))
                    .Fill(Shape.Rect(new RectF(22, 50, 56, 8)), Color.FromHex("#F3D7A0"))
                    .Fill(Shape.Capsule(new(50, 26), new(60, 12), 3), Palette.Ink)
                    .Fill(Shape.Star(new(62, 11), 10, 4), Palette.Warning);
                break;
            default:
                picture.Shadow(Shape.Circle(c, 0.43f * Size), new Color(0, 0, 0, 0.3f), 4, new Vector2(0, 4))
                    .Fill(Shape.Circle(c, 0.43f * Size), Palette.Ink);
                // Dots sit 60 degrees apart on a circle of radius 24: k = 0 at (74, 50), k = 1 at
                // about (62, 70.8). Neighbouring centres are 24 apart and each dot has radius 10,
                // so 4 pixels stay free between them. The count must not exceed the length of
                // GemColors.
                for (int k = 0; k < 6; k++)
                {
                    var at = c + 0.24f * Size * new Vector2(MathF.Cos(MathF.PI / 3 * k), MathF.Sin(MathF.PI / 3 * k));
                    picture.Fill(Shape.Circle(at, 0.1f * Size), GemColors[k]);
                }
                picture.Fill(Shape.Circle(c, 0.09f * Size), Color.White);
                break;
        }
        return picture.ToSprite($"gempop {type}", PixelsPerUnit);
    }

    /// <summary>A double-headed arrow across the bomb along its direction.</summary>
    private static Shape Arrows(Vector2 c, bool horizontal)
    {
        // Takes a distance along the arrow and one across it, and swaps them for the vertical
        // bomb: Along(34, 0) is (84, 50) when horizontal and (50, 84) when vertical, for a centre
        // of (50, 50).
        Vector2 Along(float a, float b) => horizontal ? c + new Vector2(a, b) : c + new Vector2(b, a);
        // The rounded ends reach 27 from the centre, inside the heads that run from 18 to 34, so
        // the union shows no seam.
        var shaft = Shape.Capsule(Along(-22, 0), Along(22, 0), 5);
        var head1 = Shape.Polygon(Along(34, 0), Along(18, -13), Along(18, 13));
        var head2 = Shape.Polygon(Along(-34, 0), Along(-18, 13), Along(-18, -13));
        return shaft.Union(head1).Union(head2);
    }

    /// <summary>
    /// Scales the channels towards black and keeps alpha. Nothing is clamped, so f belongs between
    /// 0 and 1.
    /// </summary>
    private static Color Darker(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
    /// <summary>
    /// Moves each channel the fraction t of its way to 1: 0.2 with t = 0.25 becomes 0.4. At t = 0
    /// the colour is unchanged and at 1 it is white.
    /// </summary>
    private static Color Lighter(Color c, float t) => new(c.R + (1 - c.R) * t, c.G + (1 - c.G) * t, c.B + (1 - c.B) * t, c.A);
}
