namespace GameAdd_BlockPuzzle;

/// <summary>Full rows and columns: finding them, previewing them under a held piece, and taking them off the board.</summary>
public static class LineRules
{
    public static bool IsColumnFull<T>(BoardCells<T> board, int x) where T : class
    {
        for (var y = 0; y < board.Size; y++)
            if (!board.IsOccupied(x, y)) return false;
        return true;
    }

    public static bool IsRowFull<T>(BoardCells<T> board, int y) where T : class
    {
        for (var x = 0; x < board.Size; x++)
            if (!board.IsOccupied(x, y)) return false;
        return true;
    }

    /// <summary>The full lines, columns before rows, each in increasing order.</summary>
    public static List<BoardLine> FindFullLines<T>(BoardCells<T> board) where T : class
    {
        var lines = new List<BoardLine>();
        for (var x = 0; x < board.Size; x++)
            if (IsColumnFull(board, x)) lines.Add(BoardLine.Column(x));
        for (var y = 0; y < board.Size; y++)
            if (IsRowFull(board, y)) lines.Add(BoardLine.Row(y));
        return lines;
    }

    /// <summary>
    /// The board as it would be with the piece's cells put at <paramref name="first"/> (child 0's cell); the
    /// cells off the board, and those <paramref name="cellOf"/> has none for, are left out. Used to preview the lines
    /// a drop would complete.
    /// </summary>
    public static BoardCells<T> WithPiece<T>(BoardCells<T> board, IPieceLayout piece, CellPoint first, Func<int, T?> cellOf) where T : class
    {
        var copy = board.Copy();
        for (var i = 0; i < piece.Structure.Count; i++)
        {
            if (!piece.IsTile(i)) continue;
            var at = first + piece.Structure[i];
            if (at.X >= 0 && at.Y >= 0 && at.X < board.Size && at.Y < board.Size && cellOf(i) is { } cell) copy[at.X, at.Y] = cell;
        }
        return copy;
    }

    /// <summary>Clears the lines' cells from the board and returns each removed cell once, with where it was.</summary>
    public static List<(CellPoint At, T Cell)> Remove<T>(BoardCells<T> board, IReadOnlyList<BoardLine> lines) where T : class
    {
        var removed = new List<(CellPoint, T)>();
        foreach (var line in lines)
            for (var step = 0; step < board.Size; step++)
            {
                var at = line.CellAtStep(step, board.Size);
                if (board[at.X, at.Y] is not { } cell) continue;
                removed.Add((at, cell));
                board[at.X, at.Y] = null;
            }
        return removed;
    }
}
