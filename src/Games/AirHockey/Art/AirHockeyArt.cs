using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_AirHockey;

/// <summary>
/// The table's pictures, drawn in code from the shell's palette: the ice, its markings, the rails with a stripe
/// in their colour, the mallets in four colours and the puck. Flat parts are tiny pictures stretched to size.
/// </summary>
public static class AirHockeyArt
{
    public const int SurfaceOrder = -10, MarkingOrder = -9, PocketOrder = -8, RailOrder = -5, StripeOrder = -4;
    public const int PuckOrder = 0, MalletOrder = 1, EffectOrder = 5;

    private const int PixelsPerUnit = 100;

    public static readonly Color Ice = Color.FromHex("#EEF4FB");
    public static readonly Color Marking = Color.FromHex("#C9D6E8");
    public static readonly Color Rail = Palette.Ink;
    public static readonly Color Pocket = Color.FromHex("#1C1E2E");

    public static Color Of(ColorType color) => color switch
    {
        ColorType.Red => Palette.Danger,
        ColorType.Green => Palette.Positive,
        ColorType.Blue => Palette.Accent,
        _ => Palette.Warning,
    };

    /// <summary>A white square, tinted and stretched by its renderer.</summary>
    public static Sprite Flat(string name) =>
        new Picture(4, 4).Fill(Shape.Rect(new RectF(0, 0, 4, 4)), Color.White).ToSprite(name, PixelsPerUnit, border: SpriteBorder.All(1));

    /// <summary>A white bar with rounded ends, tinted and stretched by its renderer.</summary>
    public static Sprite RoundedBar(string name)
    {
        const int size = 48, radius = 16;
        return new Picture(size, size).Fill(Shape.RoundedRect(new RectF(0, 0, size, size), radius), Color.White)
            .ToSprite(name, PixelsPerUnit, border: SpriteBorder.All(radius + 2));
    }

    public static Sprite Ring(string name, float radius, float thickness, Color color)
    {
        var size = (int)MathF.Ceiling(2 * (radius + thickness) * PixelsPerUnit) + 4;
        var p = new Picture(size, size);
        var r = radius * PixelsPerUnit;
        p.Fill(Shape.Ring(p.Center, r - thickness * PixelsPerUnit / 2, r + thickness * PixelsPerUnit / 2), color);
        return p.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>The half ring in front of a goal; <paramref name="opensUp"/> for the bottom goal, whose crease bulges up.</summary>
    public static Sprite Crease(string name, float radius, float thickness, Color color, bool opensUp)
    {
        var size = (int)MathF.Ceiling(2 * (radius + thickness) * PixelsPerUnit) + 4;
        var p = new Picture(size, size);
        var r = radius * PixelsPerUnit;
        var ring = Shape.Ring(p.Center, r - thickness * PixelsPerUnit / 2, r + thickness * PixelsPerUnit / 2);
        // Picture y runs down: the bottom goal drops the lower half.
        var dropped = opensUp ? new RectF(0, size / 2f, size, size / 2f) : new RectF(0, 0, size, size / 2f);
        p.Fill(ring.Minus(Shape.Rect(dropped)), color);
        return p.ToSprite(name, PixelsPerUnit);
    }

    public static Sprite Mallet(string name, ColorType colorType, float radius)
    {
        var color = Of(colorType);
        var deep = Color.Lerp(color, Color.Black, 0.25f);
        var size = (int)MathF.Ceiling(2 * radius * PixelsPerUnit) + 16;
        var p = new Picture(size, size);
        var c = p.Center;
        var r = radius * PixelsPerUnit;
        p.Shadow(Shape.Circle(c, r), new Color(0, 0, 0, 0.3f), 6, new Vector2(0, 4));
        p.Fill(Shape.Circle(c, r), deep);
        p.Fill(Shape.Circle(c, r * 0.9f), color);
        p.Fill(Shape.Circle(c, r * 0.52f), deep);
        p.Fill(Shape.Circle(c, r * 0.42f), Color.Lerp(color, Color.White, 0.15f));
        p.Fill(Shape.Circle(c + new Vector2(-0.14f, -0.14f) * r, r * 0.14f), Color.White.WithAlpha(0.45f));
        return p.ToSprite(name, PixelsPerUnit);
    }

    public static Sprite Puck(string name, float radius)
    {
        var size = (int)MathF.Ceiling(2 * radius * PixelsPerUnit) + 16;
        var p = new Picture(size, size);
        var c = p.Center;
        var r = radius * PixelsPerUnit;
        p.Shadow(Shape.Circle(c, r), new Color(0, 0, 0, 0.3f), 5, new Vector2(0, 3));
        p.Fill(Shape.Circle(c, r), Palette.Ink);
        p.Stroke(Shape.Circle(c, r * 0.72f), r * 0.08f, Palette.InkSoft);
        p.Fill(Shape.Circle(c + new Vector2(-0.3f, -0.3f) * r, r * 0.16f), Color.White.WithAlpha(0.25f));
        return p.ToSprite(name, PixelsPerUnit);
    }

    /// <summary>The menu's emblem: a red mallet striking the puck toward a blue one.</summary>
    public static Sprite Emblem(string name)
    {
        const int size = 420;
        var p = new Picture(size, size);
        p.Fill(Shape.RoundedRect(new RectF(20, 20, size - 40, size - 40), 60), Ice);
        p.Stroke(Shape.RoundedRect(new RectF(20, 20, size - 40, size - 40), 60), 14, Rail);
        p.Fill(Shape.Rect(new RectF(34, size / 2f - 3, size - 68, 6)), Marking);
        p.Stroke(Shape.Circle(new Vector2(size / 2f), 60), 6, Marking);
        DrawDisc(p, new Vector2(150, 300), 58, Of(ColorType.Red));
        DrawDisc(p, new Vector2(270, 110), 58, Of(ColorType.Blue));
        p.Fill(Shape.Circle(new Vector2(215, 215), 30), Palette.Ink);
        return p.ToSprite(name, PixelsPerUnit);
    }

    private static void DrawDisc(Picture p, Vector2 at, float r, Color color)
    {
        var deep = Color.Lerp(color, Color.Black, 0.25f);
        p.Fill(Shape.Circle(at, r), deep);
        p.Fill(Shape.Circle(at, r * 0.9f), color);
        p.Fill(Shape.Circle(at, r * 0.45f), deep);
    }
}
