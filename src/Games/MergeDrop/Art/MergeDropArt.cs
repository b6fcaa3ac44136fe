/*
 * Draws the merge game's sprites in code, by painting shapes onto a Picture in back-to-front order
 * and converting it to a Sprite. Tiles, cell, holder and burst sit behind Lazy fields, so the
 * first read draws them and later reads share the result. The icons and the speaker go through
 * Icon instead, which draws a new sprite at each call, so a caller that needs one repeatedly
 * should keep it.
 */
using System.Numerics;
using Platform;
using Shell.Style;

/// <summary>The merge game's pictures, drawn once per run: cells, the eleven tiles, the holder, the effect burst and the icons.</summary>
internal static class MergeDropArt
{
    /// <summary>
    /// Ties the pixel sizes here to world size: a 124 pixel tile is 1.24 units wide and a 134 pixel
    /// cell 1.34, which leaves 0.05 of the cell showing on either side of a centred tile.
    /// </summary>
    public const float PixelsPerUnit = 100;
    private const int TilePixels = 124;
    private const int CellPixels = 134;

    /// <summary>Tile colours from 2 to 2048: warm to cool, then gold for the last ones.</summary>
    private static readonly string[] TileHexes =
    [
        "#F6C453", "#F49A3F", "#EF6B4A", "#E5484D", "#D6409F", "#8E4EC6",
        "#5B5BD6", "#3A6FF7", "#12A5B8", "#2BB673", "#E2A300",
    ];

    /// <summary>
    /// Entry k is the tile numbered 2 &lt;&lt; k, so k = 0 gives 2 and k = 10 gives 2048.
    /// InitializerScripts finds pictures by the same rule, Log2(number) - 1, so the order of the
    /// colours must follow the numbers. All callers get the same array.
    /// </summary>
    private static readonly Lazy<Sprite[]> tiles = new(() => [.. TileHexes.Select((hex, k) => DrawTile($"merge tile {2 << k}", Color.FromHex(hex)))]);
    private static readonly Lazy<Sprite> cell = new(DrawCell);
    private static readonly Lazy<Sprite> holder = new(DrawHolder);
    private static readonly Lazy<Sprite> burst = new(DrawBurst);

    public static Sprite[] Tiles => tiles.Value;
    public static Sprite Cell => cell.Value;
    public static Sprite Holder => holder.Value;
    public static Sprite Burst => burst.Value;

    /// <summary>A round-cornered tile with a lighter top lip, about 1.24 world units across.</summary>
    private static Sprite DrawTile(string name, Color color)
    {
        // The 8 extra rows make room for the darker edge below the face.
        var picture = new Picture(TilePixels, TilePixels + 8);
        var s = (float)TilePixels;
        // The darker body spans y 8 to 128 and the face, painted over it, y 2 to 120, so an 8
        // pixel strip of the body stays visible at the bottom. Painting them the other way round
        // would hide most of the face.
        var body = Shape.RoundedRect(new RectF(2, 8, s - 4, s - 4), 0.2f * s);
        picture.Fill(body, Color.Lerp(color, Palette.Ink, 0.25f));
        picture.Fill(Shape.RoundedRect(new RectF(2, 2, s - 4, s - 6), 0.2f * s), color);
        picture.Fill(Shape.RoundedRect(new RectF(0.14f * s, 0.08f * s, 0.72f * s, 0.12f * s), 0.06f * s), Color.White.WithAlpha(0.22f));
        return picture.ToSprite(name, PixelsPerUnit);
    }

    private static Sprite DrawCell()
    {
        var picture = new Picture(CellPixels, CellPixels);
        var s = (float)CellPixels;
        // The inset of 3 keeps the 2 pixel outline, stroked along the same edge, inside the
        // picture.
        picture.Fill(Shape.RoundedRect(new RectF(3, 3, s - 6, s - 6), 0.2f * s), Palette.SurfaceSunk);
        picture.Stroke(Shape.RoundedRect(new RectF(3, 3, s - 6, s - 6), 0.2f * s), 2, Color.FromHex("#D8D1C0"));
        return picture.ToSprite("merge cell", PixelsPerUnit);
    }

    /// <summary>The tray under the current tile.</summary>
    private static Sprite DrawHolder()
    {
        const int w = 190, h = 170;
        var picture = new Picture(w, h);
        // The shadow goes first so that the tray covers its middle, and the 6 pixel inset leaves
        // it some room around the tray.
        picture.Shadow(Shape.RoundedRect(new RectF(6, 6, w - 12, h - 12), 40), Palette.Ink.WithAlpha(0.18f), 6, new Vector2(0, 4));
        picture.Fill(Shape.RoundedRect(new RectF(6, 6, w - 12, h - 12), 40), Palette.Surface);
        return picture.ToSprite("merge holder", PixelsPerUnit);
    }

    /// <summary>An eight-pointed star for the skill effect.</summary>
    private static Sprite DrawBurst()
    {
        const int size = 200;
        var picture = new Picture(size, size);
        var c = new Vector2(size / 2f);
        var points = new List<Vector2>();
        for (var i = 0; i < 16; i++)
        {
            var angle = i * MathF.PI / 8;
            // Even points are tips and odd ones notches, 22.5 degrees apart: i = 0 lies 96 out at
            // 0 degrees, i = 1 lies 42 out at 22.5. A tip radius of 96 around the centre at 100
            // stays 4 pixels inside the edge.
            var radius = i % 2 == 0 ? 96f : 42f;
            points.Add(c + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
        picture.Fill(Shape.Polygon([.. points]), Color.FromHex("#FFD166"));
        // A radius of 34 is below the notch radius of 42, so the white core stays within the star.
        picture.Fill(Shape.Circle(c, 34), Color.White);
        return picture.ToSprite("merge burst", PixelsPerUnit);
    }

    /// <summary>A round bomb with its fuse.</summary>
    public static Sprite BombIcon => Icon("merge bomb icon", s =>
        Shape.Circle(new(0.45f * s, 0.58f * s), 0.28f * s)
            .Union(Shape.RoundedRect(new RectF(0.56f * s, 0.2f * s, 0.14f * s, 0.16f * s), 0.03f * s))
            .Union(Shape.Capsule(new(0.66f * s, 0.22f * s), new(0.8f * s, 0.1f * s), 0.03f * s)));

    /// <summary>A mallet: a head and a handle.</summary>
    public static Sprite HammerIcon => Icon("merge hammer icon", s =>
        Shape.RoundedRect(new RectF(0.18f * s, 0.16f * s, 0.64f * s, 0.26f * s), 0.06f * s)
            .Union(Shape.RoundedRect(new RectF(0.43f * s, 0.4f * s, 0.14f * s, 0.5f * s), 0.06f * s)));

    /// <summary>"x2" drawn as two bars crossing and a small two-step.</summary>
    public static Sprite DoubleIcon => Icon("merge double icon", s =>
        Shape.Capsule(new(0.14f * s, 0.34f * s), new(0.44f * s, 0.7f * s), 0.05f * s)
            .Union(Shape.Capsule(new(0.44f * s, 0.34f * s), new(0.14f * s, 0.7f * s), 0.05f * s))
            .Union(Shape.Capsule(new(0.56f * s, 0.36f * s), new(0.84f * s, 0.36f * s), 0.05f * s))
            .Union(Shape.Capsule(new(0.84f * s, 0.36f * s), new(0.84f * s, 0.52f * s), 0.05f * s))
            .Union(Shape.Capsule(new(0.84f * s, 0.52f * s), new(0.58f * s, 0.7f * s), 0.05f * s))
            .Union(Shape.Capsule(new(0.58f * s, 0.7f * s), new(0.86f * s, 0.7f * s), 0.05f * s)));

    /// <summary>A shopping bag.</summary>
    public static Sprite ShopIcon => Icon("merge shop icon", s =>
        Shape.RoundedRect(new RectF(0.2f * s, 0.36f * s, 0.6f * s, 0.5f * s), 0.06f * s)
            .Union(Shape.Ring(new(0.5f * s, 0.36f * s), 0.12f * s, 0.17f * s).Minus(Shape.Rect(new RectF(0, 0.36f * s, s, s)))));

    /// <summary>A coin with a notch.</summary>
    public static Sprite CoinIcon => Icon("merge coin icon", s =>
        Shape.Circle(new(0.5f * s, 0.5f * s), 0.4f * s).Minus(Shape.Ring(new(0.5f * s, 0.5f * s), 0.24f * s, 0.3f * s)));

    /// <summary>A speaker; <paramref name="on"/> adds sound waves, off a cross.</summary>
    public static Sprite Speaker(bool on) => Icon(on ? "merge sound on" : "merge sound off", s =>
    {
        var speaker = Shape.Rect(new RectF(0.14f * s, 0.38f * s, 0.16f * s, 0.24f * s))
            .Union(Shape.Polygon(new(0.28f * s, 0.38f * s), new(0.5f * s, 0.18f * s), new(0.5f * s, 0.82f * s), new(0.28f * s, 0.62f * s)));
        // Minus applies to the two rings alone and leaves their arcs right of 0.56. Applied after
        // the outer Union it would erase the speaker too, which ends at 0.5.
        return on
            ? speaker.Union(Shape.Ring(new(0.5f * s, 0.5f * s), 0.16f * s, 0.22f * s).Union(Shape.Ring(new(0.5f * s, 0.5f * s), 0.3f * s, 0.36f * s))
                .Minus(Shape.Rect(new RectF(0, 0, 0.56f * s, s))))
            : speaker.Union(Shape.Capsule(new(0.6f * s, 0.36f * s), new(0.86f * s, 0.64f * s), 0.04f * s))
                .Union(Shape.Capsule(new(0.86f * s, 0.36f * s), new(0.6f * s, 0.64f * s), 0.04f * s));
    });

    /// <summary>
    /// The shape function receives the picture size as its s, so icons are written as fractions of
    /// the square: 0.5f * s is 64 here. Changing size rescales every icon without touching its
    /// shape.
    /// </summary>
    private static Sprite Icon(string name, Func<float, Shape> shape)
    {
        const int size = 128;
        var picture = new Picture(size, size);
        picture.Fill(shape(size), Color.White);
        // No PixelsPerUnit is passed, unlike for the board sprites, so an icon's world size
        // follows the default of ToSprite.
        return picture.ToSprite(name);
    }
}
