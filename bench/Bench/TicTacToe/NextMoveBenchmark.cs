using System.Diagnostics;
using GameAdd_TicTacToe;
using Platform;

namespace Bench.TicTacToe;

/// <summary>The computer's answer at hard on the 11x11 board; it must stay far below the 0.25 s answer delay.</summary>
public sealed class NextMoveBenchmark : IBenchmark
{
    private const int Size = 11;
    private const int RunLength = 6;
    private const int Samples = 20;
    private const int WarmUp = 5;

    public string Name => "tictactoe-nextmove";

    public void Run(TextWriter output)
    {
        output.WriteLine($"NextMove, hard, {Size}x{Size}, {Samples} positions each (goal < 30 ms)");
        // Let the JIT reach its optimised code before anything is timed.
        for (int seed = 0; seed < 10; seed++)
        {
            SelfPlay(40, seed);
        }
        foreach (int marks in new[] { 0, 20, 60, 100 })
        {
            Report(output, $"{marks,3} marks, scattered", seed => Scattered(marks, seed));
            Report(output, $"{marks,3} marks, self-play", seed => SelfPlay(marks, seed));
        }
    }

    private static void Report(TextWriter output, string label, Func<int, GameAdd_ChessAI> position)
    {
        var times = new List<double>(Samples);
        for (int i = 0; i < Samples + WarmUp; i++)
        {
            GameAdd_ChessAI adaptor = position(i);
            var clock = Stopwatch.StartNew();
            adaptor.NextMove(null);
            clock.Stop();
            if (i >= WarmUp)
            {
                times.Add(clock.Elapsed.TotalMilliseconds);
            }
        }
        times.Sort();
        output.WriteLine($"  {label}: median {times[times.Count / 2]:F2} ms, max {times[^1]:F2} ms");
    }

    private static GameAdd_ChessAI NewAdaptor(int seed)
    {
        GlobalVariable.maxDepth = 3;
        return new GameAdd_ChessAI(0, Size, RunLength, new RandomSource(seed));
    }

    /// <summary>Alternating marks at random cells: many lines are already decided, so the search cuts early.</summary>
    private static GameAdd_ChessAI Scattered(int marks, int seed)
    {
        GameAdd_ChessAI adaptor = NewAdaptor(seed);
        var random = new RandomSource(seed);
        List<int> cells = [.. Enumerable.Range(0, Size * Size)];
        random.Shuffle(cells);
        for (int i = 0; i < marks; i++)
        {
            adaptor.SetMove(cells[i] / Size, cells[i] % Size, i % 2 == 0 ? CaroBoard.Human : CaroBoard.Computer);
        }
        return adaptor;
    }

    /// <summary>Marks from the computer playing both sides (the hint for the human), as a real game builds up.</summary>
    private static GameAdd_ChessAI SelfPlay(int marks, int seed)
    {
        GameAdd_ChessAI adaptor = NewAdaptor(seed);
        for (int i = 0; i < marks; i++)
        {
            if (i % 2 == 0)
            {
                adaptor.NextMovePlayer(adaptor.OnPlayerTick);
            }
            else
            {
                adaptor.NextMove(null);
            }
        }
        return adaptor;
    }
}
