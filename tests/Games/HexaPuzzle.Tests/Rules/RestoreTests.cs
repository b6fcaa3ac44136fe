/*
 * Checks how saved placements are applied when a board loads and written back by SavePrefs.
 * Boards.Placed builds a record of piece ids and anchor texts, and Boards.Block loads the same
 * four-piece board with it. A record that does not fit discards the whole placement, whereas
 * unknown or repeated ids are merely skipped.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

public sealed class RestoreTests
{
    [Fact]
    public void A_saved_placement_puts_its_pieces_back_on_their_slots()
    {
        var board = Boards.Block(Boards.Placed((2, "2,0"), (0, "0,0")));
        Assert.Equal(PieceStatus.OnBoard, board.pieces[0].status);
        Assert.Equal(PieceStatus.OnBoard, board.pieces[2].status);
        Assert.Equal(PieceStatus.OnBottom, board.pieces[1].status);
        Assert.Equal([new(2, 0), new(2, 1)], board.pieces[2].boardPositions);
        // Piece 2 covers two slots, so the other four of the six belong to piece 0.
        Assert.Equal(6, board.slots.Values.Count(s => s.hasCover));
    }

    [Fact]
    public void Saving_lists_the_placed_pieces_in_id_order_as_compact_json()
    {
        // The record names piece 2 before piece 0, so the expected text shows that saving orders
        // by id and does not echo the input.
        var board = Boards.Block(Boards.Placed((2, "3,0"), (0, "0,0")));
        board.SavePrefs();
        Assert.Equal("""{"piecesPrefs":[{"id":0,"boardPosition":"0,0"},{"id":2,"boardPosition":"3,0"}]}""", Json.Write(board.levelPrefs));
    }

    /// <summary>
    /// Two of the rows pair a valid record for piece 0 with a bad one for piece 1. Piece 0 must go
    /// back to the shelf too, because a placement is restored whole or not at all.
    /// </summary>
    public static TheoryData<string, LevelPrefs> Discarded => new()
    {
        { "a cell off the slots", Boards.Placed((0, "0,0"), (1, "9,9")) },
        { "two pieces on one slot", Boards.Placed((1, "2,0"), (2, "2,0")) },
        { "an unreadable anchor", Boards.Placed((0, "0,0"), (1, "two,0")) },
    };

    [Theory]
    [MemberData(nameof(Discarded))]
    public void A_placement_that_no_longer_fits_sends_every_piece_to_the_shelf(string why, LevelPrefs prefs)
    {
        var board = Boards.Block(prefs);
        Assert.True(board.pieces.All(p => p.status == PieceStatus.OnBottom && p.boardPositions.Count == 0), why);
        Assert.DoesNotContain(board.slots.Values, s => s.hasCover);
        Assert.Empty(board.levelPrefs.piecesPrefs);
    }

    [Fact]
    public void Records_for_unknown_ids_are_ignored()
    {
        var board = Boards.Block(Boards.Placed((9, "0,0"), (1, "2,0")));
        Assert.Equal(PieceStatus.OnBoard, board.pieces[1].status);
        // Only the two cells of piece 1 are covered, so the record for id 9 claimed no slots.
        Assert.Equal(2, board.slots.Values.Count(s => s.hasCover));
    }

    [Fact]
    public void The_first_record_of_an_id_counts()
    {
        // Both anchors would fit alone, so ending at 3,0 shows that the second record was passed
        // over, not that it was rejected for its position.
        var board = Boards.Block(Boards.Placed((1, "3,0"), (1, "2,0")));
        Assert.Equal([new(3, 0), new(3, 1)], board.pieces[1].boardPositions);
        Assert.Equal(new Vector2(3, 0), board.pieces[1].boardPositions[0]);
    }
}
