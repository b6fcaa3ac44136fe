using DesignPattern;
using Platform.Services.Attribution;

namespace Shell;

/// <summary>
/// The tracker that reports ad revenue carried on the event bus to the attribution service. The ads actually
/// shown report their revenue directly; this serves any other sender of the two revenue topics.
/// </summary>
public sealed class AttributionAnalyticMgr(IAttributionClient attribution) : IAnalytics
{
    public void Initilize() { }

    /// <summary>A payload of another type throws; the analytics manager's round guard takes it.</summary>
    public void OnSendAnalytics(string analyticsName, ObserverParam? dataSend)
    {
        switch (analyticsName)
        {
            case GameEventsConfig.OnAdRevenue:
                var revenue = (ConfigParamAdRevenue)dataSend!;
                attribution.TrackAdRevenue(new AdRevenueRecord(revenue.source)
                {
                    Revenue = revenue.revenue,
                    Currency = AdRevenue.Usd,
                    Network = revenue.networkname,
                    AdUnit = revenue.adunitIdentifier,
                    Placement = revenue.placement,
                });
                break;
            case GameEventsConfig.OnAdRevenueAppOpenAd:
                attribution.TrackAdRevenue(((ConfigParamAdRevenueAppOpenAd)dataSend!).adRevenue!);
                break;
        }
    }

    public void OnTrackingEvent(string eventName, IReadOnlyList<string> paramValue) { }
    public void OnTrackingEvent(string eventName, int paramValue) { }
}
