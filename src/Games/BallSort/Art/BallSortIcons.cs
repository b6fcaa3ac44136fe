using System.Numerics;
using Platform;
using Shell.Style;

namespace BallSort;

/// <summary>White icons of the play screen's buttons and the win effects, drawn from shapes.</summary>
public static class BallSortIcons
{
    private const int Size = 128;

    /// <summary>An arrow bending back to the left: take back a move.</summary>
    public static Sprite Undo(string name) => Draw(name, s =>
    {
        var c = new Vector2(0.55f * s, 0.58f * s);
        var arc = Shape.Ring(c, 0.17f * s, 0.29f * s).Minus(Shape.Rect(new RectF(0, 0.58f * s, 0.55f * s, s)));
        var head = Shape.Polygon(new(0.1f * s, 0.58f * s), new(0.4f * s, 0.58f * s), new(0.25f * s, 0.8f * s));
        return arc.Union(head);
    });

    /// <summary>A tube with a plus beside it: one more empty tube.</summary>
    public static Sprite AddTube(string name) => Draw(name, s =>
        Shape.RoundedRect(new RectF(0.2f * s, 0.16f * s, 0.26f * s, 0.7f * s), 0.13f * s)
            .Minus(Shape.RoundedRect(new RectF(0.26f * s, 0.1f * s, 0.14f * s, 0.68f * s), 0.07f * s))
            .Union(Shape.Capsule(new(0.58f * s, 0.5f * s), new(0.88f * s, 0.5f * s), 0.05f * s))
            .Union(Shape.Capsule(new(0.73f * s, 0.35f * s), new(0.73f * s, 0.65f * s), 0.05f * s)));

    /// <summary>Two chevrons: skip the level.</summary>
    public static Sprite Skip(string name) => Draw(name, s =>
        Shape.Polygon(new(0.16f * s, 0.22f * s), new(0.5f * s, 0.5f * s), new(0.16f * s, 0.78f * s))
            .Union(Shape.Polygon(new(0.48f * s, 0.22f * s), new(0.82f * s, 0.5f * s), new(0.48f * s, 0.78f * s))));

    /// <summary>A ball dropping into an open tube: settle the raised balls.</summary>
    public static Sprite Settle(string name) => Draw(name, s =>
        Shape.Circle(new(0.5f * s, 0.24f * s), 0.12f * s)
            .Union(Shape.Ring(new(0.5f * s, 0.56f * s), 0.22f * s, 0.3f * s).Minus(Shape.Rect(new RectF(0, 0, s, 0.56f * s))))
            .Union(Shape.Circle(new(0.5f * s, 0.62f * s), 0.1f * s)));

    /// <summary>The badge shown on the undo button when no charge is left: a play mark for a rewarded video.</summary>
    public static Sprite AdBadge(string name) => Draw(name, s =>
        Shape.RoundedRect(new RectF(0.1f * s, 0.22f * s, 0.8f * s, 0.56f * s), 0.12f * s)
            .Minus(Shape.Polygon(new(0.42f * s, 0.36f * s), new(0.64f * s, 0.5f * s), new(0.42f * s, 0.64f * s))));

    /// <summary>A win effect: a burst of stars or dots, one of eight kinds.</summary>
    public static Sprite Burst(string name, int kind) => Draw(name, s =>
    {
        var c = new Vector2(s / 2f);
        Shape burst = kind % 2 == 0 ? Shape.Star(c, 0.2f * s, 0.09f * s) : Shape.Circle(c, 0.1f * s);
        var rays = 5 + kind % 4;
        for (var i = 0; i < rays; i++)
        {
            var angle = i * 2 * MathF.PI / rays + kind * 0.3f;
            var at = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.36f * s);
            burst = burst.Union(kind < 4 ? Shape.Star(at, 0.09f * s, 0.04f * s) : Shape.Circle(at, 0.05f * s));
        }
        return burst;
    }, 192);

    private static Sprite Draw(string name, Func<float, Shape> shape, int size = Size) =>
        new Picture(size, size).Fill(shape(size), Color.White).ToSprite(name);

    /// <summary>Colours the eight win effects take, from the style kit and the ball colours.</summary>
    public static readonly Color[] BurstColors =
    [
        Palette.Warning, Palette.Accent, Palette.Danger, Palette.Positive,
        BallSortArt.BallColors[8], BallSortArt.BallColors[9], BallSortArt.BallColors[6], BallSortArt.BallColors[2],
    ];
}
