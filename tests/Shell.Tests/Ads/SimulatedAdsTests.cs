/*
 * Runs AdMgr against the simulated mediation client, where a full-screen ad is a panel that the
 * test finds and closes. Nothing is scripted: loads, rewards and closes follow from simulated
 * time, moved on by Host, and from Close on the panel.
 */
using Platform;
using Platform.Services.Ads;
using Platform.Services.Panels;

namespace Shell.Tests.Ads;

/// <summary>The ad manager on the desktop's simulated mediation client, always filling, closed through its panel.</summary>
public sealed class SimulatedAdsTests : ShellFixture
{
    private readonly AdMgr mgr;
    private readonly List<string> ran = new();

    public SimulatedAdsTests()
    {
        GameConfig.TimeDelayShowAd = 30f;
        var panels = ServicePanelScreen.Current;
        // A fill rate of 1 takes chance out of loading. The client gets the same panel screen that
        // OpenPanel reads.
        ShellServices.Use(ShellServices.Scripted(new SimulatedMediationClient(panels, new SimulatedAdOptions { FillRate = 1f })));
        mgr = new SceneObject("AdMgr").AddComponent<AdMgr>();
        mgr.FindCollapsibleBanner = () => null;
        mgr.OnInit();
        // Lets start-up and the first loads finish, since the tests show ads straight away.
        Host.Advance(6);
    }

    /// <summary>
    /// Null when no ad is open; throws if two are open at once.
    /// </summary>
    private static FullScreenAdPanel? OpenPanel => ServicePanelScreen.Current.Panels.OfType<FullScreenAdPanel>().SingleOrDefault();

    [Fact]
    public void An_interstitial_shows_as_a_panel_and_calls_back_once_when_closed()
    {
        mgr.OnInterstitialView(() => ran.Add("inter"), 0);
        Assert.NotNull(OpenPanel);
        Host.Advance(6);
        // Time alone does not end the ad; its callback waits for the close.
        Assert.Empty(ran);

        OpenPanel!.Close();
        Host.Step();

        Assert.Equal(["inter"], ran);
        Assert.Null(OpenPanel);
    }

    [Fact]
    public void A_rewarded_ad_watched_to_the_end_grants_once_and_one_closed_early_grants_nothing()
    {
        Assert.True(mgr.IsRewardReady);
        mgr.OnRewardView(() => ran.Add("done"), () => ran.Add("fail"));
        // Eleven seconds is long enough to earn the reward, while the one second watched below is
        // not.
        Host.Advance(11);
        OpenPanel!.Close();
        Host.Advance(2);

        Assert.True(mgr.IsRewardReady);
        mgr.OnRewardView(() => ran.Add("early done"), () => ran.Add("early fail"));
        Host.Advance(1);
        OpenPanel!.Close();
        // The extra time would let a late grant or failure show up; an early close runs neither
        // callback.
        Host.Advance(12);

        Assert.Equal(["done"], ran);
    }
}
