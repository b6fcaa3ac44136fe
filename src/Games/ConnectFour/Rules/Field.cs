namespace ConnectFour;

/// <summary>
/// The upright grid, indexed [x, y] with y = 0 the top row: discs land on the lowest empty cell of their column, and
/// a side has a line when from one of its discs the next cells right, up, up-left or up-right all hold its discs.
/// </summary>
public sealed class Field
{
    public Field(int numColumns = 7, int numRows = 6, int numPiecesToWin = 4, bool allowDiagonally = true)
    {
        this.numColumns = numColumns;
        this.numRows = numRows;
        // A line cannot be longer than the grid.
        this.numPiecesToWin = Math.Min(numPiecesToWin, Math.Max(numRows, numColumns));
        this.allowDiagonally = allowDiagonally;
        field = new Piece[numColumns, numRows];
    }

    public int numColumns { get; }
    public int numRows { get; }
    public int numPiecesToWin { get; }
    public bool allowDiagonally { get; }
    public Piece[,] field { get; }

    public Piece this[int x, int y]
    {
        get => field[x, y];
        set => field[x, y] = value;
    }

    public bool Inside(int x, int y) => x >= 0 && x < numColumns && y >= 0 && y < numRows;

    /// <summary>The column a disc at world x falls into: the nearest, halves to the even neighbour (2.5 → 2, 3.5 → 4).</summary>
    public static int ColumnAt(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    /// <summary>The lowest empty row of the column, searched from the bottom up; -1 when it is full.</summary>
    public int LandingRow(int column)
    {
        if (column < 0 || column >= numColumns) return -1;
        for (var y = numRows - 1; y >= 0; y--)
            if (field[column, y] == Piece.Empty) return y;
        return -1;
    }

    /// <summary>Drops a disc: the row it lands on, or -1 (nothing placed) when the column is full.</summary>
    public int Drop(int column, Piece piece)
    {
        var row = LandingRow(column);
        if (row >= 0) field[column, row] = piece;
        return row;
    }

    public bool FieldContainsEmptyCell()
    {
        foreach (var cell in field)
            if (cell == Piece.Empty) return true;
        return false;
    }

    /// <summary>Whether <paramref name="mover"/> has a line anywhere; every disc of it is a possible start.</summary>
    public bool HasLine(Piece mover)
    {
        for (var x = 0; x < numColumns; x++)
            for (var y = 0; y < numRows; y++)
                if (field[x, y] == mover && LineFrom(x, y, mover)) return true;
        return false;
    }

    /// <summary>Whether a line starts at (x, y): right, up, and with diagonals up-left and up-right (up lowers the row).</summary>
    public bool LineFrom(int x, int y, Piece mover)
    {
        if (Run(x, y, 1, 0, mover) || Run(x, y, 0, -1, mover)) return true;
        return allowDiagonally && (Run(x, y, -1, -1, mover) || Run(x, y, 1, -1, mover));
    }

    private bool Run(int x, int y, int dx, int dy, Piece mover)
    {
        for (var step = 1; step < numPiecesToWin; step++)
        {
            var (cx, cy) = (x + dx * step, y + dy * step);
            if (!Inside(cx, cy) || field[cx, cy] != mover) return false;
        }
        return true;
    }
}
