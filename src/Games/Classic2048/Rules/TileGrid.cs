using Platform;

namespace Mini_2048;

/// <summary>
/// The rows of cells and all cells row after row. Each cell learns its coordinates from its place in that order.
/// </summary>
public sealed class TileGrid
{
    public TileGrid(IReadOnlyList<TileRow> rows)
    {
        this.rows = rows;
        cells = rows.SelectMany(r => r.cells).ToArray();
        for (var i = 0; i < cells.Count; i++) cells[i].coordinates = (i % width, i / width);
    }

    /// <summary>A grid of <paramref name="height"/> rows of <paramref name="width"/> empty cells.</summary>
    public static TileGrid Create(int width, int height) =>
        new(Enumerable.Range(0, height).Select(_ => new TileRow(Enumerable.Range(0, width).Select(_ => new TileCell()).ToArray())).ToArray());

    public IReadOnlyList<TileRow> rows { get; }
    public IReadOnlyList<TileCell> cells { get; }
    public int size => cells.Count;
    public int height => rows.Count;
    public int width => height == 0 ? 0 : size / height;

    /// <summary>The random start index below the given size of the search for an empty cell; a test may fix it.</summary>
    public Func<int, int> RandomIndex { get; set; } = size => Rand.Range(0, size);

    public TileCell? GetCell(int x, int y) =>
        x < 0 || x >= width || y < 0 || y >= height ? null : rows[y].cells[x];

    public TileCell? GetCell((int x, int y) coordinates) => GetCell(coordinates.x, coordinates.y);

    public TileCell? GetAdjacentCell(TileCell cell, Direction direction) =>
        GetCell(cell.coordinates.x + direction.X, cell.coordinates.y - direction.Y);

    /// <summary>An empty cell found by walking on from a random start, wrapping at the end; none on a full grid.</summary>
    public TileCell? GetRandomEmptyCell()
    {
        if (size == 0) return null;
        var start = RandomIndex(size);
        var index = start;
        while (cells[index].occupied)
        {
            index = (index + 1) % size;
            if (index == start) return null;
        }
        return cells[index];
    }
}
