using DesignPattern;

namespace Shell.Tests.AppFlow;

/// <summary>An events back-end that keeps the names of the events it was handed.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Events { get; } = new();

    public void Initilize() { }
    public void OnSendAnalytics(string analyticsName, ObserverParam? dataSend) { }
    public void OnTrackingEvent(string eventName, IReadOnlyList<string> paramValue) => Events.Add(eventName);
    public void OnTrackingEvent(string eventName, int paramValue) => Events.Add(eventName);

    public int Count(string eventName) => Events.Count(e => e == eventName);
}
