using Platform.Services.Banners;
using Platform.Services.Panels;

namespace Platform.Services.Tests.Banners;

public class BannerAdClientTests
{
    /// <summary>
    /// The Advance amounts in the tests are chosen around these delays of 1 s and 0.5 s. A fill
    /// rate of 1 fills the load and 0 leaves it without an ad; the fixed seed keeps runs
    /// repeatable.
    /// </summary>
    private static SimulatedBannerOptions Options(float fillRate = 1f) =>
        new() { InitializeDelaySeconds = 1, LoadDelaySeconds = 0.5, FillRate = fillRate, Random = new RandomSource(3) };

    [Fact]
    public void The_simulated_start_reports_a_ready_adapter_after_its_delay()
    {
        using var host = new TestHost();
        var client = new SimulatedBannerAdClient(new RecordingPanels(), Options());
        BannerInitializationStatus? status = null;

        client.Initialize(s => status = s);
        // 0.9 s is short of the 1 s start delay and 0.2 s more makes 1.1 s, so the callback has to
        // fall between the two steps.
        host.Advance(0.9);
        Assert.Null(status);
        host.Advance(0.2);

        var adapter = Assert.Single(status!.Adapters);
        Assert.Equal(AdapterState.Ready, adapter.Value.State);
    }

    [Fact]
    public void The_full_width_adaptive_size_follows_the_screen()
    {
        using var host = new TestHost();
        var size = new SimulatedBannerAdClient(new RecordingPanels(), Options()).GetCurrentOrientationAnchoredAdaptiveSize(BannerAdSize.FullWidth);
        Assert.Equal(new BannerAdSize(360, 54), size);
    }

    [Fact]
    public void A_view_loaded_hidden_shows_and_pays_in_micros_only_when_shown()
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var client = new SimulatedBannerAdClient(panels, Options());
        var view = client.CreateBannerView("unit", new BannerAdSize(360, 54), BannerPosition.Bottom);
        var paid = new List<BannerAdValue>();
        view.Paid += paid.Add;

        view.LoadAd(new BannerAdRequest());
        // Hide comes while the load is still waiting. The 0.6 s then covers the 0.5 s delay, so
        // the ad is loaded, yet neither panel nor payment may appear before Show.
        view.Hide();
        host.Advance(0.6);
        Assert.Empty(panels.Shown);
        Assert.Empty(paid);

        view.Show();
        host.Step();
        Assert.Equal(PlaceholderKind.Banner, panels.Single<PlaceholderAdPanel>().Kind);
        var value = Assert.Single(paid);
        Assert.Equal("USD", value.CurrencyCode);
        // Micros are millionths of the currency unit, so this range means more than nothing and at
        // most 0.01 USD.
        Assert.InRange(value.ValueMicros, 1, 10_000);

        view.Destroy();
        Assert.Empty(panels.Shown);
    }

    [Fact]
    public void An_unfilled_load_shows_nothing_and_pays_nothing()
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var view = new SimulatedBannerAdClient(panels, Options(fillRate: 0)).CreateBannerView("unit", default, BannerPosition.Bottom);
        var paid = 0;
        view.Paid += _ => paid++;

        view.LoadAd(new BannerAdRequest());
        // Twice the load delay, so an empty result means a load that ended without an ad, not one
        // still waiting.
        host.Advance(1);

        Assert.Empty(panels.Shown);
        Assert.Equal(0, paid);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Scripted_worker_thread_events_reach_the_main_thread_only_when_the_option_asks_for_it(bool onMainThread, bool expectedOnMain)
    {
        using var host = new TestHost();
        var client = new ScriptedBannerAdClient();
        client.SetRaiseEventsOnMainThread(onMainThread);
        // Events start on a worker thread in both cases, which leaves the option alone to decide
        // where the handler runs.
        client.Delivery.OnWorkerThread = true;
        var view = client.CreateBannerView("unit", default, BannerPosition.Bottom);
        // Nullable so that a handler that never ran fails the comparison instead of passing as
        // false.
        bool? paidOnMain = null;
        view.Paid += _ => paidOnMain = MainThread.IsCurrent;

        ((ScriptedBannerView)view).RaisePaid(123_456_789);
        host.Step();

        Assert.Equal(expectedOnMain, paidOnMain);
    }

    [Fact]
    public void The_scripted_client_records_views_requests_and_a_failed_start()
    {
        using var host = new TestHost();
        var client = new ScriptedBannerAdClient();
        client.SetRaiseEventsOnMainThread(true);
        var results = new List<BannerInitializationStatus?>();
        client.Initialize(results.Add);
        client.FailInitialization();

        var first = client.CreateBannerView("unit", default, BannerPosition.Bottom);
        var request = new BannerAdRequest { Extras = { ["collapsible"] = "bottom" } };
        first.LoadAd(request);
        first.Hide();
        first.Destroy();
        client.CreateBannerView("unit", default, BannerPosition.Bottom);

        // A failed start still calls back, once, with null in place of a status.
        Assert.Equal([null], results);
        Assert.Equal(2, client.Views.Count);
        // A destroyed view stays in the list, so its requests can still be read. The list counts
        // from 0 while the call log counts from 1: Views[0] is View1.
        Assert.True(client.Views[0].IsDestroyed);
        Assert.Equal("bottom", Assert.Single(client.Views[0].Requests).Extras["collapsible"]);
        Assert.Equal(["SetRaiseEventsOnMainThread(True)", "Initialize", "CreateBannerView(unit, Bottom)", "View1.LoadAd", "View1.Hide", "View1.Destroy", "CreateBannerView(unit, Bottom)"],
            client.Calls.Entries);
    }
}
