/*
 * Checks how the ad manager shares banner work between the mediation adapter and the collapsible
 * banner, and how its delayed actions follow game time. Each banner test sets the two provider
 * choices, changes one property and compares the calls that the two fakes recorded. The
 * end-of-level choice and the in-game provider are separate settings, and both affect where a
 * banner call goes. Time moves only when a test advances the host, so delays can be checked from
 * either side of their limit.
 */
using Platform;

namespace Shell.Tests.Ads;

public sealed class AdMgrBannerTests : AdMgrFixture
{
    /// <summary>
    /// Writes the fields instead of the properties, because the property setters switch providers
    /// and would make calls of their own. The lists are cleared last, which also drops the start-up
    /// calls made by the fixture.
    /// </summary>
    private void Given(string bannerEnd, string typeBanner)
    {
        Mgr._banner_end = bannerEnd;
        Mgr._typebanner = typeBanner;
        Ad.Calls.Clear();
        Banner.Calls.Clear();
    }

    /// <summary>
    /// Adapter calls are listed first and collapsible ones after them, whatever order they were
    /// made in. A comparison therefore proves the order within one provider but not between the
    /// two.
    /// </summary>
    private string[] AllCalls() => [.. Ad.Calls.Select(c => "ad." + c), .. Banner.Calls.Select(c => "collapsible." + c)];

    /// <summary>
    /// If either choice reads mediation, the call goes to the adapter. The other pairs here, empty
    /// and unknown words included, go to the collapsible banner.
    /// </summary>
    [Theory]
    // end-of-level choice, in-game provider, value, calls
    [InlineData("mediation", "collapsible", true, "ad.OnShowBanner")]
    [InlineData("mediation", "", false, "ad.OnHideBanner")]
    [InlineData("collapsible", "mediation", true, "ad.OnShowBanner")]
    [InlineData("collapsible", "mediation", false, "ad.OnHideBanner")]
    [InlineData("collapsible", "collapsible", true, "collapsible.ShowBanner")]
    [InlineData("collapsible", "collapsible", false, "collapsible.HideBanner")]
    [InlineData("", "", true, "collapsible.ShowBanner")]
    [InlineData("other", "other", false, "collapsible.HideBanner")]
    public void The_in_game_banner_goes_to_the_provider_the_two_choices_name(string bannerEnd, string typeBanner, bool value, string call)
    {
        Given(bannerEnd, typeBanner);

        Mgr.OnBannerView = value;

        Assert.Equal([call], AllCalls());
        Assert.Equal(value, Mgr.isBannerShowed);
    }

    [Fact]
    public void The_medium_rectangle_follows_the_switch()
    {
        Given("mediation", "mediation");
        Mgr.OnMRectView = true;
        Mgr.OnMRectView = false;

        Assert.Equal(["ad.OnShowMRect", "ad.OnHideMRect"], AllCalls());
    }

    [Theory]
    // provider in use, new value, calls; the preference is written in every case
    [InlineData("", "collapsible", new string[0])]
    [InlineData("mediation", "mediation", new string[0])]
    [InlineData("collapsible", "mediation", new[] { "ad.ReloadBanner", "collapsible.HideBanner" })]
    [InlineData("mediation", "collapsible", new[] { "ad.OnHideBanner", "collapsible.ReloadBanner(True)" })]
    [InlineData("mediation", "", new[] { "ad.OnHideBanner", "collapsible.ReloadBanner(True)" })]
    public void Setting_the_in_game_provider_switches_only_from_another_provider_in_use_and_always_stores_it(string inUse, string value, string[] calls)
    {
        Given("collapsible", inUse);

        Mgr._Banner_Type = value;

        Assert.Equal(calls, AllCalls());
        // With no provider in use the field stays empty and only the preference changes. Otherwise
        // the field takes the new word as it is: going from mediation to an empty word reloads the
        // collapsible banner, yet the field is then empty.
        Assert.Equal(inUse.Length == 0 ? "" : value, Mgr._typebanner);
        // A second store opened on the same file shows that the value reached the disk, not just
        // the memory of the running one.
        Assert.Equal(value, new PreferencesStore(PrefsFile).GetString("_banner_type_in_game", "absent"));
        Assert.Equal(value, Mgr._Banner_Type);
    }

    [Fact]
    public void The_in_game_provider_reads_mediation_when_nothing_is_stored() => Assert.Equal("mediation", Mgr._Banner_Type);

    [Fact]
    public void Switching_the_end_of_level_ad_to_mediation_while_the_banner_is_on_shows_the_mediation_banner_a_quarter_second_later()
    {
        Given("collapsible", "collapsible");
        Mgr.isBannerShowed = true;

        Mgr._Banner_End = "mediation";
        Assert.Equal(["ad.ReloadBanner", "collapsible.HideBanner"], AllCalls());
        // The two steps lie on either side of the quarter second: nothing is shown at 0.2 s, and
        // the banner is on by 0.3 s.
        Host.Advance(0.2);
        Assert.DoesNotContain("OnShowBanner", Ad.Calls);
        Host.Advance(0.1);

        Assert.Equal(["ReloadBanner", "OnShowBanner"], Ad.Calls);
        Assert.Equal("mediation", Mgr._Banner_End);
    }

    [Fact]
    public void Switching_to_mediation_with_the_banner_off_does_not_show_it_later()
    {
        Given("collapsible", "collapsible");

        Mgr._Banner_End = "mediation";
        Host.Advance(1);

        // The reload still happens at once; with the banner off, only the later show is left out.
        Assert.Equal(["ReloadBanner"], Ad.Calls);
    }

    [Theory]
    [InlineData(true, "collapsible.ReloadBanner(False)")]
    [InlineData(false, "collapsible.ReloadBanner(True)")]
    public void Switching_the_end_of_level_ad_to_collapsible_hides_the_mediation_views_and_reloads_a_banner_visible_only_when_it_was_on(bool bannerOn, string reload)
    {
        Given("mediation", "mediation");
        Mgr.isBannerShowed = bannerOn;

        Mgr._Banner_End = "collapsible";

        // The argument means hidden, so it is the opposite of the banner's state: a banner that
        // was on reloads with False.
        Assert.Equal(["ad.OnHideBanner", "ad.OnHideMRect", reload], AllCalls());
    }

    [Theory]
    [InlineData("mediation", "mediation")]
    [InlineData("collapsible", "")]
    [InlineData("collapsible", "something")]
    public void Setting_the_same_or_an_unknown_end_of_level_word_only_stores_it(string before, string value)
    {
        Given(before, "collapsible");

        Mgr._Banner_End = value;
        Host.Advance(1);

        Assert.Empty(AllCalls());
        Assert.Equal(value, Mgr._banner_end);
        // Here the word lands in the field alone. The saved preference, which OnInit reads at the
        // next start, is not written.
        Assert.False(Prefs.HasKey("banner_endlevel"));
    }
}

public sealed class AdMgrDelayTests : AdMgrFixture
{
    [Fact]
    public void A_zero_delay_runs_on_the_next_frame_not_at_once()
    {
        Mgr.CallDeLayAction(0, Record("ran"));
        Assert.Empty(Ran);

        Host.Step();
        Assert.Equal(["ran"], Ran);
    }

    [Fact]
    public void Delays_wait_on_game_time_stand_still_at_time_scale_0_and_survive_a_scene_change()
    {
        var other = AddScene("Other", _ => { });
        Mgr.CallDeLayAction(1, Record("ran"));
        Time.TimeScale = 0;
        // Five seconds would be well past the one-second delay if it ran on real time.
        Host.Advance(5);
        Assert.Empty(Ran);

        Time.TimeScale = 1;
        Host.Load(other);
        Host.Advance(1.1);

        Assert.Equal(["ran"], Ran);
        Assert.Same(Mgr, AdMgr.Instance);
    }
}
