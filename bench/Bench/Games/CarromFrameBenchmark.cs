/*
 * Prints the frame times of computer-against-computer carrom, then the cost of lone physics steps
 * on a reloaded table. Both parts share one host, and each match is set up in the same order: load
 * the scene, run one frame, start the match, then fetch CarromMgr.Instance again. Matches that end
 * during the measurement are replaced between timed frames.
 */
using System.Diagnostics;
using GameAdd_Carrom;
using Platform;
using Shell;

namespace Bench;

/// <summary>
/// Frames of the carrom scene, update plus draw submission, with two computer players shooting over the stand-in
/// shell; and the cost of one physics step with every coin and the striker moving just after the break.
/// </summary>
public sealed class CarromFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 6000;
    private const double FrameSeconds = 1.0 / 60;
    private const double GoalMilliseconds = 4.0;

    public string Name => "carrom-frames";

    public void Run(TextWriter output)
    {
        Rand.Seed(5);
        GameSettingMgr._Difficulty = Difficulty.Hard;
        var scenes = new SceneTable().Add(CarromScene.Name, 0, s => DevScene.Build(s, "CarromBench", CarromScene.Build));
        using var host = new Host(new NullBackend(), scenes);
        host.AddUi();
        host.AddWorldDrawing();
        host.AddPhysics();
        host.LoadNow(CarromScene.Name);
        host.RunFrame(FrameSeconds);
        MenuCarrom.Instance.StartMatch(false);
        var manager = CarromMgr.Instance;
        manager._player_1.IsAI = true;
        manager._player_2.IsAI = true;
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, FrameSeconds, _ =>
        {
            // Runs before the frame's stopwatch starts, so reloading is not timed; passing manager
            // by ref makes the next check look at the new match.
            if (manager.IsOver) Restart(host, ref manager);
        });
        // The verdict uses the 99th percentile, entry 5940 of the 6000 sorted times, so up to 59
        // slower frames can exceed the goal and still pass.
        output.WriteLine($"two computers: {times.Figures("frame")} (goal p99 < {GoalMilliseconds} ms) {(times.P99 < GoalMilliseconds ? "ok" : "OVER GOAL")}");
        output.WriteLine($"physics step, all 20 bodies moving after a break: {BreakStep(host)}");
    }

    private static void Restart(Host host, ref CarromMgr manager)
    {
        host.LoadNow(CarromScene.Name);
        host.RunFrame(FrameSeconds);
        MenuCarrom.Instance.StartMatch(false);
        manager = CarromMgr.Instance;
        manager._player_1.IsAI = true;
        manager._player_2.IsAI = true;
    }

    /// <summary>Fixed-step times on a fresh table: each round puts the 19 coins and the shooter's striker back and pushes them all.</summary>
    private static string BreakStep(Host host)
    {
        host.LoadNow(CarromScene.Name);
        host.RunFrame(FrameSeconds);
        MenuCarrom.Instance.StartMatch(false);
        // Two simulated seconds pass before the bodies are collected; _currentStriker must be set
        // by then.
        for (var i = 0; i < 120; i++) host.RunFrame(FrameSeconds);
        var manager = CarromMgr.Instance;
        var bodies = manager._pockets.Append(manager._currentStriker!.Body).ToList();
        // ToList takes the positions now; a lazy query would read them back after the bodies had
        // moved.
        var starts = bodies.Select(b => b.Position).ToList();
        var physics = PhysicsWorld2D.Current;
        var watch = new Stopwatch();
        var samples = new double[200];
        var random = new RandomSource(9);
        for (var round = 0; round < samples.Length; round++)
        {
            for (var i = 0; i < bodies.Count; i++)
            {
                // Resetting positions and speeds before the watch restarts gives each sample the
                // same layout and keeps the setup out of its time.
                bodies[i].Position = starts[i];
                bodies[i].Velocity = new System.Numerics.Vector2(random.Range(-6f, 6f), random.Range(-6f, 6f));
            }
            watch.Restart();
            physics.FixedStep((float)Time.FixedDeltaTime);
            samples[round] = watch.Elapsed.TotalMilliseconds;
        }
        return $"{bodies.Count} bodies, {FrameTimes.From(samples).Figures("step")}";
    }
}
