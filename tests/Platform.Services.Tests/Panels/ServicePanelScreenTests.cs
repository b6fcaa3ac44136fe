/*
 * Runs service panels on the real ServicePanelScreen and looks at what is drawn and where taps go.
 * Taps are aimed with ServicePanelLayout, so they follow the layout instead of fixed coordinates.
 * TouchProbe sits behind the panels as the game's input and counts the touches they let through.
 * The tests cover full-screen ads, banners, the consent form and the order in which panels are
 * stacked.
 */
using System.Numerics;
using Platform.Services.Ads;
using Platform.Services.Consent;
using Platform.Services.Panels;

namespace Platform.Services.Tests.Panels;

public class ServicePanelScreenTests
{
    private static readonly Vector2 Screen = new(1080, 1920);

    /// <summary>Stands for the engine's own input routing: counts the touches that reach it.</summary>
    private sealed class TouchProbe : IEngineSystem
    {
        /// <summary>
        /// Takes the place of the engine's input in the system order, so the probe sees only the
        /// touches the panels have left.
        /// </summary>
        public int Order => SystemOrder.Input;
        public int TouchesSeen { get; private set; }
        public void BeforeUpdate(InputSnapshot input) => TouchesSeen += input.Touches.Count;
    }

    /// <summary>
    /// The caller takes over the host and has to dispose it, which the tests do with a using on the
    /// returned value.
    /// </summary>
    private static (TestHost Host, TouchProbe Probe, SimulatedMediationClient Client) Start()
    {
        var host = new TestHost();
        var probe = new TouchProbe();
        host.Host.AddSystem(probe);
        var options = new SimulatedAdOptions { LoadDelaySeconds = 0.1, FillRate = 1, InterstitialSeconds = 1, Random = new RandomSource(1) };
        return (host, probe, new SimulatedMediationClient(ServicePanelScreen.Current, options));
    }

    [Fact]
    public void A_full_screen_ad_covers_the_screen_takes_all_taps_and_closes_by_its_button()
    {
        var (host, probe, client) = Start();
        using var _ = host;
        var hidden = 0;
        client.Interstitial.Hidden += (_, _) => hidden++;
        client.Interstitial.Load("i");
        host.Advance(0.2);
        client.Interstitial.Show("i");
        host.Step();

        Assert.True(host.Screen.HasText("Interstitial ad"));
        Assert.True(host.Screen.HasText("Close in 1"));
        Assert.Contains(host.Screen.LastFrame, c => c.Kind == DrawKind.Rect && c.Bounds == new RectF(0, 0, Screen.X, Screen.Y));
        var close = ServicePanelLayout.CloseButton(Screen).Center;
        // Taps the close button's place while the countdown still says 1. The ad must stay up, and
        // the tap must not fall through to the game.
        host.Tap(close);
        Assert.Equal(0, hidden);

        // Passes the 1 s the interstitial has to stay up, so the same tap now closes it.
        host.Advance(1.1);
        host.Tap(close);

        Assert.Equal(1, hidden);
        Assert.Equal(0, probe.TouchesSeen);
        host.Step();
        Assert.False(host.Screen.HasText("Interstitial ad"));
        host.Tap(close);
        // The same tap reaches the probe once the ad is gone, which shows that the zero above was
        // the ad's doing and not a dead probe.
        Assert.True(probe.TouchesSeen > 0);
    }

    [Fact]
    public void A_banner_placeholder_lies_at_the_bottom_and_keeps_taps_from_the_game_below()
    {
        var (host, probe, client) = Start();
        using var _ = host;
        client.Banner.Create("b", AdViewPosition.BottomCenter);
        client.Banner.Show("b");
        host.Advance(0.2);

        var banner = ServicePanelLayout.Banner(Screen);
        // Y grows downward, so a bottom edge equal to the screen height of 1920 means that the
        // banner touches the lower edge.
        Assert.Equal(Screen.Y, banner.YMax);
        Assert.Contains(host.Screen.LastFrame, c => c.Kind == DrawKind.Rect && c.Bounds == banner);
        Assert.True(host.Screen.HasText("Banner ad"));

        host.Tap(banner.Center);
        Assert.Equal(0, probe.TouchesSeen);
        // The screen's centre, (540, 960), lies outside the banner, so this touch has to get
        // through.
        host.Tap(Screen / 2);
        Assert.True(probe.TouchesSeen > 0);
    }

    [Fact]
    public void The_consent_form_buttons_answer_it()
    {
        using var host = new TestHost();
        var client = new SimulatedConsentClient(ServicePanelScreen.Current, delaySeconds: 0.1) { ConsentRequired = true };
        var dismissed = 0;
        client.UpdateConsentInfo(new ConsentRequestParameters(false), _ => { });
        host.Advance(0.2);
        client.LoadForm((form, _) => form!.Show(_ => dismissed++));
        host.Advance(0.2);
        Assert.True(host.Screen.HasText("Consent"));

        host.Tap(ServicePanelLayout.ConsentButton(Screen).Center);
        // The dismissal is checked only after a further frame, in which the answer can be
        // delivered.
        host.Step();

        Assert.Equal(1, dismissed);
        Assert.Equal(ConsentStatus.Obtained, client.Status);
        Assert.Empty(ServicePanelScreen.Current.Panels);
    }

    [Fact]
    public void A_placeholder_shown_while_a_full_screen_ad_is_up_stays_beneath_it()
    {
        using var host = new TestHost();
        var screen = ServicePanelScreen.Current;
        var ad = new FullScreenAdPanel("Interstitial ad", false, () => { });
        var banner = new PlaceholderAdPanel(PlaceholderKind.Banner, "Banner ad");

        screen.Show(ad);
        screen.Show(banner);

        // The banner was shown last but is listed first: later entries lie on top, and the
        // full-screen ad keeps both the top place and the modal role.
        Assert.Equal([banner, ad], screen.Panels);
        Assert.Same(ad, screen.Modal);
    }
}
