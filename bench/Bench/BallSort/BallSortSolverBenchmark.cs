/*
 * Loads the levels of both level files into one list, solves each once under a single stopwatch,
 * and prints the total time with the spread of visited states. Loading happens before the watch
 * starts, so only solving is timed.
 */
using System.Diagnostics;
using BallSort;
using Platform;

namespace Bench;

/// <summary>The level solver on every shipped ball sort level: total time and the positions it visits per level.</summary>
public sealed class BallSortSolverBenchmark : IBenchmark
{
    private const double GoalSeconds = 10;

    public string Name => "ballsort-solver";

    public void Run(TextWriter output)
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        var levels = new[] { LevelSource.FirstFile, LevelSource.LaterFile }.SelectMany(f => LevelSource.Load(f)!.levels).ToList();
        var states = new List<int>();
        var unsolved = 0;
        var watch = Stopwatch.StartNew();
        foreach (var level in levels)
        {
            // The visited count is kept for unsolved levels as well, so the list holds one entry
            // per level.
            if (LevelSolver.Solve(level, 2_000_000, out var visited) is null) unsolved++;
            states.Add(visited);
        }
        watch.Stop();
        states.Sort();
        // The verdict needs both the time goal and no unsolved level: one failure prints OVER GOAL
        // however fast the run was.
        output.WriteLine($"{levels.Count} levels in {watch.Elapsed.TotalSeconds:F2} s ({watch.Elapsed.TotalMilliseconds / levels.Count:F2} ms/level), " +
            $"states per level mean {states.Average():F0}, median {states[states.Count / 2]}, max {states[^1]}; unsolved {unsolved} " +
            $"(goal < {GoalSeconds} s) {(watch.Elapsed.TotalSeconds < GoalSeconds && unsolved == 0 ? "ok" : "OVER GOAL")}");
    }
}
