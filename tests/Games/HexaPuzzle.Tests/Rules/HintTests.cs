using System.Numerics;
using GameAdd_HexaPuzzle;

namespace Games.Tests.HexaPuzzle;

public sealed class HintTests
{
    private static readonly HashSet<int> NoneHinted = [];

    [Fact]
    public void Every_needed_piece_on_a_solution_place_gives_no_hint()
    {
        // The two dominoes swapped still lie on solution places of their shape.
        var board = Boards.Block(Boards.Placed((0, "0,0"), (1, "3,0"), (2, "2,0")));
        Assert.Null(HintSearch.Find(board, NoneHinted));
    }

    [Fact]
    public void A_piece_on_the_shelf_is_shown_on_its_own_place()
    {
        var board = Boards.Block();
        var hint = HintSearch.Find(board, NoneHinted);
        Assert.Equal((0, 0), (hint!.PieceId, hint.Place.id));
    }

    [Fact]
    public void A_wrongly_placed_piece_comes_first_and_is_shown_on_a_free_place_of_its_shape()
    {
        // Domino 2 lies on (1,0)-(1,1), a wrong place; domino 1 sits on its own place (2,0), so the free place is (3,0).
        var board = Boards.Block(Boards.Placed((1, "2,0"), (2, "1,0")));
        var hint = HintSearch.Find(board, NoneHinted);
        Assert.Equal(2, hint!.PieceId);
        Assert.Equal(new Vector2(3, 0), hint.Place.center);
    }

    [Fact]
    public void A_wrong_piece_with_no_free_place_left_lets_the_search_go_on()
    {
        // Domino 1 lies wrongly on (1,0); domino 2 sits on (2,0) and the decoy on (3,0): both domino places are taken.
        var board = Boards.Block(Boards.Placed((1, "1,0"), (2, "2,0"), (3, "3,0")));
        Assert.Null(HintSearch.For(board, board.pieces[1]));
        var hint = HintSearch.Find(board, NoneHinted);
        Assert.Equal((0, 0), (hint!.PieceId, hint.Place.id));
    }

    [Fact]
    public void An_id_is_hinted_once_and_decoys_never()
    {
        var board = Boards.Block(Boards.Placed((0, "0,0")));
        Assert.Equal(1, HintSearch.Find(board, NoneHinted)!.PieceId);
        Assert.Equal(2, HintSearch.Find(board, new HashSet<int> { 1 })!.PieceId);
        Assert.Null(HintSearch.Find(board, new HashSet<int> { 1, 2 }));
    }

    [Fact]
    public void A_hint_never_shows_the_place_of_a_decoy()
    {
        // Both domino places are taken by the decoy and domino 2, so domino 1 has nowhere to be shown.
        var board = Boards.Block(Boards.Placed((3, "2,0"), (2, "3,0")));
        Assert.Null(HintSearch.For(board, board.pieces[1]));
        Assert.Equal(0, HintSearch.Find(board, NoneHinted)!.PieceId);
        Assert.Null(HintSearch.Find(board, new HashSet<int> { 0 }));
    }
}
