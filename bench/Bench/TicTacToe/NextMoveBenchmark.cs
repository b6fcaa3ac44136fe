using System.Diagnostics;
using GameAdd_TicTacToe;
using Platform;

namespace Bench.TicTacToe;

/// <summary>The computer's answer at hard on the 11x11 board; it must stay far below the 0.25 s answer delay.</summary>
public sealed class NextMoveBenchmark : IBenchmark
{
    private const int Size = 11;
    private const int RunLength = 6;
    private const int Repeats = 30;
    private const int WarmUp = 10;

    public string Name => "tictactoe-nextmove";

    public void Run(TextWriter output)
    {
        output.WriteLine($"NextMove, hard, {Size}x{Size}, {Repeats} positions each (goal < 30 ms)");
        foreach (int marks in new[] { 0, 20, 60, 100 })
        {
            var times = new List<double>(Repeats);
            for (int i = 0; i < Repeats + WarmUp; i++)
            {
                GameAdd_ChessAI adaptor = Position(marks, seed: i);
                var clock = Stopwatch.StartNew();
                adaptor.NextMove(null);
                clock.Stop();
                // The first runs warm up the JIT.
                if (i >= WarmUp)
                {
                    times.Add(clock.Elapsed.TotalMilliseconds);
                }
            }
            times.Sort();
            output.WriteLine($"  {marks,3} marks: median {times[times.Count / 2]:F2} ms, max {times[^1]:F2} ms");
        }
    }

    /// <summary>A board with the given number of alternating marks at seeded random cells.</summary>
    private static GameAdd_ChessAI Position(int marks, int seed)
    {
        GlobalVariable.maxDepth = 3;
        var adaptor = new GameAdd_ChessAI(0, Size, RunLength, new RandomSource(seed));
        var random = new Random(seed);
        List<(int x, int y)> cells = [.. Enumerable.Range(0, Size * Size).Select(i => (i / Size, i % Size)).OrderBy(_ => random.Next())];
        for (int i = 0; i < marks; i++)
        {
            adaptor.SetMove(cells[i].x, cells[i].y, i % 2 == 0 ? CaroBoard.Human : CaroBoard.Computer);
        }
        return adaptor;
    }
}
