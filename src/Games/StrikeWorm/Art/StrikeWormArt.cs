/*
 * Draws the game's sprites from vector shapes at 100 pixels per world unit, taking sizes from
 * StrikeWormLayout so that pictures fit the objects they cover. Segment, Pickup and BarFill are
 * drawn once when the class is initialised and then shared; the methods draw again on each call,
 * so callers should keep the result. Private helpers cover the repeated forms: Disc for round
 * bodies and ItemBadge as the base of the item pictures. MenuPicture stands apart and returns a
 * bare shape without colour.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_StrikeWorm;

/// <summary>The worm, bricks, walls, items, pickups and background, drawn once from the shell's palette.</summary>
public static class StrikeWormArt
{
    private const float PixelsPerUnit = 100;

    public static readonly Color WormColor = Palette.Positive;
    public static readonly Color Number = Palette.OnAccent;

    /// <summary>
    /// TrackProps picks a brick's sprite with number % 6, so this list must not get shorter than
    /// six.
    /// </summary>
    private static readonly Color[] BrickColors =
        [Palette.Accent, Palette.Danger, Palette.Warning, Color.FromHex("#8E4EC6"), Color.FromHex("#1FA5A0"), Palette.AccentDeep];

    private static readonly Color[] WallColors = [Palette.Ink, Palette.InkSoft, Palette.AccentDeep, Color.FromHex("#3C4A52")];

    /// <summary>
    /// Rounds up so that a fraction never cuts off a drawing's edge: 0.425 units become 43 pixels.
    /// </summary>
    private static int Px(float units) => (int)MathF.Ceiling(units * PixelsPerUnit);

    public static List<Sprite> Bricks() => BrickColors.Select((c, i) => Brick("Brick" + i, c)).ToList();

    public static List<Sprite> Walls() => WallColors.Select((c, i) => Wall("Wall" + i, c)).ToList();

    /// <summary>
    /// The sprites bear the names in ItemNames, and TrackProps finds an item's picture by that
    /// name.
    /// </summary>
    public static List<Sprite> Items() => [BonusPoint(), Magnet(), Shield()];

    private static Sprite Brick(string name, Color color)
    {
        var size = Px(StrikeWormLayout.BrickSize);
        // The inset of 3 leaves room on the canvas for the outline.
        var body = Shape.RoundedRect(new RectF(3, 3, size - 6, size - 6), 14);
        return new Picture(size, size)
            .Fill(body, color)
            .Fill(Shape.RoundedRect(new RectF(10, 8, size - 20, size * 0.3f), 10), Palette.Surface.WithAlpha(0.18f))
            .Stroke(body, 3, Palette.Ink.WithAlpha(0.25f))
            .ToSprite(name, PixelsPerUnit);
    }

    private static Sprite Wall(string name, Color color)
    {
        var w = Px(StrikeWormLayout.WallWidth);
        var h = Px(StrikeWormLayout.WallLength);
        // A corner radius of half the width rounds the wall's ends fully.
        return new Picture(w, h).Fill(Shape.RoundedRect(new RectF(0, 0, w, h), w / 2f), color).ToSprite(name, PixelsPerUnit);
    }

    private const int ItemPixels = 44;

    /// <summary>
    /// Circles of radius 21 and 18 leave a pale rim 3 pixels wide. The picture is returned
    /// unfinished so that each item can draw its symbol on top.
    /// </summary>
    private static Picture ItemBadge(Color color)
    {
        var c = new Vector2(ItemPixels / 2f);
        return new Picture(ItemPixels, ItemPixels)
            .Fill(Shape.Circle(c, ItemPixels / 2f - 1), Palette.Surface)
            .Fill(Shape.Circle(c, ItemPixels / 2f - 4), color);
    }

    private static Sprite BonusPoint()
    {
        var c = new Vector2(ItemPixels / 2f);
        return ItemBadge(Palette.Warning).Fill(Shape.Star(c, 15, 6.5f), Palette.Surface).ToSprite(ItemNames.BonusPoint, PixelsPerUnit);
    }

    private static Sprite Magnet()
    {
        // Cutting the ring above y = 20 leaves its lower half, and the legs continue it upward:
        // they span x 10 to 17 and 27 to 34, exactly where the ring of radii 5 and 12 around 22
        // ends.
        var u = Shape.Ring(new Vector2(22, 20), 5, 12).Minus(Shape.Rect(new RectF(0, 0, 44, 20)))
            .Union(Shape.Rect(new RectF(10, 10, 7, 10))).Union(Shape.Rect(new RectF(27, 10, 7, 10)));
        var tips = Shape.Rect(new RectF(10, 9, 7, 5)).Union(Shape.Rect(new RectF(27, 9, 7, 5)));
        // The magnet with its tips spans y 9 to 32, so moving both by 2 brings it near the badge's
        // middle at 22. They must move together or the tips leave the legs.
        return ItemBadge(Palette.Danger).Fill(u.Offset(new Vector2(0, 2)), Palette.Surface).Fill(tips.Offset(new Vector2(0, 2)), Palette.Ink)
            .ToSprite(ItemNames.Magnet, PixelsPerUnit);
    }

    private static Sprite Shield()
    {
        var shield = Shape.Polygon(new Vector2(22, 8), new Vector2(34, 13), new Vector2(32, 26), new Vector2(22, 36), new Vector2(12, 26), new Vector2(10, 13));
        return ItemBadge(Palette.Accent).Fill(shield, Palette.Surface).ToSprite(ItemNames.Shield, PixelsPerUnit);
    }

    /// <summary>
    /// Static initialisers run in the order they are written, so WormColor has to stay above this
    /// property.
    /// </summary>
    public static Sprite Segment { get; } = Disc("WormSegment", StrikeWormLayout.HeadRadius, WormColor);

    public static Sprite Eyes()
    {
        var size = Px(2 * StrikeWormLayout.HeadRadius);
        var picture = new Picture(size, size);
        // The canvas has the head's size, so the eyes can lie over it without an offset. Pupils
        // sit a little higher than the whites and look up the track, where the worm is heading.
        foreach (var x in new[] { size * 0.32f, size * 0.68f })
        {
            picture.Fill(Shape.Circle(new Vector2(x, size * 0.38f), size * 0.14f), Palette.Surface);
            picture.Fill(Shape.Circle(new Vector2(x, size * 0.34f), size * 0.07f), Palette.Ink);
        }
        return picture.ToSprite("WormEyes", PixelsPerUnit);
    }

    public static Sprite Pickup { get; } = Disc("AddBody", StrikeWormLayout.PickupRadius, Palette.Positive.WithAlpha(0.9f));

    public static Sprite MagnetField() => RingSprite("MagnetField", 0.5f, Palette.Danger.WithAlpha(0.5f));

    public static Sprite ShieldBubble()
    {
        // The radius is 42 pixels on a canvas of 88, which leaves a margin of 2 on each side.
        var r = Px(0.42f);
        var c = new Vector2(r + 2);
        return new Picture(2 * r + 4, 2 * r + 4)
            .Fill(Shape.Circle(c, r), Palette.Accent.WithAlpha(0.22f))
            .Stroke(Shape.Circle(c, r - 2), 4, Palette.Accent.WithAlpha(0.8f))
            .ToSprite("ShieldBubble", PixelsPerUnit);
    }

    public static Sprite Spark(string name) =>
        new Picture(16, 16).Fill(Shape.RoundedRect(new RectF(2, 2, 12, 12), 3), Color.White).ToSprite(name, PixelsPerUnit);

    public static Sprite BarFill { get; } = new Picture(8, 8).Fill(Shape.Rect(new RectF(0, 0, 8, 8)), Color.White).ToSprite("ItemBarFill", 100);

    /// <summary>One background tile: soft lanes with a few dots, tall enough that two cover every screen.</summary>
    public static Sprite BackgroundTile()
    {
        var w = Px(StrikeWormLayout.TrackWidth + 1.6f);
        var h = Px(StrikeWormLayout.TileHeight);
        var picture = new Picture(w, h).Fill(Shape.Rect(new RectF(0, 0, w, h)), Palette.Background);
        var left = (w - Px(StrikeWormLayout.TrackWidth)) / 2f;
        // Steps by two to tint columns 0, 2 and 4 of five, leaving 1 and 3 plain. The tile is 1.6
        // units wider than the track, so left skips 0.8 on each side.
        for (var lane = 0; lane < 5; lane += 2)
            picture.Fill(Shape.Rect(new RectF(left + lane * Px(StrikeWormLayout.Column), 0, Px(StrikeWormLayout.Column), h)), Palette.SurfaceSunk.WithAlpha(0.55f));
        // A fixed seed puts the dots in the same places on every run.
        var random = new Random(5);
        for (var i = 0; i < 40; i++)
            picture.Fill(Shape.Circle(new Vector2(random.Next(w), random.Next(h)), 3 + random.Next(4)), Palette.InkSoft.WithAlpha(0.08f));
        return picture.ToSprite(WormNames.BackGround + "Tile", PixelsPerUnit);
    }

    private static Sprite Disc(string name, float radius, Color color)
    {
        var r = radius * PixelsPerUnit;
        // The 4 extra pixels keep the circle's soft edge off the canvas border.
        var size = Px(2 * radius) + 4;
        var c = new Vector2(size / 2f);
        return new Picture(size, size)
            .Fill(Shape.Circle(c, r), Palette.Surface)
            .Fill(Shape.Circle(c, r - 3), color)
            .ToSprite(name, PixelsPerUnit);
    }

    private static Sprite RingSprite(string name, float radius, Color color)
    {
        var r = radius * PixelsPerUnit;
        var size = Px(2 * radius) + 4;
        var c = new Vector2(size / 2f);
        return new Picture(size, size).Stroke(Shape.Circle(c, r - 3), 4, color).ToSprite(name, PixelsPerUnit);
    }

    /// <summary>
    /// Coordinates are fractions of the side s, so the icon scales to any size. The head is
    /// slightly larger than the three segments trailing below it, and the brick ends at 0.42, just
    /// above the head's top at 0.445.
    /// </summary>
    public static Shape MenuPicture(float s)
    {
        var brick = Shape.RoundedRect(new RectF(0.3f * s, 0.16f * s, 0.4f * s, 0.26f * s), 0.05f * s);
        var worm = Shape.Circle(new Vector2(0.5f * s, 0.52f * s), 0.075f * s);
        foreach (var (x, y) in new[] { (0.47f, 0.64f), (0.42f, 0.75f), (0.46f, 0.86f) })
            worm = worm.Union(Shape.Circle(new Vector2(x * s, y * s), 0.065f * s));
        return brick.Union(worm);
    }
}
