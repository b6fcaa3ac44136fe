using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// A piece shape: its children in order (child 0 at the lower-left of the box, an anchor when the shape has no
/// cell there), the box size and the tint of its cells.
/// </summary>
public sealed class PieceShape : IPieceLayout
{
    private readonly bool[] tiles;

    private PieceShape(string name, CellPoint[] structure, bool[] tiles, Vector2 size, Color defaultColor)
    {
        Name = name;
        Structure = structure;
        this.tiles = tiles;
        Size = size;
        DefaultColor = defaultColor;
    }

    public string Name { get; }
    public IReadOnlyList<CellPoint> Structure { get; }
    public Vector2 Size { get; }
    public Color DefaultColor { get; }
    public int Width => (int)Size.X;
    public int Height => (int)Size.Y;

    public bool IsTile(int child) => tiles[child];

    /// <summary>
    /// A shape from rows drawn top row first, '#' for a cell and '.' for a gap; the lower-left corner becomes
    /// child 0, as a cell or as an anchor.
    /// </summary>
    public static PieceShape Parse(string name, Color defaultColor, params string[] rowsTopFirst)
    {
        var height = rowsTopFirst.Length;
        var width = rowsTopFirst.Max(r => r.Length);
        var cells = new List<CellPoint>();
        for (var row = 0; row < height; row++)
            for (var x = 0; x < rowsTopFirst[row].Length; x++)
                if (rowsTopFirst[row][x] == '#') cells.Add(new CellPoint(x, height - 1 - row));
        if (cells.Count == 0) throw new ArgumentException($"shape {name} has no cell", nameof(rowsTopFirst));
        var corner = new CellPoint(0, 0);
        var hasCorner = cells.Remove(corner);
        var structure = new[] { corner }.Concat(cells.OrderBy(c => c.Y).ThenBy(c => c.X)).ToArray();
        var tiles = structure.Select((_, i) => i > 0 || hasCorner).ToArray();
        return new PieceShape(name, structure, tiles, new Vector2(width, height), defaultColor);
    }
}
