/*
 * Covers both directions between FEN text and a Board, and what becomes of text that is wrong.
 * FEN.Problem returns null for usable text and otherwise a message, in which case the Board
 * constructor falls back to the standard start instead of throwing. Details that merely do not fit
 * the pieces, such as a castling right without its rook, are dropped and the rest of the position
 * is kept.
 */
using Chess;

namespace Games.Tests.Chess;

public class FenTests
{
    /// <summary>
    /// The comparison is on exact text, so the counters at the end must be written back too. The
    /// last case keeps e3 although no black pawn stands beside E4 to capture there.
    /// </summary>
    [Theory]
    [InlineData(Positions.Start + "")]
    [InlineData("r3k2r/p1ppqpb1/bn2pnp1/3PN3/1p2P3/2N2Q1p/PPPBBPPP/R3K2R w KQkq - 0 1")]
    [InlineData("8/2p5/3p4/KP5r/1R3p1k/8/4P1P1/8 w - - 0 1")]
    [InlineData("rnbqkbnr/ppp1pppp/8/3pP3/8/8/PPPP1PPP/RNBQKBNR w KQkq d6 0 1")]
    [InlineData("rnbqkbnr/pppppppp/8/8/4P3/8/PPPP1PPP/RNBQKBNR b Kq e3 0 1")]
    public void FenRoundTrips(string fen)
    {
        Assert.Equal(fen, FEN.BoardToFen(new Board(fen)));
    }

    [Fact]
    public void FieldsSetSideRightsAndEnPassant()
    {
        var board = new Board("rnbqkbnr/ppp1pppp/8/3pP3/8/8/PPPP1PPP/RNBQKBNR w - d6 0 1");
        Assert.Equal(Squares.D6, board.EnPassantSq);
        // Squares count from A8 = 0 along each rank, so D6 is two full rows plus file 3: 2 * 8 + 3
        // = 19.
        Assert.Equal(19, (int)board.EnPassantSq);
        Assert.Equal(0, board.CastlePermission);
        Assert.Equal(Defs.White, board.SideToPlay);
        Assert.Equal(15, new Board(FEN.Default).CastlePermission);
        // The fields after the side to move may be left out.
        Assert.Equal(Defs.Black, new Board("4k3/8/8/8/8/8/8/4K3 b").SideToPlay);
    }

    [Fact]
    public void WrittenBoardAfterMovesReadsBackTheSamePosition()
    {
        var board = new Board(Positions.Kiwipete);
        var moves = new SMove[Defs.MaxMoves];
        for (int i = 0; i < 6; i++)
        {
            int count = MoveGen.GenerateMoves(board, moves, 0, 0);
            // The generator also lists moves that leave the king attacked, so the first one that
            // passes IsLegal is played.
            int move = moves.Take(count).Select(m => m.move).First(board.IsLegal);
            board.MakeMove(move);
            var copy = new Board(FEN.BoardToFen(board));
            for (int sq = 0; sq < 64; sq++)
                Assert.Equal(board.GetPieceAt(sq), copy.GetPieceAt(sq));
            Assert.Equal(board.SideToPlay, copy.SideToPlay);
            Assert.Equal(board.CastlePermission, copy.CastlePermission);
            Assert.Equal(board.EnPassantSq, copy.EnPassantSq);
        }
    }

    /// <summary>
    /// Only one problem is reported. The third text also has a digit 9 and an overlong rank, yet
    /// its 10 ranks are what is named. Ranks are named from the top as 8 down to 1, so an error in
    /// the third block is in rank 6, and "08" is refused although it adds up to eight squares.
    /// </summary>
    [Theory]
    [InlineData("", "it is empty")]
    [InlineData("hello world", "it has 1 ranks, not 8")]
    [InlineData("rnbqkbnr/pppppppp/8/8/8/8/PPPPPPPP/RNBQKBNRRRRRRRR/9/x w KQkq zz", "it has 10 ranks, not 8")]
    [InlineData("rnbqkbnr/pppppppp/8/8/8/8/PPPPPPPP/RNBQKBN w KQkq -", "rank 1 has 7 squares, not 8")]
    [InlineData("rnbqkbnr/pppppppp/9/8/8/8/PPPPPPPP/RNBQKBNR w KQkq -", "rank 6 has the digit 9")]
    [InlineData("rnbqkbnr/pppppppp/08/8/8/8/PPPPPPPP/RNBQKBNR w KQkq -", "rank 6 has the digit 0")]
    [InlineData("rnbqkbnr/pppppppp/8/3x4/8/8/PPPPPPPP/RNBQKBNR w KQkq -", "rank 5 has the unknown piece 'x'")]
    [InlineData("rnbqkbnr/pppppppp/8/8/8/8/PPPPPPPP/RNBQKBNR x KQkq -", "the side to move 'x' is neither w nor b")]
    [InlineData("8/8/8/8/8/8/8/8 b", "white has 0 kings")]
    [InlineData("4k3/8/8/8/8/8/8/3KK3 w", "white has 2 kings")]
    [InlineData("QQQQQQQQ/QQQQQQQQ/QQQQQQQQ/QQQk4/8/8/8/4K3 w", "white has more pieces than a side can have")]
    [InlineData("4k3/4Q3/8/8/8/8/8/4K3 w", "the side not to move is in check")]
    public void TextThatIsNotAPositionIsRefusedForTheStandardStart(string text, string problem)
    {
        Assert.Equal(problem, FEN.Problem(text));
        var board = new Board(text);
        BoardSnapshot.AssertConsistent(board);
        Assert.Equal(FEN.Default, FEN.BoardToFen(board));
    }

    /// <summary>
    /// A check against the side to move is allowed, unlike one against the side that has just
    /// moved, and so are nine queens as long as the side's total fits.
    /// </summary>
    [Theory]
    [InlineData("P7/8/8/8/8/8/8/k6K w KQkq e3")]
    [InlineData("4k3/8/8/8/8/8/8/4K3 w KQkq d6")]
    [InlineData("4k3/4Q3/8/8/8/8/8/4K3 b")]
    [InlineData("1nbqkbn1/pppppppp/8/8/8/8/QQQQQQQQ/1NBQKBN1 w - -")]
    public void A_position_with_loose_details_is_kept_and_stays_playable(string text)
    {
        Assert.Null(FEN.Problem(text));
        var board = new Board(text);
        BoardSnapshot.AssertConsistent(board);
        // The mask covers squares 0 to 7 and 56 to 63, ranks 8 and 1, so the pawn given on A8 must
        // have been left off the board.
        Assert.Equal(0UL, (board.WPawn | board.BPawn) & 0xFF000000000000FFUL);
        new Perft().Count(board, 3);
        BoardSnapshot.AssertConsistent(board);
    }

    [Fact]
    public void RightsAndEnPassantThatDoNotFitThePiecesAreDropped()
    {
        var board = new Board("4k3/8/8/8/8/8/8/4K3 w KQkq d6");
        Assert.Equal(0, board.CastlePermission);
        Assert.Equal(Squares.None, board.EnPassantSq);
        // Of the four rights asked for, only White's king-side one has both its king on E1 and its
        // rook on H1.
        Assert.Equal(Defs.CastleRightsKWCa, new Board("4k3/8/8/8/8/8/8/4K2R w KQkq -").CastlePermission);
    }
}
