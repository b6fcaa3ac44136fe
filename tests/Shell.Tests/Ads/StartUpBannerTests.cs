/*
 * Checks which service creates the banner at start-up for each pair of stored choices, with
 * mediation and the collapsible banner both running on scripted clients. Start stores the choices,
 * initialises the manager, reports both services ready and lets the delayed loads happen. The
 * tests then look for creation calls on one client and views on the other.
 */
using Platform;

namespace Shell.Tests.Ads;

public sealed class StartUpBannerTests : ScriptedServicesFixture
{
    private readonly AdMgr mgr;

    public StartUpBannerTests()
    {
        mgr = new SceneObject("AdMgr").AddComponent<AdMgr>();
        // FindCollapsibleBanner is left as it is here, so the manager works with this real
        // component and not a fake.
        new SceneObject("BannerAds").AddComponent<BannerAds>();
    }

    /// <summary>
    /// The choices must be stored before OnInit for start-up to see them. A null argument leaves
    /// its key unset, which is how the defaults are tested.
    /// </summary>
    private void Start(string? inGame, string? endLevel)
    {
        if (inGame is not null) Prefs.SetString("_banner_type_in_game", inGame);
        if (endLevel is not null) Prefs.SetString("banner_endlevel", endLevel);
        mgr.OnInit();
        Mediation.RaiseSdkInitialized();
        BannerClient.CompleteInitialization();
        Host.Advance(2.1);
    }

    /// <summary>
    /// An end-of-level choice of mediation outweighs the in-game one: collapsible with mediation
    /// creates a mediation banner and rectangle and no collapsible view. With collapsible at the
    /// end of a level, the in-game choice decides.
    /// </summary>
    [Theory]
    // stored in-game provider, stored end-of-level choice, in-game provider in use, mediation banner, mediation rectangle, collapsible views
    [InlineData(null, null, "mediation", true, false, 0)]
    [InlineData("mediation", "collapsible", "mediation", true, false, 0)]
    [InlineData("collapsible", "collapsible", "collapsible", false, false, 1)]
    [InlineData("collapsible", "mediation", "", true, true, 0)]
    [InlineData("mediation", "mediation", "", true, true, 0)]
    [InlineData("", "", "collapsible", false, false, 1)]
    public void Exactly_one_service_makes_the_start_up_banner_as_the_stored_choices_say(
        string? inGame, string? endLevel, string typeBanner, bool mediationBanner, bool mediationRect, int collapsibleViews)
    {
        Start(inGame, endLevel);

        Assert.Equal(typeBanner, mgr._typebanner);
        Assert.Equal(typeBanner.Length > 0, mgr._IsBannerLoaded);
        Assert.Equal(mediationBanner, Mediation.Calls.Entries.Any(c => c.StartsWith("Banner.Create")));
        Assert.Equal(mediationRect, Mediation.Calls.Entries.Any(c => c.StartsWith("MRec.Create")));
        Assert.Equal(collapsibleViews, BannerClient.Views.Count);
        // Start-up only prepares a collapsible view; showing it takes a banner request.
        Assert.All(BannerClient.Views, v => Assert.False(v.IsVisible));
    }

    [Fact]
    public void The_collapsible_start_up_banner_shows_with_the_next_banner_request()
    {
        Start("collapsible", "collapsible");

        mgr.OnBannerView = true;

        Assert.True(BannerClient.LatestView!.IsVisible);
        // The request must reach only the service that made the banner.
        Assert.DoesNotContain(Mediation.Calls.Entries, c => c.StartsWith("Banner.Show"));
    }
}
