/*
 * Follows topics from the bus through AnalyticsMgr and its events tracker to the scripted
 * analytics client. The constructor builds the tracker but leaves the service not ready; most
 * tests call Ready first, since topics sent earlier are dropped. Named events take another path
 * that does not wait for readiness. Show turns each logged event into one line of text, so name,
 * parameter order and values are compared together.
 */
using Platform;
using Platform.Services.Analytics;
using Shell.Tests.Ads;

namespace Shell.Tests.Analytics;

public sealed class EventAnalyticsMgrTests : ScriptedServicesFixture
{
    private readonly AnalyticsMgr mgr;

    public EventAnalyticsMgrTests()
    {
        var ads = new SceneObject("AdMgr").AddComponent<AdMgr>();
        // Both replacements must come before OnInit, so that the ad manager starts on fakes and
        // leaves the mediation client alone.
        ads.CreateAdapter = () => new FakeAd();
        ads.FindCollapsibleBanner = () => new FakeCollapsibleBanner();
        ads.OnInit();
        mgr = new SceneObject("AnalyticsMgr").AddComponent<AnalyticsMgr>();
        mgr._typeAnalytics = [AnalyticType.Events];
        // The tracker is built in this step, before any test reports the service as ready.
        Host.Step();
    }

    /// <summary>
    /// The delivery thread is chosen before the check completes. The step then runs work handed
    /// over to the main thread, without which a worker-thread result would not be seen yet.
    /// </summary>
    private void Ready(bool onWorkerThread = false)
    {
        Analytics.Delivery.OnWorkerThread = onWorkerThread;
        Analytics.CompleteDependencyCheck(DependencyStatus.Available);
        Host.Step();
    }

    /// <summary>
    /// Prints the text value if there is one and otherwise the number, so a number and the same
    /// digits sent as text look alike.
    /// </summary>
    private static string Show(LoggedEvent e) =>
        e.Name + "(" + string.Join(", ", e.Parameters.Select(p => $"{p.Name}={p.Text ?? p.Number?.ToString("R")}")) + ")";

    private string[] Events() => Analytics.Events.Select(Show).ToArray();

    [Fact]
    public void Topics_before_readiness_are_dropped_and_not_sent_later()
    {
        Bus.Notify("levelend", new ConfigParamEndMiniGame { nameGame = "Chess", _time = 1 });
        Assert.False(EventAnalyticsMgr.IsInitServiceComplete);

        Ready();
        // A further second would bring out an event that had been queued instead of dropped.
        Host.Advance(1);

        Assert.Empty(Analytics.Events);
        Assert.True(EventAnalyticsMgr.IsInitServiceComplete);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Readiness_from_the_main_or_a_worker_thread_starts_one_fetch_on_the_main_thread(bool onWorkerThread)
    {
        Ready(onWorkerThread);

        Assert.True(EventAnalyticsMgr.IsInitServiceComplete);
        // Exactly one entry: readiness must not start a second fetch on either thread.
        Assert.Equal(["FetchAsync"], RemoteConfig.Calls.Entries);
        Assert.Equal(TimeSpan.Zero, RemoteConfig.LastCacheExpiration);
    }

    [Fact]
    public void A_service_that_is_not_available_never_becomes_ready_nor_fetches()
    {
        Analytics.CompleteDependencyCheck(DependencyStatus.Missing);
        Host.Step();
        // Sent after the check has finished, so the drop comes from the failed result and not from
        // an unfinished check.
        Bus.Notify("levelend", new ConfigParamEndMiniGame { nameGame = "Chess" });

        Assert.False(EventAnalyticsMgr.IsInitServiceComplete);
        Assert.Empty(RemoteConfig.Calls.Entries);
        Assert.Empty(Analytics.Events);
    }

    /// <summary>
    /// The whole part is padded to two digits but not cut, and the fraction is rounded to two: 5.3
    /// becomes 05.30 and 123.456 becomes 123.46.
    /// </summary>
    [Theory]
    [InlineData("Chess", 5.3f, "level_end(level_name=Chess, success=05.30)")]
    [InlineData("Water Sort", 123.456f, "level_end(level_name=Water_Sort, success=123.46)")]
    [InlineData("Tic Tac Toe", 0f, "level_end(level_name=Tic_Tac_Toe, success=00.00)")]
    public void Level_end_sends_the_name_with_underscores_and_the_time_as_00_00(string name, float time, string expected)
    {
        Ready();

        Bus.Notify("levelend", new ConfigParamEndMiniGame { nameGame = name, _time = time });

        Assert.Equal([expected], Events());
    }

    [Fact]
    public void Level_start_is_logged_half_a_second_of_game_time_later()
    {
        Ready();
        Bus.Notify("levelstart", new ConfigParamPlayMiniGame { nameGame = "Water Sort" });
        // At 0.4 seconds the event is still waiting; the next 0.2 carries the clock past the half
        // second.
        Host.Advance(0.4);
        Assert.Empty(Analytics.Events);

        Host.Advance(0.2);

        Assert.Equal(["level_start(level_name=Water_Sort)"], Events());
    }

    [Fact]
    public void The_app_managers_delay_is_used_when_it_is_plugged_in_after_the_trackers_were_built()
    {
        var delays = new List<float>();
        // Set after the constructor has built the tracker, so the delay has to be looked up when
        // it is used. It runs the callback at once, which is why no time needs to pass.
        mgr.DelayAction = (seconds, callback) => { delays.Add(seconds); callback(); };
        Ready();

        Bus.Notify("levelstart", new ConfigParamPlayMiniGame { nameGame = "Chess" });

        Assert.Equal([0.5f], delays);
        Assert.Equal(["level_start(level_name=Chess)"], Events());
    }

    [Fact]
    public void An_ad_impression_always_names_the_currency_USD()
    {
        Ready();

        // The payload says EUR, yet the event says USD with the amount unchanged at 0.25.
        Bus.Notify("view_ads", new ConfigParamViewAds
        {
            revenue = 0.25, moneyType = "EUR", ad_platform = "p", ad_source = "s", ad_unit_name = "u", ad_format = "f",
        });

        Assert.Equal(["ad_impression(ad_platform=p, ad_source=s, ad_unit_name=u, ad_format=f, value=0.25, currency=USD)"], Events());
        // Parameter 4 is the value. It is checked again here because Show would not tell a number
        // from text.
        Assert.Equal(0.25, Analytics.Events[0].Parameters[4].Number);
    }

    [Fact]
    public void A_payload_of_the_wrong_type_or_none_is_swallowed()
    {
        // Being ready rules out the early drop as the reason that nothing is logged.
        Ready();

        Bus.Notify("levelend", new ConfigParamViewAds());
        Bus.Notify("view_ads");
        Bus.Notify("click_ads", new ConfigParamClickAds());

        Assert.Empty(Analytics.Events);
        // The failures stay inside the tracker, so the manager has no error to log.
        Assert.Empty(Host.LoggedErrors);
    }

    /// <summary>
    /// An odd number of strings sends no event at all, not even the complete pairs, while an empty
    /// list sends the event without parameters.
    /// </summary>
    public static TheoryData<string[], string?> NamedEvents => new()
    {
        { ["Level", "3"], "Mini(Level=3)" },
        { ["BoardType", "Line_3", "PlayType"], null },
        { [], "Mini()" },
        { ["a", "1", "b", "2"], "Mini(a=1, b=2)" },
    };

    [Theory]
    [MemberData(nameof(NamedEvents))]
    public void Named_events_read_their_strings_as_pairs_without_waiting_for_readiness(string[] values, string? expected)
    {
        // Ready is not called here, so the event goes out while the service is still not ready.
        mgr.OnTrackingEvent(AnalyticType.Events, "Mini", values);

        Assert.Equal(expected is null ? [] : [expected], Events());
    }
}
