namespace GameAdd_BlockPuzzle;

/// <summary>A cell of the board, or an offset in cells; x to the right, y upwards.</summary>
public readonly record struct CellPoint(int X, int Y)
{
    public static readonly CellPoint None = new(-1, -1);

    public static CellPoint operator +(CellPoint a, CellPoint b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>The cell a world coordinate lies on: rounded half up, then truncated toward zero.</summary>
    public static int Round(float v) => (int)(v + 0.5f);
}
