/*
 * Checks how a piece's shape is stored and moved, and when two pieces count as the same shape.
 * Cells are kept as offsets from the first cell, and GetMatchPositions turns them back into cells
 * at a new anchor, correcting for the half-cell rise of odd columns. FindSamePieces and
 * Compare2List then depend on the order of the cells as well as their values.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

public sealed class ShapeTests
{
    private static HexPiece Piece(params (int X, int Y)[] cells) =>
        new(0, [.. cells.Select(c => new Vector2(c.X, c.Y))], Vector2.Zero, false);

    /// <summary>
    /// Moving from an even to an odd column changes the row of cells an odd number of columns away.
    /// Cell 1,0 lies half a cell above the anchor 0,0. From the anchor 1,0 the cell half a step up
    /// in the next column is 2,1, not 2,0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "1,0 2,1 2,2")]
    [InlineData(2, 0, "2,0 3,0 3,1")]
    [InlineData(0, 0, "0,0 1,0 1,1")]
    [InlineData(2, 5, "2,5 3,5 3,6")]
    [InlineData(-1, 0, "-1,0 0,1 0,2")]
    public void The_example_piece_moves_rigidly_to_each_anchor(int x, int y, string expected)
    {
        var cells = Piece((0, 0), (1, 0), (1, 1)).GetMatchPositions(new Vector2(x, y));
        Assert.Equal(expected, string.Join(" ", cells.Select(Utils.ConvertToString)));
    }

    [Fact]
    public void Negative_odd_offsets_shift_like_positive_ones()
    {
        // Anchor in column 2 with cells in columns 1 and 3; moved to column 5 (odd shift, odd anchor).
        var piece = Piece((2, 2), (1, 1), (3, 1), (2, 3));
        Assert.Equal([new(-1, -1), new(1, -1)], piece.tilePositions.Where(o => o.X != 0));
        // The offset -1,-1 would give 4,1 by plain addition. Column 5 is raised and column 4 is
        // not, so the row goes up by one to 4,2, which keeps the cell half a step below the
        // anchor.
        Assert.Equal([new(5, 2), new(4, 2), new(6, 2), new(5, 3)], piece.GetMatchPositions(new Vector2(5, 2)));
    }

    [Fact]
    public void Random_pieces_land_exactly_under_their_rigid_drawing()
    {
        var random = new RandomSource(7);
        for (var round = 0; round < 500; round++)
        {
            var cells = new List<Vector2> { new(random.Range(-3, 8), random.Range(-3, 8)) };
            // Grows a connected piece by one to six attempts. A neighbour already in the piece is
            // skipped, so pieces have at most seven cells.
            for (var n = random.Range(1, 7); n > 0; n--)
            {
                var next = Tile.Neighbours(cells[random.Range(0, cells.Count)]).ElementAt(random.Range(0, 6));
                if (!cells.Contains(next)) cells.Add(next);
            }
            var piece = new HexPiece(0, cells, Vector2.Zero, false);
            var anchor = new Vector2(random.Range(-6, 12), random.Range(-6, 12));
            var moved = piece.GetMatchPositions(anchor);
            // The drawn piece slides by one vector for all its cells. Comparing that with the
            // computed cells proves that the snapped cells match what the player sees, within a
            // small allowance for float rounding.
            var shift = Tile.GetLocalPosition(anchor) - Tile.GetLocalPosition(piece.center);
            for (var i = 0; i < cells.Count; i++)
            {
                var drawn = Tile.GetLocalPosition(cells[i]) + shift;
                Assert.True(Vector3.Distance(drawn, Tile.GetLocalPosition(moved[i])) < 1e-2f,
                    $"piece {string.Join(" ", cells)} to {anchor}: cell {i}");
            }
        }
    }

    [Fact]
    public void Same_shapes_list_the_piece_first_then_the_others_in_id_order()
    {
        var board = Boards.Block();
        Assert.Equal([1, 2, 3], board.FindSamePieces(board.pieces[1]).Select(p => p.id));
        Assert.Equal([2, 1, 3], board.FindSamePieces(board.pieces[2]).Select(p => p.id));
        Assert.Equal([0], board.FindSamePieces(board.pieces[0]).Select(p => p.id));
    }

    [Fact]
    public void The_same_cells_in_another_order_are_not_the_same_shape()
    {
        // Both pieces are vertical pairs, but one is listed from the bottom and the other from the
        // top. Their offsets are 0,1 and 0,-1, so the search finds only the piece itself.
        var board = Boards.Load("0,0|0,1|1,0|1,1", "0,0-0,1-5,0|1,1-1,0-8,0");
        Assert.Single(board.FindSamePieces(board.pieces[0]));
    }

    [Fact]
    public void Comparing_lists_needs_the_same_points_in_the_same_order()
    {
        Assert.True(HexPiece.Compare2List([new(1, 2), new(3, 4)], [new(1, 2), new(3, 4)]));
        Assert.False(HexPiece.Compare2List([new(1, 2), new(3, 4)], [new(3, 4), new(1, 2)]));
        Assert.False(HexPiece.Compare2List([new(1, 2)], [new(1, 2), new(3, 4)]));
        // The comparison is exact: a difference of 0.001 already counts as unequal.
        Assert.False(HexPiece.Compare2List([new(1, 2)], [new(1, 2.001f)]));
    }
}
