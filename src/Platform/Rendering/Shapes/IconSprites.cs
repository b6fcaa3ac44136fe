/*
 * Builds square white icons as sprites. Each public method hands Draw a function from the side
 * length s to a shape, and Draw fills that shape into a transparent picture of that size.
 * Coordinates are fractions of s with y down, so proportions hold at any size.
 */
using System.Numerics;

namespace Platform;

/// <summary>Simple white icons built from shapes, square, at 100 pixels per world unit.</summary>
public static class IconSprites
{
    public static Sprite Play(string name, int size = 128) => Draw(name, size, s =>
        Shape.Polygon(new(0.3f * s, 0.18f * s), new(0.84f * s, 0.5f * s), new(0.3f * s, 0.82f * s)));

    public static Sprite Pause(string name, int size = 128) => Draw(name, size, s =>
        Shape.RoundedRect(new RectF(0.24f * s, 0.18f * s, 0.18f * s, 0.64f * s), 0.04f * s)
            .Union(Shape.RoundedRect(new RectF(0.58f * s, 0.18f * s, 0.18f * s, 0.64f * s), 0.04f * s)));

    /// <summary>
    /// The door runs to 0.9, past the wall's bottom at 0.86, so it is open below and its rounded
    /// lower corners fall outside the house.
    /// </summary>
    public static Sprite Home(string name, int size = 128) => Draw(name, size, s =>
        Shape.Polygon(new(0.5f * s, 0.12f * s), new(0.9f * s, 0.5f * s), new(0.78f * s, 0.5f * s), new(0.78f * s, 0.86f * s),
                new(0.22f * s, 0.86f * s), new(0.22f * s, 0.5f * s), new(0.1f * s, 0.5f * s))
            .Minus(Shape.RoundedRect(new RectF(0.42f * s, 0.6f * s, 0.16f * s, 0.3f * s), 0.03f * s)));

    /// <summary>A circular arrow, clockwise.</summary>
    public static Sprite Replay(string name, int size = 128) => Draw(name, size, s =>
    {
        var c = new Vector2(0.5f * s, 0.53f * s);
        var outer = 0.36f * s;
        var band = 0.12f * s;
        var gap = Shape.Polygon(c, new(0.5f * s, -0.1f * s), new(-0.1f * s, -0.1f * s), new(-0.1f * s, 0.3f * s));
        // The tip's height, 0.17 + 0.06 = 0.23, is the middle of the band at the top of the ring:
        // 0.53 - 0.36 + 0.06.
        var head = Shape.Polygon(new(0.5f * s, 0.02f * s), new(0.7f * s, 0.17f * s + band / 2), new(0.5f * s, 0.32f * s + band));
        return Shape.Ring(c, outer - band, outer).Minus(gap).Union(head);
    });

    public static Sprite Settings(string name, int size = 128) => Draw(name, size, s =>
    {
        var c = new Vector2(s / 2f);
        Shape gear = Shape.Circle(c, 0.3f * s);
        for (var i = 0; i < 8; i++)
        {
            var dir = new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4));
            var side = new Vector2(-dir.Y, dir.X) * (0.07f * s);
            // Teeth start at 0.2, inside the 0.3 disc, so the union shows no seam; their
            // half-width narrows from 0.07 to 0.056.
            gear = gear.Union(Shape.Polygon(c + dir * 0.2f * s - side, c + dir * 0.44f * s - side * 0.8f, c + dir * 0.44f * s + side * 0.8f, c + dir * 0.2f * s + side));
        }
        return gear.Minus(Shape.Circle(c, 0.13f * s));
    });

    public static Sprite Close(string name, int size = 128) => Draw(name, size, s =>
        Shape.Capsule(new(0.3f * s, 0.3f * s), new(0.7f * s, 0.7f * s), 0.06f * s)
            .Union(Shape.Capsule(new(0.7f * s, 0.3f * s), new(0.3f * s, 0.7f * s), 0.06f * s)));

    /// <summary>
    /// At y 0.43 the circles are widest at about 0.133 and 0.867, so the triangle's corners at
    /// 0.135 and 0.865 continue their outline.
    /// </summary>
    public static Sprite Heart(string name, int size = 128) => Draw(name, size, s =>
        Shape.Circle(new(0.32f * s, 0.36f * s), 0.2f * s)
            .Union(Shape.Circle(new(0.68f * s, 0.36f * s), 0.2f * s))
            .Union(Shape.Polygon(new(0.135f * s, 0.43f * s), new(0.865f * s, 0.43f * s), new(0.5f * s, 0.86f * s))));

    /// <summary>
    /// The legs span 0.27 to 0.36 and 0.64 to 0.73, exactly the ring's band, and overlap the body
    /// by 0.02. The keyhole is cut last, or the body would fill it.
    /// </summary>
    public static Sprite Lock(string name, int size = 128) => Draw(name, size, s =>
        Shape.Ring(new(0.5f * s, 0.4f * s), 0.14f * s, 0.23f * s).Minus(Shape.Rect(new RectF(0, 0.42f * s, s, s)))
            .Union(Shape.Rect(new RectF(0.27f * s, 0.38f * s, 0.09f * s, 0.1f * s)))
            .Union(Shape.Rect(new RectF(0.64f * s, 0.38f * s, 0.09f * s, 0.1f * s)))
            .Union(Shape.RoundedRect(new RectF(0.18f * s, 0.46f * s, 0.64f * s, 0.42f * s), 0.06f * s))
            .Minus(Shape.Circle(new(0.5f * s, 0.64f * s), 0.06f * s)));

    private static Sprite Draw(string name, int size, Func<float, Shape> shape) =>
        new Picture(size, size).Fill(shape(size), Color.White).ToSprite(name);
}
