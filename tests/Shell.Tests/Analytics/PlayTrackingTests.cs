/*
 * Checks what the play and first-open trackers hand to the events back-end, without any file or
 * service client. The constructor puts a RecordingTracker behind a real AnalyticsMgr and loads a
 * scene named "Chess". Each visit test then adds a component, steps once so it starts, and ends
 * the visit by a call, by quitting or by disabling. The recorder's Events list shows the outcome.
 */
using Platform;

namespace Shell.Tests.Analytics;

public sealed class PlayTrackingTests : ShellFixture
{
    private readonly List<string> log = new();
    private readonly RecordingTracker events;

    public PlayTrackingTests()
    {
        events = new RecordingTracker("Events", log);
        var mgr = new SceneObject("AnalyticsMgr").AddComponent<AnalyticsMgr>();
        mgr._typeAnalytics = [AnalyticType.Events];
        // Replaced before the first step, so the manager hands its events to the recorder instead
        // of a tracker of its own.
        mgr.CreateTracker = _ => events;
        Host.Load(AddScene("Chess", _ => { }));
        Host.Step();
    }

    /// <summary>
    /// Midpoints go to the even whole number: 12.5 gives 12, but 13.5 gives 14. These halves are
    /// exact as floats, so the cast does not move them off the midpoint.
    /// </summary>
    [Theory]
    [InlineData(12.5, 12)]
    [InlineData(13.5, 14)]
    [InlineData(2.5, 2)]
    [InlineData(0.4, 0)]
    [InlineData(59.6, 60)]
    public void Elapsed_seconds_round_halves_to_the_even_neighbour(double elapsed, int seconds) =>
        Assert.Equal(seconds, PlayReport.RoundSeconds((float)elapsed));

    [Fact]
    public void A_visit_reports_its_counters_as_one_named_json_parameter()
    {
        var tracker = new SceneObject("GameMgr").AddComponent<TrackingMiniGame>();
        Host.Step();
        tracker._param._numberPlaying += 3;
        tracker._param._numberHintRevive += 2;
        tracker._param._numberShowRevive++;
        tracker._param._numberHintOnPlay++;
        Host.Advance(4);

        tracker.OnEndGame();

        var (name, values) = Assert.Single(events.Events);
        Assert.Equal("onminigame_playing", name);
        // The values are a flat list of name then value. Comparing the whole string also fixes the
        // order of the JSON fields.
        Assert.Equal(
            ["data", "{\"_nameGame\":\"Chess\",\"_timePlay\":4,\"_numberPlaying\":3,\"_userOutGameFromGame\":false,\"_numberHintOnPlay\":1,\"_numberHintRevive\":2,\"_numberShowRevive\":1}"],
            values);
    }

    [Fact]
    public void Quitting_during_a_visit_reports_it_as_left_from_the_game()
    {
        new SceneObject("GameMgr").AddComponent<TrackingMiniGame>();
        Host.Step();

        // OnEndGame is not called here: quitting alone must send the report and set the flag.
        Host.Host.Quit();

        var (_, values) = Assert.Single(events.Events, e => e.Name == "onminigame_playing");
        Assert.Contains("\"_userOutGameFromGame\":true", values[1]);
    }

    [Fact]
    public void The_first_open_component_reports_when_disabled_with_an_empty_game_name()
    {
        var first = new SceneObject("FirstOpen").AddComponent<TrackingFirstOpen>();
        Host.Step();
        Host.Advance(3);

        // Disabling is what sends this report. The game name stays empty although the "Chess"
        // scene is loaded.
        first.Enabled = false;

        var (name, values) = Assert.Single(events.Events);
        Assert.Equal("onfirstopen", name);
        Assert.Equal(["data", "{\"_gamePlayed\":\"\",\"_timePlaying\":3}"], values);
    }

    [Fact]
    public void Without_an_analytics_manager_a_visit_ends_without_a_report_or_an_error()
    {
        SceneObject.DestroyImmediate(SceneObject.FindFirstActive<AnalyticsMgr>()!.SceneObject);
        var tracker = new SceneObject("GameMgr").AddComponent<TrackingMiniGame>();
        Host.Step();

        tracker.OnEndGame();

        Assert.Empty(events.Events);
        // Shows that ending the visit did not bring a manager back into being.
        Assert.Null(SceneObject.FindFirstActive<AnalyticsMgr>());
        Assert.Empty(Host.LoggedErrors);
    }
}
