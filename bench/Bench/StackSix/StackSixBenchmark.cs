using System.Diagnostics;
using GameAdd_StackSix;
using Platform;

namespace Bench;

/// <summary>
/// Frames of the stack six scene, update plus draw submission, while its developer scenes build level 32 and tap a
/// tower down to the win; then the fixed step with all 18 blocks of level 32 falling.
/// </summary>
public sealed class StackSixBenchmark : IBenchmark
{
    private const int WarmUpFrames = 5;
    private const int MeasuredFrames = 900;
    private const int MeasuredSteps = 150;
    private const double StepGoalMilliseconds = 1.0;

    public string Name => "stacksix-frames";

    public void Run(TextWriter output)
    {
        foreach (var scene in new[] { "DevStackSixWin", "DevStackSixLevel32", "DevStackSixFalling" })
            DevSceneFrames.Measure(output, new StackSixGame(), scene, WarmUpFrames, MeasuredFrames);
        MeasureFallingTower(output);
    }

    /// <summary>Level 32 with every box freed at once and the ground taken away, so all 18 blocks fall together.</summary>
    private static void MeasureFallingTower(TextWriter output)
    {
        using var host = DevSceneFrames.Load(new StackSixGame(), "DevStackSixLevel32");
        for (var i = 0; i < 30; i++) host.RunFrame(1.0 / 60);
        var boxes = SceneObject.FindAllActive<Box>();
        foreach (var box in boxes) box._rigid2D!.Constraints = RigidbodyConstraints2D.None;
        SceneObject.DestroyImmediate(SceneObject.Find(Poligon.GroundName));
        var physics = PhysicsWorld2D.Of(host.World);
        var steps = new double[MeasuredSteps];
        var watch = new Stopwatch();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            watch.Restart();
            physics.FixedStep(0.02f);
            steps[i] = watch.Elapsed.TotalMilliseconds;
        }
        output.WriteLine($"physics step, {boxes.Length} boxes of 18 blocks and the hexagon falling: {FrameTimes.From(steps).Against(StepGoalMilliseconds, unit: "step")}");
    }
}
