/*
 * Runs the monkey over the scenes with no display or sound and prints its overall event rate, then
 * one line per scene, slowest first.
 */
using System.Diagnostics;
using App.Monkey;
using Platform;

namespace Bench;

/// <summary>Events per second of the headless monkey over every scene, with the slowest frame each scene showed.</summary>
public sealed class MonkeyBenchmark : IBenchmark
{
    /// <summary>
    /// A fixed seed, so that runs are started with the same settings.
    /// </summary>
    private const int Seed = 2026;
    private const int EventsPerScene = 1_000;

    public string Name => "monkey";

    public void Run(TextWriter output)
    {
        using var display = new NullBackend();
        using var audio = new NullAudioDevice();
        var watch = Stopwatch.StartNew();
        // The run's own log goes to a null writer, which keeps console output out of the timing.
        var report = MonkeyRun.Run(new MonkeySettings(Seed, EventsPerScene), display, audio, TextWriter.Null);
        watch.Stop();
        output.WriteLine($"{report.Events} events over {report.Visits.Count} scenes in {watch.Elapsed.TotalSeconds:0.0} s: {report.Events / watch.Elapsed.TotalSeconds:0} events/s, {report.Failures} failures");
        // Failure is read only for a visit that is not Ok.
        foreach (var visit in report.Visits.OrderByDescending(v => v.SlowestFrame))
            output.WriteLine($"  {visit.Scene,-24} slowest frame {visit.SlowestFrame.TotalMilliseconds,8:0.0} ms{(visit.Ok ? "" : "  FAILED: " + visit.Failure!.Message)}");
    }
}
