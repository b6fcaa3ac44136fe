/*
 * Checks the ad manager's promise that a request for a full-screen ad is answered by a callback at
 * most once, and the clock that spaces such ads out. A test asks for an ad, plays the adapter's
 * part by raising the pending events of the fake, then compares the callbacks that ran with the
 * calls that reached the adapter. Interstitials and granted rewards stamp the same clock, which
 * reads -1 until the first stamp. The second class starts without services, to show that requests
 * are answered then too.
 */
using Platform;

namespace Shell.Tests.Ads;

public sealed class AdMgrRequestTests : AdMgrFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void The_first_interstitial_of_a_run_goes_to_the_adapter_whatever_the_delay(int delayTime)
    {
        Ad.InterReady = true;
        Mgr.OnInterstitialView(Record("cb"), delayTime);

        // OnInit comes from the fixture's start-up. The clock is still unset, so even a delay of
        // 60 s does not hold this first request back.
        Assert.Equal(["OnInit", "OnShowInter"], Ad.Calls);
        Assert.Empty(Ran);
        Ad.PendingInter!();
        Assert.Equal(["cb"], Ran);
    }

    [Fact]
    public void No_interstitial_ready_runs_the_callback_at_once_and_sets_the_clock_so_the_next_request_is_held_back()
    {
        Mgr.OnInterstitialView(Record("first"), 0);
        Assert.Equal(["first"], Ran);
        Assert.Equal(Time.TimeSinceStart, Mgr._timeShowAd);

        Host.Advance(1);
        Mgr.OnInterstitialView(Record("second"), 0);

        Assert.Equal(["first", "second"], Ran);
        // The single call is the first request, which reaches the adapter even with no ad ready.
        // The second comes after 1 s, and a delay of 0 means the standard 30 s, not no wait, so it
        // is answered without the adapter.
        Assert.Equal(1, Ad.Calls.Count(c => c == "OnShowInter"));
    }

    [Fact]
    public void A_held_back_request_runs_its_callback_once_and_the_clock_is_stamped_when_the_ad_ends_not_when_it_starts()
    {
        Ad.InterReady = true;
        Mgr.OnInterstitialView(Record("ad"), 0);
        // Still unset while the ad is on screen; stamping at the start would let the ad's own
        // length eat into the pause after it.
        Assert.Equal(-1f, Mgr._timeShowAd);
        Host.Advance(5);
        Ad.PendingInter!();
        var stamp = Mgr._timeShowAd;
        Assert.Equal(Time.TimeSinceStart, stamp);

        Host.Advance(1);
        Mgr.OnInterstitialView(Record("held"), 0);
        Assert.Equal(["ad", "held"], Ran);
        // A held-back request leaves the stamp alone, so asking often does not push the next ad
        // further away.
        Assert.Equal(stamp, Mgr._timeShowAd);
    }

    [Fact]
    public void The_callers_delay_replaces_the_standard_one_once_the_clock_is_set()
    {
        Mgr.OnInterstitialView(null, 0);
        // After 2.5 s a delay of 2 has passed and one of 60 has not. The adapter is thus called
        // for the opening request and the short delay, twice in all.
        Host.Advance(2.5);

        Mgr.OnInterstitialView(Record("short delay"), 2);
        Mgr.OnInterstitialView(Record("long delay"), 60);

        Assert.Equal(["short delay", "long delay"], Ran);
        Assert.Equal(2, Ad.Calls.Count(c => c == "OnShowInter"));
    }

    [Fact]
    public void While_the_time_scale_is_0_a_held_back_request_stays_held_back()
    {
        Mgr.OnInterstitialView(null, 2);
        Time.TimeScale = 0;
        // Ten seconds would be enough for a delay of 2, but at time scale 0 the game clock that
        // pacing reads does not move.
        Host.Advance(10);

        Mgr.OnInterstitialView(Record("held"), 2);

        Assert.Equal(1, Ad.Calls.Count(c => c == "OnShowInter"));
        Assert.Equal(["held"], Ran);
    }

    [Fact]
    public void An_adapter_that_reports_the_end_twice_still_runs_the_callback_once()
    {
        Ad.InterReady = true;
        Mgr.OnInterstitialView(Record("cb"), 0);
        // Keeps the delegate itself, so both calls raise the end of the same ad.
        var end = Ad.PendingInter!;

        end();
        end();

        Assert.Equal(["cb"], Ran);
    }

    [Fact]
    public void A_show_that_throws_still_runs_the_callback_once_and_logs_the_error()
    {
        Ad.ThrowOnShow = true;
        Mgr.OnInterstitialView(Record("inter"), 0);
        Ad.RewardReady = true;
        Mgr.OnRewardView(Record("done"), Record("fail"));

        // The exception from the adapter counts as the end of the request: the interstitial runs
        // its only callback and the rewarded ad its fail callback, never done.
        Assert.Equal(["inter", "fail"], Ran);
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("client gone"));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_pacing_clock_is_still_set()
    {
        Mgr.OnInterstitialView(() => throw new InvalidOperationException("caller broke"), 0);

        // The caller's exception is caught and logged inside the manager, so it neither escapes
        // the request nor leaves the clock at -1.
        Assert.NotEqual(-1f, Mgr._timeShowAd);
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("caller broke"));
    }

    [Fact]
    public void A_rewarded_request_with_nothing_ready_runs_fail_at_once()
    {
        Mgr.OnRewardView(Record("done"), Record("fail"));

        Assert.Equal(["fail"], Ran);
        // Readiness is asked first here, unlike for an interstitial, so the adapter is not told to
        // show anything.
        Assert.DoesNotContain("OnShowReward", Ad.Calls);
    }

    /// <summary>
    /// The first event decides and later ones are ignored: done followed by fail runs only done.
    /// With no event at all, neither callback runs.
    /// </summary>
    public static TheoryData<string[], string[]> RewardOrders => new()
    {
        // adapter events in order, callbacks that ran
        { ["done"], ["done"] },
        { ["done", "done"], ["done"] },
        { ["done", "fail"], ["done"] },
        { ["fail", "done"], ["fail"] },
        { ["fail", "fail"], ["fail"] },
        { [], [] },
    };

    [Theory]
    [MemberData(nameof(RewardOrders))]
    public void A_rewarded_ad_runs_at_most_one_of_its_callbacks_once_whatever_the_order_of_events(string[] events, string[] ran)
    {
        Ad.RewardReady = true;
        Mgr.OnRewardView(Record("done"), Record("fail"));

        foreach (var e in events) (e == "done" ? Ad.PendingDone : Ad.PendingFail)!();

        Assert.Equal(ran, Ran);
    }

    [Fact]
    public void A_granted_reward_sets_the_clock_so_an_interstitial_right_after_is_held_back_and_a_close_without_reward_does_not()
    {
        Ad.RewardReady = true;
        Mgr.OnRewardView(Record("no reward"), null);
        // Showing the ad does not stamp the clock; the reward event raised below does.
        Assert.Equal(-1f, Mgr._timeShowAd);

        Mgr.OnRewardView(Record("done"), null);
        Ad.PendingDone!();
        Assert.Equal(Time.TimeSinceStart, Mgr._timeShowAd);

        Host.Advance(1);
        // An ad is ready, so only the pacing can keep it from the adapter: 1 s has passed since
        // the reward, out of 30.
        Ad.InterReady = true;
        Mgr.OnInterstitialView(Record("held"), 0);
        Assert.Equal(["done", "held"], Ran);
        Assert.DoesNotContain("OnShowInter", Ad.Calls);
    }

    [Fact]
    public void The_app_open_ad_goes_to_the_adapter_only_when_ready_and_its_callback_runs_once()
    {
        Mgr.ShowAdIfReady(Record("none ready"));
        Ad.AppOpenReady = true;
        Assert.True(Mgr.IsAppOpenAdsReady());
        Mgr.ShowAdIfReady(Record("closed"));
        Ad.PendingAppOpen!();
        // The repeated close must be swallowed. The count of one below also shows that the first
        // request, made with nothing ready, did not get to the adapter.
        Ad.PendingAppOpen!();

        Assert.Equal(["none ready", "closed"], Ran);
        Assert.Equal(1, Ad.Calls.Count(c => c == "OnShowAppOpenAds"));
    }
}

public sealed class AdMgrWithoutAdapterTests : AdMgrFixture
{
    /// <summary>
    /// The fixture still sets both factories and steps one frame, but leaves OnInit to the tests,
    /// so they can change preferences or factories before it.
    /// </summary>
    public AdMgrWithoutAdapterTests() : base(init: false) { }

    [Fact]
    public void Every_request_answers_at_once_and_leaves_the_pacing_clock_alone()
    {
        Mgr.OnInterstitialView(Record("inter"), 0);
        Mgr.OnRewardView(Record("done"), Record("fail"));
        Mgr.ShowAdIfReady(Record("app-open"));
        Mgr.OnMRectView = true;
        Mgr.OnBannerView = true;

        Assert.Equal(["inter", "fail", "app-open"], Ran);
        Assert.False(Mgr.IsRewardReady);
        Assert.False(Mgr.IsAppOpenAdsReady());
        Assert.Equal(-1f, Mgr._timeShowAd);
        // The switch is remembered even though there is no service to show a banner.
        Assert.True(Mgr.isBannerShowed);
        Assert.Empty(Ad.Calls);
    }

    [Fact]
    public void OnInit_reads_the_end_of_level_choice_and_starts_both_services_once()
    {
        Prefs.SetString("banner_endlevel", "mediation");
        Mgr.OnInit();
        // A second start must do nothing; each fake would otherwise record OnInit twice.
        Mgr.OnInit();

        Assert.Equal("mediation", Mgr._banner_end);
        Assert.Equal(["OnInit"], Ad.Calls);
        Assert.Equal(["OnInit"], Banner.Calls);
    }

    [Fact]
    public void Services_that_fail_to_start_are_logged_and_every_request_still_answers()
    {
        Mgr.CreateAdapter = () => throw new InvalidOperationException("no mediation client");
        Mgr.FindCollapsibleBanner = () => throw new InvalidOperationException("no banner client");

        Mgr.OnInit();
        Mgr.OnInterstitialView(Record("inter"), 0);

        Assert.Equal(["inter"], Ran);
        // Both errors have to appear, so the failure of the first service must not keep the second
        // from being tried.
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("no mediation client"));
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("no banner client"));
    }

    [Fact]
    public void The_end_of_level_choice_defaults_to_collapsible()
    {
        Mgr.OnInit();

        Assert.Equal("collapsible", Mgr._banner_end);
    }
}
