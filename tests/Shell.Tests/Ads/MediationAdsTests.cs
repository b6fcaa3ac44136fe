/*
 * Drives AdMgr through its real mediation adapter while a scripted client plays the ad network.
 * Each test raises client events such as loaded, hidden or display failed, then reads the calls
 * recorded by the client and the callback names collected in ran. The constructor runs anew for
 * each test and brings the manager to the point where the start-up loads have been requested, so
 * call counts begin from one load per full-screen kind. Time moves only through Host, which makes
 * retry waits and pacing exact.
 */
using Platform;
using Platform.Services.Ads;
using Platform.Services.Attribution;

namespace Shell.Tests.Ads;

/// <summary>The ad manager on the real mediation adapter over the scripted mediation client; the collapsible banner is faked.</summary>
public sealed class MediationAdsTests : ScriptedServicesFixture
{
    private readonly AdMgr mgr;
    private readonly List<string> ran = new();

    public MediationAdsTests()
    {
        mgr = new SceneObject("AdMgr").AddComponent<AdMgr>();
        // Must be replaced before OnInit, so that start-up works with the fake banner service.
        mgr.FindCollapsibleBanner = () => new FakeCollapsibleBanner();
        mgr.OnInit();
        Mediation.RaiseSdkInitialized();
        // The interstitial, rewarded and banner requests come two seconds after the SDK reports
        // ready, so 2.1 seconds takes every test past them.
        Host.Advance(2.1);
    }

    /// <summary>
    /// Reaches past the manager for the retry counters and for calls that should skip the manager's
    /// own checks. The cast fails if start-up chose another adapter.
    /// </summary>
    private MediationAds Adapter => (MediationAds)mgr._ad!;
    private Action Record(string name) => () => ran.Add(name);

    [Fact]
    public void Start_up_sets_the_key_loads_app_open_at_once_and_the_other_kinds_two_seconds_later_without_logging_the_key()
    {
        // The whole list is compared, so an extra, missing or reordered start-up call fails the
        // test.
        Assert.Equal(["SetSdkKey", "InitializeSdk", $"AppOpen.Load({AppOpen})", $"Interstitial.Load({Inter})", $"Rewarded.Load({Reward})",
            $"Banner.Create({Banner}, BottomCenter)", $"Banner.SetExtraParameter({Banner}, adaptive_banner, true)",
            $"Banner.SetBackgroundColor({Banner}, {Color.Black})"], Mediation.Calls.Entries);
        Assert.Equal("secret-sdk-key", Mediation.SdkKey);
        Assert.Equal("mediation", mgr._typebanner);
        Assert.True(mgr._IsBannerLoaded);
        Assert.DoesNotContain(Logged(LogLevel.Info).Concat(Logged(LogLevel.Warning)), m => m.Contains("secret-sdk-key"));
    }

    /// <summary>
    /// An interstitial's callback means only that the ad is over, so a failed show counts as well
    /// as a close. The rows with two events check that the second one does not run it again.
    /// </summary>
    public static TheoryData<string[], string[]> InterstitialOrders => new()
    {
        // events after the show, callbacks that ran
        { ["hidden"], ["cb"] },
        { ["failed"], ["cb"] },
        { ["failed", "hidden"], ["cb"] },
        { ["hidden", "hidden"], ["cb"] },
        { ["hidden", "failed"], ["cb"] },
    };

    [Theory]
    [MemberData(nameof(InterstitialOrders))]
    public void An_interstitial_calls_back_once_whatever_events_end_it_and_the_next_one_is_loaded(string[] events, string[] expected)
    {
        Mediation.Interstitial.RaiseLoaded(Inter);
        mgr.OnInterstitialView(Record("cb"), 0);
        // The show alone must not call back; only an ending event may.
        Assert.Empty(ran);

        foreach (var e in events)
        {
            if (e == "hidden") Mediation.Interstitial.RaiseHidden(Inter);
            else Mediation.Interstitial.RaiseDisplayFailed(Inter);
        }

        Assert.Equal(expected, ran);
        // One load comes from start-up and at least one more from the end of the ad. The lower
        // bound leaves open whether a second ending event requests another load.
        Assert.True(Mediation.Calls.Count($"Interstitial.Load({Inter})") >= 2);
        Assert.NotEqual(-1f, mgr._timeShowAd);
    }

    /// <summary>
    /// The first deciding event wins: a reward gives done, a failure gives fail, and whichever
    /// comes later is ignored. Hidden decides nothing, so a reward that arrives after the close
    /// still grants, and a close without a reward runs neither callback.
    /// </summary>
    public static TheoryData<string[], string[]> RewardOrders => new()
    {
        { ["reward", "hidden"], ["done"] },
        { ["hidden", "reward"], ["done"] },
        { ["hidden"], [] },
        { ["failed"], ["fail"] },
        { ["reward", "failed"], ["done"] },
        { ["failed", "reward"], ["fail"] },
        { ["reward", "reward", "hidden"], ["done"] },
    };

    [Theory]
    [MemberData(nameof(RewardOrders))]
    public void A_rewarded_ad_runs_done_only_on_the_reward_and_fail_only_on_a_failed_show_once_in_any_order(string[] events, string[] expected)
    {
        Mediation.Rewarded.RaiseLoaded(Reward);
        Assert.True(mgr.IsRewardReady);
        mgr.OnRewardView(Record("done"), Record("fail"));

        foreach (var e in events)
        {
            switch (e)
            {
                case "reward": Mediation.Rewarded.RaiseReward(Reward); break;
                case "hidden": Mediation.Rewarded.RaiseHidden(Reward); break;
                default: Mediation.Rewarded.RaiseDisplayFailed(Reward); break;
            }
        }

        Assert.Equal(expected, ran);
    }

    [Fact]
    public void Callbacks_arriving_on_a_worker_thread_run_on_the_main_thread_on_the_next_frame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // Managed thread ids are positive, so -1 means the callback has not run yet.
        var ranOn = -1;
        Mediation.Interstitial.RaiseLoaded(Inter);
        mgr.OnInterstitialView(() => ranOn = Environment.CurrentManagedThreadId, 0);
        // Switched on only after the show, so the hidden event is the one that comes from another
        // thread.
        Mediation.Delivery.OnWorkerThread = true;

        Mediation.Interstitial.RaiseHidden(Inter);
        // The event has been raised but its callback waits for the main thread, which picks it up
        // in Host.Step.
        Assert.Equal(-1, ranOn);
        Host.Step();

        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void A_reward_closed_without_its_reward_leaves_nothing_that_a_later_interstitial_event_could_run()
    {
        Mediation.Rewarded.RaiseLoaded(Reward);
        mgr.OnRewardView(Record("stale done"), Record("stale fail"));
        Mediation.Rewarded.RaiseHidden(Reward);

        // No interstitial is on screen here, so this event would expose reward callbacks left in a
        // slot shared between ad kinds.
        Mediation.Interstitial.RaiseHidden(Inter);
        Mediation.Interstitial.RaiseLoaded(Inter);
        // 31 seconds exceeds the fixture's 30-second TimeDelayShowAd, so pacing cannot be what
        // holds back the interstitial.
        Host.Advance(31);
        mgr.OnInterstitialView(Record("inter"), 0);
        Mediation.Interstitial.RaiseHidden(Inter);

        Assert.Equal(["inter"], ran);
    }

    [Fact]
    public void A_second_full_screen_request_while_one_is_on_screen_answers_at_once_and_the_first_still_calls_back()
    {
        Mediation.Interstitial.RaiseLoaded(Inter);
        Mediation.Rewarded.RaiseLoaded(Reward);
        mgr.OnInterstitialView(Record("first"), 0);

        // Goes straight to the adapter, so the answer comes from its own busy check and not from
        // the manager's pacing.
        Adapter.OnShowInter(Record("second"));
        mgr.OnRewardView(Record("done"), Record("reward fail"));
        Assert.False(mgr.IsAppOpenAdsReady());
        Mediation.Interstitial.RaiseHidden(Inter);

        // The order shows the timing: both refused requests are answered inside their own calls,
        // while the first waits for its hidden event. A refused reward answers through its fail
        // callback, never through done.
        Assert.Equal(["second", "reward fail", "first"], ran);
    }

    [Fact]
    public void The_app_open_ad_is_not_ready_while_a_full_screen_ad_is_up_and_calls_back_once()
    {
        Mediation.AppOpen.RaiseLoaded(AppOpen);
        Assert.True(mgr.IsAppOpenAdsReady());

        mgr.ShowAdIfReady(Record("app-open"));
        Assert.False(mgr.IsAppOpenAdsReady());
        // Two ending events for one show check both the single callback and the reloads counted
        // below.
        Mediation.AppOpen.RaiseDisplayFailed(AppOpen);
        Mediation.AppOpen.RaiseHidden(AppOpen);

        Assert.Equal(["app-open"], ran);
        // One load from start-up and two more by the time both ending events have been handled.
        Assert.Equal(3, Mediation.Calls.Count($"AppOpen.Load({AppOpen})"));
    }

    [Fact]
    public void Load_failures_back_off_2_4_8_16_32_then_64_seconds_and_a_load_resets_the_wait()
    {
        // Each round fails a load, finds no new request 0.1 seconds before the wait is over, and
        // exactly one 0.1 seconds after it. In the first round that means nothing at 1.9 seconds
        // and a load at 2.1.
        float[] expected = [2, 4, 8, 16, 32, 64, 64];
        foreach (var wait in expected)
        {
            var loads = Mediation.Calls.Count($"Interstitial.Load({Inter})");
            Mediation.Interstitial.RaiseLoadFailed(Inter);
            Host.Advance(wait - 0.1);
            Assert.Equal(loads, Mediation.Calls.Count($"Interstitial.Load({Inter})"));
            Host.Advance(0.2);
            Assert.Equal(loads + 1, Mediation.Calls.Count($"Interstitial.Load({Inter})"));
        }
        // The counter keeps rising after the wait has reached its ceiling: the sixth and seventh
        // failures both wait 64 seconds.
        Assert.Equal(7, Adapter.InterstitialRetryAttempt);

        Mediation.Interstitial.RaiseLoaded(Inter);
        Assert.Equal(0, Adapter.InterstitialRetryAttempt);
    }

    /// <summary>
    /// The wait is two to the power of the failures, capped at 64: 5 gives 32, 6 gives 64, and 40
    /// still gives 64 instead of growing or overflowing.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 2f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(40, 64f)]
    public void The_back_off_doubles_up_to_64_seconds(int failures, float seconds) =>
        Assert.Equal(seconds, LoadBackoff.DelaySeconds(failures));

    [Fact]
    public void A_rewarded_load_is_asked_for_once_until_it_fails_or_the_ad_is_used()
    {
        // A delegate, so each call counts the recorded loads afresh.
        var loads = () => Mediation.Calls.Count($"Rewarded.Load({Reward})");
        Assert.Equal(1, loads());

        Mediation.Rewarded.RaiseLoadFailed(Reward);
        // The first failure waits 2 seconds, so 2.1 is enough for the retry and too short for
        // another.
        Host.Advance(2.1);
        Assert.Equal(2, loads());
        Mediation.Rewarded.RaiseLoaded(Reward);
        Assert.Equal(0, Adapter.RewardedRetryAttempt);

        // Both callbacks may be null; the ad still shows and its end still loads the next one.
        mgr.OnRewardView(null, null);
        Mediation.Rewarded.RaiseHidden(Reward);
        // No time passes between the close and this check, so the reload after a used ad does not
        // go through the back-off.
        Assert.Equal(3, loads());
    }

    [Fact]
    public void The_banner_asked_for_before_it_loads_shows_on_its_load_and_a_hide_before_keeps_it_hidden()
    {
        // Drops the start-up entries, leaving only the show and hide calls to compare.
        Mediation.Calls.Clear();
        mgr.OnBannerView = true;
        // The wish is only remembered while no banner has loaded; the client hears nothing until
        // the load event.
        Assert.Empty(Mediation.Calls.Entries);
        Mediation.Banner.RaiseLoaded(Banner);
        Assert.Equal([$"Banner.Show({Banner})"], Mediation.Calls.Entries);

        mgr.OnBannerView = false;
        Mediation.Banner.RaiseLoaded(Banner);
        // A single Hide covers both switching the banner off and the second load, and that load
        // adds no Show.
        Assert.Equal([$"Banner.Show({Banner})", $"Banner.Hide({Banner})"], Mediation.Calls.Entries);
    }

    [Fact]
    public void After_a_banner_reload_each_paid_impression_is_reported_once_to_attribution_and_the_bus()
    {
        // Reloading twice would double the reports if each reload added another revenue listener
        // and kept the old one.
        Adapter.ReloadBanner();
        Adapter.ReloadBanner();

        Mediation.Banner.RaiseRevenuePaid(Mediation.Banner.Info(Banner, revenue: 0.002, network: "Net"));

        var record = Assert.Single(Attribution.Records);
        // The info names no placement, and the report carries an empty string for it. Attribution
        // and the bus get the same revenue, currency, network and ad unit in their own types.
        Assert.Equal(new AdRevenueRecord(AdRevenueSources.MediationPlatform)
        {
            Revenue = 0.002, Currency = "USD", Network = "Net", AdUnit = Banner, Placement = "",
        }, record);
        var view = Assert.Single(ViewAds);
        Assert.Equal(new ConfigParamViewAds
        {
            revenue = 0.002, moneyType = "USD", ad_platform = AdRevenueSources.MediationPlatform, ad_source = "Net",
            ad_unit_name = Banner, ad_format = AdFormats.Banner,
        }, view);
    }

    [Fact]
    public void Interstitial_and_rewarded_impressions_are_reported_once_each()
    {
        Mediation.Interstitial.RaiseRevenuePaid(Mediation.Interstitial.Info(Inter, revenue: 0.01));
        Mediation.Rewarded.RaiseRevenuePaid(Mediation.Rewarded.Info(Reward, revenue: 0.02));
        Mediation.AppOpen.RaiseRevenuePaid(Mediation.AppOpen.Info(AppOpen, revenue: 0.03));

        // Compared in the order raised, so a report lost, doubled or sent under the wrong format
        // shows up in one of the two lists.
        Assert.Equal([0.01, 0.02, 0.03], Attribution.Records.Select(r => r.Revenue!.Value));
        Assert.Equal([AdFormats.Interstitial, AdFormats.Rewarded, AdFormats.AppOpen], ViewAds.Select(v => v.ad_format));
    }
}
