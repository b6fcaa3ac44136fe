namespace Mini_2048;

/// <summary>One row of the grid: its cells from left to right.</summary>
public sealed class TileRow(IReadOnlyList<TileCell> cells)
{
    public IReadOnlyList<TileCell> cells { get; } = cells;
}
