/*
 * Plays the human's side against the computer with taps and drags, and checks picking, moving,
 * undo, hints and reset. Each test starts as white at the easy depth, and Host.Advance then lets
 * the computer's wait and reply run. Results are read from the engine's board (ply, piece, FEN),
 * from the manager (picked piece, turn) and from the squares' sprites and marks. AssertBoardDrawn
 * ties the drawn squares to the engine's board.
 */
using Chess;

namespace Games.Tests.Chess.Screen;

public sealed class ChessPlayTests : ChessScreenFixture
{
    /// <summary>
    /// Gives the names of the squares showing a move dot, sorted, so expected lists must be in name
    /// order too, such as e3 before e4.
    /// </summary>
    private static IEnumerable<string> Dotted(VeskChess2D board) =>
        board.ListPieces.Where(s => s.pirceChess.HightLightPoint.ActiveSelf).Select(s => FEN.SquareName(s.index)).Order();

    [Fact]
    public void A_tapped_pawn_shows_its_targets_moves_on_the_second_tap_and_the_computer_answers()
    {
        StartAgainstComputer();
        TapSquare("e2");
        Assert.Equal(["e3", "e4"], Dotted(Board));
        Assert.True(Square("e2").pirceChess.IamgeClick.ActiveSelf);
        Assert.Same(Square("e2"), Manager.pieceMover);

        // The engine's board changes with the tap itself: the pawn is on e4 and Black is to play
        // before any time has passed.
        TapSquare("e4");
        Assert.Empty(Dotted(Board));
        Assert.Equal(Defs.WPawn, Board.GetPieceAt(Index("e4")));
        Assert.Equal(Defs.Black, Board.SideToPlay());

        Host.Advance(2);
        Assert.Equal(Defs.White, Board.SideToPlay());
        Assert.Equal(2, Board.board.ply);
        Assert.Equal(EnumTurn.WhiteTurn, Manager.enumTurnPresent);
        // Only the computer's move stays marked, and every square shows what the engine's board holds.
        Assert.Equal(2, Board.ListPieces.Count(s => s.pirceChess.IamgeClick.ActiveSelf || s.pirceChess.IamgeAfter.ActiveSelf));
        AssertBoardDrawn();
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void A_dragged_knight_lands_where_it_is_released_and_a_drop_on_an_unreachable_square_puts_it_back()
    {
        StartAgainstComputer();
        // A knight on b1 cannot reach b3, so this drop must be refused.
        DragPiece("b1", "b3");
        Assert.Equal(Defs.WKnight, Board.GetPieceAt(Index("b1")));
        Assert.Same(ChessArt.WhitePieces.Knight, SpriteOn("b1"));
        // The image was moved by the drag; a local position of zero puts it back in place on its
        // square.
        Assert.Equal(System.Numerics.Vector3.Zero, Square("b1").pirceChess.ImagePirce!.Transform.LocalPosition);

        DragPiece("g1", "f3");
        Assert.Equal(Defs.WKnight, Board.GetPieceAt(Index("f3")));
        Assert.Same(ChessArt.WhitePieces.Knight, SpriteOn("f3"));
        Assert.Same(ChessArt.NoPiece, SpriteOn("g1"));
        Assert.Null(Manager.pieceMover);
        Assert.Equal(-1, Board.DragingFrom);
    }

    [Fact]
    public void A_piece_released_on_its_own_square_stays_picked_and_a_tap_on_a_target_moves_it()
    {
        StartAgainstComputer();
        // Releasing on the starting square counts as the first tap of a move, not as a refused
        // drop.
        DragPiece("d2", "d2");
        Assert.Same(Square("d2"), Manager.pieceMover);
        Assert.Equal(["d3", "d4"], Dotted(Board));

        // A tap on an opponent's piece drops the dots but keeps the selection.
        TapSquare("d7");
        Assert.Empty(Dotted(Board));
        // d2 is not tapped again, so this move works only because the selection outlived the tap
        // on d7.
        TapSquare("d4");
        Assert.Equal(Defs.WPawn, Board.GetPieceAt(Index("d4")));
    }

    [Fact]
    public void Undo_takes_back_the_reply_and_the_move_but_nothing_while_the_computer_is_to_move()
    {
        StartAgainstComputer();
        TapMove("e2", "e4");
        Click(Manager.BtnUndo);
        // The click was ignored: White's move stands at ply 1 while the computer is to move.
        Assert.Equal(1, Board.board.ply);

        Host.Advance(2);
        Assert.Equal(2, Board.board.ply);
        Click(Manager.BtnUndo);
        // One click takes back two plies, from 2 to 0, so the human is to move again.
        Assert.Equal(0, Board.board.ply);
        Assert.Equal(FEN.Default, Fen);
        AssertBoardDrawn();
        Assert.Equal(EnumTurn.WhiteTurn, Manager.enumTurnPresent);
    }

    [Fact]
    public void A_hint_after_the_reward_plays_the_humans_move_and_the_computer_replies_and_no_ad_gives_no_hint()
    {
        StartAgainstComputer();
        Click(Manager.BtnHint);
        // No ad has been loaded yet, so the click on the hint button must lead to no move.
        Host.Advance(1.5);
        Assert.Equal(0, Board.board.ply);

        Host.Advance(2.1);
        Mediation.Rewarded.RaiseLoaded(RewardUnit);
        // Picking a pawn first puts dots on the board, which the hint has to clear when it starts.
        TapSquare("e2");
        Click(Manager.BtnHint);
        // The hint is checked after both events, the reward and then the closing of the ad.
        Mediation.Rewarded.RaiseReward(RewardUnit);
        Mediation.Rewarded.RaiseHidden(RewardUnit);
        Assert.True(Board.IsHintRunning);
        Assert.Empty(Dotted(Board));

        // The human cannot move while the engine thinks for them.
        TapSquare("d2");
        Assert.NotSame(Square("d2"), Manager.pieceMover);
        Assert.Empty(Dotted(Board));
        Host.Advance(0.6);
        // Ply 1 is the hint's move for the human; the computer's reply brings ply 2 after the
        // longer wait below.
        Assert.Equal(1, Board.board.ply);
        Assert.False(Board.IsHintRunning);
        Host.Advance(2);
        Assert.Equal(2, Board.board.ply);
        Assert.Equal(EnumTurn.WhiteTurn, Manager.enumTurnPresent);
    }

    [Fact]
    public void The_squares_are_made_while_the_home_panel_shows_and_a_new_game_reuses_them_cleared()
    {
        // No game has been started here, so the 64 squares are already made behind the home panel.
        Host.Advance(0.3);
        var squares = Board.ListPieces.ToArray();
        Assert.Equal(64, squares.Length);
        StartAgainstComputer();
        var places = squares.Select(s => s.GetComponent<Platform.RectTransform>()!.AnchoredPosition).ToArray();
        Assert.Equal(64, places.Distinct().Count());

        // Leaves traces for the reset to clear: a moved pawn, move marks, a picked piece with its
        // dots, and a tinted king's square.
        TapMove("e2", "e4");
        Host.Advance(2);
        TapSquare("d2");
        Square("e1").GetComponent<Platform.Image>()!.Color = Platform.Color.Black;
        Click(Manager.BtnReset);

        // The same square objects in the same order, so the reset has neither rebuilt nor
        // reordered them.
        Assert.Equal(squares, Board.ListPieces);
        Assert.Equal(places, squares.Select(s => s.GetComponent<Platform.RectTransform>()!.AnchoredPosition));
        Assert.All(squares, s =>
        {
            Assert.False(s.pirceChess.IamgeClick.ActiveSelf || s.pirceChess.IamgeAfter.ActiveSelf || s.pirceChess.HightLightPoint.ActiveSelf);
            Assert.Equal(Platform.Color.White, s.GetComponent<Platform.Image>()!.Color);
        });
        Assert.Null(Manager.pieceMover);
        Assert.Equal(FEN.Default, Fen);
        AssertBoardDrawn();
    }

    /// <summary>
    /// Compares each square's sprite with the engine's piece there: NoPiece when empty, otherwise
    /// the set of the piece's colour. It fits games where the human plays white, because choosing
    /// black swaps the two sets.
    /// </summary>
    private void AssertBoardDrawn()
    {
        for (int i = 0; i < 64; i++)
        {
            int piece = Board.GetPieceAt(i);
            var expected = piece == Defs.Empty ? ChessArt.NoPiece
                : (Defs.IsWhite(piece) ? ChessArt.WhitePieces : ChessArt.BlackPieces).For(piece);
            Assert.Same(expected, Board.ListPieces[i].pirceChess.ImagePirce!.Sprite);
        }
    }
}
