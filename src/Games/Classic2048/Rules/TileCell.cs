namespace Mini_2048;

/// <summary>One cell of the grid: its column and row (row 0 at the top) and the tile in it, if any.</summary>
public sealed class TileCell
{
    public (int x, int y) coordinates { get; set; }
    public Tile? tile { get; set; }
    public bool empty => tile is null;
    public bool occupied => tile is not null;
}
