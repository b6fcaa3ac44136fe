/*
 * Turns a face name into a vector shape and its colour. Positions, radii and stroke widths are
 * fractions of the side s, so a picture keeps its proportions at any size. Most faces are composed
 * in the switch from unions and cut-outs, while Sun and Flower place their repeated parts in a
 * loop.
 */
using System.Numerics;
using Platform;

namespace Pelmora;

/// <summary>The shapes of the tile faces, each in a colour of its own, on a square of side s (y down).</summary>
internal static class FacePictures
{
    /// <summary>
    /// Each name in FaceNames.All has a case here, spelled the same; a name without one gets the
    /// small grey disc of the last case. Minus cuts from everything joined before it, so the fish's
    /// eye comes after body and tail. The moon is a 0.36 disc less a 0.3 disc shifted right and up,
    /// which leaves a crescent thickest at the lower left.
    /// </summary>
    public static (Shape Shape, Color Color) For(string name, float s) => name switch
    {
        "apple" => (Shape.Circle(P(s, 0.5f, 0.56f), 0.3f * s).Union(Shape.Capsule(P(s, 0.5f, 0.26f), P(s, 0.62f, 0.14f), 0.05f * s)), Color.FromHex("#E5484D")),
        "leaf" => (Shape.Polygon(P(s, 0.5f, 0.1f), P(s, 0.82f, 0.45f), P(s, 0.5f, 0.9f), P(s, 0.18f, 0.45f)).Minus(Shape.Capsule(P(s, 0.5f, 0.3f), P(s, 0.5f, 0.8f), 0.03f * s)), Color.FromHex("#2BB673")),
        "star" => (Shape.Star(P(s, 0.5f, 0.53f), 0.42f * s, 0.19f * s), Color.FromHex("#F4B400")),
        "heart" => (Shape.Circle(P(s, 0.35f, 0.38f), 0.19f * s).Union(Shape.Circle(P(s, 0.65f, 0.38f), 0.19f * s))
            .Union(Shape.Polygon(P(s, 0.18f, 0.46f), P(s, 0.82f, 0.46f), P(s, 0.5f, 0.86f))), Color.FromHex("#F0609E")),
        "moon" => (Shape.Circle(P(s, 0.5f, 0.5f), 0.36f * s).Minus(Shape.Circle(P(s, 0.66f, 0.4f), 0.3f * s)), Color.FromHex("#5B4FCF")),
        "sun" => (Sun(s), Color.FromHex("#FF8A1F")),
        "drop" => (Shape.Circle(P(s, 0.5f, 0.62f), 0.26f * s).Union(Shape.Polygon(P(s, 0.5f, 0.1f), P(s, 0.74f, 0.55f), P(s, 0.26f, 0.55f))), Color.FromHex("#2F80ED")),
        "bell" => (Shape.Circle(P(s, 0.5f, 0.42f), 0.24f * s).Union(Shape.Polygon(P(s, 0.26f, 0.42f), P(s, 0.74f, 0.42f), P(s, 0.86f, 0.76f), P(s, 0.14f, 0.76f)))
            .Union(Shape.Circle(P(s, 0.5f, 0.84f), 0.08f * s)), Color.FromHex("#C9A227")),
        "flower" => (Flower(s), Color.FromHex("#A25DDC")),
        "fish" => (Shape.Circle(P(s, 0.42f, 0.5f), 0.26f * s).Union(Shape.Polygon(P(s, 0.6f, 0.5f), P(s, 0.9f, 0.26f), P(s, 0.9f, 0.74f)))
            .Minus(Shape.Circle(P(s, 0.3f, 0.44f), 0.05f * s)), Color.FromHex("#14A3A3")),
        "crown" => (Shape.Polygon(P(s, 0.14f, 0.78f), P(s, 0.14f, 0.3f), P(s, 0.34f, 0.52f), P(s, 0.5f, 0.2f), P(s, 0.66f, 0.52f), P(s, 0.86f, 0.3f), P(s, 0.86f, 0.78f)), Color.FromHex("#E08A00")),
        "key" => (Shape.Ring(P(s, 0.3f, 0.5f), 0.09f * s, 0.2f * s).Union(Shape.Capsule(P(s, 0.48f, 0.5f), P(s, 0.88f, 0.5f), 0.06f * s))
            .Union(Shape.Rect(new RectF(0.7f * s, 0.5f * s, 0.08f * s, 0.18f * s))), Color.FromHex("#8B5A2B")),
        "gem" => (Shape.Polygon(P(s, 0.26f, 0.22f), P(s, 0.74f, 0.22f), P(s, 0.9f, 0.4f), P(s, 0.5f, 0.88f), P(s, 0.1f, 0.4f)), Color.FromHex("#00B8D9")),
        "cloud" => (Shape.Circle(P(s, 0.36f, 0.56f), 0.18f * s).Union(Shape.Circle(P(s, 0.56f, 0.44f), 0.22f * s)).Union(Shape.Circle(P(s, 0.72f, 0.6f), 0.15f * s))
            .Union(Shape.RoundedRect(new RectF(0.2f * s, 0.56f * s, 0.62f * s, 0.18f * s), 0.09f * s)), Color.FromHex("#6C8EBF")),
        _ => (Shape.Circle(P(s, 0.5f, 0.5f), 0.2f * s), Color.FromHex("#6C6F85")),
    };

    /// <summary>
    /// Scales fractions to the square: s = 64 with (0.5, 0.25) gives (32, 16), in the upper half
    /// because y points down.
    /// </summary>
    private static Vector2 P(float s, float x, float y) => new(x * s, y * s);

    private static Shape Sun(float s)
    {
        var c = P(s, 0.5f, 0.5f);
        var sun = Shape.Circle(c, 0.22f * s);
        // Eight rays, 45 degrees apart. They start 0.31 from the centre, clear of the 0.22 disc,
        // and end at 0.42, so even with the 0.045 stroke added they stay inside the half side of
        // 0.5.
        for (var i = 0; i < 8; i++)
        {
            var dir = new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4));
            sun = sun.Union(Shape.Capsule(c + dir * 0.31f * s, c + dir * 0.42f * s, 0.045f * s));
        }
        return sun;
    }

    private static Shape Flower(float s)
    {
        var c = P(s, 0.5f, 0.5f);
        Shape flower = Shape.Circle(c, 0.12f * s);
        for (var i = 0; i < 5; i++)
        {
            // Petals are 72 degrees apart; the quarter turn taken off puts the first at the top,
            // as y points down.
            var a = i * MathF.Tau / 5 - MathF.PI / 2;
            // Neighbouring petal centres lie about 0.28 apart, less than two radii of 0.15, so the
            // petals overlap into one outline.
            flower = flower.Union(Shape.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.24f * s, 0.15f * s));
        }
        // The 0.07 hole pierces only the central disc, since the petals begin 0.09 from the
        // centre.
        return flower.Minus(Shape.Circle(c, 0.07f * s));
    }
}
