/*
 * Assembles the app's mark from nine tiles, five of them crossed or ringed. Build lays out the
 * grid, while Mark paints each picture once, on first use, for all later marks to share through
 * the static Lazy fields. The pictures are white so that the Image colour alone tints them.
 */
using System.Numerics;
using Platform;

namespace Shell.Style;

/// <summary>The app's mark: a small tic-tac-toe board of rounded tiles with a winning row of crosses, drawn as strokes.</summary>
public static class BrandMark
{
    private const float Gap = 18;
    private const int MarkPixels = 128;
    /// <summary>
    /// Coordinates are fractions of the side s: with 128 pixels, 0.2 * s is 25.6.
    /// </summary>
    private static readonly Lazy<Sprite> CrossSprite = new(() => Mark("brand-x", s =>
        Shape.Capsule(new(0.2f * s, 0.2f * s), new(0.8f * s, 0.8f * s), 0.09f * s)
            .Union(Shape.Capsule(new(0.8f * s, 0.2f * s), new(0.2f * s, 0.8f * s), 0.09f * s))));
    private static readonly Lazy<Sprite> NoughtSprite = new(() => Mark("brand-o", s => Shape.Ring(new(0.5f * s, 0.5f * s), 0.22f * s, 0.38f * s)));

    private static Sprite Cross => CrossSprite.Value;
    private static Sprite Nought => NoughtSprite.Value;

    private static Sprite Mark(string name, Func<float, Shape> shape) =>
        new Picture(MarkPixels, MarkPixels).Fill(shape(MarkPixels), Color.White).ToSprite(name);

    /// <summary>
    /// The root's own rect is neither sized nor placed here, so that is left to the caller.
    /// </summary>
    public static RectTransform Build(Transform parent, float size)
    {
        var mark = new SceneObject("BrandMark", parent).AddComponent<RectTransform>();
        // Three tiles and two gaps fill the size: 336 gives (336 - 36) / 3 = 100. A size of 36 or
        // less leaves no tile.
        var tile = (size - 2 * Gap) / 3;
        // Read row by row from the top left; the crosses at 0, 4 and 8 form the winning diagonal.
        string[] marks = ["X", "O", "", "", "X", "O", "O", "", "X"];
        for (var i = 0; i < marks.Length; i++)
        {
            var (row, column) = (i / 3, i % 3);
            var cell = Ui.Panel(mark.Transform, $"Tile{i}", Palette.Surface, tile * 0.22f);
            // Offsets run from the centre with y upwards: with tiles of 100, index 2 (row 0,
            // column 2) lands at (118, 118).
            var offset = new Vector2((column - 1) * (tile + Gap), (1 - row) * (tile + Gap));
            Ui.Place(cell.Rect, new Vector2(0.5f, 0.5f), new Vector2(tile), offset);
            if (marks[i].Length == 0) continue;
            var picture = new SceneObject("Mark", cell.Face.Transform).AddComponent<Image>();
            picture.Sprite = marks[i] == "X" ? Cross : Nought;
            picture.Color = marks[i] == "X" ? Palette.Accent : Palette.Danger;
            picture.RaycastTarget = false;
            Ui.Place(picture.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(tile * 0.62f));
        }
        return mark;
    }
}
