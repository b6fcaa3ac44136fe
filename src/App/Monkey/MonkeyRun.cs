/*
 * Visits the chosen scenes one after another in build order and prints a line or a failure text
 * after each. A MonkeyFailure comes back inside the VisitResult, so one failed scene does not keep
 * the next from being visited. The visits share one hang watch, whose callback reports on the
 * visit last stored in a shared variable. AppRunner turns the returned report's failure count into
 * the exit code.
 */
using System.Text;
using Platform;

namespace App.Monkey;

/// <summary>Visits every scene of the table (or the one asked for) with the monkey and prints how each went.</summary>
public static class MonkeyRun
{
    public static MonkeyReport Run(MonkeySettings settings, IBackend display, IAudioDevice audio, TextWriter output)
    {
        var scenes = settings.Scenes().All
            .Where(s => settings.Scene is null || s.Name == settings.Scene)
            .OrderBy(s => s.BuildIndex)
            .ToList();
        MonkeyVisit? current = null;
        using var hangWatch = new HangWatch(settings.HangExit, () =>
        {
            // Runs on the hang watch's thread while the visit is stuck in a frame, so it reads the
            // visit through a volatile read and takes the events from its locked history. Before
            // the first visit there is nothing to report.
            if (Volatile.Read(ref current) is { } visit)
                settings.OnHang(FailureText(settings, visit.SceneName, visit.History.Count, $"a frame has run for over {settings.HangExit.TotalSeconds:0} s (a hang)", null, visit.History.Last, null));
        });
        var results = new List<VisitResult>();
        foreach (var scene in scenes)
        {
            // A closed window ends the run between visits, so the summary counts only the scenes
            // visited so far.
            if (display.CloseRequested) break;
            var visit = new MonkeyVisit(settings, scene, display, audio, hangWatch);
            Volatile.Write(ref current, visit);
            var result = visit.Run();
            results.Add(result);
            output.WriteLine(result.Failure is { } failure
                ? FailureText(settings, result.Scene, result.Events, failure.Message, failure.Detail, result.LastEvents, result.KeptFolder)
                : $"monkey: {result.Scene} ok, {result.Events} events, {result.Starts} start(s), slowest frame {result.SlowestFrame.TotalMilliseconds:0.0} ms");
        }
        var slow = results.Where(r => r.SlowestFrame > MonkeySettings.ReportedFrame).ToList();
        if (slow.Count > 0)
            output.WriteLine($"monkey: frames over {MonkeySettings.ReportedFrame.TotalMilliseconds:0} ms in " +
                string.Join(", ", slow.Select(r => $"{r.Scene} ({r.SlowestFrame.TotalMilliseconds:0} ms)")));
        var report = new MonkeyReport(results);
        output.WriteLine(report.Summary);
        return report;
    }

    private static string FailureText(MonkeySettings settings, string scene, int events, string reason, string? detail, IReadOnlyList<string> lastEvents, string? keptFolder)
    {
        var text = new StringBuilder();
        text.AppendLine($"monkey: FAILED in scene {scene} at event {events} (seed {settings.Seed}): {reason}");
        text.AppendLine($"  replay: {settings.ReplayCommand(scene)}");
        text.AppendLine($"  last {lastEvents.Count} events:");
        foreach (var line in lastEvents) text.AppendLine($"    {line}");
        // Each line ending gains four spaces, so a stack trace of several lines stays indented
        // under its heading.
        if (detail is not null) text.AppendLine($"  detail:{Environment.NewLine}    {detail.ReplaceLineEndings(Environment.NewLine + "    ")}");
        if (keptFolder is not null) text.AppendLine($"  data folder kept: {keptFolder}");
        return text.ToString().TrimEnd();
    }
}
