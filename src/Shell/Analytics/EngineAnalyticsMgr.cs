using DesignPattern;

namespace Shell;

/// <summary>The tracker of kind <see cref="AnalyticType.Engine"/>: the engine vendor's service is not used, so it does nothing.</summary>
public sealed class EngineAnalyticsMgr : IAnalytics
{
    public void Initilize() { }
    public void OnSendAnalytics(string analyticsName, ObserverParam? dataSend) { }
    public void OnTrackingEvent(string eventName, IReadOnlyList<string> paramValue) { }
    public void OnTrackingEvent(string eventName, int paramValue) { }
}
