using System.Text.Json;

namespace Platform.Services.Analytics;

/// <summary>
/// The desktop's analytics client: ready after a short delay, and each event is appended as one JSON line to a
/// file in the user's data folder, so a user can see what would be sent.
/// </summary>
public sealed class SimulatedAnalyticsClient(string? filePath = null, double readyDelaySeconds = 1.0) : IAnalyticsClient
{
    public const string FileName = "analytics-events.jsonl";

    private readonly ServiceScheduler scheduler = ServiceScheduler.Current;
    private readonly JsonLinesFile file = new(filePath ?? System.IO.Path.Combine(DataFolder.Path, FileName));

    public string FilePath => file.FilePath;

    /// <summary>Returns once every event so far is in the file; they are written on a worker.</summary>
    public void WaitForWrites() => file.WaitForWrites();

    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        var result = new TaskCompletionSource<DependencyStatus>();
        scheduler.After(readyDelaySeconds, () => result.SetResult(DependencyStatus.Available));
        return result.Task;
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var p in parameters)
            values[p.Name] = p.Number is { } n ? JsonSerializer.SerializeToElement(n) : JsonSerializer.SerializeToElement(p.Text);
        file.AppendLater(new AnalyticsLine(DateTime.Now.ToString("O"), name, values));
    }

    private sealed record AnalyticsLine(string Time, string Event, Dictionary<string, JsonElement> Parameters);
}
