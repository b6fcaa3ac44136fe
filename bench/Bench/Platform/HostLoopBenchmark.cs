/*
 * Measures what the host spends on reaching 10,000 updates when the updates themselves do next to
 * nothing. The scene delegate creates the crowd while LoadNow runs, so building it stays out of
 * the measured frames.
 */
using Platform;

namespace Bench;

/// <summary>Frame cost of the host loop with 10,000 live objects, each with an updating component, and nothing drawn.</summary>
public sealed class HostLoopBenchmark : IBenchmark
{
    private const int ObjectCount = 10_000;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_000;
    private const double GoalMilliseconds = 2.0;

    public string Name => "host-loop";

    public void Run(TextWriter output)
    {
        var scenes = new SceneTable().Add("Crowd", 0, _ =>
        {
            for (var i = 0; i < ObjectCount; i++) new SceneObject("Idle " + i).AddComponent<Ticker>();
        });
        using var host = new Host(new NullBackend(), scenes);
        host.LoadNow("Crowd");
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60);
        output.WriteLine($"{ObjectCount} objects: {times.Against(GoalMilliseconds)}");
    }

    private sealed class Ticker : Component
    {
        /// <summary>
        /// One increment per object and frame, so the component's own work hardly adds to the
        /// loop's figure.
        /// </summary>
        private int ticks;

        protected override void Update() => ticks++;
    }
}
