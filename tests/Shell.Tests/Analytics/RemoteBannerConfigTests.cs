/*
 * Checks how fetched remote values reach the stored banner choices and the running AdMgr. The
 * constructor gives AdMgr fake ads, and each test may seed Prefs to look like an earlier run. Run
 * then drives the whole start: ad manager, analytics manager, server values, dependency check and
 * fetch. The tests compare the stored keys and ads._banner_end afterwards. The
 * "_banner_type_in_game_saved" marker and must_update decide whether a fetch may overwrite what is
 * stored.
 */
using Platform;
using Platform.Services.Analytics;
using Shell.Tests.Ads;

namespace Shell.Tests.Analytics;

public sealed class RemoteBannerConfigTests : ScriptedServicesFixture
{
    private readonly AdMgr ads;
    private readonly FakeCollapsibleBanner collapsible = new();

    public RemoteBannerConfigTests()
    {
        ads = new SceneObject("AdMgr").AddComponent<AdMgr>();
        ads.CreateAdapter = () => new FakeAd();
        ads.FindCollapsibleBanner = () => collapsible;
    }

    /// <summary>One run: start the ad manager and the events tracker, get ready and finish a fetch of these server values.</summary>
    private void Run(string bannerType, string bannerEnd, bool mustUpdate, LastFetchStatus status = LastFetchStatus.Success)
    {
        ads.OnInit();
        var mgr = new SceneObject("AnalyticsMgr").AddComponent<AnalyticsMgr>();
        mgr._typeAnalytics = [AnalyticType.Events];
        Host.Step();
        // The server values are in place before the dependency check completes, so the fetch that
        // follows can find them.
        RemoteConfig.ServerValues["banner_type"] = bannerType;
        RemoteConfig.ServerValues["banner_endlevel"] = bannerEnd;
        RemoteConfig.ServerValues["must_update"] = mustUpdate ? "true" : "false";
        Analytics.CompleteDependencyCheck(DependencyStatus.Available);
        Host.Step();
        // Only a failure carries an error reason; success and pending go with None. The three
        // frames after it leave time for the result to be applied.
        RemoteConfig.CompleteFetch(status, status == LastFetchStatus.Failure ? FetchFailureReason.Error : FetchFailureReason.None);
        Host.Step(3);
    }

    /// <summary>
    /// Tells a missing key from one stored as an empty string, which the must-update test relies
    /// on.
    /// </summary>
    private static string Stored(string key) => Prefs.HasKey(key) ? Prefs.GetString(key) : "absent";

    [Fact]
    public void The_first_run_applies_both_server_values_and_writes_the_marker()
    {
        Run("collapsible", "mediation", mustUpdate: false);

        Assert.Equal("saved", Stored("_banner_type_in_game_saved"));
        Assert.Equal("collapsible", Stored("_banner_type_in_game"));
        Assert.Equal("mediation", Stored("banner_endlevel"));
        Assert.Equal("mediation", ads._banner_end);
        Assert.Contains(Logged(LogLevel.Info), m => m.StartsWith("Remote data loaded and ready (last fetch time"));
        // Opens the preferences file with a new store, which proves that the marker was written to
        // disk and is not just held in memory.
        Assert.Equal("saved", new PreferencesStore(PrefsFile).GetString("_banner_type_in_game_saved"));
    }

    [Fact]
    public void A_later_run_without_must_update_changes_nothing()
    {
        // The marker makes this a later run. The server sends the opposite of both stored choices,
        // so any overwrite would show.
        Prefs.SetString("_banner_type_in_game_saved", "saved");
        Prefs.SetString("_banner_type_in_game", "collapsible");
        Prefs.SetString("banner_endlevel", "mediation");

        Run("mediation", "collapsible", mustUpdate: false);

        Assert.Equal("collapsible", Stored("_banner_type_in_game"));
        Assert.Equal("mediation", Stored("banner_endlevel"));
        Assert.Equal("mediation", ads._banner_end);
    }

    [Fact]
    public void Must_update_with_an_empty_banner_type_leaves_the_in_game_provider_and_overwrites_the_end_of_level_choice_even_with_empty()
    {
        Prefs.SetString("_banner_type_in_game_saved", "saved");
        Prefs.SetString("_banner_type_in_game", "collapsible");
        Prefs.SetString("banner_endlevel", "mediation");

        // The two keys treat empty differently: an empty banner_type is skipped, while an empty
        // banner_endlevel replaces "mediation" both in the store and in the running manager.
        Run("", "", mustUpdate: true);

        Assert.Equal("collapsible", Stored("_banner_type_in_game"));
        Assert.Equal("", Stored("banner_endlevel"));
        Assert.Equal("", ads._banner_end);
    }

    [Fact]
    public void Must_update_overwrites_both_choices_on_every_fetch()
    {
        // The in-game choice is not seeded, so the "collapsible" found at the end can only come
        // from the fetch.
        Prefs.SetString("_banner_type_in_game_saved", "saved");
        Prefs.SetString("banner_endlevel", "collapsible");

        Run("collapsible", "mediation", mustUpdate: true);

        Assert.Equal("collapsible", Stored("_banner_type_in_game"));
        Assert.Equal("mediation", Stored("banner_endlevel"));
    }

    [Fact]
    public void A_first_fetch_with_an_empty_banner_type_stores_no_marker_so_a_later_one_still_applies()
    {
        // The end-of-level choice is applied all the same; the marker depends on a banner type
        // that is not empty.
        Run("", "collapsible", mustUpdate: false);

        Assert.Equal("absent", Stored("_banner_type_in_game_saved"));
        Assert.Equal("collapsible", Stored("banner_endlevel"));
    }

    [Theory]
    [InlineData(LastFetchStatus.Failure)]
    [InlineData(LastFetchStatus.Pending)]
    public void A_failed_or_pending_fetch_applies_nothing(LastFetchStatus status)
    {
        // must_update is true here, so it is the fetch status alone that holds the values back,
        // before they are even activated.
        Run("collapsible", "mediation", mustUpdate: true, status);

        Assert.Equal("absent", Stored("_banner_type_in_game_saved"));
        Assert.Equal("absent", Stored("banner_endlevel"));
        Assert.DoesNotContain("ActivateAsync", RemoteConfig.Calls.Entries);
    }
}
