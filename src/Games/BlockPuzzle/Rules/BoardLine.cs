namespace GameAdd_BlockPuzzle;

/// <summary>A full line: (x, -1) for column x, (-1, y) for row y.</summary>
public readonly record struct BoardLine(int X, int Y)
{
    public static BoardLine Column(int x) => new(x, -1);
    public static BoardLine Row(int y) => new(-1, y);

    public bool IsColumn => X >= 0;

    /// <summary>The cell this line clears at step i: columns from the top down, rows from left to right.</summary>
    public CellPoint CellAtStep(int step, int n) => IsColumn ? new CellPoint(X, n - 1 - step) : new CellPoint(step, Y);
}
