/*
 * Checks the pure placement rules, with no scene: the range test, the cell test, the search for a
 * first fit, and the snapping and centring of a dropped piece. Boards and shapes are drawn as
 * strings with the top row first, so the last string is y 0. Placement.Target needs both the box
 * in range and its cells free, while FitTest.IsEmpty looks at cells alone, and several tests set
 * the two against each other.
 */
using System.Numerics;
using GameAdd_BlockPuzzle;
using static Games.Tests.BlockPuzzle.RuleFixtures;

namespace Games.Tests.BlockPuzzle;

public sealed class FitTestTests
{
    /// <summary>
    /// On a board of size 10 the limits are -0.5 and 9.5, both allowed. Each failing row breaks
    /// just one of the four sides by 0.01.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -0.5f, 9.5f, 9.5f, true)]
    [InlineData(-0.51f, 0, 3, 3, false)]
    [InlineData(0, -0.51f, 3, 3, false)]
    [InlineData(0, 0, 9.51f, 3, false)]
    [InlineData(0, 0, 3, 9.51f, false)]
    public void The_range_test_keeps_the_box_within_half_a_cell_of_the_board(float ox, float oy, float ex, float ey, bool inRange) =>
        Assert.Equal(inRange, FitTest.IsInRange(10, new Vector2(ox, oy), new Vector2(ex, ey)));

    [Theory]
    [InlineData(-0.6f, 0f)]
    [InlineData(0f, -0.6f)]
    public void A_box_past_the_edge_is_refused_even_when_its_cells_would_fit(float ox, float oy)
    {
        // Rounded, the first cell lands on the board and every cell is free; the box itself hangs over the edge.
        var board = Empty(8);
        var piece = Shape("##");
        var o = new Vector2(ox, oy);
        var c = Placement.CellOf(o);
        // The cell test passes and the target is still null, so the refusal can come only from the
        // range test on the unrounded position.
        Assert.True(FitTest.IsEmpty(board, piece, new Vector2(c.X, c.Y)));
        Assert.Null(Placement.Target(board, piece, o));
    }

    [Fact]
    public void A_drop_snaps_to_the_cell_nearest_the_first_cell()
    {
        var board = Empty(8);
        Assert.Equal(new CellPoint(0, 0), Placement.Target(board, Shape("##"), new Vector2(-0.5f, -0.4f)));
        // The second cell is at x 7.49, just inside the limit of 7.5 for size 8. The position
        // rounds to x 6 and y 3.
        Assert.Equal(new CellPoint(6, 3), Placement.Target(board, Shape("##"), new Vector2(6.49f, 2.6f)));
    }

    [Fact]
    public void An_anchor_corner_may_lie_over_a_placed_cell()
    {
        var board = Board(
            "........",
            "........",
            "........",
            "........",
            "........",
            "........",
            "........",
            "#.......");
        var upperRight = Shape("##", ".#");
        // Entry 0 of the structure is the box's lower-left corner even where the shape has no tile
        // there. Such an entry anchors the piece but must not count as a collision.
        Assert.False(upperRight.IsTile(0));
        Assert.True(FitTest.IsEmpty(board, upperRight, Vector2.Zero));
        Assert.Equal(new CellPoint(0, 0), FitTest.FirstFit(board, upperRight));
        // A shape with a tile on its corner cannot use (0, 0), so the same board gives it (1, 0).
        Assert.Equal(new CellPoint(1, 0), FitTest.FirstFit(board, Shape("##")));
    }

    [Fact]
    public void The_cell_test_truncates_toward_zero_and_refuses_cells_past_the_top_and_right()
    {
        var board = Board(
            "....",
            "....",
            ".#..",
            "....");
        var single = PieceShapes.Single;
        // Truncation turns (1.9, 1.9) into the filled cell (1, 1); rounding would give the free
        // cell (2, 2). Callers that want the nearest cell must round before this test.
        Assert.False(FitTest.IsEmpty(board, single, new Vector2(1.9f, 1.9f)));
        Assert.True(FitTest.IsEmpty(board, single, new Vector2(2.1f, 1.2f)));
        // The second tile would be at x 4, and in the next check at y 4, both past the last index
        // of 3. A null piece is refused as well.
        Assert.False(FitTest.IsEmpty(board, Shape("##"), new Vector2(3, 0)));
        Assert.False(FitTest.IsEmpty(board, Shape("#", "#"), new Vector2(0, 3)));
        Assert.False(FitTest.IsEmpty(board, null, Vector2.Zero));
    }

    [Fact]
    public void The_scan_runs_rows_from_the_bottom_and_each_row_from_the_left()
    {
        var board = Board(
            "....",
            "....",
            "#...",
            "###.");
        Assert.Equal(new CellPoint(3, 0), FitTest.FirstFit(board, PieceShapes.Single));
        // Row 0 has one free cell, too few for two tiles, so the scan moves up and finds x 1 in
        // row 1. Four tiles need the wholly free row 2.
        Assert.Equal(new CellPoint(1, 1), FitTest.FirstFit(board, Shape("##")));
        Assert.Equal(new CellPoint(0, 2), FitTest.FirstFit(board, Shape("####")));
        Assert.Null(FitTest.FirstFit(Full(4), PieceShapes.Single));
    }

    /// <summary>
    /// The origin is rounded to a cell and half the span is added, the span being the size less
    /// one. For (2.6, 4.4) and span (2, 4) that is (3 + 1, 4 + 2) = (4, 6). An odd span ends on a
    /// half cell.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 1f, 0f, 3.5f, 0f)]
    [InlineData(3f, 2f, 0f, 0f, 3f, 2f)]
    [InlineData(2.6f, 4.4f, 2f, 4f, 4f, 6f)]
    [InlineData(0f, 0f, 4f, 1f, 2f, 0.5f)]
    [InlineData(1.2f, 5.7f, 3f, 2f, 2.5f, 7f)]
    public void A_placed_piece_sits_centred_on_whole_or_half_cells(float ox, float oy, float sx, float sy, float x, float y) =>
        Assert.Equal(new Vector3(x, y, -1), Placement.BlockPosition(new Vector2(ox, oy), new Vector2(sx, sy)));
}
