/*
 * Passes one paid impression on to two separate receivers, each through its own method, with the
 * values unchanged. Neither method calls the other, so a caller that wants both reports makes both
 * calls.
 */
using DesignPattern;
using Platform.Services.Attribution;

namespace Shell;

/// <summary>How a paid impression is reported: to the attribution service, and on the event bus as "view_ads".</summary>
internal static class AdRevenue
{
    public const string Usd = "USD";

    /// <summary>
    /// Takes revenue in whole currency units, so micros are converted beforehand: 2500 micros
    /// arrive as 0.0025.
    /// </summary>
    public static void Track(IAttributionClient attribution, double revenue, string currency, string network, string unit, string placement) =>
        attribution.TrackAdRevenue(new AdRevenueRecord(AdRevenueSources.MediationPlatform)
        {
            Revenue = revenue,
            Currency = currency,
            Network = network,
            AdUnit = unit,
            Placement = placement,
        });

    /// <summary>
    /// Without an Observer instance the notice is dropped silently.
    /// </summary>
    public static void NotifyViewAds(double revenue, string moneyType, string adPlatform, string adSource, string adUnitName, string adFormat) =>
        Observer.Instance?.Notify(GameEventsConfig.OnViewAds, new ConfigParamViewAds
        {
            revenue = revenue,
            moneyType = moneyType,
            ad_platform = adPlatform,
            ad_source = adSource,
            ad_unit_name = adUnitName,
            ad_format = adFormat,
        });
}
