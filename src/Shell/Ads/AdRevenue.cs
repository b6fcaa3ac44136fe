using DesignPattern;
using Platform.Services.Attribution;

namespace Shell;

/// <summary>How a paid impression is reported: to the attribution service, and on the event bus as "view_ads".</summary>
internal static class AdRevenue
{
    public const string Usd = "USD";

    public static void Track(IAttributionClient attribution, double revenue, string currency, string network, string unit, string placement) =>
        attribution.TrackAdRevenue(new AdRevenueRecord(AdRevenueSources.MediationPlatform)
        {
            Revenue = revenue,
            Currency = currency,
            Network = network,
            AdUnit = unit,
            Placement = placement,
        });

    public static void NotifyViewAds(ConfigParamViewAds param) => Observer.Instance?.Notify(GameEventsConfig.OnViewAds, param);
}
