using System.Numerics;

namespace Platform;

/// <summary>
/// The engine's generic pictures, white so a renderer's colour tints them, at 100 pixels per world unit.
/// Games build their own pictures the same way with <see cref="Picture"/> and <see cref="Shape"/>.
/// </summary>
public static class ShapeSprites
{
    private static readonly Color ShadowColor = new(0, 0, 0, 0.3f);
    private static readonly Lazy<Sprite> SharedSoftDot = new(() => SoftDot("soft dot", 64));

    /// <summary>A shared soft round dot, the default look of particles.</summary>
    public static Sprite DefaultParticle => SharedSoftDot.Value;

    public static Sprite Square(string name, int size = 100) =>
        new Picture(size, size).Fill(Shape.Rect(new RectF(0, 0, size, size)), Color.White).ToSprite(name);

    public static Sprite Circle(string name, int diameter = 128)
    {
        var p = new Picture(diameter, diameter);
        return p.Fill(Shape.Circle(p.Center, diameter / 2f), Color.White).ToSprite(name);
    }

    /// <param name="thickness">Width of the band in pixels.</param>
    public static Sprite Ring(string name, int diameter = 128, float thickness = 12)
    {
        var p = new Picture(diameter, diameter);
        return p.Fill(Shape.Ring(p.Center, diameter / 2f - thickness, diameter / 2f), Color.White).ToSprite(name);
    }

    /// <summary>A round dot fading out from its middle.</summary>
    public static Sprite SoftDot(string name, int diameter = 64)
    {
        var p = new Picture(diameter, diameter);
        var r = diameter / 2f;
        return p.Shadow(Shape.Circle(p.Center, r * 0.5f), Color.White, r * 0.5f, Vector2.Zero).ToSprite(name);
    }

    /// <summary>
    /// A rounded panel, optionally over a soft shadow that falls a little downwards. Its borders are set so it
    /// can be drawn sliced at any size; the shadow's margin is part of the sprite.
    /// </summary>
    public static Sprite RoundedPanel(string name, int width = 120, int height = 120, float radius = 32, bool shadow = true)
    {
        var margin = shadow ? MathF.Ceiling(MathF.Max(4, radius * 0.5f)) : 0;
        var p = new Picture((int)(width + 2 * margin), (int)(height + 2 * margin));
        var body = Shape.RoundedRect(new RectF(margin, margin, width, height), radius);
        if (shadow) p.Shadow(body, ShadowColor, margin * 0.6f, new Vector2(0, margin * 0.35f));
        p.Fill(body, Color.White);
        return p.ToSprite(name, border: SpriteBorder.All(margin + radius + 1));
    }

    public static Sprite Star(string name, int size = 128, int points = 5, float innerRatio = 0.5f)
    {
        var p = new Picture(size, size);
        var outer = size / 2f;
        // A five-pointed star is lower than it is wide; drop it a little so it looks centred.
        var center = p.Center + new Vector2(0, outer * 0.1f);
        return p.Fill(Shape.Star(center, outer, outer * innerRatio, points), Color.White).ToSprite(name);
    }

    /// <summary>An arrow pointing right (+x); rotate the object to aim it.</summary>
    public static Sprite Arrow(string name, int size = 128)
    {
        var s = size;
        var p = new Picture(s, s);
        return p.Fill(Shape.Polygon(
            new(0.05f * s, 0.38f * s), new(0.55f * s, 0.38f * s), new(0.55f * s, 0.15f * s), new(0.95f * s, 0.5f * s),
            new(0.55f * s, 0.85f * s), new(0.55f * s, 0.62f * s), new(0.05f * s, 0.62f * s)), Color.White).ToSprite(name);
    }

    public static Sprite Check(string name, int size = 128)
    {
        var s = size;
        var r = s * 0.08f;
        var p = new Picture(s, s);
        var shape = Shape.Capsule(new(0.18f * s, 0.52f * s), new(0.42f * s, 0.76f * s), r)
            .Union(Shape.Capsule(new(0.42f * s, 0.76f * s), new(0.84f * s, 0.26f * s), r));
        return p.Fill(shape, Color.White).ToSprite(name);
    }

    public static Sprite Cross(string name, int size = 128)
    {
        var s = size;
        var r = s * 0.08f;
        var p = new Picture(s, s);
        var shape = Shape.Capsule(new(0.2f * s, 0.2f * s), new(0.8f * s, 0.8f * s), r)
            .Union(Shape.Capsule(new(0.8f * s, 0.2f * s), new(0.2f * s, 0.8f * s), r));
        return p.Fill(shape, Color.White).ToSprite(name);
    }
}
