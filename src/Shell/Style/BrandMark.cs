using System.Numerics;
using Platform;

namespace Shell.Style;

/// <summary>The app's mark: a small tic-tac-toe board of rounded tiles with a winning row of crosses.</summary>
public static class BrandMark
{
    private const float Gap = 18;

    public static RectTransform Build(Transform parent, float size)
    {
        var mark = new SceneObject("BrandMark", parent).AddComponent<RectTransform>();
        var tile = (size - 2 * Gap) / 3;
        string[] marks = ["X", "O", "", "", "X", "O", "O", "", "X"];
        for (var i = 0; i < marks.Length; i++)
        {
            var (row, column) = (i / 3, i % 3);
            var cell = Ui.Panel(mark.Transform, $"Tile{i}", Palette.Surface, tile * 0.22f);
            var offset = new Vector2((column - 1) * (tile + Gap), (1 - row) * (tile + Gap));
            Ui.Place(cell.Rect, new Vector2(0.5f, 0.5f), new Vector2(tile), offset);
            if (marks[i].Length == 0) continue;
            var color = marks[i] == "X" ? Palette.Accent : Palette.Danger;
            Ui.Label(cell.Face.Transform, "Mark", marks[i], tile * 0.62f, color);
        }
        return mark;
    }
}
