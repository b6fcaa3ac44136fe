/*
 * Runs one game visit through the real AnalyticsMgr into a SimulatedAnalyticsClient and reads the
 * result back from disk. The constructor installs the services before it creates the manager, then
 * loads a scene whose name becomes the reported game name. The test adds a tracker, lets time
 * pass, ends the game and parses the file once the client has finished writing.
 */
using System.Text.Json;
using Platform;
using Platform.Services;
using Platform.Services.Analytics;
using Platform.Services.Attribution;

namespace Shell.Tests.Analytics;

/// <summary>The play tracker's report through the real analytics manager and events tracker into the simulated client's file.</summary>
public sealed class PlayReportFileTests : ShellFixture
{
    private readonly string file;
    private readonly SimulatedAnalyticsClient analytics;

    public PlayReportFileTests()
    {
        // In the fixture's own folder, which it removes afterwards.
        file = Path.Combine(Path.GetDirectoryName(PrefsFile)!, "analytics-events.jsonl");
        analytics = new SimulatedAnalyticsClient(file);
        ShellServices.Use(new ShellServices
        {
            Mediation = new Platform.Services.Ads.ScriptedMediationClient(),
            Banner = new Platform.Services.Banners.ScriptedBannerAdClient(),
            Consent = new Platform.Services.Consent.ScriptedConsentClient(),
            Analytics = analytics,
            RemoteConfig = new ScriptedRemoteConfigClient(),
            Attribution = new ScriptedAttributionClient(),
            Settings = ServiceSettings.Empty,
        });
        new SceneObject("AnalyticsMgr").AddComponent<AnalyticsMgr>()._typeAnalytics = [AnalyticType.Events];
        Host.Load(AddScene("Ludo", _ => { }));
        Host.Step();
    }

    [Fact]
    public void A_visit_report_reaches_the_analytics_file_with_its_record()
    {
        var tracker = new SceneObject("GameMgr").AddComponent<TrackingMiniGame>();
        // Gives the tracker its first frame before the clock moves, so the 2 seconds advanced
        // below are what _timePlay must show.
        Host.Step();
        tracker._param._numberPlaying = 2;
        Host.Advance(2);

        tracker.OnEndGame();
        // Without this wait the file could be read before the line has reached it.
        analytics.WaitForWrites();

        using var line = JsonDocument.Parse(Assert.Single(File.ReadAllLines(file)));
        Assert.Equal("onminigame_playing", line.RootElement.GetProperty("event").GetString());
        // The record is JSON held as a string inside the line's own JSON, so it is compared as
        // text, and only up to the counter set here.
        var data = line.RootElement.GetProperty("parameters").GetProperty("data").GetString()!;
        Assert.StartsWith("{\"_nameGame\":\"Ludo\",\"_timePlay\":2,\"_numberPlaying\":2,", data);
    }
}
