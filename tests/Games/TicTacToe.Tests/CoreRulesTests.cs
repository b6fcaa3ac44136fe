/*
 * Pins the rules of the board model: sizes, placing marks, finding a finished line, draws, random
 * picks and the value behaviour of cells. A test fills a core through OnTick, then asks
 * OnCheckWhenComplete about one played cell, and OnGetLineComplete turns the direction found into
 * the list of cells. Cells are written as (x, y), with x running along a horizontal line. Each
 * test builds its own core, so no board state passes between them.
 */
using GameAdd_TicTacToe;
using Platform;

namespace Games.Tests.TicTacToe;

public class CoreRulesTests
{
    /// <summary>
    /// Builds a board holding one kind of entry, placed in the order given. Tests that need a
    /// second kind add it afterwards with OnTick.
    /// </summary>
    private static GameAdd_TicTacToe_Core CoreWith(TypeBoard type, GridEntry entry, params (int x, int y)[] cells)
    {
        var core = new GameAdd_TicTacToe_Core(type);
        foreach ((int x, int y) in cells)
        {
            core.OnTick(new BoardCell(x, y), entry);
        }
        return core;
    }

    /// <summary>
    /// The run needed is shorter than the side on all but the smallest board, so a line there may
    /// start away from the edge.
    /// </summary>
    [Theory]
    [InlineData(TypeBoard.Line_3, 3, 3)]
    [InlineData(TypeBoard.Line_4, 6, 4)]
    [InlineData(TypeBoard.Line_5, 9, 5)]
    [InlineData(TypeBoard.Line_6, 11, 6)]
    public void Board_types_give_size_and_run_length(TypeBoard type, int size, int run)
    {
        var core = new GameAdd_TicTacToe_Core(type);
        Assert.Equal(size, core.BoardSize);
        Assert.Equal(run, core.NumberCellComplete);
    }

    /// <summary>
    /// CrossUp is the diagonal on which y falls as x rises, CrossDown the one on which both rise.
    /// In the Line_4 case that ends in (2, 0), the mark joins two pairs into a run of five, so the
    /// search must look both ways from the played cell and accept more than four.
    /// </summary>
    public static TheoryData<TypeBoard, int[], CompleteDirection> Lines => new()
    {
        // cells as x0,y0,x1,y1,...; the last pair is the mark tested
        { TypeBoard.Line_3, [0, 0, 1, 0], CompleteDirection.None },
        { TypeBoard.Line_3, [0, 0, 1, 0, 2, 0], CompleteDirection.Horizontal },
        { TypeBoard.Line_3, [1, 0, 1, 2, 1, 1], CompleteDirection.Vertical },
        { TypeBoard.Line_3, [0, 2, 2, 0, 1, 1], CompleteDirection.CrossUp },
        { TypeBoard.Line_3, [0, 0, 2, 2, 1, 1], CompleteDirection.CrossDown },
        { TypeBoard.Line_4, [0, 0, 1, 0, 2, 0], CompleteDirection.None },
        { TypeBoard.Line_4, [0, 0, 1, 0, 2, 0, 3, 0], CompleteDirection.Horizontal },
        { TypeBoard.Line_4, [0, 0, 1, 0, 3, 0, 4, 0, 2, 0], CompleteDirection.Horizontal },
        { TypeBoard.Line_4, [5, 5, 5, 4, 5, 3, 5, 2], CompleteDirection.Vertical },
        { TypeBoard.Line_4, [2, 3, 3, 2, 4, 1, 5, 0], CompleteDirection.CrossUp },
        { TypeBoard.Line_6, [0, 0, 1, 1, 2, 2, 3, 3, 4, 4], CompleteDirection.None },
        { TypeBoard.Line_6, [0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5], CompleteDirection.CrossDown },
        { TypeBoard.Line_5, [8, 0, 8, 1, 8, 2, 8, 3, 8, 4], CompleteDirection.Vertical },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Line_test_finds_runs_of_the_played_mark(TypeBoard type, int[] coords, CompleteDirection expected)
    {
        var core = new GameAdd_TicTacToe_Core(type);
        for (int i = 0; i < coords.Length; i += 2)
        {
            core.OnTick(new BoardCell(coords[i], coords[i + 1]), GridEntry.PlayerX);
        }
        // The check starts from one cell, so the pair placed last is passed as the move just made.
        var played = new BoardCell(coords[^2], coords[^1]);
        Assert.Equal(expected, core.OnCheckWhenComplete(played));
    }

    [Fact]
    public void A_run_of_the_other_side_does_not_count()
    {
        var core = CoreWith(TypeBoard.Line_3, GridEntry.PlayerO, (0, 0), (1, 0));
        // The row is now full but reads O O X. Only entries equal to the one in the tested cell
        // count, so the X has a run of one.
        core.OnTick(new BoardCell(2, 0), GridEntry.PlayerX);
        Assert.Equal(CompleteDirection.None, core.OnCheckWhenComplete(new BoardCell(2, 0)));
    }

    [Fact]
    public void A_lock_breaks_a_line()
    {
        var core = CoreWith(TypeBoard.Line_4, GridEntry.PlayerX, (0, 0), (1, 0), (3, 0));
        // The lock splits row 0 into X X, lock, X X. Four X's stand in the row, yet neither side
        // has more than two together, so the check gives None from (4, 0) and from (1, 0).
        core.OnTick(new BoardCell(2, 0), GridEntry.Lock);
        core.OnTick(new BoardCell(4, 0), GridEntry.PlayerX);
        Assert.Equal(CompleteDirection.None, core.OnCheckWhenComplete(new BoardCell(4, 0)));
        Assert.Equal(CompleteDirection.None, core.OnCheckWhenComplete(new BoardCell(1, 0)));
    }

    [Fact]
    public void A_longer_run_wins_and_its_line_lists_every_cell()
    {
        var core = CoreWith(TypeBoard.Line_4, GridEntry.PlayerO, (0, 2), (1, 2), (3, 2), (4, 2));
        // The number 1 places PlayerO, which closes the gap between two pairs and makes a run of
        // five where four are enough.
        core.OnTick(new BoardCell(2, 2), 1);
        Assert.Equal(CompleteDirection.Horizontal, core.OnCheckWhenComplete(new BoardCell(2, 2)));
        List<BoardCell> line = core.OnGetLineComplete(new BoardCell(2, 2), CompleteDirection.Horizontal);
        Assert.Equal([new(0, 2), new(1, 2), new(2, 2), new(3, 2), new(4, 2)], line);
    }

    [Fact]
    public void Horizontal_is_reported_before_vertical_and_the_line_holds_only_its_cells()
    {
        // The centre mark finishes row 1 and column 1 at once. Only one direction is returned, so
        // the order of the checks decides, and the column's other cells (1, 0) and (1, 2) must
        // stay out of the list.
        var core = CoreWith(TypeBoard.Line_3, GridEntry.PlayerX, (0, 1), (2, 1), (1, 0), (1, 2), (1, 1));
        Assert.Equal(CompleteDirection.Horizontal, core.OnCheckWhenComplete(new BoardCell(1, 1)));
        Assert.Equal([new(0, 1), new(1, 1), new(2, 1)], core.OnGetLineComplete(new BoardCell(1, 1), CompleteDirection.Horizontal));
    }

    [Fact]
    public void A_win_on_the_last_cell_is_a_win_not_a_draw()
    {
        // Rows from y 0: X O X / X O O / X X O, with X's (0, 2) the last cell and completing column 0.
        var core = new GameAdd_TicTacToe_Core(TypeBoard.Line_3);
        // In the numeric form of OnTick, 2 places X and 1 places O.
        core.OnTick(new BoardCell(0, 0), 2);
        core.OnTick(new BoardCell(0, 1), 2);
        core.OnTick(new BoardCell(1, 0), 1);
        core.OnTick(new BoardCell(1, 1), 1);
        core.OnTick(new BoardCell(1, 2), 2);
        core.OnTick(new BoardCell(2, 0), 2);
        core.OnTick(new BoardCell(2, 1), 1);
        core.OnTick(new BoardCell(2, 2), 1);
        core.OnTick(new BoardCell(0, 2), 2);
        // OnCheckDraw only tells whether the board is full, so it is true here even though X has
        // won. OnCheckWhenComplete must therefore look for a line before it reports a draw.
        Assert.True(core.OnCheckDraw());
        Assert.Equal(CompleteDirection.Vertical, core.OnCheckWhenComplete(new BoardCell(0, 2)));
    }

    [Fact]
    public void A_full_board_without_a_line_is_a_draw_and_locks_count_as_filled()
    {
        // Eight locks surround the centre, so the single O fills the last cell and has no run.
        // With no empty cell left, GetRandomTick returns null instead of a cell.
        var core = CoreWith(TypeBoard.Line_3, GridEntry.Lock, (0, 0), (1, 0), (2, 0), (0, 1), (2, 1), (0, 2), (1, 2), (2, 2));
        core.OnTick(new BoardCell(1, 1), 1);
        Assert.Equal(CompleteDirection.Draw, core.OnCheckWhenComplete(new BoardCell(1, 1)));
        Assert.Null(core.GetRandomTick());
    }

    [Fact]
    public void Diagonal_line_comes_back_sorted_by_x()
    {
        // The marks go down in the order x = 1, 2, 0 and the check starts from x = 0, yet the list
        // must come back as 0, 1, 2.
        var core = CoreWith(TypeBoard.Line_3, GridEntry.PlayerO, (1, 1), (2, 0), (0, 2));
        Assert.Equal(CompleteDirection.CrossUp, core.OnCheckWhenComplete(new BoardCell(0, 2)));
        Assert.Equal([new(0, 2), new(1, 1), new(2, 0)], core.OnGetLineComplete(new BoardCell(0, 2), CompleteDirection.CrossUp));
    }

    /// <summary>
    /// Valid coordinates on this board are 0 to 2, so -1 and 3 fall just outside on either axis.
    /// The cell (1, 1) is on the board but holds a lock, which blocks it like a mark.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    [InlineData(3, 0, false)]
    [InlineData(0, 3, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, true)]
    public void IsCanTick_accepts_only_empty_cells_on_the_board(int x, int y, bool expected)
    {
        var core = CoreWith(TypeBoard.Line_3, GridEntry.Lock, (1, 1));
        Assert.Equal(expected, core.IsCanTick(new BoardCell(x, y)));
    }

    [Fact]
    public void An_unknown_board_type_is_an_empty_grid()
    {
        // The cast makes a value that matches no board type. The core then has size 0 instead of
        // throwing: no cell can be played, and the board counts as full because it has no empty
        // cell.
        var core = new GameAdd_TicTacToe_Core((TypeBoard)7);
        Assert.Equal(0, core.BoardSize);
        Assert.False(core.IsCanTick(new BoardCell(0, 0)));
        Assert.True(core.OnCheckDraw());
        Assert.Null(core.GetRandomTick());
    }

    [Fact]
    public void Random_tick_only_picks_empty_cells_and_reaches_each_of_them()
    {
        var core = new GameAdd_TicTacToe_Core(TypeBoard.Line_3, new RandomSource(5));
        // Rows y = 0 and y = 1 are filled, one with marks and one with locks, which leaves exactly
        // the three cells with y = 2.
        for (int x = 0; x < 3; x++)
        {
            core.OnTick(new BoardCell(x, 0), GridEntry.PlayerX);
            core.OnTick(new BoardCell(x, 1), GridEntry.Lock);
        }
        var seen = new HashSet<BoardCell>();
        for (int i = 0; i < 200; i++)
        {
            // GetRandomTick only proposes a cell and does not fill it, so the same three stay open
            // for all 200 draws and the result is not null.
            BoardCell cell = core.GetRandomTick()!;
            Assert.Equal(2, cell.y);
            seen.Add(cell);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void OnTick_by_number_maps_turns_to_entries()
    {
        var core = new GameAdd_TicTacToe_Core(TypeBoard.Line_3);
        var cell = new BoardCell(1, 2);
        // OnTick overwrites whatever the cell holds: the same cell goes from O to X to empty.
        // Callers that must respect taken cells have to ask IsCanTick first.
        core.OnTick(cell, 1);
        Assert.Equal(GridEntry.PlayerO, core.EntryAt(cell));
        core.OnTick(cell, 2);
        Assert.Equal(GridEntry.PlayerX, core.EntryAt(cell));
        core.OnTick(cell, 0);
        Assert.Equal(GridEntry.Empty, core.EntryAt(cell));
        Assert.True(core.IsCanTick(cell));
    }

    [Fact]
    public void Cells_are_equal_by_coordinates_and_ordered_by_x_then_y()
    {
        // Equality and hash code must both follow the coordinates, or sets of cells would count
        // instances instead of places.
        Assert.Equal(new BoardCell(2, 3), new BoardCell(2, 3));
        Assert.False(new BoardCell(2, 3).Equals(null));
        Assert.Contains(new BoardCell(1, 1), new HashSet<BoardCell> { new(1, 1) });
        // The x value decides first, so (1, 9) sorts before (2, 0); y matters only when the x
        // values are equal.
        Assert.True(new BoardCell(1, 9).CompareTo(new BoardCell(2, 0)) < 0);
        Assert.True(new BoardCell(2, 1).CompareTo(new BoardCell(2, 0)) > 0);
        Assert.Equal("4 : 5", new BoardCell(4, 5).ToString());
        Assert.True(new BoardCell(2, 0).IsCellOutRange(3, new BoardCell(1, 0)));
        Assert.False(new BoardCell(1, 0).IsCellOutRange(3, new BoardCell(1, 0)));
    }

    /// <summary>
    /// Names are matched with case, so "line_6" is unknown and falls back to Line_3, as null does.
    /// </summary>
    [Theory]
    [InlineData("Line_4", TypeBoard.Line_4)]
    [InlineData("Line_5", TypeBoard.Line_5)]
    [InlineData("Line_6", TypeBoard.Line_6)]
    [InlineData("Line_3", TypeBoard.Line_3)]
    [InlineData("line_6", TypeBoard.Line_3)]
    [InlineData(null, TypeBoard.Line_3)]
    public void Board_type_names_parse_with_3x3_as_fallback(string? text, TypeBoard expected)
    {
        Assert.Equal(expected, TypeBoardTable.Parse(text));
    }
}
