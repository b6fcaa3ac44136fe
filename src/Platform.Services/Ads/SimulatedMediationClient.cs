using Platform.Services.Panels;

namespace Platform.Services.Ads;

/// <summary>
/// The desktop's mediation client: it needs no key or ids, initialises after a short delay, fills loads with a
/// set rate, shows full-screen ads as panels over everything and the banner and rectangle as bottom placeholders.
/// </summary>
public sealed class SimulatedMediationClient : IMediationClient
{
    private bool initializing;
    private FullScreenAdPanel? fullScreen;

    public SimulatedMediationClient(IServicePanels panels, SimulatedAdOptions? options = null)
    {
        Panels = panels;
        Options = options ?? new SimulatedAdOptions();
        Interstitial = new SimulatedFullScreenAds(this, AdFormats.Interstitial, "Interstitial ad", Options.InterstitialSeconds);
        Rewarded = new SimulatedRewardedAds(this, Options.RewardedSeconds);
        AppOpen = new SimulatedFullScreenAds(this, AdFormats.AppOpen, "App-open ad", Options.AppOpenSeconds);
        Banner = new SimulatedAdViews(this, AdFormats.Banner, PlaceholderKind.Banner, "Banner ad");
        MRec = new SimulatedAdViews(this, AdFormats.MRec, PlaceholderKind.MediumRectangle, "Ad 300x250");
    }

    public event Action? SdkInitialized;

    public IFullScreenAds Interstitial { get; }
    public IRewardedAds Rewarded { get; }
    public IFullScreenAds AppOpen { get; }
    public IAdViews Banner { get; }
    public IAdViews MRec { get; }

    internal IServicePanels Panels { get; }
    internal ServiceScheduler Scheduler { get; } = ServiceScheduler.Current;
    internal SimulatedAdOptions Options { get; }
    internal bool FullScreenOnScreen => fullScreen is not null;

    /// <summary>The simulation needs no key; it is not kept.</summary>
    public void SetSdkKey(string sdkKey) { }

    public void InitializeSdk()
    {
        if (initializing) return;
        initializing = true;
        Scheduler.After(Options.InitializeDelaySeconds, () => SdkInitialized?.Invoke());
    }

    internal AdInfo NewAdInfo(string adUnitId, string format, double revenue, string? placement = null) =>
        new(adUnitId, format, Options.Network, placement ?? "", revenue);

    internal void Open(FullScreenAdPanel panel)
    {
        fullScreen = panel;
        Panels.Show(panel);
    }

    internal bool IsOpen(FullScreenAdPanel panel) => fullScreen == panel;

    internal void CloseFullScreen(FullScreenAdPanel panel)
    {
        if (fullScreen != panel) return;
        fullScreen = null;
        Panels.Hide(panel);
    }
}
