/*
 * Checks the line rules on small 4x4 boards without a scene: finding full lines, removing them,
 * the order in which cells clear, and the preview of a held piece. Boards are drawn with the top
 * row first, so the last string is row 0. Full lines are listed as columns by rising x, then rows
 * by rising y, and Remove takes that list and changes the board in place. WithPiece works on a
 * copy, so a preview leaves the real board as it was.
 */
using GameAdd_BlockPuzzle;
using static Games.Tests.BlockPuzzle.RuleFixtures;

namespace Games.Tests.BlockPuzzle;

public sealed class LineRulesTests
{
    /// <summary>
    /// Each entry holds the drawing, the lines in the order they must be found, and the free cells
    /// left after removal. In the first, row 1 goes and the lone cell of row 0 stays, which leaves
    /// 16 - 1 = 15 free.
    /// </summary>
    public static TheoryData<string[], BoardLine[], int> Boards => new()
    {
        {
            ["....", "....", "####", "#..."],
            [BoardLine.Row(1)], 15
        },
        {
            ["..#.", "..#.", "..#.", "..#."],
            [BoardLine.Column(2)], 16
        },
        {
            // A row and a column crossing: two lines, the crossing cell removed once.
            ["..#.", "####", "..#.", "..#."],
            [BoardLine.Column(2), BoardLine.Row(2)], 16
        },
        {
            ["####", "#.#.", "####", "####"],
            [BoardLine.Column(0), BoardLine.Column(2), BoardLine.Row(0), BoardLine.Row(1), BoardLine.Row(3)], 16
        },
        {
            ["####", "####", "#.#.", "####"],
            [BoardLine.Column(0), BoardLine.Column(2), BoardLine.Row(0), BoardLine.Row(2), BoardLine.Row(3)], 16
        },
        {
            ["##..", "##..", "##..", "##.."],
            [BoardLine.Column(0), BoardLine.Column(1)], 16
        },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Full_lines_are_found_columns_first_and_leave_the_board_once_each(string[] rows, BoardLine[] expected, int emptyAfter)
    {
        var board = Board(rows);
        var placed = board.Occupied().Count();
        var lines = LineRules.FindFullLines(board);
        Assert.Equal(expected, lines);

        var removed = LineRules.Remove(board, lines);
        // A cell where two lines cross must be returned once, or its block would be cleared twice.
        // In the fourth board five lines cover 20 places, six of them crossings counted twice, so
        // 14 cells are removed.
        Assert.Equal(removed.Count, removed.Select(r => r.Cell).Distinct().Count());
        Assert.Equal(placed - board.Occupied().Count(), removed.Count);
        Assert.Equal(emptyAfter, board.EmptyCount());
        Assert.Empty(LineRules.FindFullLines(board));
    }

    [Fact]
    public void Three_and_four_lines_at_once()
    {
        var three = Board("....", "####", "####", "####");
        Assert.Equal([BoardLine.Row(0), BoardLine.Row(1), BoardLine.Row(2)], LineRules.FindFullLines(three));
        var four = Board("#...", "####", "####", "####");
        Assert.Equal([BoardLine.Column(0), BoardLine.Row(0), BoardLine.Row(1), BoardLine.Row(2)], LineRules.FindFullLines(four));
        // Four lines of four cells make 16, less the three places where column 0 crosses rows 0 to
        // 2.
        Assert.Equal(13, LineRules.Remove(four, LineRules.FindFullLines(four)).Count);
    }

    [Fact]
    public void After_the_removal_the_fit_test_sees_the_freed_cells()
    {
        var board = Board("####", "####", "####", "###.");
        var bigSquare = Shape("##", "##");
        Assert.False(FitTest.Fits(board, bigSquare));
        // Filling the last gap makes all rows and columns full, so the removal empties the board
        // and the 2x2 square, refused before, now fits.
        board[3, 0] = new Cell();
        LineRules.Remove(board, LineRules.FindFullLines(board));
        Assert.Equal(16, board.EmptyCount());
        Assert.True(FitTest.Fits(board, bigSquare));
    }

    [Fact]
    public void Columns_clear_from_the_top_down_and_rows_from_left_to_right()
    {
        // The step is a position in the clearing order, not a coordinate. On a column of size 10,
        // step 0 is y 9 and step 9 is y 0; on a row the step equals x.
        Assert.Equal(new CellPoint(3, 9), BoardLine.Column(3).CellAtStep(0, 10));
        Assert.Equal(new CellPoint(3, 0), BoardLine.Column(3).CellAtStep(9, 10));
        Assert.Equal(new CellPoint(0, 5), BoardLine.Row(5).CellAtStep(0, 10));
        Assert.Equal(new CellPoint(7, 5), BoardLine.Row(5).CellAtStep(7, 10));
    }

    [Fact]
    public void The_preview_counts_the_held_piece_on_a_copy_of_the_board()
    {
        var board = Board("....", "....", "##..", "....");
        var piece = Shape("##");
        // The piece adds (2, 1) and (3, 1) to the two cells already in row 1. The callback
        // supplies the cell for each tile of the piece.
        var with = LineRules.WithPiece(board, piece, new CellPoint(2, 1), _ => new Cell());
        Assert.True(LineRules.IsRowFull(with, 1));
        Assert.False(LineRules.IsRowFull(board, 1));
        // Still two cells: had WithPiece written to the real board, a piece merely held over it
        // would count as placed.
        Assert.Equal(2, board.Occupied().Count());
    }

    [Fact]
    public void A_held_piece_that_lost_a_tile_mid_drag_previews_without_it()
    {
        var board = Board("....", "....", "##..", "....");
        var piece = Shape("##");
        // A null from the callback means that the tile is gone. Only tile 0 is added, so row 1 has
        // three cells and must not light up as complete.
        var with = LineRules.WithPiece(board, piece, new CellPoint(2, 1), i => i == 0 ? new Cell() : null);
        Assert.False(LineRules.IsRowFull(with, 1));
        Assert.Equal(3, with.Occupied().Count());
    }
}
