using Platform.Services.Panels;

namespace Platform.Services.Banners;

/// <summary>
/// The desktop's banner client: it starts after a short delay, and each view loads after a delay with the fill
/// rate, shows as a placeholder at the bottom while shown, and pays once per load when it first appears.
/// </summary>
public sealed class SimulatedBannerAdClient(IServicePanels panels, SimulatedBannerOptions? options = null) : IBannerAdClient
{
    private readonly SimulatedBannerOptions options = options ?? new SimulatedBannerOptions();
    private readonly ServiceScheduler scheduler = ServiceScheduler.Current;

    /// <summary>The simulation always raises its events on the main thread.</summary>
    public void SetRaiseEventsOnMainThread(bool value) { }

    public void SetPauseAppDuringFullScreenAds(bool value) { }

    public void Initialize(Action<BannerInitializationStatus?> onComplete)
    {
        var adapters = new Dictionary<string, AdapterStatus> { [options.AdapterName] = new(AdapterState.Ready, "simulated") };
        scheduler.After(options.InitializeDelaySeconds, () => onComplete(new BannerInitializationStatus(adapters)));
    }

    public BannerAdSize GetCurrentOrientationAnchoredAdaptiveSize(int width)
    {
        if (width == BannerAdSize.FullWidth)
        {
            var screenWidth = World.Current.Backend?.ScreenSize.X ?? 1080;
            width = Math.Max(1, (int)(screenWidth / ServicePanelLayout.PixelsPerDp));
        }
        // Anchored adaptive banners are about 15% of the width high, within 50 to 90.
        return new BannerAdSize(width, Math.Clamp((int)Math.Round(width * 0.15), 50, 90));
    }

    public IBannerView CreateBannerView(string adUnitId, BannerAdSize size, BannerPosition position) =>
        new SimulatedBannerView(panels, options, scheduler);
}

internal sealed class SimulatedBannerView(IServicePanels panels, SimulatedBannerOptions options, ServiceScheduler scheduler) : IBannerView
{
    private readonly PlaceholderAdPanel panel = new(PlaceholderKind.Banner, "Collapsible banner ad");
    private int loads;
    private bool loaded;
    private bool visible = true;
    private bool paid;
    private bool destroyed;

    public event Action<BannerAdValue>? Paid;

    public void LoadAd(BannerAdRequest request)
    {
        if (destroyed) return;
        var load = ++loads;
        loaded = false;
        paid = false;
        Refresh();
        scheduler.After(options.LoadDelaySeconds, () =>
        {
            if (destroyed || load != loads || !options.Random.Chance(options.FillRate)) return;
            loaded = true;
            Refresh();
        });
    }

    public void Show()
    {
        visible = true;
        Refresh();
    }

    public void Hide()
    {
        visible = false;
        Refresh();
    }

    public void Destroy()
    {
        destroyed = true;
        panels.Hide(panel);
    }

    private void Refresh()
    {
        if (destroyed) return;
        if (!visible || !loaded)
        {
            panels.Hide(panel);
            return;
        }
        panels.Show(panel);
        if (paid) return;
        paid = true;
        var micros = 200 + (long)(1000 * options.Random.Value);
        scheduler.After(0, () => Paid?.Invoke(new BannerAdValue(micros, "USD")));
    }
}
