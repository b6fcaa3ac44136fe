/*
 * Draws the sprites of the carrom table, its pieces and its aiming marks from plain shapes, so the
 * game needs no image files. Sizes come from TableSizes in world units, and Px turns them into
 * pixels, which keeps the table and pieces in scale with the rules' geometry. Sprites go through
 * Once, which draws a picture on first request and afterwards returns the stored one by name. Icon
 * is the exception: it returns a bare shape scaled to the size it is given and stores nothing.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_Carrom;

/// <summary>The carrom pictures, drawn in code at <see cref="PixelsPerUnit"/> pixels a world unit; each made once per run.</summary>
public static class CarromArt
{
    public const int PixelsPerUnit = 160;
    /// <summary>
    /// Higher orders draw over lower ones: the markings over the table, the striker over the coins,
    /// the indicators over them all.
    /// </summary>
    public const int TableOrder = -10, MarkingOrder = -9, CoinOrder = 2, StrikerOrder = 3, IndicatorOrder = 5;

    public static readonly Color Wood = Color.FromHex("#8A5A35");
    public static readonly Color WoodDeep = Color.FromHex("#6B4326");
    public static readonly Color Surface = Color.FromHex("#F1DDB5");
    public static readonly Color Line = Color.FromHex("#7A5134");
    public static readonly Color Queen = Palette.Danger;
    public static readonly Color White = Color.FromHex("#FBF7EE");
    public static readonly Color Black = Palette.Ink;

    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>
    /// The name alone is the key, so asking again with the same name but another colour returns the
    /// first picture. The lock is held while make runs, so two threads cannot draw one picture
    /// twice; if make throws, nothing is stored and the next call tries again.
    /// </summary>
    private static Sprite Once(string name, Func<Sprite> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var sprite)) Made[name] = sprite = make();
            return sprite;
        }
    }

    private static float Px(float units) => units * PixelsPerUnit;

    /// <summary>The frame, the playing surface, the pockets, the baselines and the centre rings.</summary>
    public static Sprite Table => Once("CarromTable", () =>
    {
        var s = (int)Px(2 * TableSizes.FrameHalf);
        var p = new Picture(s, s);
        var c = p.Center;
        p.Fill(Shape.RoundedRect(new RectF(0, 0, s, s), Px(0.18f)), WoodDeep);
        // Set in by 0.06 units on each side, which leaves the deeper wood showing as a border.
        p.Fill(Shape.RoundedRect(new RectF(Px(0.06f), Px(0.06f), s - Px(0.12f), s - Px(0.12f)), Px(0.14f)), Wood);
        var play = Px(2 * TableSizes.PlayHalf);
        var inset = (s - play) / 2;
        // Painted before the surface, which then covers the same square, so the shadow shows only
        // beyond its edge, on the frame.
        p.Shadow(Shape.Rect(new RectF(inset, inset, play, play)), new Color(0, 0, 0, 0.35f), Px(0.05f), new Vector2(0, Px(0.02f)));
        p.Fill(Shape.Rect(new RectF(inset, inset, play, play)), Surface);
        var corner = Px(TableSizes.PocketCorner);
        foreach (var (x, y) in Corners)
        {
            var at = c + new Vector2(x * corner, y * corner);
            // The rim is a disc 3 pixels larger than the hole drawn over it, so only a thin ring
            // of it remains.
            p.Fill(Shape.Circle(at, Px(TableSizes.PocketRadius) + 3), Line);
            p.Fill(Shape.Circle(at, Px(TableSizes.PocketRadius)), Color.FromHex("#2A1E16"));
        }
        var line = Px(0.018f);
        var half = Px(TableSizes.BaselineHalf);
        foreach (var side in new[] { -1f, 1f })
        {
            var y = Px(TableSizes.BaselineY) * side;
            // Each baseline is a track as wide as the striker, and its ends are fully round
            // because the corner radius is half that width.
            var gap = Px(TableSizes.StrikerRadius);
            p.Stroke(Shape.RoundedRect(new RectF(c.X - half, c.Y + y - gap, 2 * half, 2 * gap), gap), line, Line);
            // The same track turned upright by swapping the x and y terms, which works because the
            // picture is square and c.X equals c.Y.
            p.Stroke(Shape.RoundedRect(new RectF(c.Y + y - gap, c.X - half, 2 * gap, 2 * half), gap), line, Line);
        }
        p.Stroke(Shape.Circle(c, Px(0.62f)), line, Line);
        p.Stroke(Shape.Circle(c, Px(0.1f)), line, Line);
        p.Fill(Shape.Star(c, Px(0.5f), Px(0.2f), 8), Line.WithAlpha(0.18f));
        foreach (var (x, y) in Corners)
        {
            // Each diagonal line starts 0.35 units short of the pocket's centre on both axes and
            // ends 0.95 units from the table's centre on both.
            var from = c + new Vector2(x, y) * Px(TableSizes.PocketCorner - 0.35f);
            var to = c + new Vector2(x, y) * Px(0.95f);
            p.Fill(Shape.Capsule(from, to, line / 2), Line);
        }
        return p.ToSprite("CarromTable", PixelsPerUnit);
    });

    public static readonly (float X, float Y)[] Corners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    public static Sprite Coin(string name, Color face) => Once(name, () =>
    {
        // The 4 extra pixels leave a margin of about 2 on each side, so the edge of the disc is
        // not cut off.
        var s = (int)Px(2 * TableSizes.CoinRadius) + 4;
        var p = new Picture(s, s);
        var r = Px(TableSizes.CoinRadius);
        p.Fill(Shape.Circle(p.Center, r), Color.Lerp(face, Color.Black, 0.3f));
        // Covers 88% of the radius, leaving the darker disc beneath as a rim.
        p.Fill(Shape.Circle(p.Center, r * 0.88f), face);
        p.Stroke(Shape.Circle(p.Center, r * 0.55f), r * 0.08f, Color.Lerp(face, Color.Black, 0.2f));
        p.Fill(Shape.Circle(p.Center + new Vector2(-r * 0.3f, r * 0.3f), r * 0.18f), Color.White.WithAlpha(0.35f));
        return p.ToSprite(name, PixelsPerUnit);
    });

    public static Sprite Striker(string name, Color ring) => Once(name, () =>
    {
        var s = (int)Px(2 * TableSizes.StrikerRadius) + 4;
        var p = new Picture(s, s);
        var r = Px(TableSizes.StrikerRadius);
        p.Fill(Shape.Circle(p.Center, r), ring);
        p.Fill(Shape.Circle(p.Center, r * 0.8f), Color.FromHex("#FFF6DC"));
        p.Fill(Shape.Star(p.Center, r * 0.6f, r * 0.28f, 6), ring.WithAlpha(0.8f));
        return p.ToSprite(name, PixelsPerUnit);
    });

    /// <summary>The power circle around the striker, scaled by the pull.</summary>
    public static Sprite PowerCircle => Once("CarromPower", () =>
    {
        // One world unit wide, so the scale given to the object is also its width in units.
        var s = (int)Px(1f);
        var p = new Picture(s, s);
        p.Fill(Shape.Circle(p.Center, s / 2f - 2), Palette.Ink.WithAlpha(0.12f));
        p.Stroke(Shape.Circle(p.Center, s / 2f - 4), 4, Palette.Ink.WithAlpha(0.5f));
        return p.ToSprite("CarromPower", PixelsPerUnit);
    });

    /// <summary>The idle marker: a dashed ring that turns around a striker waiting for its shot.</summary>
    public static Sprite TargetRing => Once("CarromTarget", () =>
    {
        var s = (int)Px(2 * TableSizes.StrikerRadius + 0.12f);
        var p = new Picture(s, s);
        var r = s / 2f - 3;
        for (var i = 0; i < 8; i++)
        {
            // Eight dashes start 45 degrees apart and each spans 22.5, so dashes and gaps are
            // equal: the second runs from 45 to 67.5 degrees. Each is a straight capsule, short
            // enough to pass for an arc.
            var a = i * MathF.PI / 4;
            var b = a + MathF.PI / 8;
            p.Fill(Shape.Capsule(p.Center + r * new Vector2(MathF.Cos(a), MathF.Sin(a)), p.Center + r * new Vector2(MathF.Cos(b), MathF.Sin(b)), 3), Palette.Accent);
        }
        return p.ToSprite("CarromTarget", PixelsPerUnit);
    });

    public static Sprite Dot(string name, Color color) => Once(name, () =>
    {
        var s = (int)Px(0.07f);
        var p = new Picture(s, s);
        p.Fill(Shape.Circle(p.Center, s / 2f - 1), color);
        return p.ToSprite(name, PixelsPerUnit);
    });

    /// <summary>The aim arrow, pointing up from its pivot at the striker's centre.</summary>
    public static Sprite Arrow => Once("CarromArrow", () =>
    {
        int w = (int)Px(0.22f), h = (int)Px(0.5f);
        var p = new Picture(w, h);
        var tip = new Vector2(w / 2f, h - 2);
        p.Fill(Shape.Polygon(tip, new Vector2(2, h - w), new Vector2(w - 2, h - w)), Palette.Accent);
        // The pivot lies outside the picture by half its height, 40 pixels or 0.25 units, so the
        // arrow swings around the striker at that distance when turned.
        return p.ToSprite("CarromArrow", PixelsPerUnit, pivot: new Vector2(0.5f, -0.5f));
    });

    public static Sprite Heart => Once("CarromHeart", () =>
    {
        // Sized in fixed pixels rather than through Px: 64 pixels at 100 a unit make it 0.64 units
        // wide.
        var s = 64;
        var p = new Picture(s, s);
        // Picture rows run downward: the lobes sit near the top, the point at the bottom.
        var shape = Shape.Circle(new Vector2(20, 24), 15).Union(Shape.Circle(new Vector2(44, 24), 15))
            .Union(Shape.Polygon(new Vector2(6.5f, 31), new Vector2(57.5f, 31), new Vector2(32, 58)));
        // The triangle's upper corners lie about 15.2 pixels from the lobes' centres, almost on
        // their radius of 15, so the sides run smoothly out of the lobes.
        p.Fill(shape, Palette.Danger);
        return p.ToSprite("CarromHeart", 100);
    });

    /// <summary>The menu icon: a striker among three coins.</summary>
    public static Shape Icon(float s) =>
        Shape.Ring(new Vector2(0.5f * s), 0.12f * s, 0.2f * s)
            .Union(Shape.Circle(new Vector2(0.25f * s, 0.25f * s), 0.09f * s))
            .Union(Shape.Circle(new Vector2(0.75f * s, 0.27f * s), 0.09f * s))
            .Union(Shape.Circle(new Vector2(0.5f * s, 0.8f * s), 0.09f * s));
}
