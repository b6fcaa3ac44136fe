/*
 * Feeds topics straight to AttributionAnalyticMgr, with no manager or bus in between, and reads
 * the reports from the scripted attribution client. Only the two ad revenue topics produce a
 * report.
 */
using Platform.Services.Attribution;
using Shell.Tests.Ads;

namespace Shell.Tests.Analytics;

public sealed class AttributionAnalyticMgrTests : ScriptedServicesFixture
{
    private readonly AttributionAnalyticMgr tracker;

    public AttributionAnalyticMgrTests() => tracker = new AttributionAnalyticMgr(Attribution);

    [Fact]
    public void Ad_revenue_topics_become_attribution_reports_in_US_dollars()
    {
        // This payload already holds a finished record, which is passed on as it is: its EUR stays
        // EUR. The plain revenue payload below sets no currency and is reported as USD.
        var appOpen = new AdRevenueRecord("other_source") { Revenue = 1.5, Currency = "EUR" };

        tracker.OnSendAnalytics("OnAdRevenue", new ConfigParamAdRevenue
        {
            source = "src", revenue = 0.4, networkname = "net", adunitIdentifier = "unit", placement = "place",
        });
        tracker.OnSendAnalytics("OnAdRevenueAppOpenAd", new ConfigParamAdRevenueAppOpenAd { adRevenue = appOpen });

        Assert.Equal([
            new AdRevenueRecord("src") { Revenue = 0.4, Currency = "USD", Network = "net", AdUnit = "unit", Placement = "place" },
            appOpen,
        ], Attribution.Records);
    }

    [Theory]
    [InlineData("levelstart")]
    [InlineData("levelend")]
    [InlineData("view_ads")]
    [InlineData("click_ads")]
    public void Other_topics_report_nothing(string topic)
    {
        // A non-zero revenue is supplied, so the empty result comes from the topic and not from a
        // missing amount.
        tracker.OnSendAnalytics(topic, new ConfigParamViewAds { revenue = 1 });

        Assert.Empty(Attribution.Records);
    }

    /// <summary>
    /// The tracker casts without checking and lets the exception out, relying on its caller to
    /// catch it.
    /// </summary>
    [Fact]
    public void A_payload_of_another_type_throws_for_the_managers_round_guard_to_take() =>
        Assert.Throws<InvalidCastException>(() => tracker.OnSendAnalytics("OnAdRevenue", new ConfigParamViewAds()));
}
