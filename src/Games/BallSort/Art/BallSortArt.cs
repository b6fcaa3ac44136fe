/*
 * Draws the ball, cover, tube and halo pictures in code when each is first asked for, then hands
 * back the same sprite. Sizes in world units pass through Pixels, and ToSprite gets the same
 * PixelsPerUnit, so the two must stay in step for a picture to keep its size in the scene. In the
 * drawings y grows downward.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace BallSort;

/// <summary>The board's pictures, drawn once per run: glass tubes, eleven ball colours, the cover and the effects.</summary>
public static class BallSortArt
{
    /// <summary>World pictures are drawn at this many pixels per world unit.</summary>
    public const float PixelsPerUnit = 200;
    /// <summary>
    /// In world units, as is TubeWidth; a centred ball leaves (0.62 - 0.42) / 2 = 0.1 on each side
    /// of the tube picture.
    /// </summary>
    public const float BallDiameter = 0.42f;
    public const float TubeWidth = 0.62f;

    /// <summary>Colour k is entry k; entry 0 is never dealt.</summary>
    public static readonly Color[] BallColors =
    [
        Color.FromHex("#9AA0A6"),
        Color.FromHex("#E5484D"), Color.FromHex("#F78C1F"), Color.FromHex("#F5D90A"), Color.FromHex("#2BB673"),
        Color.FromHex("#12A5A5"), Color.FromHex("#5CC8FF"), Color.FromHex("#3A4FD7"), Color.FromHex("#8E4EC6"),
        Color.FromHex("#F06EB7"), Color.FromHex("#8D5A3B"), Color.FromHex("#F2F2F2"),
    ];

    public static readonly Color Sky = Color.FromHex("#E8EEF8");
    private static readonly Color Glass = Color.FromHex("#FFFFFF").WithAlpha(0.55f);
    private static readonly Color GlassEdge = Color.FromHex("#7C8AA5");
    private static readonly Color CoverFill = Color.FromHex("#3C4356");

    /// <summary>
    /// All the balls are drawn together in the order of BallColors, so a colour number indexes both
    /// lists.
    /// </summary>
    private static readonly Lazy<Sprite[]> Balls = new(() => BallColors.Select((c, i) => Ball("Ball" + i, c)).ToArray());
    private static readonly Lazy<Sprite> CoverSprite = new(Cover);
    private static readonly Lazy<Sprite> TubeSprite = new(TubePicture);
    private static readonly Lazy<Sprite> GlowSprite = new(Glow);

    public static IReadOnlyList<Sprite> BallSprites => Balls.Value;
    public static Sprite CoverBall => CoverSprite.Value;
    public static Sprite TubeGlass => TubeSprite.Value;
    /// <summary>The completion effect: a soft golden halo behind a full tube.</summary>
    public static Sprite Completion => GlowSprite.Value;

    /// <summary>
    /// Rounds to whole pixels: 0.42 units become 84 and 0.62 become 124.
    /// </summary>
    private static int Pixels(float units) => (int)MathF.Round(units * PixelsPerUnit);

    private static Sprite Ball(string name, Color color)
    {
        var d = Pixels(BallDiameter);
        var c = new Vector2(d / 2f);
        // The lighter disc sits 0.03 d up and to the left of the dark one, so the dark rim shows
        // wider at the lower right, like shade.
        var picture = new Picture(d, d)
            .Fill(Shape.Circle(c, d * 0.48f), Darker(color, 0.78f))
            .Fill(Shape.Circle(c - new Vector2(d * 0.03f), d * 0.42f), color)
            .Fill(Shape.Circle(c - new Vector2(d * 0.15f), d * 0.11f), Color.White.WithAlpha(0.6f));
        return picture.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>A dark ball with a question mark: the colour beneath is hidden.</summary>
    private static Sprite Cover()
    {
        var d = Pixels(BallDiameter);
        var c = new Vector2(d / 2f);
        // The question mark's hook is a ring without its lower left quarter: the cut starts at the
        // ring's centre height and ends at the ball's middle.
        var hook = Shape.Ring(c - new Vector2(0, d * 0.09f), d * 0.09f, d * 0.16f)
            .Minus(Shape.Rect(new RectF(0, c.Y - d * 0.09f, c.X, d)));
        // The stem starts inside the ring's lower edge, so the two join; it ends at 0.155 d,
        // leaving a gap before the dot, which begins at 0.205 d.
        var stem = Shape.Capsule(c + new Vector2(0, d * 0.04f), c + new Vector2(0, d * 0.12f), d * 0.035f);
        var dot = Shape.Circle(c + new Vector2(0, d * 0.25f), d * 0.045f);
        var picture = new Picture(d, d)
            .Fill(Shape.Circle(c, d * 0.48f), Darker(CoverFill, 0.7f))
            .Fill(Shape.Circle(c - new Vector2(d * 0.03f), d * 0.42f), CoverFill)
            .Fill(hook.Union(stem).Union(dot), Color.White.WithAlpha(0.85f));
        return picture.ToSprite("Cover", PixelsPerUnit);
    }

    /// <summary>An open glass tube, drawn for four balls and the head room above them is left free.</summary>
    private static Sprite TubePicture()
    {
        var w = Pixels(TubeWidth);
        var h = Pixels(BallSort.Tube.ColliderHeight);
        // The plain rectangle squares off the top: its height of 0.5 w covers the upper corners of
        // radius 0.42 w, so only the bottom stays round.
        var body = Shape.RoundedRect(new RectF(4, 10, w - 8, h - 14), w * 0.42f).Union(Shape.Rect(new RectF(4, 10, w - 8, w * 0.5f)));
        var rim = Shape.RoundedRect(new RectF(0, 2, w, 18), 8);
        // Later fills cover earlier ones, so the rim hides the outline along the tube's top edge.
        var picture = new Picture(w, h)
            .Shadow(body, Palette.Ink.WithAlpha(0.18f), 6, new Vector2(0, 4))
            .Fill(body, Glass)
            .Stroke(body, 5, GlassEdge)
            .Fill(rim, GlassEdge)
            .Fill(Shape.Capsule(new Vector2(w * 0.26f, h * 0.14f), new Vector2(w * 0.26f, h * 0.78f), 4), Color.White.WithAlpha(0.7f));
        return picture.ToSprite("Tube", PixelsPerUnit);
    }

    private static Sprite Glow()
    {
        // The extra 0.5 units give 50 pixels around the tube on each side. The shape is inset by
        // 40, so it reaches 10 pixels past the tube and leaves room for the blur.
        var w = Pixels(TubeWidth + 0.5f);
        var h = Pixels(BallSort.Tube.ColliderHeight + 0.5f);
        var picture = new Picture(w, h)
            .Shadow(Shape.RoundedRect(new RectF(40, 40, w - 80, h - 80), 50), Palette.Warning.WithAlpha(0.8f), 30, Vector2.Zero);
        return picture.ToSprite("Completion", PixelsPerUnit);
    }

    /// <summary>
    /// Scales red, green and blue and keeps alpha; a factor of 1 changes nothing and 0 gives black.
    /// </summary>
    public static Color Darker(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);
}
