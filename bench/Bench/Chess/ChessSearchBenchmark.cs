/*
 * Runs the chess AI on three positions without a scene, with BenchGameManager supplying the depth.
 * After a warm-up pass, each position is searched three times: to a profile depth with a generous
 * time limit, then at the normal and hard depths with the computer's own limit. Search wraps each
 * run and returns the finished AI, whose iterations and totals are printed, with the garbage
 * collections counted around it.
 */
using Chess;

namespace Bench.Chess;

/// <summary>Search cost per iteration, the difficulty levels against their time budgets, and garbage collections while searching.</summary>
public sealed class ChessSearchBenchmark : IBenchmark
{
    private const int NormalDepth = 4;
    private const int HardDepth = 10;
    private const int ComputerThinkingTime = 3;
    private const int ProfileDepth = 7;

    private static readonly (string Name, string Fen)[] Positions =
    [
        ("start", FEN.Default),
        ("kiwipete", "r3k2r/p1ppqpb1/bn2pnp1/3PN3/1p2P3/2N2Q1p/PPPBBPPP/R3K2R w KQkq -"),
        ("middlegame", "r1bq1rk1/pp2bppp/2n1pn2/3p4/2PP4/2N1PN2/PP2BPPP/R2QKB1R w KQ - 0 8"),
    ];

    public string Name => "chess-search";

    public void Run(TextWriter output)
    {
        // Warm-up so the figures show the optimised code, not the first compilation.
        foreach (var (_, fen) in Positions)
            Search(fen, 6, 60);
        foreach (var (name, fen) in Positions)
        {
            output.WriteLine($"{name}: iterations to depth {ProfileDepth}");
            var (search, gcs) = Search(fen, ProfileDepth, 600);
            // A zero iteration lets the first row go through the same subtraction as the rest.
            var previous = new SearchIteration(0, 0, 0, 0, TimeSpan.Zero);
            foreach (var it in search.Iterations)
            {
                // Nodes and elapsed time are running totals, so each row prints the difference:
                // totals of 1,000 and then 5,000 give 4,000 nodes for the second depth.
                output.WriteLine($"  depth {it.Depth}: {it.Nodes - previous.Nodes,10} nodes {(it.Elapsed - previous.Elapsed).TotalMilliseconds,8:F1} ms"
                    + $"  (total {it.Elapsed.TotalMilliseconds,7:F1} ms)  score {it.Score,6}  best {Describe(it.BestMove)}");
                previous = it;
            }
            double nps = search.Nodes / search.Elapsed.TotalSeconds;
            output.WriteLine($"  {nps / 1e6:F2} M nodes/s, garbage collections during the search: {gcs}");

            var (normal, normalGcs) = Search(fen, NormalDepth, ComputerThinkingTime);
            output.WriteLine($"  normal (depth {NormalDepth}): {normal.Elapsed.TotalMilliseconds:F0} ms, {normal.Nodes} nodes, GCs {normalGcs}");
            var (hard, hardGcs) = Search(fen, HardDepth, ComputerThinkingTime);
            int reached = hard.IterationCount == 0 ? 0 : hard.Iterations[^1].Depth;
            // The gap between the two times is work on a depth that did not finish: completed at
            // 1800 ms and stopped at 3000 ms means 1200 ms went into it.
            output.WriteLine($"  hard (depth {HardDepth}, {ComputerThinkingTime} s): completed depth {reached} in {hard.Iterations[^1].Elapsed.TotalMilliseconds:F0} ms, "
                + $"stopped at {hard.Elapsed.TotalMilliseconds:F0} ms, GCs {hardGcs}");
        }
    }

    private static (AI Search, int Collections) Search(string fen, int deep, int thinkingTime)
    {
        // Each call builds its own AI and board, so node counts and iterations belong to this
        // search alone.
        var search = new AI(new Board(fen), new BenchGameManager(deep)) { ThinkingTime = thinkingTime };
        // The counts cover the whole process. A collection of a higher generation also raises the
        // lower counts, so one of generation 2 adds 3, while 0 means that none ran.
        int before = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        search.SearchPosition();
        int after = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        return (search, after - before);
    }

    /// <summary>
    /// A move of 0 stands for no move and prints as a dash.
    /// </summary>
    private static string Describe(int move) => move == 0 ? "-" : FEN.SquareName(Move.From(move)) + FEN.SquareName(Move.To(move));
}
