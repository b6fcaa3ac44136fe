/*
 * Holds two benchmarks for the water sort game. The first generates the levels of each mode,
 * solves them one by one and reports the total time together with the slowest level. The second
 * loads a developer scene on a NullBackend and, every 20 frames, clicks a random legal pair of
 * tubes through LevelManager, so that pours are under way while frames are timed. Its random
 * source has a fixed seed, which keeps the choice of moves repeatable.
 */
using System.Diagnostics;
using GameAdd_WaterSort;
using Platform;
using Shell;
using WaterSortLevels;

namespace Bench.WaterSort;

/// <summary>The solver over every shipped level: total and worst time (goal: all 400 under 5 s).</summary>
public sealed class WaterSortSolverBenchmark : IBenchmark
{
    private const double GoalSeconds = 5;

    public string Name => "watersort-solver";

    public void Run(TextWriter output)
    {
        var levels = Enumerable.Range(0, LevelSelection.ModeCount).SelectMany(LevelGenerator.GenerateMode).ToList();
        // An untimed solve first, so that compiling the solver's code is not charged to the total
        // or to the first level.
        Solver.Solve(levels[^1]);
        var worst = (Level: 0, Ms: 0.0);
        var total = Stopwatch.StartNew();
        foreach (var level in levels)
        {
            var one = Stopwatch.StartNew();
            if (Solver.Solve(level) is null) output.WriteLine($"  level {level.no}: NO SOLUTION");
            if (one.Elapsed.TotalMilliseconds > worst.Ms) worst = (level.no, one.Elapsed.TotalMilliseconds);
        }
        total.Stop();
        output.WriteLine($"{levels.Count} levels solved in {total.Elapsed.TotalSeconds:F3} s (goal < {GoalSeconds} s) " +
                         $"{(total.Elapsed.TotalSeconds < GoalSeconds ? "ok" : "OVER GOAL")}; worst level {worst.Level}: {worst.Ms:F1} ms");
    }
}

/// <summary>Frames of the game's scene on a twelve-tube level while tubes keep pouring: update plus draw submission.</summary>
public sealed class WaterSortFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_800;
    private const double GoalMilliseconds = 4.0;

    public string Name => "watersort-frames";

    public void Run(TextWriter output)
    {
        var scenes = new SceneTable().AddGames([new WaterSortGame()]);
        using var backend = new NullBackend();
        using var host = new Host(backend, scenes);
        host.AddUi();
        host.AddWorldDrawing();
        // The developer scene brings a throwaway save and the stand-in shell the game's dialogs use.
        host.LoadNow("DevWaterSortTwoRows");
        var random = new RandomSource(4);
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, frame =>
        {
            if (frame % 20 == 0) PourSomething(random);
        });
        var p99 = times.P99;
        output.WriteLine($"{LevelManager.Instance?.Holders.Count} tubes, {LevelManager.Instance?.UndoCount} pours: {times.Figures("frame")} " +
                         $"(goal p99 < {GoalMilliseconds} ms) {(p99 < GoalMilliseconds ? "ok" : "OVER GOAL")}");
    }

    private static void PourSomething(RandomSource random)
    {
        // Skips this turn while a transfer is running or the level is not in play; the next try
        // comes 20 frames later.
        if (LevelManager.Instance is not { IsTransfer: false, CurrentState: LevelManager.State.Playing } manager) return;
        var tubes = manager.Holders;
        // Tests each ordered pair of different tubes, 12 x 11 = 132 for twelve tubes, since a pour
        // may be allowed one way and not the other.
        var moves = tubes.SelectMany(from => tubes.Where(to => to != from && PourRule.Allows(from.TopLiquid?.GroupId, to.TopLiquid?.GroupId, to.IsFull))
            .Select(to => (from, to))).ToList();
        if (moves.Count == 0) return;
        var (source, target) = moves[random.Range(0, moves.Count)];
        // The rule was checked in this direction, so the source has to be clicked before the
        // target.
        manager.OnClickHolder(source);
        manager.OnClickHolder(target);
    }
}
