/*
 * Tests the adaptor between the tic-tac-toe screen and the computer player: human marks, computer
 * moves, hints, fixed marks and undo. Human and computer marks go into the cells, the move list
 * and the current and previous positions together, and the tests check that these stay in step.
 * The helpers turn the callback style of NextMove and OnUndo into return values and throw if the
 * callback did not run in time. Board size, run length and search depth are static values shared
 * by all adaptors, so each game is made through NewGame, which sets them.
 */
using GameAdd_TicTacToe;
using Platform;

namespace Games.Tests.TicTacToe;

public class AdaptorTests
{
    /// <summary>
    /// The depth is set before construction, while the constructor itself sets the shared size and
    /// run length. The fixed seed makes two games with equal arguments choose alike.
    /// </summary>
    private static GameAdd_ChessAI NewGame(int size, int win, int seed = 3)
    {
        GlobalVariable.maxDepth = 3;
        return new GameAdd_ChessAI(0, size, win, new RandomSource(seed));
    }

    /// <summary>
    /// The nullable local separates a callback that never ran from one that reported Point.None,
    /// which is a valid answer on a full board.
    /// </summary>
    private static Point ComputerMove(GameAdd_ChessAI adaptor)
    {
        Point? answer = null;
        adaptor.NextMove(p => answer = p);
        return answer ?? throw new InvalidOperationException("callback did not run before NextMove returned");
    }

    /// <summary>
    /// Returns the mark taken back last in play order as current and the one before it as previous.
    /// It throws when nothing is undone, because OnUndo then makes no call.
    /// </summary>
    private static (Point current, Point previous) Undo(GameAdd_ChessAI adaptor)
    {
        (Point, Point)? result = null;
        adaptor.OnUndo((c, p) => result = (c, p));
        return result ?? throw new InvalidOperationException("undo did not report");
    }

    /// <summary>
    /// Reduces a position to its coordinates so that the assertions compare plain values; (-1, -1)
    /// stands for no move.
    /// </summary>
    private static (int, int) Of(Position p) => (p.x, p.y);

    [Fact]
    public void Constructor_sets_the_shared_size_and_run_length()
    {
        var adaptor = NewGame(9, 5);
        Assert.Equal(9, GlobalVariable.MaxRow);
        Assert.Equal(5, GlobalVariable.NumberWin);
        Assert.Equal(9, adaptor.Board.size);
        Assert.Equal((-1, -1), Of(adaptor.Board.PrevMove));
        Assert.False(adaptor.IsCanUndo());
    }

    /// <summary>
    /// Both games share size, seed and first mark, so their answers can be compared. BeginNextMove
    /// is called twice to show that a repeated call is harmless, and the list still holds only the
    /// human mark until NextMove plays the result.
    /// </summary>
    [Fact]
    public void A_move_thought_out_ahead_leaves_the_board_alone_and_plays_what_a_search_on_the_spot_plays()
    {
        var ahead = NewGame(6, 4);
        var onTheSpot = NewGame(6, 4);
        foreach (var adaptor in new[] { ahead, onTheSpot }) adaptor.OnPlayerTick(new Point(2, 2));

        ahead.BeginNextMove();
        ahead.BeginNextMove();
        Assert.Single(ahead.Board._ArrMove);
        Point played = ComputerMove(ahead);

        Assert.Equal(ComputerMove(onTheSpot), played);
        Assert.Equal(CaroBoard.Computer, ahead.Board.cells[played.X, played.Y]);
        Assert.Equal((played.X, played.Y), Of(ahead.Board.CurrMove));
        Assert.Equal(2, ahead.Board._ArrMove.Count);
    }

    /// <summary>
    /// The list runs (0,0), c1, (5,5), c2. The first undo clears the last two cells, reports c2
    /// with (5,5), and moves the current and previous positions back to c1 and (0,0).
    /// </summary>
    [Fact]
    public void Undo_after_human_computer_human_computer_takes_back_the_last_two()
    {
        var adaptor = NewGame(6, 4);
        adaptor.OnPlayerTick(new Point(0, 0));
        Point c1 = ComputerMove(adaptor);
        adaptor.OnPlayerTick(new Point(5, 5));
        Point c2 = ComputerMove(adaptor);

        (Point current, Point previous) = Undo(adaptor);

        Assert.Equal(c2, current);
        Assert.Equal(new Point(5, 5), previous);
        Assert.Equal(CaroBoard.Empty, adaptor.Board.cells[c2.X, c2.Y]);
        Assert.Equal(CaroBoard.Empty, adaptor.Board.cells[5, 5]);
        Assert.Equal(2, adaptor.Board._ArrMove.Count);
        Assert.Equal((c1.X, c1.Y), Of(adaptor.Board.CurrMove));
        Assert.Equal((0, 0), Of(adaptor.Board.PrevMove));
        Assert.True(adaptor.IsCanUndo());

        // The second undo empties the list, so a third cannot run.
        Assert.Equal((c1, new Point(0, 0)), Undo(adaptor));
        Assert.Empty(adaptor.Board._ArrMove);
        Assert.False(adaptor.IsCanUndo());
        Assert.Equal((-1, -1), Of(adaptor.Board.PrevMove));
        Assert.All(adaptor.Board.cells.Cast<char>(), c => Assert.Equal(CaroBoard.Empty, c));
    }

    /// <summary>
    /// When the computer opens there is no human mark to pair with, so a single entry is taken back
    /// and the previous cell is reported as Point.None.
    /// </summary>
    [Fact]
    public void Undo_of_the_computers_opening_mark_takes_back_that_mark_alone()
    {
        var adaptor = NewGame(3, 3);
        Point c1 = ComputerMove(adaptor);

        Assert.Equal((c1, Point.None), Undo(adaptor));
        Assert.Empty(adaptor.Board._ArrMove);
        Assert.False(adaptor.IsCanUndo());
        Assert.Equal((-1, -1), Of(adaptor.Board.CurrMove));
    }

    /// <summary>
    /// With the computer opening, three marks are listed. One undo removes two and leaves c1 alone,
    /// so the previous position falls back to (-1, -1), and the next undo takes the single mark.
    /// </summary>
    [Fact]
    public void Undo_with_one_mark_left_has_no_previous_cell()
    {
        var adaptor = NewGame(6, 4);
        Point c1 = ComputerMove(adaptor);
        adaptor.OnPlayerTick(new Point(0, 0));
        ComputerMove(adaptor);

        Undo(adaptor);

        Assert.Equal((c1.X, c1.Y), Of(adaptor.Board.CurrMove));
        Assert.Equal((-1, -1), Of(adaptor.Board.PrevMove));
        Assert.Equal((c1, Point.None), Undo(adaptor));
        Assert.False(adaptor.IsCanUndo());
    }

    [Fact]
    public void Undo_with_nothing_to_take_back_reports_nothing_and_changes_nothing()
    {
        var adaptor = NewGame(3, 3);
        bool called = false;
        adaptor.OnUndo((_, _) => called = true);
        Assert.False(called);
        Assert.Empty(adaptor.Board._ArrMove);
    }

    /// <summary>
    /// A hint runs a search for the human side but must only report a free cell. The rows and
    /// positions are captured beforehand, since the board object itself is the one searched.
    /// </summary>
    [Fact]
    public void A_hint_leaves_board_moves_and_positions_unchanged()
    {
        var adaptor = NewGame(6, 4);
        adaptor.OnPlayerTick(new Point(2, 2));
        ComputerMove(adaptor);
        string[] before = TestBoards.Rows(adaptor.Board);
        var positions = (Of(adaptor.Board.PrevMove), Of(adaptor.Board.CurrMove));

        Point hint = Point.None;
        adaptor.NextMovePlayer(p => hint = p);

        Assert.NotEqual(Point.None, hint);
        Assert.Equal(CaroBoard.Empty, adaptor.Board.cells[hint.X, hint.Y]);
        Assert.Equal(before, TestBoards.Rows(adaptor.Board));
        Assert.Equal(positions, (Of(adaptor.Board.PrevMove), Of(adaptor.Board.CurrMove)));
        Assert.Equal(2, adaptor.Board._ArrMove.Count);
    }

    [Fact]
    public void NextMove_on_a_full_board_reports_no_move_and_makes_previous_equal_current()
    {
        var adaptor = NewGame(3, 3);
        // The string index is x and the character index is y. The eight fixed marks plus the human
        // o at (2,2) fill the board without three in a row for either side, so what is tested is
        // the lack of cells and not a win.
        string[] rows = ["xox", "oxo", "ox."];
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                if (rows[x][y] != '.')
                {
                    adaptor.SetMove(x, y, rows[x][y]);
                }
            }
        }
        adaptor.OnPlayerTick(new Point(2, 2));

        Assert.Equal(Point.None, ComputerMove(adaptor));
        Assert.Equal((2, 2), Of(adaptor.Board.PrevMove));
        Assert.Equal((2, 2), Of(adaptor.Board.CurrMove));
        // Leaving out the callback must be accepted without an exception.
        adaptor.NextMove(null);
    }

    /// <summary>
    /// SetMove writes only the cell. As the mark is not listed, undo can never take back a level's
    /// preset marks.
    /// </summary>
    [Fact]
    public void Fixed_marks_do_not_touch_moves_or_positions()
    {
        var adaptor = NewGame(6, 4);
        adaptor.SetMove(1, 2, 'x');
        adaptor.SetMove(3, 4, 'o');
        Assert.Equal('x', adaptor.Board.cells[1, 2]);
        Assert.Equal('o', adaptor.Board.cells[3, 4]);
        Assert.Empty(adaptor.Board._ArrMove);
        Assert.False(adaptor.IsCanUndo());
    }

    /// <summary>
    /// Each coordinate is clamped on its own to 0..2, so (7,-2) becomes (2,0). Undo has to report
    /// the clamped cell too, or the caller would clear the wrong one.
    /// </summary>
    [Fact]
    public void Human_marks_outside_the_board_are_clamped_for_the_cell_the_list_and_the_current_move()
    {
        var adaptor = NewGame(3, 3);
        adaptor.OnPlayerTick(new Point(7, -2));
        Assert.Equal('o', adaptor.Board.cells[2, 0]);
        Assert.Equal((2, 0), Of(adaptor.Board._ArrMove[0]));
        Assert.Equal((2, 0), Of(adaptor.Board.CurrMove));
        Assert.Equal((new Point(2, 0), Point.None), Undo(adaptor));
    }

    [Fact]
    public void The_computers_move_is_written_listed_and_made_current()
    {
        var adaptor = NewGame(9, 5);
        adaptor.OnPlayerTick(new Point(4, 4));
        Point move = ComputerMove(adaptor);
        Assert.Equal('x', adaptor.Board.cells[move.X, move.Y]);
        Assert.Equal((move.X, move.Y), Of(adaptor.Board._ArrMove[^1]));
        Assert.Equal((move.X, move.Y), Of(adaptor.Board.CurrMove));
        Assert.Equal((4, 4), Of(adaptor.Board.PrevMove));
        Assert.Equal("4  :  4", new Point(4, 4).ToString());
    }
}
