/*
 * Counts the positions reachable in a given number of plies and compares them with known totals,
 * so a missing or extra move at some depth shows up as a wrong number. Perft.Count gives the plain
 * count; CheckedPerft walks the same tree and also checks the board around each make and undo,
 * which is slower, so its default runs use smaller depths.
 */
using Chess;

namespace Games.Tests.Chess;

public class PerftTests
{
    [Theory]
    [InlineData(Positions.Start, new long[] { 20, 400, 8902 })]
    [InlineData(Positions.Kiwipete, new long[] { 48, 2039, 97862 })]
    [InlineData(Positions.RookEndgame, new long[] { 14, 191, 2812, 43238 })]
    [InlineData(Positions.Promotions, new long[] { 6, 264, 9467 })]
    [InlineData(Positions.Discovered, new long[] { 44, 1486, 62379 })]
    public void CheckedPerftMatchesKnownCountsWithInvariantsAtEveryNode(string fen, long[] counts)
    {
        var board = new Board(fen);
        var moves = new SMove[Defs.MaxDepth * Defs.MaxMoves];
        for (int depth = 1; depth <= counts.Length; depth++)
            Assert.Equal(counts[depth - 1], CheckedPerft(board, moves, depth));
    }

    [Theory]
    [InlineData(Positions.Start, 4, 197281)]
    [InlineData(Positions.RookEndgame, 5, 674624)]
    [InlineData(Positions.Promotions, 4, 422333)]
    public void PerftMatchesKnownCounts(string fen, int depth, long nodes)
    {
        Assert.Equal(nodes, new Perft().Count(new Board(fen), depth));
    }

    /// <summary>
    /// The trait lets a test run filter these slow cases by category.
    /// </summary>
    [Theory]
    [Trait("Category", "LongRunning")]
    [InlineData(Positions.Start, 5, 4865609)]
    [InlineData(Positions.Kiwipete, 4, 4085603)]
    [InlineData(Positions.Discovered, 4, 2103487)]
    public void DeepPerftMatchesKnownCounts(string fen, int depth, long nodes)
    {
        var board = new Board(fen);
        string before = BoardSnapshot.Of(board);
        Assert.Equal(nodes, new Perft().Count(board, depth));
        // One comparison at the root is enough to see whether the whole walk was undone.
        Assert.Equal(before, BoardSnapshot.Of(board));
    }

    [Fact]
    [Trait("Category", "LongRunning")]
    public void CheckedPerftOfKiwipeteAtDepthFour()
    {
        var board = new Board(Positions.Kiwipete);
        Assert.Equal(4085603, CheckedPerft(board, new SMove[Defs.MaxDepth * Defs.MaxMoves], 4));
    }

    /// <summary>Perft that checks the board after every make and that every undo restores all of it.</summary>
    private static long CheckedPerft(Board board, SMove[] moves, int depth)
    {
        // Each depth writes to its own slice of the shared array, so a deeper call does not
        // overwrite the list still being looped over above it. Depth must be at least 1, where the
        // recursion stops, and below MaxDepth for the slice to fit.
        int start = depth * Defs.MaxMoves;
        int count = MoveGen.GenerateMoves(board, moves, start, 0);
        string before = BoardSnapshot.Of(board);
        long nodes = 0;
        for (int i = start; i < start + count; i++)
        {
            board.MakeMove(moves[i].move);
            BoardSnapshot.AssertConsistent(board);
            // The generator also lists moves that leave the king attacked. They are made and
            // checked like the others but add no nodes, and they must still be undone.
            if (!board.MoveWasIllegal())
                nodes += depth == 1 ? 1 : CheckedPerft(board, moves, depth - 1);
            board.UndoMove();
            Assert.Equal(before, BoardSnapshot.Of(board));
        }
        return nodes;
    }
}
