/*
 * Draws the puzzle's sprites from shapes and keeps each one in a Lazy, so a picture is painted on
 * first use and then shared. Cell pictures have one common size and are built from Hexagon, which
 * gives a shape centred in that picture; layers are painted in call order, later ones on top.
 * MenuPicture returns a bare shape instead, which the logo scales and fills itself.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// The game's pictures, drawn once per run. Cells are flat-topped hexagons a board cell wide (84 x 72.744 region
/// units); pictures are drawn at twice that resolution.
/// </summary>
public static class HexaArt
{
    private const float Resolution = 2;
    private const int CellW = (int)(Tile.WIDTH * Resolution);
    /// <summary>
    /// The cast drops the fraction, so 72.744 x 2 becomes 145, and the two added pixels make 147,
    /// enough for a full-size hexagon about 145.5 high.
    /// </summary>
    private const int CellH = (int)(Tile.HEIGHT * Resolution) + 2;

    public static readonly Color BoardRim = Color.FromHex("#3B3F5C");
    public static readonly Color SlotColor = Color.FromHex("#565B7E");
    public static readonly Color ShelfColor = Color.FromHex("#E3DDCF");
    public static readonly Color StoneColor = Color.FromHex("#8D8A86");

    /// <summary>One colour per piece id.</summary>
    public static readonly Color[] PieceColors =
    [
        Color.FromHex("#F25F5C"), Color.FromHex("#FFB347"), Color.FromHex("#FFE066"), Color.FromHex("#5CCB83"),
        Color.FromHex("#4FC3F7"), Color.FromHex("#5C7CFA"), Color.FromHex("#B37FEB"), Color.FromHex("#FF8FB1"),
        Color.FromHex("#2EC4B6"), Color.FromHex("#A3D977"), Color.FromHex("#FF7A45"), Color.FromHex("#9AA5FF"),
    ];

    /// <summary>
    /// Sprite i takes colour i, and Piece.Create picks its sprite by the piece's id, so the order
    /// of PieceColors matters and a new id needs a colour of its own.
    /// </summary>
    private static readonly Lazy<Sprite[]> tiles = new(() => [.. PieceColors.Select((c, i) => PieceCell($"hexa cell {i}", c))]);
    private static readonly Lazy<Sprite> slot = new(() => Plain("hexa slot", 0.9f, SlotColor));
    private static readonly Lazy<Sprite> underLayer = new(() => Plain("hexa board rim", 1.12f, BoardRim));
    private static readonly Lazy<Sprite> shelfCell = new(() => Plain("hexa shelf cell", 0.86f, ShelfColor));
    private static readonly Lazy<Sprite> shadow = new(() => Plain("hexa shadow", 0.92f, new Color(0.1f, 0.1f, 0.16f, 0.28f)));
    /// <summary>
    /// The fill is mostly transparent, so what lies under the marker still shows through inside its
    /// solid outline.
    /// </summary>
    private static readonly Lazy<Sprite> marker = new(() =>
        new Picture(CellW, CellH).Stroke(Hexagon(0.8f), 7, Color.White).Fill(Hexagon(0.72f), Color.White.WithAlpha(0.35f))
            .ToSprite("hexa marker", Resolution));
    private static readonly Lazy<Sprite> stone = new(() =>
    {
        // One darkened colour serves both the rim and, at 0.6 alpha, the two round dents. Dent
        // centres are fractions of the cell, but their radii of 9 and 6 are pixels and don't
        // follow Resolution.
        var dark = Color.Lerp(StoneColor, Color.Black, 0.3f);
        return new Picture(CellW, CellH).Fill(Hexagon(0.92f), dark).Fill(Hexagon(0.8f), StoneColor)
            .Fill(Shape.Circle(new Vector2(CellW * 0.38f, CellH * 0.4f), 9), dark.WithAlpha(0.6f))
            .Fill(Shape.Circle(new Vector2(CellW * 0.6f, CellH * 0.62f), 6), dark.WithAlpha(0.6f))
            .ToSprite("hexa stone", Resolution);
    });

    public static IReadOnlyList<Sprite> TileSprites => tiles.Value;
    public static Sprite Slot => slot.Value;
    public static Sprite UnderLayer => underLayer.Value;
    public static Sprite ShelfCell => shelfCell.Value;
    public static Sprite Shadow => shadow.Value;
    public static Sprite Marker => marker.Value;
    public static Sprite Stone => stone.Value;

    /// <summary>A flat-topped hexagon around the picture's centre, <paramref name="size"/> of a cell across.</summary>
    public static Shape Hexagon(float size) => Hexagon(new Vector2(CellW / 2f, CellH / 2f), Tile.EDGE_SIZE * Resolution * size);

    /// <summary>
    /// Corners sit at 0, 60, up to 300 degrees. The first lies straight to the right of the centre,
    /// which puts points at left and right and flat edges at top and bottom. A radius of 84 gives a
    /// hexagon 168 wide and about 145.5 high.
    /// </summary>
    public static Shape Hexagon(Vector2 centre, float radius) =>
        Shape.Polygon([.. Enumerable.Range(0, 6).Select(i => centre + radius * new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3)))]);

    private static Sprite Plain(string name, float size, Color color) =>
        new Picture(CellW, CellH).Fill(Hexagon(size), color).ToSprite(name, Resolution);

    /// <summary>A raised cell: a darker rim, the face and a light band near its top.</summary>
    private static Sprite PieceCell(string name, Color color)
    {
        // Both shades are mixed from the piece's own colour, so a new entry in PieceColors needs
        // no shades of its own.
        var rim = Color.Lerp(color, Color.Black, 0.25f);
        var light = Color.Lerp(color, Color.White, 0.45f);
        var c = new Vector2(CellW / 2f, CellH / 2f);
        // The order matters: the rim goes first, then the smaller face over it, then the band.
        // Picture y grows downwards, so moving the face by -3 leaves more rim showing below than
        // above, which makes the cell look raised.
        return new Picture(CellW, CellH)
            .Fill(Hexagon(0.96f), rim)
            .Fill(Hexagon(c + new Vector2(0, -3), Tile.EDGE_SIZE * Resolution * 0.8f), color)
            .Fill(Shape.Capsule(c + new Vector2(-22, -30), c + new Vector2(22, -30), 6), light.WithAlpha(0.7f))
            .ToSprite(name, Resolution);
    }

    /// <summary>The menu tile: three hexagons of a piece and a loose one.</summary>
    public static Shape MenuPicture(float s)
    {
        // Positions and radius are fractions of the side s, so the picture keeps its proportions
        // at any size; at 256 the radius is about 33. The two stacked hexagons are 0.24 apart and
        // about 0.225 high, which leaves a thin gap between them.
        Shape Hex(float x, float y) => Hexagon(new Vector2(x * s, y * s), 0.13f * s);
        return Hex(0.32f, 0.38f).Union(Hex(0.52f, 0.27f)).Union(Hex(0.52f, 0.51f)).Union(Hex(0.7f, 0.7f));
    }

    public static readonly Lazy<Sprite> BackIcon = new(() =>
        new Picture(128, 128).Stroke(Shape.Polygon(new(78, 30), new(44, 64), new(78, 98)), 14, Color.White).ToSprite("hexa back", 100));

    /// <summary>
    /// A bulb from three parts: the glass reaches down to y 84 and overlaps the collar starting at
    /// 80, so they join, while the cap at 98 stays 4 pixels clear of the collar's end at 94.
    /// </summary>
    public static readonly Lazy<Sprite> HintIcon = new(() =>
        new Picture(128, 128)
            .Fill(Shape.Circle(new Vector2(64, 54), 30), Color.White)
            .Fill(Shape.RoundedRect(new RectF(48, 80, 32, 14), 4), Color.White)
            .Fill(Shape.RoundedRect(new RectF(52, 98, 24, 9), 4), Color.White)
            .ToSprite("hexa hint", 100));

    /// <summary>The rounded card the shelf sits on, its size in world units.</summary>
    public static Sprite ShelfPanel => shelfPanel.Value;
    private static readonly Lazy<Sprite> shelfPanel = new(() =>
    {
        // Multiplying by 50 and passing the same 50 to ToSprite cancel out, so the sprite keeps
        // the layout's world size; change both together.
        var size = HexaLayout.ShelfPanel * 50;
        return new Picture((int)size.X, (int)size.Y).Fill(Shape.RoundedRect(new RectF(0, 0, size.X, size.Y), 26), Palette.Surface)
            .ToSprite("hexa shelf panel", 50);
    });

    public static readonly Lazy<Sprite> SettingsIcon = new(() => IconSprites.Settings("hexa settings"));
}
