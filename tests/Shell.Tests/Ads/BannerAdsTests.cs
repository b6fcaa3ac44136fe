/*
 * Checks the collapsible banner component against a scripted ad client: its start, its throttled
 * reloads and its reports of paid impressions. The constructor builds the ad manager and the
 * banner and starts them, but the client's initialization stays pending until a test completes or
 * fails it. Completing it loads the first view, hidden. Views are replaced rather than reused, so
 * the tests count the client's views to see how many loads took place.
 */
using Platform;
using Platform.Services.Banners;

namespace Shell.Tests.Ads;

public sealed class BannerAdsTests : ScriptedServicesFixture
{
    private readonly BannerAds banner;

    public BannerAdsTests()
    {
        var mgr = new SceneObject("AdMgr").AddComponent<AdMgr>();
        mgr.CreateAdapter = () => new FakeAd();
        // Has to be stored before the manager starts, because the in-game provider reads mediation
        // when nothing is stored.
        Prefs.SetString("_banner_type_in_game", "collapsible");
        banner = new SceneObject("BannerAds").AddComponent<BannerAds>();
        mgr.OnInit();
        Host.Step();
    }

    /// <summary>
    /// Completes the pending initialization with one ready adapter, which loads the first banner,
    /// then clears the call log. Views and requests are kept.
    /// </summary>
    private void Started()
    {
        BannerClient.CompleteInitialization(new Dictionary<string, AdapterStatus> { ["NetA"] = new(AdapterState.Ready, "") });
        BannerClient.Calls.Clear();
    }

    [Fact]
    public void Start_sets_the_options_starts_once_and_loads_a_hidden_collapsible_banner()
    {
        // The constructor has already started the service, so this is a repeat and must not add a
        // second Initialize.
        banner.InitializeBannerService();
        Assert.Equal(["SetRaiseEventsOnMainThread(True)", "SetPauseAppDuringFullScreenAds(True)", "Initialize"], BannerClient.Calls.Entries);

        Started();

        var view = Assert.Single(BannerClient.Views);
        Assert.Equal(Collapsible, view.AdUnitId);
        Assert.False(view.IsVisible);
        var request = Assert.Single(view.Requests);
        Assert.Equal("bottom", request.Extras["collapsible"]);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", request.Extras["collapsible_request_id"]);
        Assert.Contains("Adapter NetA is Ready", Logged(LogLevel.Info));
        Assert.Equal("collapsible", AdMgr.Instance._typebanner);
    }

    [Fact]
    public void A_failed_start_logs_an_error_and_makes_no_banner()
    {
        BannerClient.FailInitialization();

        Assert.Empty(BannerClient.Views);
        Assert.NotEmpty(Logged(LogLevel.Error));
        // The provider field is filled only once the start succeeds; empty means that no in-game
        // provider is in use.
        Assert.Equal("", AdMgr.Instance._typebanner);
    }

    [Fact]
    public void Reloads_are_throttled_to_one_per_30_seconds_of_game_time_counted_from_every_load()
    {
        Started();
        // Moves to 29.9 s on the game clock, whatever time start-up took, so the reload is just
        // too early; the next step of 0.2 s takes it past 30.
        Host.Advance(29.9 - Time.TimeSinceStart);
        banner.ReloadBanner(isHide: false);
        Assert.Single(BannerClient.Views);

        Host.Advance(0.2);
        banner.ReloadBanner(isHide: false);
        Assert.Equal(2, BannerClient.Views.Count);
        Assert.True(BannerClient.Views[0].IsDestroyed);
        Assert.True(BannerClient.LatestView!.IsVisible);

        // Hiding swaps in a newly loaded view and is not throttled itself: two hides in a row make
        // views 3 and 4. The reload after them is refused, as those loads have just restarted the
        // 30 s.
        banner.HideBanner();
        Assert.Equal(3, BannerClient.Views.Count);
        banner.HideBanner();
        Assert.Equal(4, BannerClient.Views.Count);
        banner.ReloadBanner(isHide: false);
        Assert.Equal(4, BannerClient.Views.Count);

        var ids = BannerClient.Views.Select(v => v.Requests[0].Extras["collapsible_request_id"]).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    [Fact]
    public void A_reload_in_the_first_30_seconds_of_a_run_does_nothing_and_hide_or_show_without_a_view_do_nothing()
    {
        // The throttle also counts from the start of the run, so this is refused although nothing
        // was ever loaded.
        banner.ReloadBanner(isHide: true);
        banner.HideBanner();
        banner.ShowBanner();

        Assert.Empty(BannerClient.Views);
    }

    [Fact]
    public void A_paid_impression_is_reported_in_single_precision_at_once_and_on_the_bus_two_seconds_later()
    {
        Started();
        BannerClient.LatestView!.RaisePaid(123_456_789, "EUR");

        var record = Assert.Single(Attribution.Records);
        // The amount becomes single precision before it is divided by a million: 123456789 rounds
        // to 123456792, which gives 123.4567947. Dividing first and rounding afterwards would give
        // 123.4567871 and fail here.
        Assert.Equal(123.45679473876953, record.Revenue);
        Assert.Equal("EUR", record.Currency);
        Assert.Equal(Collapsible, record.AdUnit);
        Host.Advance(1.9);
        Assert.Empty(ViewAds);
        Host.Advance(0.2);

        var view = Assert.Single(ViewAds);
        Assert.Equal(123.45679473876953, view.revenue);
        Assert.Equal("EUR", view.moneyType);
        Assert.Equal(view.ad_platform, view.ad_source);
        Assert.Equal(Collapsible, view.ad_unit_name);
        Assert.Contains("Banner view paid 123456789 EUR.", Logged(LogLevel.Info));
    }

    [Fact]
    public void A_replaced_view_no_longer_reports_impressions()
    {
        Started();
        var old = BannerClient.LatestView!;
        banner.HideBanner();

        // Hiding replaced the view, so the old one must lose its handler; otherwise a late payment
        // on it would still be reported.
        Assert.Equal(0, old.PaidSubscriberCount);
        Assert.Equal(1, BannerClient.LatestView!.PaidSubscriberCount);
    }
}
