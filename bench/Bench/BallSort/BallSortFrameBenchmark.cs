/*
 * Plays the ball sort scene on a headless host and reports two costs: frames during play, and
 * level rebuilds. Presses turns the solver's moves into tube numbers, and the per-frame callback
 * feeds them to TubeManager one at a time. When the level is won or the presses run out, the
 * callback rebuilds the level and starts a fresh sequence. Rebuild times from play and from the
 * closing loop go into one list, which is sorted for the summary.
 */
using System.Diagnostics;
using BallSort;
using Platform;
using Shell;

namespace Bench;

/// <summary>
/// Update plus draw submission of the ball sort scene on its largest board (13 tubes and the extra one), while the
/// solver's moves are played by presses, balls fly and the level restarts when won.
/// </summary>
public sealed class BallSortFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 3000;
    private const int FramesPerPress = 6;
    private const double GoalMilliseconds = 4;
    private const int Rebuilds = 30;

    public string Name => "ballsort-frames";

    public void Run(TextWriter output)
    {
        // Set before the scene loads, because the level files are read from under this root.
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        var scenes = new SceneTable().Add(BallSortScene.Name, 0, scene => DevScene.Build(scene, "ballsort-bench", BallSortScene.Build, prepareSave: () =>
        {
            Prefs.SetInt(Data.DataLevel, 599);
            Prefs.SetString(Data.TutorialDone, Data.TutorialDoneValue);
        }));
        using var host = new Host(new NullBackend(), scenes);
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow(BallSortScene.Name);
        host.RunFrame(1 / 60.0);
        GameSpawn.Instance._addTube();
        var presses = Presses();
        var rebuilds = new List<double>();
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1 / 60.0, frame =>
        {
            // A press due while balls are moving is skipped before MoveNext is reached, so the
            // sequence loses nothing and resumes at the next sixth frame.
            if (frame % FramesPerPress != 0 || TubeManager.Instance.IsMoving) return;
            // MoveNext both tests for and steps to the next press, so Current below is valid only
            // after this line. A win is checked first.
            if (TubeManager.Instance.BoolCheckWin() || !presses.MoveNext())
            {
                var watch = Stopwatch.StartNew();
                EventManager.Instance.CreatLevel();
                rebuilds.Add(watch.Elapsed.TotalMilliseconds);
                // The rebuilt board is back at its starting position, so the moves must start over
                // too.
                presses = Presses();
                return;
            }
            var tube = TubeManager.Instance.TubeList[presses.Current];
            // Raised by the collider's offset so that the press lands on the tube's collider.
            TubeManager.Instance.OnTouchDown(tube.Transform.Position + new System.Numerics.Vector3(0, Tube.ColliderOffsetY, 0));
        });
        output.WriteLine($"ball sort scene, 14 tubes, playing: {times.Figures("frame")} (goal p99 < {GoalMilliseconds} ms) " +
            $"{(times.P99 < GoalMilliseconds ? "ok" : "OVER GOAL")}");
        for (var i = 0; i < Rebuilds; i++)
        {
            var watch = Stopwatch.StartNew();
            EventManager.Instance.CreatLevel();
            rebuilds.Add(watch.Elapsed.TotalMilliseconds);
            host.RunFrame(1 / 60.0);
        }
        // Sorting puts the median in the middle and the slowest last. The loop above adds 30
        // entries, so the list is never empty.
        rebuilds.Sort();
        output.WriteLine($"level rebuild (file read, board built), {rebuilds.Count} times: median {rebuilds[rebuilds.Count / 2]:F3} ms, slowest {rebuilds[^1]:F3} ms");
    }

    /// <summary>The tubes to press, two per move of the solver's win.</summary>
    private static IEnumerator<int> Presses()
    {
        // An unsolved level gives an empty sequence, which makes the callback rebuild at its next
        // turn. A move from tube 2 to tube 5 becomes the presses 2, 5.
        var moves = LevelSolver.Solve(ReadText.Instance.GetLevel()!) ?? [];
        return moves.SelectMany(m => new[] { m.From, m.To }).GetEnumerator();
    }
}
