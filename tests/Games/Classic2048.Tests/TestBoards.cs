/*
 * Builds a real TileBoard from rows of numbers and acts as its owner, adding up points and
 * counting game-overs for the tests to read. Rows gives the board back in the same form, so that
 * results compare directly with written grids.
 */
using Mini_2048;

namespace Games.Tests.Classic2048;

/// <summary>Plain 4 × 4 boards written as rows of numbers (0 for an empty cell), and what the board told its owner.</summary>
internal sealed class TestBoards : ITileBoardOwner
{
    /// <summary>
    /// Needs at least one row, as the first sets the width. A given randomIndex replaces the grid's
    /// own before the board is built. A number without a matching state makes Single throw.
    /// </summary>
    public TestBoards(int[][] rows, Func<int, int>? randomIndex = null)
    {
        var grid = TileGrid.Create(rows[0].Length, rows.Length);
        if (randomIndex is not null) grid.RandomIndex = randomIndex;
        Board = new TileBoard(grid, TileStates.Create(), this);
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[y].Length; x++)
                if (rows[y][x] > 0) Board.PlaceTile(grid.GetCell(x, y)!, State(rows[y][x]));
    }

    public static TestBoards Empty() => new(Enumerable.Range(0, 4).Select(_ => new int[4]).ToArray());

    public TileBoard Board { get; }
    public int Score { get; private set; }
    public int GameOvers { get; private set; }

    public void IncreaseScore(int points) => Score += points;
    public void GameOver() => GameOvers++;

    public TileState State(int number) => Board.tileStates.Single(s => s.number == number);

    public int[][] Rows() => Enumerable.Range(0, Board.grid.height)
        .Select(y => Enumerable.Range(0, Board.grid.width).Select(x => Board.grid.GetCell(x, y)!.tile?.state.number ?? 0).ToArray())
        .ToArray();
}
