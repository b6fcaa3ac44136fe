/*
 * Checks how AnalyticsMgr passes bus topics and named events on to its trackers. Manager builds
 * one with recording trackers that share a single log, so the log shows both what arrived and in
 * which order across trackers. Trackers come into being on the first Host.Step, so a test sets up
 * the manager, steps, and only then expects delivery.
 */
using DesignPattern;
using Platform;

namespace Shell.Tests.Analytics;

public sealed class AnalyticsMgrTests : ShellFixture
{
    private readonly List<string> log = new();
    private readonly Observer bus;

    /// <summary>
    /// The bus exists before any manager is added, ready for it to subscribe.
    /// </summary>
    public AnalyticsMgrTests() => bus = new SceneObject("Observer").AddComponent<Observer>();

    /// <summary>
    /// The kinds and the factory must be set before the first step, because that is when the
    /// trackers are built from them.
    /// </summary>
    private AnalyticsMgr Manager(List<AnalyticType> kinds, Func<AnalyticType, IAnalytics?>? create = null)
    {
        var mgr = new SceneObject("AnalyticsMgr").AddComponent<AnalyticsMgr>();
        mgr._typeAnalytics = kinds;
        mgr.CreateTracker = create ?? (kind => new RecordingTracker(kind.ToString(), log));
        return mgr;
    }

    [Fact]
    public void Trackers_are_built_in_list_order_started_once_and_get_the_topics_in_that_order()
    {
        Manager([AnalyticType.Events, AnalyticType.Attribution]);
        Host.Step();

        bus.Notify("levelend", new ConfigParamEndMiniGame { nameGame = "Chess", _time = 3 });

        Assert.Equal(["Events.Initilize", "Attribution.Initilize", "Events.levelend", "Attribution.levelend"], log);
    }

    /// <summary>
    /// A row marked false still has its one subscriber on the bus, but the manager passes nothing
    /// on to the trackers.
    /// </summary>
    [Theory]
    [InlineData("levelstart", true)]
    [InlineData("levelend", true)]
    [InlineData("view_ads", true)]
    [InlineData("click_ads", true)]
    [InlineData("OnAdRevenue", true)]
    [InlineData("OnAdRevenueAppOpenAd", true)]
    [InlineData("levelreplay", false)]
    [InlineData("levelup", false)]
    [InlineData("OnOutWhenPlayMiniGame", false)]
    [InlineData("OnCompleteLevelMiniGame", false)]
    [InlineData("OnUseReward", false)]
    [InlineData("OnUserCompleteWatchReward", false)]
    public void Twelve_topics_are_subscribed_and_six_reach_the_trackers(string topic, bool forwarded)
    {
        Manager([AnalyticType.Events]);
        Host.Step();
        // Removes the start-up entry so that only the topic's own effect is compared.
        log.Clear();

        bus.Notify(topic);

        Assert.Equal(forwarded ? [$"Events.{topic}"] : [], log);
        Assert.Single(bus.CreateListObserverForTopic(topic));
    }

    [Fact]
    public void Topics_before_the_trackers_are_built_are_dropped_and_a_disabled_manager_hears_nothing()
    {
        var mgr = Manager([AnalyticType.Events]);
        bus.Notify("levelstart");
        // A named event sent this early is dropped like the topic; neither is kept for the
        // trackers built in the next step.
        mgr.OnTrackingEvent(AnalyticType.Events, "early", ["a", "b"]);
        Host.Step();
        Assert.Equal(["Events.Initilize"], log);

        // Disabling must stop delivery even though the tracker is already built and running.
        mgr.Enabled = false;
        bus.Notify("levelstart");
        Assert.Equal(["Events.Initilize"], log);
    }

    [Fact]
    public void An_empty_list_builds_nothing_and_every_topic_goes_nowhere()
    {
        var mgr = Manager([]);
        Host.Step();

        bus.Notify("levelend");
        mgr.OnTrackingEvent(AnalyticType.Events, "x", []);

        Assert.Empty(log);
        Assert.Empty(mgr.Trackers);
    }

    [Fact]
    public void A_named_event_goes_only_to_the_tracker_of_its_kind()
    {
        var mgr = Manager([AnalyticType.Events, AnalyticType.Engine]);
        Host.Step();
        log.Clear();

        mgr.OnTrackingEvent(AnalyticType.Engine, "e", ["a", "b"]);
        // This manager has no attribution tracker, so the event goes nowhere and nothing is
        // thrown.
        mgr.OnTrackingEvent(AnalyticType.Attribution, "nobody", ["a", "b"]);

        Assert.Equal(["Engine.event.e"], log);
    }

    [Fact]
    public void A_failing_tracker_ends_that_topics_round_and_the_next_topic_is_delivered_again()
    {
        // Only the first tracker fails. It logs the topic before throwing, and the attribution
        // tracker behind it gets neither topic.
        Manager([AnalyticType.Events, AnalyticType.Attribution],
            kind => new RecordingTracker(kind.ToString(), log, failOnTopics: kind == AnalyticType.Events));
        Host.Step();
        log.Clear();

        bus.Notify("levelstart");
        bus.Notify("levelend");

        Assert.Equal(["Events.levelstart", "Events.levelend"], log);
        // The exception ends up as a logged error and does not reach the caller of Notify, which
        // is why the second topic can still be sent.
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("tracker broke"));
    }

    [Fact]
    public void A_kind_listed_twice_builds_one_tracker()
    {
        // The factory would make a tracker for None too, so the single log entry shows that None
        // is skipped along with the repeat.
        Manager([AnalyticType.Events, AnalyticType.Events, AnalyticType.None]);
        Host.Step();

        Assert.Equal(["Events.Initilize"], log);
    }
}
