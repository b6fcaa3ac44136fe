/*
 * Stands in for an analytics back-end and notes each call in a list that several trackers can
 * share, so a test can check the order of calls across them.
 */
using DesignPattern;

namespace Shell.Tests.Analytics;

/// <summary>A tracker that writes what it receives into a shared list, tagged with its own name.</summary>
internal sealed class RecordingTracker(string name, List<string> log, bool failOnTopics = false) : IAnalytics
{
    public List<(string Name, string[] Values)> Events { get; } = new();

    public void Initilize() => log.Add($"{name}.Initilize");

    public void OnSendAnalytics(string analyticsName, ObserverParam? dataSend)
    {
        // Logged before the throw, so a failing tracker still shows that it was reached.
        log.Add($"{name}.{analyticsName}");
        if (failOnTopics) throw new InvalidOperationException("tracker broke");
    }

    public void OnTrackingEvent(string eventName, IReadOnlyList<string> paramValue)
    {
        log.Add($"{name}.event.{eventName}");
        // Copied, so a caller that reuses its list cannot change what was recorded.
        Events.Add((eventName, paramValue.ToArray()));
    }

    public void OnTrackingEvent(string eventName, int paramValue) => log.Add($"{name}.int.{eventName}");
}
