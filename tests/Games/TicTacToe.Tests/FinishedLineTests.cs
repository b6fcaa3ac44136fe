using GameAdd_TicTacToe;

namespace Games.Tests.TicTacToe;

/// <summary>
/// The computer at hard sees the game's end on every board size: it takes a one-move win and blocks a one-move
/// loss, also where the line is closed at one end by the edge or a mark.
/// </summary>
public class FinishedLineTests
{
    private const int Hard = 3;
    private static readonly (int Size, int Win)[] Sizes = [(3, 3), (6, 4), (9, 5), (11, 6)];
    private static readonly (int Dx, int Dy)[] Directions = [(0, 1), (1, 0), (1, 1), (1, -1)];

    public static TheoryData<int, int, int, bool, bool> Lines()
    {
        var data = new TheoryData<int, int, int, bool, bool>();
        foreach (var (size, win) in Sizes)
            for (int direction = 0; direction < Directions.Length; direction++)
                foreach (bool atEdge in new[] { true, false })
                    foreach (bool computerLine in new[] { true, false })
                        if (atEdge || size > win) data.Add(size, win, direction, atEdge, computerLine);
        return data;
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void Hard_takes_the_winning_cell_or_blocks_the_losing_one(int size, int win, int direction, bool atEdge, bool computerLine)
    {
        var (dx, dy) = Directions[direction];
        var board = new CaroBoard(size);
        // The line starts at the edge, or one cell in with that cell taken by the other side.
        int first = atEdge ? 0 : 1;
        (int X, int Y) Cell(int m) => dy >= 0 ? (dx * m, dy * m) : (m, size - 1 - m);
        char owner = computerLine ? CaroBoard.Computer : CaroBoard.Human;
        for (int m = first; m < first + win - 1; m++) Set(board, Cell(m), owner);
        if (!atEdge) Set(board, Cell(0), CaroBoard.Opponent(owner));
        // A lone mark of the other side far from the line keeps the mark counts close.
        var line = Enumerable.Range(0, win + 1).Select(Cell).ToHashSet();
        if (atEdge) Set(board, FreeCorner(board, line), CaroBoard.Opponent(owner));

        foreach (int seed in new[] { 1, 2, 3 })
        {
            var expected = Completions(board, computerLine ? CaroBoard.Computer : CaroBoard.Human, win);
            Assert.NotEmpty(expected);
            var move = Solve(board, win, seed);
            Assert.True(expected.Contains(move), $"{size}x{size} {(computerLine ? "win" : "block")} dir {direction} edge {atEdge}: played {move}");
        }
    }

    [Fact]
    public void On_3x3_hard_blocks_every_threat_it_cannot_answer_with_a_win()
    {
        int checkedPositions = 0;
        foreach (var board in ThreeByThreePositions())
        {
            if (Completions(board, CaroBoard.Computer, 3).Count > 0) continue;
            var threats = Completions(board, CaroBoard.Human, 3);
            if (threats.Count == 0) continue;
            var move = Solve(board, 3, seed: checkedPositions);
            Assert.True(threats.Contains(move), $"{string.Join("/", TestBoards.Rows(board))}: played {move}");
            checkedPositions++;
        }
        Assert.True(checkedPositions > 100, $"only {checkedPositions} positions");
    }

    [Fact]
    public void The_example_from_play_is_blocked()
    {
        // The human's o at (1,0) and (2,0), the computer's x at (1,2): column 0 needs (0,0).
        var board = TestBoards.FromRows("...", "o.x", "o..");
        Assert.Equal((0, 0), Solve(board, 3, seed: 1));
    }

    /// <summary>Every 3x3 position with the computer to move after either side began, and no line finished yet.</summary>
    private static IEnumerable<CaroBoard> ThreeByThreePositions()
    {
        for (int code = 0; code < 19683; code++)
        {
            var board = new CaroBoard(3);
            int x = 0, o = 0, rest = code;
            for (int i = 0; i < 9; i++, rest /= 3)
            {
                char mark = (rest % 3) switch { 1 => CaroBoard.Computer, 2 => CaroBoard.Human, _ => CaroBoard.Empty };
                board.cells[i / 3, i % 3] = mark;
                if (mark == CaroBoard.Computer) x++;
                if (mark == CaroBoard.Human) o++;
            }
            if ((o == x || o == x + 1) && x + o < 9 && !board.HasLine(CaroBoard.Computer, 3) && !board.HasLine(CaroBoard.Human, 3))
                yield return board;
        }
    }

    /// <summary>The empty cells where <paramref name="mark"/> would finish a line at once.</summary>
    private static HashSet<(int, int)> Completions(CaroBoard board, char mark, int win)
    {
        var cells = new HashSet<(int, int)>();
        for (int x = 0; x < board.size; x++)
            for (int y = 0; y < board.size; y++)
            {
                if (board.cells[x, y] != CaroBoard.Empty) continue;
                board.cells[x, y] = mark;
                if (board.HasLine(mark, win)) cells.Add((x, y));
                board.cells[x, y] = CaroBoard.Empty;
            }
        return cells;
    }

    private static (int, int) Solve(CaroBoard board, int win, int seed)
    {
        var before = TestBoards.Rows(board);
        AI ai = TestBoards.AiFor(board, win, seed: seed);
        GlobalVariable.maxDepth = Hard;
        Position move = ai.Solve(board, CaroBoard.Computer)!;
        Assert.Equal(before, TestBoards.Rows(board));
        return (move.x, move.y);
    }

    private static (int, int) FreeCorner(CaroBoard board, HashSet<(int X, int Y)> line)
    {
        int last = board.size - 1;
        return new[] { (last, last), (last, 0), (0, last), (0, 0) }.First(c => !line.Contains(c) && board.cells[c.Item1, c.Item2] == CaroBoard.Empty);
    }

    private static void Set(CaroBoard board, (int X, int Y) cell, char mark) => board.cells[cell.X, cell.Y] = mark;
}
