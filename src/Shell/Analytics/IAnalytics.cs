using DesignPattern;

namespace Shell;

/// <summary>One analytics back-end as the analytics manager drives it.</summary>
public interface IAnalytics
{
    /// <summary>Starts the back-end; called once, right after all trackers are built.</summary>
    void Initilize();

    /// <summary>A topic name and its payload; each tracker picks the topics it acts on.</summary>
    void OnSendAnalytics(string analyticsName, ObserverParam? dataSend);

    /// <summary>A named event whose strings are read as name/value pairs.</summary>
    void OnTrackingEvent(string eventName, IReadOnlyList<string> paramValue);

    void OnTrackingEvent(string eventName, int paramValue);
}
