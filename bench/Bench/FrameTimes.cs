using System.Diagnostics;
using Platform;

namespace Bench;

/// <summary>Per-frame times of a host run after a warm-up, sorted, with the figures the frame benchmarks print.</summary>
internal sealed class FrameTimes
{
    private readonly double[] sorted;

    private FrameTimes(double[] sorted)
    {
        this.sorted = sorted;
        Mean = sorted.Average();
    }

    public double Mean { get; }
    public double Median => sorted[sorted.Length / 2];
    public double P99 => sorted[(int)(sorted.Length * 0.99)];

    /// <summary>Figures of times measured elsewhere, in milliseconds.</summary>
    public static FrameTimes From(double[] milliseconds)
    {
        var sorted = (double[])milliseconds.Clone();
        Array.Sort(sorted);
        return new FrameTimes(sorted);
    }

    /// <summary>
    /// Runs <paramref name="warmUpFrames"/> untimed frames, then times each of <paramref name="measuredFrames"/> frames;
    /// <paramref name="beforeFrame"/> runs ahead of each timed frame, outside its time.
    /// </summary>
    public static FrameTimes Measure(Host host, int warmUpFrames, int measuredFrames, double deltaTime, Action<int>? beforeFrame = null)
    {
        for (var i = 0; i < warmUpFrames; i++) host.RunFrame(deltaTime);

        var times = new double[measuredFrames];
        var watch = new Stopwatch();
        for (var i = 0; i < measuredFrames; i++)
        {
            beforeFrame?.Invoke(i);
            watch.Restart();
            host.RunFrame(deltaTime);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return new FrameTimes(times);
    }

    /// <summary>"mean … ms/<paramref name="unit"/>, median … ms, p99 … ms".</summary>
    public string Figures(string unit) => $"mean {Mean:F3} ms/{unit}, median {Median:F3} ms, p99 {P99:F3} ms";

    /// <summary>The figures, the goal and whether the mean meets it.</summary>
    public string Against(double goalMilliseconds, string unit = "frame") =>
        $"{Figures(unit)} (goal < {goalMilliseconds} ms) {Verdict(goalMilliseconds)}";

    public string Verdict(double goalMilliseconds) => Mean < goalMilliseconds ? "ok" : "OVER GOAL";
}
