/*
 * Tests the engine's search and evaluation on a bare board, with no scene; FakeGameManager
 * supplies the depth and records the clips played. Searcher gives each test a search, the board it
 * works on and the manager. The board is shared, so a move the test makes is seen by the next
 * SearchPosition. The clock stands still, which leaves the depth to end a search unless the
 * thinking time is 0 or a test swaps in another clock.
 */
using Chess;

namespace Games.Tests.Chess;

public class SearchTests
{
    /// <summary>A search on a clock that stands still: it ends at its depth, or at once past depth 1 with no thinking time.</summary>
    private static (AI Search, Board Board, FakeGameManager Manager) Searcher(string fen, int deep, int thinkingTime = 60)
    {
        var manager = new FakeGameManager(deep);
        var board = new Board(fen);
        return (new AI(board, manager) { ThinkingTime = thinkingTime, Clock = new StoppedSearchClock() }, board, manager);
    }

    private static string Name(int move) => FEN.SquareName(Move.From(move)) + FEN.SquareName(Move.To(move));

    /// <summary>
    /// A back-rank mate for each colour, then a mate in two where either rook may first take the
    /// seventh rank, so both moves are accepted.
    /// </summary>
    [Theory]
    [InlineData("6k1/5ppp/8/8/8/8/8/R5K1 w - -", 2, "a1a8")]
    [InlineData("r5k1/8/8/8/8/8/5PPP/6K1 b - -", 2, "a8a1")]
    [InlineData("7k/8/8/8/8/8/R7/1R4K1 w - -", 4, "b1b7", "a2a7")]
    public void FindsTheMate(string fen, int deep, params string[] mates)
    {
        var (search, board, _) = Searcher(fen, deep);
        int move = search.SearchPosition();
        Assert.Contains(Name(move), mates);
        // Scores beyond 32767 are mate scores: the depth still left is added, so a mate found
        // sooner scores higher.
        Assert.True(search.Iterations[^1].Score > 32767);
        Assert.True(board.MakeMoveWithCheck(move));
    }

    [Fact]
    public void MateInTwoIsPlayedOutAgainstEveryReply()
    {
        var (search, board, _) = Searcher("7k/8/8/8/8/8/R7/1R4K1 w - -", 4);
        Assert.True(board.MakeMoveWithCheck(search.SearchPosition()));
        // After either rook move the king on h8 can go only to g8, so the first legal move is
        // Black's only reply.
        Assert.True(board.MakeMoveWithCheck(board.FirstLegalMove()));
        Assert.True(board.MakeMoveWithCheck(search.SearchPosition()));
        Assert.Equal(BoardState.BlackMate, board.State);
    }

    /// <summary>
    /// In the first two cases White is already mated, which scores -(32767 + depth): -32770 at
    /// depth 3 and -32768 at depth 1. The last is a stalemate and scores 0.
    /// </summary>
    [Theory]
    [InlineData("rnb1kbnr/pppp1ppp/8/4p3/6Pq/5P2/PPPPP2P/RNBQKBNR w KQkq -", 3, -(32767 + 3))]
    [InlineData("rnb1kbnr/pppp1ppp/8/4p3/6Pq/5P2/PPPPP2P/RNBQKBNR w KQkq -", 1, -(32767 + 1))]
    [InlineData("k7/8/1Q6/8/8/8/8/7K b - -", 3, 0)]
    public void MatedAndStalematedScores(string fen, int depth, int expected)
    {
        var (search, _, _) = Searcher(fen, 10);
        Assert.Equal(expected, search.AlphaBeta(-5_000_000, 5_000_000, depth));
    }

    [Fact]
    public void RepeatedPositionScoresAsADrawEvenWhenAQueenUp()
    {
        var (search, board, _) = Searcher("4k3/8/8/8/8/8/8/Q3K3 w - -", 10);
        // Shows that White's extra queen counts before the repetition, so the 0 below can only
        // come from the repeated position.
        Assert.True(search.AlphaBeta(-5_000_000, 5_000_000, 2) > 500);
        (Squares, Squares)[] round = [(Squares.E1, Squares.D1), (Squares.E8, Squares.D8), (Squares.D1, Squares.E1), (Squares.D8, Squares.E8)];
        // One round moves each king aside and back, which restores the position; four rounds
        // repeat it often enough to count as a draw.
        for (int i = 0; i < 4; i++)
            foreach (var (from, to) in round)
                board.MakeMove(Move.Create((int)from, (int)to, board.GetPieceAt((int)from), 0, 0));
        Assert.True(board.IsRepetition());
        Assert.Equal(0, search.AlphaBeta(-5_000_000, 5_000_000, 2));
    }

    [Fact]
    public void DepthTwoRunsExactlyTwoIterationsAndPlaysThePrincipalVariation()
    {
        var (search, board, _) = Searcher(global::Chess.FEN.Default, 2);
        int move = search.SearchPosition();
        Assert.Equal(2, search.IterationCount);
        Assert.Equal([1, 2], search.Iterations.ToArray().Select(i => i.Depth));
        // The principal variation is left on the board object after the search, and its first move
        // is the one returned.
        Assert.Equal(board.PvArray[0], move);
        Assert.True(board.MoveExists(move));
    }

    /// <summary>
    /// The first two cases end at depth 4; the last two have no thinking time and must break off in
    /// the middle of the tree, where moves still have to be taken back.
    /// </summary>
    [Theory]
    [InlineData(Positions.Start, 4, 60)]
    [InlineData(Positions.Kiwipete, 4, 60)]
    [InlineData(Positions.Kiwipete, 10, 0)]
    [InlineData(Positions.Promotions, 10, 0)]
    public void BoardIsBitIdenticalAfterASearchAndAfterATimeOut(string fen, int deep, int thinkingTime)
    {
        var (search, board, manager) = Searcher(fen, deep, thinkingTime);
        string before = BoardSnapshot.Of(board);
        int move = search.SearchPosition();
        Assert.Equal(before, BoardSnapshot.Of(board));
        Assert.True(board.MoveExists(move));
        bool timedOut = thinkingTime == 0;
        Assert.Equal(timedOut, search.RunOutOfTime);
        // The tap clip is played only when the search runs out of time.
        Assert.Equal(timedOut ? [ChessClips.Tap] : [], manager.ClipsPlayed);
    }

    [Fact]
    public void TimeOutStillPlaysTheMoveOfDepthOne()
    {
        var (search, _, _) = Searcher(Positions.Kiwipete, 10, thinkingTime: 0);
        int move = search.SearchPosition();
        Assert.True(search.RunOutOfTime);
        Assert.True(search.IterationCount >= 1);
        // The clock is not read during depth 1, so one iteration is complete even with no time,
        // and its best move is there to play.
        Assert.Equal(search.Iterations[^1].BestMove, move);
        Assert.NotEqual(0, move);
    }

    [Fact]
    public void AThinkingTimeOnASteppedClockEndsTheSearchAfterTheSameNodesEveryTime()
    {
        const int steps = 5;
        (AI Search, int Move) Run()
        {
            // The thinking time is in seconds, so 5 of them last about five reads of a clock that
            // gains one second per read.
            var (search, _, _) = Searcher(Positions.Kiwipete, AI.MaxSearchDepth, thinkingTime: steps);
            search.Clock = new SteppedSearchClock(TimeSpan.FromSeconds(1));
            return (search, search.SearchPosition());
        }

        var (first, move) = Run();
        var (second, again) = Run();
        Assert.True(first.RunOutOfTime);
        Assert.Equal(move, again);
        Assert.Equal(first.Nodes, second.Nodes);
        // Nodes of depth 1 are taken off because the clock is not read there. The rest may reach 7
        // * 1024 = 7168, which leaves two reads of slack.
        Assert.True(first.Nodes - first.Iterations[0].Nodes <= (steps + 2) * 1024, $"{first.Nodes} nodes");
    }

    [Fact]
    public void NoLegalMoveGivesNoMove()
    {
        var (search, _, _) = Searcher("k7/8/1Q6/8/8/8/8/7K b - -", 4);
        // Black is stalemated, and a move of 0 stands for no move.
        Assert.Equal(0, search.SearchPosition());
    }

    [Fact]
    public void SearchAllocatesNothing()
    {
        var (search, _, _) = Searcher(Positions.Kiwipete, 4);
        // A first search outside the measurement, so that one-time allocations do not count
        // against the second.
        search.SearchPosition();
        long before = GC.GetAllocatedBytesForCurrentThread();
        search.SearchPosition();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void PickBestMoveTakesTheLastOfEqualScores()
    {
        var (search, _, _) = Searcher(global::Chess.FEN.Default, 2);
        search.Moves[0] = new SMove(11, 5);
        search.Moves[1] = new SMove(12, 9);
        search.Moves[2] = new SMove(13, 9);
        search.Moves[3] = new SMove(14, 1);
        // Of the scores 5, 9, 9 and 1 the later 9, at index 2, wins and is swapped with index 0,
        // so move 11 ends up at index 2.
        search.PickBestMove(0, 4);
        Assert.Equal(13, search.Moves[0].move);
        Assert.Equal(11, search.Moves[2].move);
    }

    [Fact]
    public void EvaluationIsSymmetricAndUsesThePieceSquareTables()
    {
        var board = new Board(global::Chess.FEN.Default);
        Assert.Equal(0, Evaluation.Evaluate(board));
        board.MakeMove(Move.Create((int)Squares.G1, (int)Squares.F3, Defs.WKnight, 0, 0));
        // No material has changed, so the 50 comes from the knight's better square; Black's
        // mirrored move then brings the score back to 0.
        Assert.Equal(50, Evaluation.Evaluate(board));
        board.MakeMove(Move.Create((int)Squares.G8, (int)Squares.F6, Defs.BKnight, 0, 0));
        Assert.Equal(0, Evaluation.Evaluate(board));
        for (int sq = 0; sq < 64; sq++)
            Assert.Equal(Evaluation.BlackKnightSquareTable[sq], Evaluation.WhiteKnightSquareTable[Defs.Mirror64[sq]]);
    }
}
