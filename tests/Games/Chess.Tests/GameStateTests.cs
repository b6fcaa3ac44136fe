/*
 * Checks how a board's State follows the game. MakeMoveWithCheck refuses a move that leaves the
 * king attacked or that comes after the end, and sets the result as part of an accepted move;
 * UndoMove brings the state back to InProgress. Mates are named for the losing side, and the
 * fifty-move draw is reported as StaleMate. Moves are built with Move.Create from known squares
 * and not looked up in the generator.
 */
using Chess;

namespace Games.Tests.Chess;

public class GameStateTests
{
    // Kings walking loops of 5 and 7 squares: no position comes back within 70 plies, so only the fifty-move rule can end it.
    private static readonly Squares[] WhiteLoop = [Squares.A1, Squares.B1, Squares.C1, Squares.B2, Squares.A2];
    /// <summary>
    /// Neighbouring entries, and the last and first, are one king step apart. The lengths 5 and 7
    /// share no factor, so both kings are back together only after 35 moves each, and a run of 100
    /// plies brings a position back no more than once.
    /// </summary>
    private static readonly Squares[] BlackLoop = [Squares.H8, Squares.G8, Squares.F8, Squares.E8, Squares.F7, Squares.G7, Squares.H7];

    /// <summary>
    /// The king must stand on its loop. Off it, IndexOf gives -1 and the step would lead to the
    /// loop's first square from wherever the king is.
    /// </summary>
    private static int KingStep(Board board)
    {
        bool white = board.SideToPlay == Defs.White;
        var loop = white ? WhiteLoop : BlackLoop;
        int king = white ? Defs.WKing : Defs.BKing;
        int from = Ops.FirstBit(board.Bitboard(king));
        int at = Array.IndexOf(loop, (Squares)from);
        int to = (int)loop[(at + 1) % loop.Length];
        return Move.Create(from, to, king, 0, 0);
    }

    [Theory]
    [InlineData("7k/8/8/8/8/8/8/K7 w - -")]
    [InlineData("7k/8/8/8/8/8/8/K7 b - -")]
    public void FiftyMoveRuleDrawsOnTheMoveThatReachesItOnEitherSidesTurn(string fen)
    {
        var board = new Board(fen);
        // The text has no counters, so the count starts at 0: 99 plies leave the game open and the
        // next one brings FiftyMove to 100.
        for (int i = 0; i < 99; i++)
            Assert.True(board.MakeMoveWithCheck(KingStep(board)));
        Assert.Equal(BoardState.InProgress, board.State);
        int lastMover = board.SideToPlay;
        Assert.True(board.MakeMoveWithCheck(KingStep(board)));
        Assert.Equal(100, board.FiftyMove);
        Assert.Equal(BoardState.StaleMate, board.State);
        Assert.NotEqual(lastMover, board.SideToPlay);
        // The game is over, so even this ordinary king step is refused until the last move is
        // undone.
        Assert.False(board.MakeMoveWithCheck(KingStep(board)));
        board.UndoMove();
        Assert.Equal(BoardState.InProgress, board.State);
        Assert.True(board.MakeMoveWithCheck(KingStep(board)));
    }

    [Theory]
    [InlineData("rnbqkbnr/pppppppp/8/8/8/8/PPPPPPPP/RNBQKBNR w KQkq -", Defs.White)]
    [InlineData("rnbqkbnr/pppppppp/8/8/8/8/PPPPPPPP/RNBQKBNR b KQkq -", Defs.Black)]
    public void RepetitionDrawsOnTheMoveThatReachesItOnEitherSidesTurnAndUndoResumes(string fen, int lastMover)
    {
        var board = new Board(fen);
        // The side to play has to open the round, so the knights swap order when Black starts.
        var (out1, out2, back1, back2) = board.SideToPlay == Defs.White
            ? ((Squares.G1, Squares.F3), (Squares.G8, Squares.F6), (Squares.F3, Squares.G1), (Squares.F6, Squares.G8))
            : ((Squares.G8, Squares.F6), (Squares.G1, Squares.F3), (Squares.F6, Squares.G8), (Squares.F3, Squares.G1));
        (Squares From, Squares To)[] round = [out1, out2, back1, back2];
        int plies = 0;
        while (board.State == BoardState.InProgress)
        {
            var (from, to) = round[plies++ % 4];
            Assert.True(board.MakeMoveWithCheck(Move.Create((int)from, (int)to, board.GetPieceAt((int)from), 0, 0)));
            // Ends the loop with a failure if the repetition is not recognised in time.
            Assert.True(plies <= 13);
        }
        // The position after the first move comes back on plies 5, 9 and 13.
        Assert.Equal(13, plies);
        // The start position is back on plies 4, 8 and 12, but its first occurrence is not
        // compared, so it has only two matches by then. Ply 13 matches plies 1, 5 and 9 and is the
        // first with three.
        Assert.Equal(BoardState.Repetition, board.State);
        // 13 is odd, so the side that started also made the last move, and the turn has still
        // passed to the other.
        Assert.Equal(1 - lastMover, board.SideToPlay);
        Assert.False(board.MakeMoveWithCheck(board.FirstLegalMove()));
        board.UndoMove();
        Assert.Equal(BoardState.InProgress, board.State);
    }

    /// <summary>
    /// The same move ends the game and sets its result, with no separate call. In the third case
    /// the queen on B6 leaves the king on A8 without a move and without a check.
    /// </summary>
    [Theory]
    [InlineData("rnbqkbnr/pppp1ppp/8/4p3/6P1/5P2/PPPPP2P/RNBQKBNR b KQkq -", Squares.D8, Squares.H4, BoardState.WhiteMate)]
    [InlineData("6k1/5ppp/8/8/8/8/8/R5K1 w - -", Squares.A1, Squares.A8, BoardState.BlackMate)]
    [InlineData("k7/8/8/2Q5/8/8/8/7K w - -", Squares.C5, Squares.B6, BoardState.StaleMate)]
    public void MateAndStalemateAreSetByTheMoveThatMakesThem(string fen, Squares from, Squares to, BoardState expected)
    {
        var board = new Board(fen);
        int move = Move.Create((int)from, (int)to, board.GetPieceAt((int)from), board.GetPieceAt((int)to), 0);
        Assert.True(board.MakeMoveWithCheck(move));
        Assert.Equal(expected, board.State);
        board.UndoMove();
        Assert.Equal(BoardState.InProgress, board.State);
    }

    /// <summary>
    /// The bishop is pinned on the E file. Refusal has to leave the board exactly as it was, so the
    /// caller must not undo after a false.
    /// </summary>
    [Fact]
    public void MoveLeavingTheKingAttackedIsRefusedWithoutChange()
    {
        var board = new Board("4k3/4r3/8/8/8/8/4B3/4K3 w - -");
        string before = BoardSnapshot.Of(board);
        Assert.False(board.MakeMoveWithCheck(Move.Create((int)Squares.E2, (int)Squares.D3, Defs.WBishop, 0, 0)));
        Assert.Equal(before, BoardSnapshot.Of(board));
    }

    /// <summary>
    /// UndoMove sets the state back to InProgress, so a probe that makes and undoes moves could
    /// lose the result; mate has to survive these calls.
    /// </summary>
    [Fact]
    public void ProbingMovesOnAFinishedGameKeepsItFinished()
    {
        var board = new Board("6k1/5ppp/8/8/8/8/8/R5K1 w - -");
        board.MakeMoveWithCheck(Move.Create((int)Squares.A1, (int)Squares.A8, Defs.WRook, 0, 0));
        board.MoveExists(board.FirstLegalMove());
        board.GetPVLine(3);
        Assert.Equal(BoardState.BlackMate, board.State);
    }
}
