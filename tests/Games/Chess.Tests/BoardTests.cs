/*
 * Checks that making and undoing moves on a Board keeps pieces, castling rights, en passant
 * square, position key and history in step. Tests set up a position from FEN, find an encoded move
 * in the generated list, usually through MoveOf, and make it with MakeMove, directly or through
 * Play. Where undo matters, a BoardSnapshot string taken before the move is compared with one
 * taken after UndoMove. MakeMove does not refuse a move that exposes its own king, so that has to
 * be asked afterwards. The PV table tests rely on the table having no entries until it is cleared
 * or written.
 */
using Chess;

namespace Games.Tests.Chess;

public class BoardTests
{
    /// <summary>
    /// Takes the move from the generator's list, so piece, capture and flag are encoded as the
    /// generator does it. The list can hold moves that leave the king attacked, which
    /// IllegalMoveIsDetectedAfterMaking needs. First throws when no move joins the two squares, and
    /// for a promotion it returns whichever piece is listed first.
    /// </summary>
    private static int MoveOf(Board board, Squares from, Squares to)
    {
        var moves = new SMove[Defs.MaxMoves];
        int count = MoveGen.GenerateMoves(board, moves, 0, 0);
        return moves.Take(count).Select(m => m.move).First(m => Move.From(m) == (int)from && Move.To(m) == (int)to);
    }

    private static void Play(Board board, params (Squares From, Squares To)[] moves)
    {
        // Each move is looked up only after the one before it has been made, because the generator
        // lists moves for the side then to play.
        foreach (var (from, to) in moves)
            board.MakeMove(MoveOf(board, from, to));
    }

    [Fact]
    public void DoubleStepSetsTheEnPassantSquareButNotItsKey()
    {
        var board = new Board(FEN.Default);
        long before = board.Position;
        Play(board, (Squares.E2, Squares.E4));
        Assert.Equal(Squares.E3, board.EnPassantSq);
        Assert.Equal(44, (int)board.EnPassantSq);
        // Lifts the pawn off 52 (E2), puts it on 36 (E4) and applies both CastleRights entries,
        // with no term for square 44. A key that also hashed the en passant square would fail
        // here.
        long expected = before ^ Zobrist.PieceKey(52, Defs.WPawn) ^ Zobrist.PieceKey(36, Defs.WPawn)
            ^ Zobrist.CastleRights[Defs.White] ^ Zobrist.CastleRights[Defs.Black];
        Assert.Equal(expected, board.Position);
        Assert.Equal(Defs.Black, board.SideToPlay);
    }

    /// <summary>
    /// The king lands on 62 (G1), the rook on 61 (F1), and the corner 63 is left empty. White loses
    /// both rights although one rook never moved, while Black keeps both.
    /// </summary>
    [Fact]
    public void CastlingMovesTheRookAndClearsTheColoursRights()
    {
        var board = new Board("r3k2r/8/8/8/8/8/8/R3K2R w KQkq -");
        string before = BoardSnapshot.Of(board);
        Play(board, (Squares.E1, Squares.G1));
        Assert.Equal(Defs.WKing, board.GetPieceAt(62));
        Assert.Equal(Defs.WRook, board.GetPieceAt(61));
        Assert.Equal(Defs.Empty, board.GetPieceAt(63));
        Assert.Equal(Defs.CastleRightsKBCa | Defs.CastleRightsQBCa, board.CastlePermission);
        BoardSnapshot.AssertConsistent(board);
        board.UndoMove();
        Assert.Equal(before, BoardSnapshot.Of(board));
    }

    /// <summary>
    /// A rook leaving its corner and a rook captured on its corner each cost a right, so H1xH8
    /// removes both king-side rights and A1xA8 both queen-side ones.
    /// </summary>
    [Theory]
    [InlineData(Squares.H1, Squares.H8, Defs.CastleRightsQWCa | Defs.CastleRightsQBCa)]
    [InlineData(Squares.A1, Squares.A8, Defs.CastleRightsKWCa | Defs.CastleRightsKBCa)]
    public void RookMovesAndRookCapturesClearTheirCornersRight(Squares from, Squares to, int rightsLeft)
    {
        var board = new Board("r3k2r/8/8/8/8/8/8/R3K2R w KQkq -");
        Play(board, (from, to));
        Assert.Equal(rightsLeft, board.CastlePermission);
    }

    [Fact]
    public void PromotionReplacesThePawnAndUndoRestoresIt()
    {
        var board = new Board("1n2k3/2P5/8/8/8/8/8/4K3 w - -");
        string before = BoardSnapshot.Of(board);
        var moves = new SMove[Defs.MaxMoves];
        int count = MoveGen.GenerateMoves(board, moves, 0, 0);
        // The promotions from C7 to B8 differ only in their flag, so the flag has to pick the
        // knight; squares alone would not.
        int capture = moves.Take(count).Select(m => m.move).First(m => Move.To(m) == (int)Squares.B8 && Move.Flag(m) == Defs.PromoKnight);
        board.MakeMove(capture);
        Assert.Equal(Defs.WKnight, board.GetPieceAt((int)Squares.B8));
        Assert.Equal(0UL, board.WPawn);
        Assert.Equal(0, board.FiftyMove);
        BoardSnapshot.AssertConsistent(board);
        board.UndoMove();
        Assert.Equal(before, BoardSnapshot.Of(board));
    }

    [Fact]
    public void KnightShufflesRepeatTheKeyAndCountAsRepetitionOnTheThirdEarlierMatch()
    {
        var board = new Board(FEN.Default);
        long start = board.Position;
        (Squares, Squares)[] round = [(Squares.G1, Squares.F3), (Squares.G8, Squares.F6), (Squares.F3, Squares.G1), (Squares.F6, Squares.G8)];
        // The entry right after the last capture or pawn move (here the start) is not compared, so the
        // start position counts from its second occurrence on: four rounds make three earlier matches.
        for (int i = 1; i <= 4; i++)
        {
            // Asked at plies 0, 4, 8 and 12. At ply 12 only plies 4 and 8 count as earlier
            // matches, so the answer is still false; ply 16 adds the third.
            Assert.False(board.IsRepetition());
            Play(board, round);
            Assert.Equal(start, board.Position);
        }
        Assert.True(board.IsRepetition());
    }

    [Fact]
    public void UndoAtTheStartDoesNothing()
    {
        var board = new Board(FEN.Default);
        string before = BoardSnapshot.Of(board);
        board.UndoMove();
        Assert.Equal(before, BoardSnapshot.Of(board));
    }

    [Fact]
    public void HistoryGrowsForAGameLongerThanItsInitialSize()
    {
        var board = new Board(FEN.Default);
        string before = BoardSnapshot.Of(board);
        int initial = board.History.Length;
        (Squares, Squares)[] round = [(Squares.G1, Squares.F3), (Squares.G8, Squares.F6), (Squares.F3, Squares.G1), (Squares.F6, Squares.G8)];
        // Each round adds four plies and returns to the start position, so the loop ends with ply
        // past the initial array length. MakeMove plays on through the repetitions.
        while (board.ply <= initial)
            Play(board, round);
        Assert.True(board.History.Length > initial);
        // Undoing down to ply 0 shows that entries recorded before the array grew survived the
        // growth.
        while (board.ply > 0)
            board.UndoMove();
        Assert.Equal(before, BoardSnapshot.Of(board));
    }

    /// <summary>The 2 MB of entries are made by the search on its own thread, never by a new game or a search's copy on the main thread.</summary>
    [Fact]
    public void PVEntriesAreMadeOnlyWhenTheTableIsClearedOrWritten()
    {
        var board = new Board(FEN.Default);
        Assert.Empty(board.PvTable.data);
        Assert.Empty(board.Copy().PvTable.data);
        Assert.Equal(0, board.ProbePVTable());
        board.ClearPVTable();
        Assert.Equal(board.PvTable.numEntries, board.PvTable.data.Length);
    }

    [Fact]
    public void PVTableStoresByKeyAndClears()
    {
        var board = new Board(FEN.Default);
        Assert.Equal(131072, board.PvTable.numEntries);
        int move = MoveOf(board, Squares.E2, Squares.E4);
        board.StorePVMove(move);
        Assert.Equal(move, board.ProbePVTable());
        // Only the current position has an entry, so a line asked for up to four moves stops after
        // one.
        Assert.Equal(1, board.GetPVLine(4));
        Assert.Equal(move, board.PvArray[0]);
        board.MakeMove(move);
        Assert.Equal(0, board.ProbePVTable());
        // The move is taken back before clearing so that the last probe asks for the key that was
        // stored; otherwise it would return 0 even without the clear.
        board.UndoMove();
        board.ClearPVTable();
        Assert.Equal(0, board.ProbePVTable());
        Assert.All(board.PvTable.data, entry => Assert.Equal(0, entry.move));
    }

    /// <summary>
    /// The bishop on E2 shields the king on E1 from the rook on E7, and going to D3 opens the file.
    /// MoveWasIllegal is asked once the move is on the board, and the caller then has to undo it.
    /// </summary>
    [Fact]
    public void IllegalMoveIsDetectedAfterMaking()
    {
        var board = new Board("4k3/4r3/8/8/8/8/4B3/4K3 w - -");
        board.MakeMove(MoveOf(board, Squares.E2, Squares.D3));
        Assert.True(board.MoveWasIllegal());
        board.UndoMove();
        // IsInCheck returns the square of the attacked king, or NoSquare, and not a boolean.
        Assert.Equal((int)Squares.E1, new Board("4k3/4r3/8/8/8/8/8/4K3 w - -").IsInCheck());
        Assert.Equal(Board.NoSquare, board.IsInCheck());
    }
}
