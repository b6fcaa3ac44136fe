/*
 * Each picture is made on first use and then shared through its Lazy. Restart, pause and home come
 * from IconSprites, while the crown and the menu art are drawn here. The menu art borrows its
 * colours from BlockPuzzleArt, so a palette change there shows here as well.
 */
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The interface's pictures: button icons, the best score's crown and the menu's cluster of blocks.</summary>
internal static class BlockPuzzleIcons
{
    private static readonly Lazy<Sprite> restart = new(() => IconSprites.Replay("bp restart"));
    private static readonly Lazy<Sprite> pause = new(() => IconSprites.Pause("bp pause"));
    private static readonly Lazy<Sprite> home = new(() => IconSprites.Home("bp home"));
    private static readonly Lazy<Sprite> crown = new(() =>
    {
        // Corners are fractions of this side, which must equal the picture's 96 pixels; the middle
        // tip lands at (48, 19.2).
        const float s = 96;
        var shape = Shape.Polygon(new(0.12f * s, 0.78f * s), new(0.12f * s, 0.3f * s), new(0.33f * s, 0.52f * s), new(0.5f * s, 0.2f * s),
                new(0.67f * s, 0.52f * s), new(0.88f * s, 0.3f * s), new(0.88f * s, 0.78f * s));
        return new Picture(96, 96).Fill(shape, Color.White).ToSprite("bp crown");
    });
    private static readonly Lazy<Sprite> menuArt = new(DrawMenuArt);

    public static Sprite Restart => restart.Value;
    public static Sprite Pause => pause.Value;
    public static Sprite Home => home.Value;
    public static Sprite Crown => crown.Value;
    public static Sprite MenuArt => menuArt.Value;

    /// <summary>A few coloured cells in the shapes of the game: an L, a bar and a square.</summary>
    private static Sprite DrawMenuArt()
    {
        const int size = 360;
        const float cell = 80;
        var picture = new Picture(size, size);
        // The third number of each cell below indexes this palette, which therefore needs at least
        // five entries.
        var colors = BlockPuzzleArt.CellColors;
        (int X, int Y, int Color)[] cells =
        [
            (0, 0, 0), (0, 1, 0), (0, 2, 0), (1, 2, 0),
            (2, 0, 4), (3, 0, 4), (2, 1, 4), (3, 1, 4),
            (2, 3, 2), (3, 3, 2), (1, 3, 2),
        ];
        foreach (var (x, y, c) in cells)
        {
            // Cells repeat every 86 pixels: column 3 runs from 270 to 350, inside the 360 canvas,
            // and a column 4 would be cut off.
            var box = new RectF(12 + x * (cell + 6), 12 + y * (cell + 6), cell, cell);
            picture.Fill(Shape.RoundedRect(box, 14), Color.Lerp(colors[c], Color.Black, 0.25f));
            // Painted over the darker rim, the face leaves 5 pixels of it at the top and sides and
            // 7 below.
            picture.Fill(Shape.RoundedRect(new RectF(box.X + 5, box.Y + 5, cell - 10, cell - 12), 11), colors[c]);
        }
        return picture.ToSprite("bp menu art");
    }
}
