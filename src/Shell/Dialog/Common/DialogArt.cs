using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>
/// The dialogs' pictures, drawn in code in the app's style and made once per run on first use. Backgrounds are
/// white rounded panels over a soft shadow whose own size is the dialog's size, drawn at half resolution.
/// </summary>
internal static class DialogArt
{
    /// <summary>Canvas units per background pixel.</summary>
    private const float BackgroundScale = 2;
    private static readonly Color ShadowTone = new(0, 0, 0, 0.28f);
    private static readonly Dictionary<string, Sprite> Made = new(StringComparer.Ordinal);

    /// <summary>How far a background's shadow reaches beyond its face, in canvas units, on every side.</summary>
    public const float ShadowMargin = 24;

    /// <summary>A panel whose face is <paramref name="face"/> canvas units; the sprite adds the shadow's margin.</summary>
    public static Sprite Background(Vector2 face) => Once($"dialog-bg-{face.X}x{face.Y}", key =>
    {
        var margin = ShadowMargin / BackgroundScale;
        var size = face / BackgroundScale;
        var p = new Picture((int)(size.X + 2 * margin), (int)(size.Y + 2 * margin));
        var body = Shape.RoundedRect(new RectF(margin, margin, size.X, size.Y), Metrics.PanelRadius / BackgroundScale);
        p.Shadow(body, ShadowTone, margin * 0.6f, new Vector2(0, margin * 0.35f));
        p.Fill(body, Color.White);
        return p.ToSprite(key, 100 / BackgroundScale);
    });

    /// <summary>A round badge of <paramref name="color"/> with a white symbol, for the end dialog's top icon.</summary>
    private static Sprite Badge(string name, Color color, Func<float, Shape> symbol, int size = 240) => Once($"badge-{name}", key =>
    {
        var p = new Picture(size, size);
        var c = p.Center;
        p.Shadow(Shape.Circle(c, size * 0.42f), ShadowTone, size * 0.04f, new Vector2(0, size * 0.03f));
        p.Fill(Shape.Circle(c, size * 0.42f), color);
        p.Fill(Shape.Ring(c, size * 0.36f, size * 0.39f), Color.White.WithAlpha(0.45f));
        p.Fill(symbol(size), Color.White);
        return p.ToSprite(key);
    });

    public static Sprite WinBadge => Badge("win", Palette.Warning, s => Shape.Star(new Vector2(s / 2f, s * 0.52f), s * 0.24f, s * 0.11f));

    public static Sprite LoseBadge => Badge("lose", Palette.Danger, s => Cross(s / 2f, s * 0.15f, s * 0.045f));

    public static Sprite DrawBadge => Badge("draw", Palette.Accent, s =>
        Shape.Capsule(new Vector2(s * 0.36f, s * 0.44f), new Vector2(s * 0.64f, s * 0.44f), s * 0.045f)
            .Union(Shape.Capsule(new Vector2(s * 0.36f, s * 0.58f), new Vector2(s * 0.64f, s * 0.58f), s * 0.045f)));

    /// <summary>A white loudspeaker with sound waves, or struck out with a cross.</summary>
    public static Sprite Sound(bool on) => Once($"sound-{on}", key => Icon(key, s =>
    {
        var speaker = Shape.Polygon(new(0.14f * s, 0.38f * s), new(0.3f * s, 0.38f * s), new(0.5f * s, 0.2f * s),
            new(0.5f * s, 0.8f * s), new(0.3f * s, 0.62f * s), new(0.14f * s, 0.62f * s));
        if (!on) return speaker.Union(Cross(new Vector2(0.73f * s, 0.5f * s), 0.12f * s, 0.04f * s));
        var side = Shape.Rect(new RectF(0, 0, 0.55f * s, s));
        var waves = Shape.Ring(new(0.5f * s, 0.5f * s), 0.13f * s, 0.2f * s).Union(Shape.Ring(new(0.5f * s, 0.5f * s), 0.27f * s, 0.34f * s));
        return speaker.Union(waves.Minus(side));
    }));

    /// <summary>A white phone with buzz marks at its sides, or struck through.</summary>
    public static Sprite Vibrate(bool on) => Once($"vibrate-{on}", key => Icon(key, s =>
    {
        var phone = Shape.RoundedRect(new RectF(0.34f * s, 0.16f * s, 0.32f * s, 0.68f * s), 0.06f * s)
            .Minus(Shape.RoundedRect(new RectF(0.39f * s, 0.24f * s, 0.22f * s, 0.48f * s), 0.02f * s));
        if (!on) return phone.Union(Shape.Capsule(new(0.18f * s, 0.18f * s), new(0.82f * s, 0.82f * s), 0.045f * s));
        var marks = Shape.Capsule(new(0.22f * s, 0.36f * s), new(0.22f * s, 0.64f * s), 0.03f * s)
            .Union(Shape.Capsule(new(0.1f * s, 0.42f * s), new(0.1f * s, 0.58f * s), 0.03f * s))
            .Union(Shape.Capsule(new(0.78f * s, 0.36f * s), new(0.78f * s, 0.64f * s), 0.03f * s))
            .Union(Shape.Capsule(new(0.9f * s, 0.42f * s), new(0.9f * s, 0.58f * s), 0.03f * s));
        return phone.Union(marks);
    }));

    public static Sprite Close => Once("close", key => IconSprites.Close(key));

    public static Sprite Next => Once("next", key => Icon(key, s =>
        Shape.Polygon(new(0.2f * s, 0.2f * s), new(0.55f * s, 0.5f * s), new(0.2f * s, 0.8f * s))
            .Union(Shape.Polygon(new(0.48f * s, 0.2f * s), new(0.83f * s, 0.5f * s), new(0.48f * s, 0.8f * s)))));

    public static Sprite Home => Once("home", key => IconSprites.Home(key));
    public static Sprite Replay => Once("replay", key => IconSprites.Replay(key));
    public static Sprite Settings => Once("settings", key => IconSprites.Settings(key));
    public static Sprite Heart => Once("heart", key => IconSprites.Heart(key));
    public static Sprite Star => Once("star", key => ShapeSprites.Star(key));
    public static Sprite Circle => Once("circle", key => ShapeSprites.Circle(key));
    public static Sprite Crown => Once("crown", key => Icon(key, s =>
        Shape.Polygon(new(0.12f * s, 0.3f * s), new(0.34f * s, 0.5f * s), new(0.5f * s, 0.22f * s), new(0.66f * s, 0.5f * s),
            new(0.88f * s, 0.3f * s), new(0.8f * s, 0.74f * s), new(0.2f * s, 0.74f * s))));

    /// <summary>A pointing hand: the index finger up, three curled fingers and the thumb on a rounded palm, cut apart by thin gaps.</summary>
    public static Sprite Hand => Once("hand", key => Icon(key, s =>
    {
        Shape Knuckle(float x) => Shape.Capsule(new(x * s, 0.5f * s), new(x * s, 0.58f * s), 0.065f * s);
        var palm = Shape.RoundedRect(new RectF(0.27f * s, 0.52f * s, 0.5f * s, 0.38f * s), 0.16f * s);
        var finger = Shape.Capsule(new(0.36f * s, 0.12f * s), new(0.36f * s, 0.6f * s), 0.075f * s);
        var thumb = Shape.Capsule(new(0.2f * s, 0.56f * s), new(0.3f * s, 0.72f * s), 0.065f * s);
        var hand = palm.Union(finger).Union(thumb).Union(Knuckle(0.5f)).Union(Knuckle(0.62f)).Union(Knuckle(0.72f));
        // Thin cuts between the finger and the curled knuckles read as separate fingers.
        return hand.Minus(Shape.Rect(new RectF(0.435f * s, 0.4f * s, 0.012f * s, 0.2f * s)))
            .Minus(Shape.Rect(new RectF(0.555f * s, 0.42f * s, 0.012f * s, 0.18f * s)))
            .Minus(Shape.Rect(new RectF(0.665f * s, 0.42f * s, 0.012f * s, 0.18f * s)));
    }));

    /// <summary>One, two or three rising bars: the picture of a difficulty level 0..2.</summary>
    public static Sprite Level(int level) => Once($"level-{level}", key => Icon(key, s =>
    {
        Shape bars = Shape.RoundedRect(new RectF(0.16f * s, 0.6f * s, 0.18f * s, 0.24f * s), 0.04f * s);
        if (level >= 1) bars = bars.Union(Shape.RoundedRect(new RectF(0.41f * s, 0.4f * s, 0.18f * s, 0.44f * s), 0.04f * s));
        if (level >= 2) bars = bars.Union(Shape.RoundedRect(new RectF(0.66f * s, 0.16f * s, 0.18f * s, 0.68f * s), 0.04f * s));
        return bars;
    }));

    /// <summary>A soft glow of <paramref name="color"/> in a <paramref name="width"/> by <paramref name="height"/> pixel picture.</summary>
    public static Sprite Glow(string name, Color color, int width, int height) => Once($"glow-{name}", key =>
    {
        // A clean pale pill of the level's colour rather than a blur, so the text and the slider stay sharp on it.
        var p = new Picture(width, height);
        var radius = MathF.Min(width, height) * 0.32f;
        var body = Shape.Capsule(new Vector2(radius * 1.4f, height / 2f), new Vector2(width - radius * 1.4f, height / 2f), radius);
        p.Fill(body, color.WithAlpha(0.2f));
        return p.ToSprite(key);
    });

    /// <summary>A filled circle of <paramref name="color"/> with a white rim, for a slider handle.</summary>
    public static Sprite Knob(string name, Color color) => Once($"knob-{name}", key =>
    {
        var p = new Picture(96, 96);
        p.Shadow(Shape.Circle(p.Center, 40), ShadowTone, 4, new Vector2(0, 3));
        p.Fill(Shape.Circle(p.Center, 40), Color.White);
        p.Fill(Shape.Circle(p.Center, 32), color);
        return p.ToSprite(key);
    });

    private static Shape Cross(float center, float reach, float radius) => Cross(new Vector2(center), reach, radius);

    private static Shape Cross(Vector2 c, float reach, float radius) =>
        Shape.Capsule(c + new Vector2(-reach, -reach), c + new Vector2(reach, reach), radius)
            .Union(Shape.Capsule(c + new Vector2(reach, -reach), c + new Vector2(-reach, reach), radius));

    private static Sprite Icon(string name, Func<float, Shape> shape, int size = 128) =>
        new Picture(size, size).Fill(shape(size), Color.White).ToSprite(name);

    private static Sprite Once(string key, Func<string, Sprite> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var sprite)) Made[key] = sprite = make(key);
            return sprite;
        }
    }
}
