using System.Diagnostics;
using Platform;

namespace Bench;

/// <summary>Frame cost of the host loop with 10,000 live objects, each with an updating component, and nothing drawn.</summary>
public sealed class HostLoopBenchmark : IBenchmark
{
    private const int ObjectCount = 10_000;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_000;
    private const double GoalMilliseconds = 2.0;

    public string Name => "HostLoop";

    public void Run(TextWriter output)
    {
        var scenes = new SceneTable().Add("Crowd", 0, _ =>
        {
            for (var i = 0; i < ObjectCount; i++) new SceneObject("Idle " + i).AddComponent<Ticker>();
        });
        using var host = new Host(new NullBackend(), scenes);
        host.LoadNow("Crowd");
        for (var i = 0; i < WarmUpFrames; i++) host.RunFrame(1.0 / 60);

        var frameTimes = new double[MeasuredFrames];
        var watch = new Stopwatch();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            watch.Restart();
            host.RunFrame(1.0 / 60);
            frameTimes[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(frameTimes);
        var mean = frameTimes.Average();
        var p99 = frameTimes[(int)(MeasuredFrames * 0.99)];
        output.WriteLine($"{ObjectCount} objects: mean {mean:F3} ms/frame, median {frameTimes[MeasuredFrames / 2]:F3} ms, p99 {p99:F3} ms (goal < {GoalMilliseconds} ms) {(mean < GoalMilliseconds ? "ok" : "OVER GOAL")}");
    }

    private sealed class Ticker : Component
    {
        private int ticks;

        protected override void Update() => ticks++;
    }
}
