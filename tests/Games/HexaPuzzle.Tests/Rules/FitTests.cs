/*
 * Checks how HexBoard matches a dragged piece to free slots, and what placing and picking up do to
 * the board. FindFit gets a position for the piece's anchor cell and a reach, and returns the
 * slots for all its cells or null. Most tests use the 4 x 2 board from Boards, where pieces 0 to 2
 * fill the block and piece 3 is a decoy; the others use one or two lone slots.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;

namespace Games.Tests.HexaPuzzle;

public sealed class FitTests
{
    private const float Reach = 40;

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(39.9f, 0, true)]
    [InlineData(0, 40, false)]
    [InlineData(-41, 0, false)]
    public void The_anchor_cell_must_be_nearer_than_the_reach_to_a_free_slot(float dx, float dy, bool fits)
    {
        // A lone slot with no neighbour, so only the distance decides.
        var board = Boards.Load("0,0", "0,0-5,0");
        // The offset is added to the slot's own position, so its length is the distance tested. At
        // exactly 40 there is no fit, so the limit itself is excluded.
        var at = Tile.GetLocalPosition(0, 0) + new Vector3(dx, dy, 0);
        Assert.Equal(fits, board.FindFit(board.pieces[0], at, Reach) is not null);
    }

    [Fact]
    public void A_fit_takes_the_slots_under_every_cell_in_cell_order()
    {
        var board = Boards.Block();
        // The offset is about 7 units, well inside the reach, and the target is not the domino's
        // own place at (2,0): any free slots of the right shape will do.
        var fit = board.FindFit(board.pieces[1], Tile.GetLocalPosition(3, 0) + new Vector3(5, -5, 0), Reach);
        Assert.Equal([new(3, 0), new(3, 1)], fit!.Select(s => s.position));
    }

    [Fact]
    public void Cells_off_the_board_or_on_a_covered_slot_give_no_fit()
    {
        var board = Boards.Block();
        // From (3,0) the piece's two right-hand cells would fall in column 4, which the board
        // lacks.
        Assert.Null(board.FindFit(board.pieces[0], Tile.GetLocalPosition(3, 0), Reach));
        // The decoy covers (1,0) and (1,1): the anchor's slot (0,0) is free, two other cells are not.
        Assert.True(Boards.Drop(board, board.pieces[3], new Vector2(1, 0)));
        Assert.Null(board.FindFit(board.pieces[0], Tile.GetLocalPosition(0, 0), Reach));
    }

    [Fact]
    public void Covered_slots_are_skipped_when_looking_for_the_nearest()
    {
        var board = Boards.Block();
        Assert.True(Boards.Drop(board, board.pieces[1], new Vector2(2, 0)));
        // Right over the covered (2,0): the nearest free slot is another one, too far away.
        Assert.Null(board.FindFit(board.pieces[2], Tile.GetLocalPosition(2, 0), Reach));
    }

    [Fact]
    public void On_a_tie_the_slot_first_in_the_board_text_wins()
    {
        // (0,0) and (2,0) are both exactly 63 units from the point between them.
        var midpoint = new Vector3(105, Tile.GetLocalPosition(0, 0).Y, 0);
        var rightFirst = Boards.Load("2,0|0,0", "0,0-5,0");
        var leftFirst = Boards.Load("0,0|2,0", "0,0-5,0");
        Assert.Equal(new Vector2(2, 0), rightFirst.FindFit(rightFirst.pieces[0], midpoint, 100)![0].position);
        Assert.Equal(new Vector2(0, 0), leftFirst.FindFit(leftFirst.pieces[0], midpoint, 100)![0].position);
    }

    [Fact]
    public void Picking_up_a_placed_piece_frees_its_slots()
    {
        var board = Boards.Block();
        Assert.True(Boards.Drop(board, board.pieces[2], new Vector2(3, 0)));
        board.PickUp(board.pieces[2]);
        Assert.Equal(PieceStatus.Dragging, board.pieces[2].status);
        Assert.Empty(board.pieces[2].boardPositions);
        // The piece's list and the slots' cover flags both record a placement, and the two have to
        // be cleared together.
        Assert.DoesNotContain(board.slots.Values, s => s.hasCover);
    }

    [Fact]
    public void Placing_every_needed_piece_completes_the_board_and_the_cells_fade_from_the_top_right()
    {
        var board = Boards.Block();
        // The decoy is left out, and completion is checked before each drop, so only the last
        // needed piece may complete the board.
        foreach (var piece in board.pieces.Where(p => !p.isExtra))
        {
            Assert.False(board.IsComplete);
            Assert.True(Boards.Drop(board, piece, piece.center));
        }
        Assert.True(board.IsComplete);
        var order = board.CompletionOrder().Select(c => (c.Piece.id, c.Cell)).ToList();
        // Sums: piece 0 cells 0,1,1,2; piece 1: 2,3; piece 2: 3,4. Equal sums keep piece then cell order.
        Assert.Equal([(2, 1), (1, 1), (2, 0), (0, 3), (1, 0), (0, 1), (0, 2), (0, 0)], order);
    }
}
