using DesignPattern;
using Platform;
using Platform.Services.Banners;

namespace Shell;

/// <summary>
/// The collapsible in-game banner: a full-width adaptive banner of the banner ad service at the bottom of the
/// screen. Starts that client, loads fresh banners (reloads at most once per 30 seconds of game time), hides
/// them, and reports each paid impression. Lives for the whole run.
/// </summary>
public sealed class BannerAds : SingletonComponent<BannerAds>, ICollapsibleBanner
{
    public const float ReloadThrottleSeconds = 30f;
    /// <summary>Game seconds between a paid impression's attribution report and its "view_ads" notice.</summary>
    private const float ViewAdsDelay = 2f;
    internal const string NetworkName = "BannerNetwork";
    internal const string ServiceName = "banner_service";
    internal const string PlacementName = "collapsible_banner";

    /// <summary>Unset: never started (or the start failed); false: starting; true: started.</summary>
    private bool? _isInitialized;
    private IBannerView? _bannerAd_1;
    private float _timeReloadBanner;

    private static IBannerAdClient BannerClient => ShellServices.Current.Banner;

    /// <summary>The banner ad unit id, a setting.</summary>
    private static string _bannerAdId => ShellServices.Current.Settings.CollapsibleBannerAdUnitId;

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    public void OnInit()
    {
        BannerClient.SetRaiseEventsOnMainThread(true);
        BannerClient.SetPauseAppDuringFullScreenAds(true);
        InitializeBannerService();
    }

    public void InitializeBannerService()
    {
        if (_isInitialized is not null) return;
        _isInitialized = false;
        BannerClient.Initialize(OnInitialized);
    }

    public void LoadBannerAd(bool isHide)
    {
        _timeReloadBanner = Time.TimeSinceStart;
        Log.Info("Loading the collapsible banner.");
        if (_bannerAd_1 is { } old)
        {
            old.Paid -= OnBannerPaid;
            old.Destroy();
        }
        var size = BannerClient.GetCurrentOrientationAnchoredAdaptiveSize(BannerAdSize.FullWidth);
        var view = BannerClient.CreateBannerView(_bannerAdId, size, BannerPosition.Bottom);
        _bannerAd_1 = view;
        view.Paid += OnBannerPaid;
        var request = new BannerAdRequest();
        request.Extras["collapsible"] = "bottom";
        request.Extras["collapsible_request_id"] = Guid.NewGuid().ToString();
        view.LoadAd(request);
        if (isHide) view.Hide();
    }

    public void ReloadBanner(bool isHide)
    {
        if (Time.TimeSinceStart - _timeReloadBanner < ReloadThrottleSeconds) return;
        LoadBannerAd(isHide);
    }

    public void HideBanner()
    {
        if (_bannerAd_1 is null) return;
        _bannerAd_1.Hide();
        LoadBannerAd(true);
    }

    public void ShowBanner() => _bannerAd_1?.Show();

    public void OnViewAd(double revenue, string moneyType, string ad_platform, string ad_source, string ad_unit_name, string ad_format) =>
        AdRevenue.NotifyViewAds(revenue, moneyType, ad_platform, ad_source, ad_unit_name, ad_format);

    /// <summary>The start-up banner is loaded hidden, only when neither choice names mediation and none exists yet.</summary>
    private void OnInitialized(BannerInitializationStatus? status)
    {
        if (status is null)
        {
            Log.Error("The collapsible banner service failed to start.");
            _isInitialized = null;
            return;
        }
        foreach (var (name, adapter) in status.Adapters) Log.Info($"Adapter {name} is {adapter.State}");
        _isInitialized = true;
        var ads = AdMgr.Instance;
        if (ads._Banner_Type != BannerType.Mediation && !ads._IsBannerLoaded && ads._banner_end != BannerType.Mediation)
        {
            ads._IsBannerLoaded = true;
            ads._typebanner = BannerType.Collapsible;
            LoadBannerAd(true);
        }
    }

    private void OnBannerPaid(BannerAdValue value)
    {
        try
        {
            Log.Info($"Banner view paid {value.ValueMicros} {value.CurrencyCode}.");
            var revenue = (double)BannerRevenue.FromMicros(value.ValueMicros);
            var unit = _bannerAdId;
            AdRevenue.Track(ShellServices.Current.Attribution, revenue, value.CurrencyCode, NetworkName, unit, PlacementName);
            AdMgr.Instance.CallDeLayAction(ViewAdsDelay,
                () => OnViewAd(revenue, value.CurrencyCode, ServiceName, ServiceName, unit, PlacementName));
        }
        catch (Exception e)
        {
            Log.Warning($"Banner paid impression not reported: {e.Message}");
        }
    }
}
