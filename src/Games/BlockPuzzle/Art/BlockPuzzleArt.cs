using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The game's pictures, drawn once per run: coloured cells, the board's cells and lines, and the icons.</summary>
public static class BlockPuzzleArt
{
    private const int CellPixels = 64;

    public static readonly Color BoardBackground = Color.FromHex("#1E2A3A");
    public static readonly Color BoardCell = Color.FromHex("#2C3B50");
    public static readonly Color Highlight = new(1, 1, 1, 0.55f);
    /// <summary>The grooves between the board's cells.</summary>
    public static readonly Color GridLine = Color.FromHex("#131B26");
    /// <summary>The game-over tint of the placed cells: dimmed, still readable on the dark board.</summary>
    public static readonly Color Spent = new(0.42f, 0.46f, 0.52f, 1);

    internal static IReadOnlyList<Color> CellColors => BlockColors;

    private static readonly Color[] BlockColors =
    [
        Color.FromHex("#F25F5C"), Color.FromHex("#FFB347"), Color.FromHex("#FFE066"), Color.FromHex("#5CCB83"),
        Color.FromHex("#4FC3F7"), Color.FromHex("#5C7CFA"), Color.FromHex("#B37FEB"),
    ];

    private static readonly Lazy<Sprite[]> blocks = new(() => BlockColors.Select((c, i) => Cell($"block {i}", c)).ToArray());
    private static readonly Lazy<Sprite> boardCell = new(() =>
        new Picture(CellPixels, CellPixels).Fill(Shape.RoundedRect(new RectF(2, 2, CellPixels - 4, CellPixels - 4), 10), Color.White)
            .ToSprite("board cell", CellPixels));
    private static readonly Lazy<Sprite> pixel = new(() => Sprite.Generate("line", 4, 4, (_, _) => Color.White));
    private static readonly Lazy<Sprite> board = new(() =>
        new Picture(256, 256).Fill(Shape.RoundedRect(new RectF(0, 0, 256, 256), 18), Color.White).ToSprite("board", 256));

    public static IReadOnlyList<Sprite> Blocks => blocks.Value;
    public static Sprite BoardCellSprite => boardCell.Value;
    /// <summary>A plain white square of one world unit, scaled into lines and panels.</summary>
    public static Sprite Pixel => pixel.Value;
    public static Sprite BoardFrame => board.Value;

    /// <summary>A raised coloured cell: a darker rim, the face, and a soft light along its top.</summary>
    private static Sprite Cell(string name, Color color)
    {
        const float s = CellPixels;
        var rim = Color.Lerp(color, Color.Black, 0.28f);
        var light = Color.Lerp(color, Color.White, 0.35f);
        var picture = new Picture(CellPixels, CellPixels)
            .Fill(Shape.RoundedRect(new RectF(1, 1, s - 2, s - 2), 10), rim)
            .Fill(Shape.RoundedRect(new RectF(4, 7, s - 8, s - 11), 8), color)
            .Fill(Shape.RoundedRect(new RectF(9, 9, s - 18, 9), 4.5f), light.WithAlpha(0.8f));
        return picture.ToSprite(name, CellPixels);
    }

    /// <summary>The menu tile's picture: three cells of an L and a loose one.</summary>
    public static Shape MenuPicture(float s)
    {
        Shape Square(float x, float y) => Shape.RoundedRect(new RectF(x * s, y * s, 0.17f * s, 0.17f * s), 0.03f * s);
        return Square(0.24f, 0.24f).Union(Square(0.43f, 0.24f)).Union(Square(0.24f, 0.43f)).Union(Square(0.24f, 0.62f))
            .Union(Square(0.59f, 0.59f));
    }
}
