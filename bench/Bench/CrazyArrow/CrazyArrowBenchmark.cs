using System.Diagnostics;
using GameAdd_CrazyArrow;
using Platform;

namespace Bench;

/// <summary>
/// Frames of the crazy arrow scene, update plus draw submission, while its developer scenes play a level to the
/// win; then the fixed step with 18 arrows in the turning disc.
/// </summary>
public sealed class CrazyArrowBenchmark : IBenchmark
{
    private const int WarmUpFrames = 10;
    private const int MeasuredFrames = 900;
    private const int MeasuredSteps = 1_000;
    private const double StepGoalMilliseconds = 1.0;

    public string Name => "crazyarrow-frames";

    public void Run(TextWriter output)
    {
        foreach (var scene in new[] { "DevCrazyArrowWin", "DevCrazyArrowLevel29" })
            DevSceneFrames.Measure(output, new CrazyArrowGame(), scene, WarmUpFrames, MeasuredFrames);
        MeasureFullDisc(output);
    }

    private static void MeasureFullDisc(TextWriter output)
    {
        using var host = DevSceneFrames.Load(new CrazyArrowGame(), "DevCrazyArrowLevel29");
        host.RunFrame(1.0 / 60);
        var disc = SceneObject.FindFirstActive<GameAdd_CrazyArrow_CircleCenter>()!;
        disc.OnSpawArrowStart(18 - disc.Transform.ChildCount);
        var physics = PhysicsWorld2D.Of(host.World);
        var steps = new double[MeasuredSteps];
        var watch = new Stopwatch();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            disc.Transform.Angle -= 2.5f;
            watch.Restart();
            physics.FixedStep(0.02f);
            steps[i] = watch.Elapsed.TotalMilliseconds;
        }
        output.WriteLine($"physics step, {disc.Transform.ChildCount} arrows in the turning disc: {FrameTimes.From(steps).Against(StepGoalMilliseconds, unit: "step")}");
    }
}
