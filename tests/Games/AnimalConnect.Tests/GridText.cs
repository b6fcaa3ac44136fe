using Mini_AnimalConnect;

namespace Games.Tests.AnimalConnect;

/// <summary>
/// Pair grids written as text: '.' is empty, a letter is a picture, '#' a blocker of a picture of its own
/// (so blockers never pair with anything).
/// </summary>
internal static class GridText
{
    public static PairGrid Parse(params string[] rows)
    {
        var grid = new PairGrid(rows.Length, rows[0].Length, new Random(1));
        var blocker = 100;
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[r].Length; c++)
                grid.board[r, c] = rows[r][c] switch
                {
                    '.' => PairGrid.Empty,
                    '#' => blocker++,
                    var letter => letter - 'A',
                };
        return grid;
    }

    /// <summary>The cell of the n-th (0-based) occurrence of <paramref name="letter"/>, row-major.</summary>
    public static Position Find(string[] rows, char letter, int n = 0)
    {
        var seen = 0;
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[r].Length; c++)
                if (rows[r][c] == letter && seen++ == n) return new Position(r, c);
        throw new ArgumentException($"no {letter} #{n}");
    }

    public static List<int> Cells(PairGrid grid) => [.. grid.board.Cast<int>()];
}
