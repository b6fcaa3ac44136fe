/*
 * Times the pair solver over the shipped levels and then the drawing of an expert board, printing
 * one line for each. The solver part is a single stopwatch run over each level line of each pack.
 * The frame part loads the board into a host with a null backend and lets the solver supply the
 * moves: its paths are flattened into a queue, and one queued cell goes to the board's rules ahead
 * of each timed frame. Solving and input therefore stay outside the frame times.
 */
using System.Diagnostics;
using DotConnectLevels;
using GameAdd_DotConnect;
using linkDot;
using Platform;
using Shell;

namespace Bench.DotConnect;

/// <summary>The pair solver over all 250 shipped levels (goal under 10 s), and the frame cost of the expert board while paths are drawn.</summary>
public sealed class DotConnectBenchmark : IBenchmark
{
    private const double SolverGoalSeconds = 10;
    private const double FrameGoalMilliseconds = 4.0;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_200;

    public string Name => "dotconnect";

    public void Run(TextWriter output)
    {
        Solver(output);
        Frames(output);
    }

    private static void Solver(TextWriter output)
    {
        // The clock also covers fetching, splitting and parsing the level text, so the goal
        // applies to more than the search.
        var clock = Stopwatch.StartNew();
        var solved = 0;
        for (var pack = 0; pack < PackPlan.Packs; pack++)
            foreach (var line in Datas.Split(LevelGenerator.PackText(pack)))
            {
                var level = LevelLine.Parse(line);
                var n = level.Size;
                // A cell is packed as x + y * n, so (3, 2) on a board 9 wide becomes 21; a null
                // solution counts as unsolved.
                if (new PairSolver(n, level.Dots.Select(d => (d.First.X + d.First.Y * n, d.Last.X + d.Last.Y * n))).Solve() is not null) solved++;
            }
        var seconds = clock.Elapsed.TotalSeconds;
        output.WriteLine($"solver over {PackPlan.Packs * PackPlan.LevelsPerPack} levels: {solved} solved in {seconds:F2} s (goal < {SolverGoalSeconds} s) " +
                         (seconds < SolverGoalSeconds ? "ok" : "OVER GOAL"));
    }

    /// <summary>The expert pack's first board; each frame the solver's next cell is pressed or hovered, the board rebuilt once won.</summary>
    private static void Frames(TextWriter output)
    {
        var scenes = new SceneTable().Add("BenchDotConnect", 0, s => DevScene.Build(s, "dotconnect-bench", DotGameScene.Build, null, () =>
        {
            GameData.difficulty = 4;
            GameData.getInstance().cLevel = 0;
        }));
        using var host = new Host(new NullBackend(), scenes);
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("BenchDotConnect");
        var moves = new Queue<(bool Press, int Cell)>();
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, _ =>
        {
            if (SceneObject.FindFirstActive<LinkDot>() is not { rules: { } rules } board) return;
            var data = GameData.getInstance();
            var n = GameData.bsize;
            if (data.isWin) board.init();
            // Refills only once the queue is empty; with no solution it stays empty and the frame
            // runs without input.
            if (moves.Count == 0)
                foreach (var path in new PairSolver(n, data.dotPoses.Select(d => (d.First.X + d.First.Y * n, d.Last.X + d.Last.Y * n))).Solve() ?? [])
                    for (var i = 0; i < path.Count; i++) moves.Enqueue((i == 0, path[i]));
            if (!moves.TryDequeue(out var move)) return;
            if (move.Press)
            {
                // The queue holds no releases, so the previous path is let go here before the next
                // one is pressed.
                rules.OnRelease();
                rules.OnPress(move.Cell % n, move.Cell / n);
            }
            else rules.OnHover(move.Cell % n, move.Cell / n);
        });
        output.WriteLine($"scene frames, expert 9 x 9, a path step every frame: {times.Against(FrameGoalMilliseconds)}");
    }
}
