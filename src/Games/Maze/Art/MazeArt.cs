/*
 * Builds sprites from filled and stroked shapes, with most measures given as shares of the
 * picture's side s so a drawing scales as a whole. The public methods pass a name and a drawing
 * function to Once, which runs the function on the first request and answers later ones from the
 * Made dictionary. Later shapes paint over earlier ones, so the order of the Fill and Stroke calls
 * is part of each drawing. Y grows downwards inside a picture.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_Maze;

/// <summary>The maze's pictures, drawn in code at <see cref="PixelsPerUnit"/> pixels a world unit; each made once per run.</summary>
public static class MazeArt
{
    public const int PixelsPerUnit = 48;
    public const int ShadowOrder = -3, WallOrder = -1, ObstacleOrder = 1, PathOrder = 2, WalkerOrder = 3, HandOrder = 5;

    public static readonly Color WallColor = Color.FromHex("#5B5F97");
    public static readonly Color JointColor = Color.FromHex("#474A7A");
    public static readonly Color BorderColor = Color.FromHex("#3B3E68");
    public static readonly Color ShadowColor = new(0.1f, 0.1f, 0.2f, 0.28f);
    public static readonly Color PathColor = Palette.Accent.WithAlpha(0.85f);

    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>
    /// The name alone is the key. A second request under a used name returns the first sprite
    /// whatever colour or facing it passes, so each variant needs its own name.
    /// </summary>
    private static Sprite Once(string name, Func<Sprite> make)
    {
        // The drawing runs inside the lock, so two threads asking for one name cannot both make
        // it. If make throws, nothing is stored and the next request tries again.
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var sprite)) Made[name] = sprite = make();
            return sprite;
        }
    }

    /// <summary>
    /// Callers that need whole pixels cast the result, which drops the fraction: 1.7 units give
    /// 81.6 and so an 81-pixel picture.
    /// </summary>
    private static float Px(float units) => units * PixelsPerUnit;

    /// <summary>A wall's bar, sliced so it stretches to any length; the picture is as tall as the wall's drawn height.</summary>
    public static Sprite Wall(string name, Color color) => Once(name, () =>
    {
        int w = (int)Px(1.05f), h = (int)Px(MazeSizes.WallSpriteHeight);
        var bar = Px(MazeSizes.WallColliderHeight);
        var p = new Picture(w, h);
        // The bar has the collider's height and is centred in the taller picture, so the visible
        // wall matches what is bumped into and the rest stays transparent.
        p.Fill(Shape.RoundedRect(new RectF(0, (h - bar) / 2, w, bar), bar * 0.3f), color);
        p.Fill(Shape.Rect(new RectF(0, (h - bar) / 2, w, bar * 0.22f)), Color.White.WithAlpha(0.16f));
        // The left and right borders are 0.35 of the bar, just wider than the 0.3 corner radius,
        // so the rounded ends keep their shape while the middle stretches.
        return p.ToSprite(name, PixelsPerUnit, border: new SpriteBorder(bar * 0.35f, 0, bar * 0.35f, 0));
    });

    public static Sprite Joint(string name, Color color) => Once(name, () =>
    {
        var s = (int)Px(MazeSizes.ConnectSize);
        var p = new Picture(s, s);
        p.Fill(Shape.RoundedRect(new RectF(0, 0, s, s), s * 0.3f), color);
        p.Fill(Shape.Circle(p.Center, s * 0.16f), Color.White.WithAlpha(0.18f));
        return p.ToSprite(name, PixelsPerUnit);
    });

    /// <summary>The walker facing down (eyes), up (back) or right (eyes to one side).</summary>
    public static Sprite Walker(string name, int facing) => Once(name, () =>
    {
        var s = (int)Px(1.5f);
        var p = new Picture(s, s);
        var c = p.Center;
        var body = Palette.Positive;
        // The darker disc sits slightly lower and is painted first, so the body covers all but a
        // rim along the bottom.
        p.Fill(Shape.Circle(c + new Vector2(0, s * 0.04f), s * 0.4f), Color.Lerp(body, Color.Black, 0.25f));
        p.Fill(Shape.Circle(c, s * 0.4f), body);
        p.Fill(Shape.Circle(c + new Vector2(-s * 0.12f, -s * 0.14f), s * 0.1f), Color.White.WithAlpha(0.25f));
        // Facing 1 is the back view and stops before the eyes; 2 looks right, and any other value
        // gives the front view.
        if (facing == 1) return p.ToSprite(name, PixelsPerUnit);
        var shift = facing == 2 ? s * 0.12f : 0;
        foreach (var x in new[] { -0.13f, 0.13f })
        {
            // Facing right narrows the gap between the eyes and shifts both. With s = 72 their
            // offsets from the centre are -6.6 + 8.6 = 2 and 6.6 + 8.6 = 15.2 pixels, so both lie
            // right of the middle.
            var eye = c + new Vector2(x * s * (facing == 2 ? 0.7f : 1) + shift, -s * 0.04f);
            p.Fill(Shape.Circle(eye, s * 0.085f), Color.White);
            p.Fill(Shape.Circle(eye + new Vector2(facing == 2 ? s * 0.03f : 0, s * 0.02f), s * 0.045f), Palette.Ink);
        }
        return p.ToSprite(name, PixelsPerUnit);
    });

    public static Sprite Tomb(string name) => Once(name, () =>
    {
        var s = (int)Px(1.7f);
        var p = new Picture(s, s);
        var stone = Color.FromHex("#9AA0B5");
        // The base slab goes first so that the stone, which reaches down to 0.86 of the side,
        // overlaps its top edge at 0.82.
        p.Fill(Shape.RoundedRect(new RectF(s * 0.12f, s * 0.82f, s * 0.76f, s * 0.12f), s * 0.04f), Color.FromHex("#6E7390"));
        p.Fill(Shape.RoundedRect(new RectF(s * 0.22f, s * 0.12f, s * 0.56f, s * 0.74f), s * 0.26f), stone);
        p.Fill(Shape.Rect(new RectF(s * 0.46f, s * 0.26f, s * 0.08f, s * 0.36f)), Color.FromHex("#5D6280"));
        p.Fill(Shape.Rect(new RectF(s * 0.36f, s * 0.34f, s * 0.28f, s * 0.08f)), Color.FromHex("#5D6280"));
        return p.ToSprite(name, PixelsPerUnit);
    });

    public static Sprite Fire(string name) => Once(name, () =>
    {
        var s = (int)Px(1.6f);
        var p = new Picture(s, s);
        // Drawn from largest to smallest; in the other order the wide flame would hide the inner
        // ones.
        Flame(p, s, 0.3f, Palette.Danger);
        Flame(p, s, 0.21f, Palette.Warning);
        Flame(p, s, 0.11f, Color.FromHex("#FFE8A3"));
        return p.ToSprite(name, PixelsPerUnit);
    });

    private static void Flame(Picture p, int s, float r, Color color)
    {
        // A circle makes the round foot and a triangle the tip, joined into one shape. For r =
        // 0.21 the foot ends at 0.88 - 0.021 = 0.859 of the side, the circle's centre is at 0.649
        // and the tip at 0.859 - 0.609 = 0.25.
        var baseY = s * 0.88f - r * s * 0.1f;
        var body = Shape.Circle(new Vector2(s * 0.5f, baseY - r * s), r * s)
            .Union(Shape.Polygon(new(s * 0.5f - r * s * 0.92f, baseY - r * s * 1.2f), new(s * 0.5f, baseY - r * s * 2.9f), new(s * 0.5f + r * s * 0.92f, baseY - r * s * 1.2f)));
        p.Fill(body, color);
    }

    public static Sprite Skull(string name) => Once(name, () =>
    {
        var s = (int)Px(1.3f);
        var p = new Picture(s, s);
        var bone = Color.FromHex("#F5F1E6");
        p.Fill(Shape.Circle(new Vector2(s * 0.5f, s * 0.44f), s * 0.36f), bone);
        p.Fill(Shape.RoundedRect(new RectF(s * 0.3f, s * 0.6f, s * 0.4f, s * 0.26f), s * 0.06f), bone);
        // Stroked after both bone fills, so the round edge also shows where it crosses the jaw.
        p.Stroke(Shape.Circle(new Vector2(s * 0.5f, s * 0.44f), s * 0.36f), s * 0.03f, Color.FromHex("#B9B2A0"));
        foreach (var x in new[] { 0.36f, 0.64f }) p.Fill(Shape.Circle(new Vector2(s * x, s * 0.46f), s * 0.09f), Palette.Ink);
        p.Fill(Shape.Polygon(new(s * 0.5f, s * 0.58f), new(s * 0.45f, s * 0.66f), new(s * 0.55f, s * 0.66f)), Palette.Ink);
        // The tooth lines are a fixed 3 pixels wide; taking off 1.5 centres each on its x.
        foreach (var x in new[] { 0.42f, 0.5f, 0.58f }) p.Fill(Shape.Rect(new RectF(s * x - 1.5f, s * 0.74f, 3, s * 0.1f)), Color.FromHex("#B9B2A0"));
        return p.ToSprite(name, PixelsPerUnit);
    });

    public static Sprite Gate(string name, Color color) => Once(name, () =>
    {
        var s = (int)Px(1.6f);
        var p = new Picture(s, s);
        // The faint disc reaches 0.46 of the side, past the outer ring's 0.42, which leaves a soft
        // halo around it.
        p.Fill(Shape.Circle(p.Center, s * 0.46f), color.WithAlpha(0.25f));
        p.Fill(Shape.Ring(p.Center, s * 0.3f, s * 0.42f), color);
        p.Fill(Shape.Ring(p.Center, s * 0.14f, s * 0.2f), color.WithAlpha(0.7f));
        return p.ToSprite(name, PixelsPerUnit);
    });

    public static Sprite Hand(string name) => Once(name, () =>
    {
        var s = (int)Px(1.6f);
        var p = new Picture(s, s);
        var skin = Color.FromHex("#FFD9B8");
        var outline = Color.FromHex("#8A5A3C");
        // The fingertip is at the picture's top-left quarter so the pivot sits where it points.
        var hand = Shape.Capsule(new(s * 0.5f, s * 0.52f), new(s * 0.5f, s * 0.2f), s * 0.07f)
            .Union(Shape.RoundedRect(new RectF(s * 0.42f, s * 0.5f, s * 0.4f, s * 0.34f), s * 0.1f))
            .Union(Shape.Capsule(new(s * 0.62f, s * 0.55f), new(s * 0.62f, s * 0.45f), s * 0.065f))
            .Union(Shape.Capsule(new(s * 0.74f, s * 0.58f), new(s * 0.74f, s * 0.5f), s * 0.06f));
        // The fingers and palm are one union, so the outline follows only the outside. Filling
        // afterwards covers the part of the stroke that falls inside the hand.
        p.Stroke(hand, s * 0.05f, outline);
        p.Fill(hand, skin);
        // The fingertip ends at 0.2 - 0.07 = 0.13 of the side from the top, and a pivot height of
        // 0.86 counted from the bottom lands close to it.
        return p.ToSprite(name, PixelsPerUnit, pivot: new Vector2(0.5f, 0.86f));
    });

    /// <summary>
    /// Sixteen pixels make a third of a world unit, and the radius of 7 leaves a one-pixel margin
    /// around the dot.
    /// </summary>
    public static Sprite Dot(string name) => Once(name, () =>
        new Picture(16, 16).Fill(Shape.Circle(new(8, 8), 7), Color.White).ToSprite(name, PixelsPerUnit));
}
