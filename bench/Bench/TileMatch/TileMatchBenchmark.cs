/*
 * Times two things and prints each against its goal: solving every level under every fixed deal,
 * and running the game's scene. Solver collects one time per level and deal, then sorts them for
 * the median and the maximum. Frames runs the scene on a NullBackend and plays it through a
 * callback given to FrameTimes.Measure, which reaches the running game through GameMgr.Instance.
 */
using System.Diagnostics;
using Pelmora;
using Platform;
using Shell;
using TileMatchLevels;

namespace Bench.TileMatch;

/// <summary>
/// The level solver on every shipped level under each fixed deal (goal under 1 s each), and the frame cost of
/// the game's scene on the largest level while tiles go into the tray, clear and come back by undo.
/// </summary>
public sealed class TileMatchBenchmark : IBenchmark
{
    private const double SolverGoalMilliseconds = 1000;
    private const double FrameGoalMilliseconds = 4.0;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_200;
    private const int FramesPerPick = 15;

    public string Name => "tilematch";

    public void Run(TextWriter output)
    {
        Solver(output);
        Frames(output);
    }

    private static void Solver(TextWriter output)
    {
        var times = new List<(double Ms, string Where)>();
        foreach (var (file, index) in TileMatchLevelFiles.LoadAll().Select((f, i) => (f, i)))
        {
            var tiles = LevelLayout.Read(file.Text, out _)!.listData;
            // Built once per level and outside the clock, because it depends on the tiles alone;
            // the timed part is the deal and the search.
            var heap = new HeapModel(tiles);
            for (var seed = 1; seed <= Deals.Count; seed++)
            {
                var clock = Stopwatch.StartNew();
                var won = new Solver(heap, Deals.Deal(tiles.Count, seed)).Solve() is not null;
                times.Add((clock.Elapsed.TotalMilliseconds, $"level {index + 1} deal {seed}{(won ? "" : " LOST")}"));
            }
        }
        // Index Count / 2 takes the upper middle entry of an even count: of 10 times it is the
        // sixth.
        var sorted = times.OrderBy(t => t.Ms).ToList();
        output.WriteLine($"solver, {sorted.Count} level deals: median {sorted[sorted.Count / 2].Ms:F2} ms, " +
                         $"max {sorted[^1].Ms:F2} ms ({sorted[^1].Where}) (goal < {SolverGoalMilliseconds} ms) {(sorted[^1].Ms < SolverGoalMilliseconds ? "ok" : "OVER GOAL")}");
    }

    private static void Frames(TextWriter output)
    {
        var scenes = new SceneTable().Add("BenchTileMatch", 0, s => DevScene.Build(s, "tilematch-bench", TileMatchScene.Build, null,
            () => Prefs.SetInt(Pelmora.GameMgr.LevelKey, LevelGenerator.Levels)));
        using var host = new Host(new NullBackend(), scenes);
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("BenchTileMatch");
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, frame =>
        {
            if (frame % FramesPerPick != 0 || Pelmora.GameMgr.Instance is not { } game) return;
            // With five or more tiles in the tray the step is an undo, otherwise it picks the
            // first tile that is not grey. So no pick is made on a tray of five, and both paths
            // get measured.
            if (game.tileMatchingList.Count >= 5) game.TileBackFunc();
            else if (game.tileList.FirstOrDefault(t => !t.IsGrey) is { } tile) game.CaculatorTilePos(game.ValidPosition(tile.NameTil), tile);
        });
        output.WriteLine($"scene frames, level {LevelGenerator.Levels}, a pick or undo every {FramesPerPick} frames: {times.Against(FrameGoalMilliseconds)}");
    }
}
