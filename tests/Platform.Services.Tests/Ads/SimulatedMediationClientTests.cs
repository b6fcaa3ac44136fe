/*
 * Checks the ad client that plays out loads and ads by itself on timers and shows them as panels.
 * Options sets short delays, Record turns the events of one full-screen kind into a list of names,
 * and RecordingPanels holds what is on screen. A typical test loads, advances the host past the
 * delay, shows the ad and then compares the list, so both the events and their order count.
 */
using Platform.Services.Ads;
using Platform.Services.Panels;

namespace Platform.Services.Tests.Ads;

public class SimulatedMediationClientTests
{
    private const string Unit = "unit";

    /// <summary>
    /// A load takes 0.5 seconds, which is why tests advance 0.6 before they show an ad. A fill rate
    /// of 1 lets each load succeed and 0 makes each fail, and the fixed seed keeps runs repeatable.
    /// </summary>
    private static SimulatedAdOptions Options(float fillRate = 1f) => new()
    {
        InitializeDelaySeconds = 1, LoadDelaySeconds = 0.5, FillRate = fillRate,
        InterstitialSeconds = 2, RewardedSeconds = 3, AppOpenSeconds = 1, Random = new RandomSource(7),
    };

    /// <summary>Every event of a full-screen kind as "Name" lines, each checked to arrive on the main thread.</summary>
    private static List<string> Record(IFullScreenAds ads)
    {
        var events = new List<string>();
        void Add(string name)
        {
            // Asserted inside the handler, because the delivering thread can only be seen while
            // the event is being raised.
            Assert.True(MainThread.IsCurrent);
            events.Add(name);
        }
        ads.Loaded += (_, _) => Add("Loaded");
        ads.LoadFailed += (_, e) => Add($"LoadFailed {e.Code}");
        ads.Displayed += (_, _) => Add("Displayed");
        ads.DisplayFailed += (_, _, _) => Add("DisplayFailed");
        ads.Hidden += (_, _) => Add("Hidden");
        ads.RevenuePaid += (_, info) => Add("RevenuePaid");
        // The reward goes into the same list as the other events, so its place before Hidden can
        // be checked.
        if (ads is IRewardedAds rewarded) rewarded.ReceivedReward += (_, _, _) => Add("Reward");
        return events;
    }

    [Fact]
    public void The_sdk_is_ready_after_its_delay_even_while_game_time_stands_still()
    {
        using var host = new TestHost();
        var client = new SimulatedMediationClient(new RecordingPanels(), Options());
        var ready = 0;
        client.SdkInitialized += () => ready++;
        // A time scale of 0 stops game time, so the delay can only run out if it is measured in
        // unscaled time. The checks at 0.9 and 1.1 seconds lie on either side of the one second
        // set in Options.
        Time.TimeScale = 0;

        client.InitializeSdk();
        host.Advance(0.9);
        Assert.Equal(0, ready);
        host.Advance(0.2);
        Assert.Equal(1, ready);
    }

    [Theory]
    [InlineData(1f, "Loaded", true)]
    [InlineData(0f, "LoadFailed 204", false)]
    public void A_load_arrives_after_its_delay_by_the_fill_rate(float fillRate, string expected, bool ready)
    {
        using var host = new TestHost();
        var client = new SimulatedMediationClient(new RecordingPanels(), Options(fillRate));
        var events = Record(client.Interstitial);

        client.Interstitial.Load(Unit);
        // A second request while the first is still pending must not add an event: the list below
        // holds a single entry.
        client.Interstitial.Load(Unit);
        host.Advance(0.4);
        Assert.Empty(events);
        host.Advance(0.2);

        Assert.Equal([expected], events);
        Assert.Equal(ready, client.Interstitial.IsReady(Unit));
    }

    [Fact]
    public void An_interstitial_pays_on_display_and_can_be_closed_once_its_countdown_ends()
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var client = new SimulatedMediationClient(panels, Options());
        var events = Record(client.Interstitial);
        AdInfo? paid = null;
        client.Interstitial.RevenuePaid += (_, info) => paid = info;
        client.Interstitial.Load(Unit);
        host.Advance(0.6);

        client.Interstitial.Show(Unit);
        // The ad is used up by the call to Show itself, before a frame has run.
        Assert.False(client.Interstitial.IsReady(Unit));
        host.Step();
        var panel = panels.Single<FullScreenAdPanel>();
        Assert.Equal("Close in 2", panel.CountdownText);
        // Two seconds are left on the countdown, so this close must have no effect, and no Hidden
        // follows.
        panel.Close();
        host.Step();
        Assert.Equal(["Loaded", "Displayed", "RevenuePaid"], events);

        host.Advance(2.1);
        Assert.True(panel.CanClose);
        panel.Close();
        // No frame runs between the close and this check, so Hidden is raised within Close.
        Assert.Equal(["Loaded", "Displayed", "RevenuePaid", "Hidden"], events);
        Assert.Empty(panels.Shown);
        Assert.NotNull(paid);
        Assert.Equal((Unit, AdFormats.Interstitial, "Simulated Network"), (paid.AdUnitId, paid.Format, paid.Network));
        Assert.InRange(paid.Revenue, 0.001, 0.1);
    }

    /// <summary>
    /// The countdown lasts 3 seconds. Closing after 3.1 comes behind the reward; closing after 1.0
    /// works too, unlike with an interstitial, but gives the reward up.
    /// </summary>
    [Theory]
    [InlineData(3.1, new[] { "Loaded", "Displayed", "RevenuePaid", "Reward", "Hidden" })]
    [InlineData(1.0, new[] { "Loaded", "Displayed", "RevenuePaid", "Hidden" })]
    public void A_rewarded_ad_grants_the_reward_only_when_its_countdown_ends(double watchedSeconds, string[] expected)
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var client = new SimulatedMediationClient(panels, Options());
        var events = Record(client.Rewarded);
        client.Rewarded.Load(Unit);
        host.Advance(0.6);

        client.Rewarded.Show(Unit);
        host.Advance(watchedSeconds);
        panels.Single<FullScreenAdPanel>().Close();
        host.Step();

        Assert.Equal(expected, events);
    }

    [Fact]
    public void Showing_without_a_ready_ad_or_over_another_ad_fails_to_display()
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var client = new SimulatedMediationClient(panels, Options());
        var inter = Record(client.Interstitial);
        var appOpen = Record(client.AppOpen);

        // Nothing has been loaded, so the call ends in DisplayFailed and puts up no panel.
        client.Interstitial.Show(Unit);
        host.Step();
        Assert.Equal(["DisplayFailed"], inter);
        Assert.Empty(panels.Shown);

        client.Interstitial.Load(Unit);
        client.AppOpen.Load(Unit);
        host.Advance(0.6);
        client.Interstitial.Show(Unit);
        // This ad is loaded, but the interstitial already holds the screen, so it fails and the
        // panel count stays at one.
        client.AppOpen.Show(Unit);
        host.Step();
        Assert.Equal(["Loaded", "DisplayFailed"], appOpen);
        Assert.Single(panels.Shown);
    }

    [Fact]
    public void A_banner_shows_once_loaded_and_pays_once_per_load()
    {
        using var host = new TestHost();
        var panels = new RecordingPanels();
        var client = new SimulatedMediationClient(panels, Options());
        var paid = 0;
        var loaded = 0;
        client.Banner.Loaded += (_, _) => loaded++;
        client.Banner.RevenuePaid += (_, info) => paid++;

        client.Banner.Create(Unit, AdViewPosition.BottomCenter);
        // The banner is still loading. The request to show is remembered, and the panel appears
        // when the load arrives.
        client.Banner.Show(Unit);
        Assert.Empty(panels.Shown);
        host.Advance(0.6);
        Assert.Equal(PlaceholderKind.Banner, panels.Single<PlaceholderAdPanel>().Kind);
        Assert.Equal((1, 1), (loaded, paid));

        client.Banner.Hide(Unit);
        Assert.Empty(panels.Shown);
        client.Banner.Show(Unit);
        host.Step();
        // Showing a hidden banner again is no new load, so it pays nothing more.
        Assert.Equal(1, paid);

        // Creating the unit again starts a new load and also drops the earlier request to show:
        // the banner loads but stays off screen until Show is called once more.
        client.Banner.Create(Unit, AdViewPosition.BottomCenter);
        host.Advance(0.6);
        Assert.Empty(panels.Shown);
        client.Banner.Show(Unit);
        host.Step();
        Assert.Equal((2, 2), (loaded, paid));
    }
}
