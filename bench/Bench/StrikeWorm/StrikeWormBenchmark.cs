using System.Diagnostics;
using GameAdd_StrikeWorm;
using Platform;

namespace Bench;

/// <summary>
/// Frames of the strike worm scene, update plus draw submission: the start developer scene as it plays, then half a
/// minute of rows with a worm that touches nothing, and the fixed step with a screen full of rows.
/// </summary>
public sealed class StrikeWormBenchmark : IBenchmark
{
    private const int WarmUpFrames = 10;
    private const int MeasuredFrames = 1_800;
    private const int MeasuredSteps = 1_000;
    private const double StepGoalMilliseconds = 1.0;
    private const string Scene = "DevStrikeWormStart";

    public string Name => "strikeworm-frames";

    public void Run(TextWriter output)
    {
        DevSceneFrames.Measure(output, new StrikeWormGame(), Scene, WarmUpFrames, MeasuredFrames);
        using var host = DevSceneFrames.Load(new StrikeWormGame(), Scene);
        host.RunFrame(1.0 / 60);
        foreach (var c in Move.Instance!.GetComponents<Collider2D>()) c.Enabled = false;
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60);
        output.WriteLine($"{Scene}, rows for 30 s: {times.Figures("frame")} (goal p99 < {DevSceneFrames.FrameGoalMilliseconds} ms) {(times.P99 < DevSceneFrames.FrameGoalMilliseconds ? "ok" : "OVER GOAL")}");

        var physics = PhysicsWorld2D.Of(host.World);
        var steps = new double[MeasuredSteps];
        var watch = new Stopwatch();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            watch.Restart();
            physics.FixedStep(0.02f);
            steps[i] = watch.Elapsed.TotalMilliseconds;
        }
        output.WriteLine($"physics step, {physics.Colliders.Count} colliders with a screen of rows: {FrameTimes.From(steps).Against(StepGoalMilliseconds, unit: "step")}");
    }
}
