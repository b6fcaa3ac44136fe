/*
 * Checks which moves the generator lists, in what order and with what scores, along with the bit
 * helpers. Generate returns the filled part of the move array, and Find picks one move out of it
 * by its squares. The lists are not limited to legal moves, but castling is left out at this stage
 * when the king's route is attacked.
 */
using Chess;

namespace Games.Tests.Chess;

public class MoveGenTests
{
    private static List<int> Generate(Board board)
    {
        var moves = new SMove[Defs.MaxMoves];
        int count = MoveGen.GenerateMoves(board, moves, 0, 0);
        return moves.Take(count).Select(m => m.move).ToList();
    }

    /// <summary>
    /// Returns 0 when no such move is listed, which the castling test reads as "not possible".
    /// SingleOrDefault throws when two moves share the squares, so it cannot look up promotions.
    /// </summary>
    private static int Find(Board board, Squares from, Squares to) =>
        Generate(board).SingleOrDefault(m => Move.From(m) == (int)from && Move.To(m) == (int)to);

    [Fact]
    public void StartPositionListsFourKnightMovesThenEachPawnsSingleAndDoubleStep()
    {
        var moves = Generate(new Board(FEN.Default));
        Assert.Equal(20, moves.Count);
        Assert.All(moves.Take(4), m => Assert.Equal(Defs.WKnight, Move.Piece(m)));
        var pawnMoves = moves.Skip(4).ToList();
        // Pawns come in file order with the single step first: for file 4, entry 8 is 52 to 44 and
        // entry 9 is 52 to 36.
        for (int file = 0; file < 8; file++)
        {
            Assert.Equal(48 + file, Move.From(pawnMoves[file * 2]));
            Assert.Equal(40 + file, Move.To(pawnMoves[file * 2]));
            Assert.Equal(32 + file, Move.To(pawnMoves[file * 2 + 1]));
        }
    }

    /// <summary>
    /// A rook on G2, D2 or C2 attacks a square the king crosses or lands on and blocks that side.
    /// One on B2 attacks only B1, which the king never touches, so queen-side castling stays; a
    /// knight on B1 does block it, because the rook's path must be empty. A rook on E4 gives check
    /// and rules out both.
    /// </summary>
    [Theory]
    [InlineData("r3k2r/8/8/8/8/8/8/R3K2R w KQkq -", true, true)]
    [InlineData("r3k2r/8/8/8/8/8/8/RN2K2R w KQkq -", true, false)]
    [InlineData("r3k2r/8/8/8/8/8/6r1/R3K2R w KQkq -", false, true)]
    [InlineData("r3k2r/8/8/8/8/8/3r4/R3K2R w KQkq -", true, false)]
    [InlineData("r3k2r/8/8/8/8/8/2r5/R3K2R w KQkq -", true, false)]
    [InlineData("r3k2r/8/8/8/8/8/1r6/R3K2R w KQkq -", true, true)]
    [InlineData("r3k2r/8/8/8/8/8/8/R3K1NR w KQkq -", false, true)]
    [InlineData("r3k2r/8/8/8/4r3/8/8/R3K2R w KQkq -", false, false)]
    public void CastlingNeedsRightsEmptyPathAndAnUnattackedKingRoute(string fen, bool kingSide, bool queenSide)
    {
        var board = new Board(fen);
        Assert.Equal(kingSide, Find(board, Squares.E1, Squares.G1) != 0);
        Assert.Equal(queenSide, Find(board, Squares.E1, Squares.C1) != 0);
    }

    [Fact]
    public void PawnOnTheSeventhWithAStepAndACaptureGivesEightPromotions()
    {
        var board = new Board("1n2k3/2P5/8/8/8/8/8/4K3 w - -");
        var pawn = Generate(board).Where(m => Move.Piece(m) == Defs.WPawn).ToList();
        Assert.Equal(8, pawn.Count);
        // The knight and bishop come in a different order for the step to C8 than for the capture
        // on B8, so the two halves are not copies of each other.
        int[] flags = [Defs.PromoQueen, Defs.PromoRook, Defs.PromoKnight, Defs.PromoBishop, Defs.PromoQueen, Defs.PromoRook, Defs.PromoBishop, Defs.PromoKnight];
        Assert.Equal(flags, pawn.Select(Move.Flag));
        Assert.All(pawn.Skip(4), m => Assert.Equal(Defs.BKnight, Move.Captured(m)));
    }

    /// <summary>
    /// The rook on H1 may take the queen on F1. The queen on E7 has only the king to take, so
    /// nothing is listed. The pawn on D7 gives 4 because promotions by a plain step to D8 count as
    /// capturing moves here.
    /// </summary>
    [Theory]
    [InlineData("4k3/8/8/8/8/8/8/4KQ1r b - -", 1)]
    [InlineData("4k3/4Q3/8/8/8/8/8/4K3 w - -", 0)]
    [InlineData("4k3/3P4/8/8/8/8/8/4K3 w - -", 4)]
    public void CapturingMovesNeverTakeAKing(string fen, int expected)
    {
        // The last two leave the black king en prise: broken positions the reader refuses, yet no capture of it is listed.
        var moves = new SMove[Defs.MaxMoves];
        int count = MoveGen.GenerateCapturingMoves(Board.Unchecked(fen), moves, 0);
        Assert.Equal(expected, count);
        Assert.DoesNotContain(moves.Take(count), m => Move.Captured(m.move) is Defs.BKing or Defs.WKing);
    }

    [Fact]
    public void OrderingScoresFollowVictimAndAttacker()
    {
        // The victim comes first: a pawn taken by a queen scores 101, a queen taken by a pawn 505,
        // so cheap attackers of valuable pieces are ranked higher.
        Assert.Equal(101, MvvLva.Score(Defs.BPawn, Defs.WQueen));
        Assert.Equal(505, MvvLva.Score(Defs.WQueen, Defs.BPawn));
        var moves = new SMove[Defs.MaxMoves];
        // This position allows castling and en passant at once, so both scores can be read from
        // one list.
        var board = new Board("4k3/8/8/3pP3/8/8/8/4K2R w K d6");
        int count = MoveGen.GenerateMoves(board, moves, 0, 0);
        var list = moves.Take(count).ToList();
        Assert.Equal(1000, list.Single(m => Move.IsCastle(m.move)).score);
        Assert.Equal(1_000_005, list.Single(m => Move.IsEnPassant(m.move)).score);
    }

    [Fact]
    public void BitOperations()
    {
        // An empty set gives 63, the same as a set holding only square 63, so callers must test
        // for zero themselves.
        Assert.Equal(63, Ops.FirstBit(0));
        Assert.Equal(5, Ops.FirstBit(0b1010_0000));
        Assert.Equal(64, Ops.NumberOfSetBits(ulong.MaxValue));
        ulong bits = 0b1010_0000;
        // Bits 5 and 7 are set; the pop returns the lower one and clears it in the caller's
        // variable, leaving bit 7.
        Assert.Equal(5, Ops.PopFirstBit(ref bits));
        Assert.Equal(0b1000_0000UL, bits);
    }

    /// <summary>
    /// The captured pawn stands on D5, one row behind the target square D6, so clearing only the
    /// target would leave it on the board.
    /// </summary>
    [Fact]
    public void EnPassantCaptureRemovesThePawnBehindAndUndoPutsItBack()
    {
        var board = new Board("4k3/8/8/3pP3/8/8/8/4K3 w - d6");
        int move = Find(board, Squares.E5, Squares.D6);
        Assert.True(Move.IsEnPassant(move));
        string before = BoardSnapshot.Of(board);
        board.MakeMove(move);
        Assert.Equal(Defs.Empty, board.GetPieceAt((int)Squares.D5));
        Assert.Equal(Defs.WPawn, board.GetPieceAt((int)Squares.D6));
        BoardSnapshot.AssertConsistent(board);
        board.UndoMove();
        Assert.Equal(before, BoardSnapshot.Of(board));
    }
}
