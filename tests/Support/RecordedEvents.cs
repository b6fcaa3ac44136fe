/*
 * Collects events from both OnTrackingEvent overloads into one list in call order, integers turned
 * into text, for tests to read back. The other interface calls do nothing.
 */
using DesignPattern;
using Shell;

namespace Games.Testing;

/// <summary>An events back-end that keeps each named event with its strings.</summary>
public sealed class RecordedEvents : IAnalytics
{
    public List<(string Name, string[] Values)> Events { get; } = new();

    public void Initilize() { }
    public void OnSendAnalytics(string analyticsName, ObserverParam? dataSend) { }
    /// <summary>
    /// Copied, so later changes to the caller's list leave the record alone.
    /// </summary>
    public void OnTrackingEvent(string eventName, IReadOnlyList<string> paramValue) => Events.Add((eventName, paramValue.ToArray()));
    public void OnTrackingEvent(string eventName, int paramValue) => Events.Add((eventName, [paramValue.ToString()]));

    public IEnumerable<string[]> Named(string name) => Events.Where(e => e.Name == name).Select(e => e.Values);
}
