using Platform;
using Platform.Services;
using Platform.Services.Ads;
using Platform.Services.Attribution;

namespace Shell;

/// <summary>
/// Connects the ad manager to the ad mediation client: loads and shows interstitial, rewarded and app-open ads,
/// the banner and the medium rectangle, reloads failed loads with a growing delay, keeps each caller's callback
/// until its ad's end arrives and reports every paid impression. Made and owned by <see cref="AdMgr"/>.
/// </summary>
public sealed partial class MediationAds : IAd
{
    private const float StartDelay = 2f;

    private readonly IMediationClient client;
    private readonly IAttributionClient attribution;
    private readonly ServiceSettings settings;
    private readonly AdMgr manager;

    /// <summary>The service's SDK key: a setting, never logged.</summary>
    private readonly string MediationSdkKey;
    private string InterstitialAdUnitId = "", RewardedAdUnitId = "", BannerAdUnitId = "", AppOpenAdUnitId = "";
    private readonly string MRectAdUnitId;

    private bool isRewardLoaded, isBannerLoaded, isBannerShowing, isShowingAds;
    private int interstitialRetryAttempt, rewardedRetryAttempt, appOpenRetryAttempt;
    private bool sdkStarted, bannerEventsSubscribed, mrecEventsSubscribed;

    // Each kind keeps its own pending callbacks, so an event of one kind can never release another kind's caller.
    private Action? _currentCall;
    private Action? _currentRewardDone, _currentCallFail;
    private Action? _eventOpenAds;

    public MediationAds(IMediationClient client, IAttributionClient attribution, ServiceSettings settings, AdMgr manager)
    {
        this.client = client;
        this.attribution = attribution;
        this.settings = settings;
        this.manager = manager;
        MediationSdkKey = settings.MediationSdkKey;
        MRectAdUnitId = settings.MRecAdUnitId;
    }

    internal int InterstitialRetryAttempt => interstitialRetryAttempt;
    internal int RewardedRetryAttempt => rewardedRetryAttempt;

    public void OnInit(Action? callBack)
    {
        ManagerIdAdPlatform();
        client.SdkInitialized += OnSdkInitialized;
        client.SetSdkKey(MediationSdkKey);
        client.InitializeSdk();
        callBack?.Invoke();
    }

    public bool IsRewardReady() => client.Rewarded.IsReady(RewardedAdUnitId);

    public bool IsAppOpenAdsReady() => !isShowingAds && client.AppOpen.IsReady(AppOpenAdUnitId);

    /// <summary>With none ready, or while another full-screen ad is up, the callback runs at once.</summary>
    public void OnShowInter(Action? callBack)
    {
        if (isShowingAds || !client.Interstitial.IsReady(InterstitialAdUnitId))
        {
            AdCallback.Run(callBack, "interstitial");
            return;
        }
        _currentCall = callBack;
        isShowingAds = true;
        client.Interstitial.Show(InterstitialAdUnitId);
    }

    /// <summary>A new show replaces the callbacks a rewarded ad closed without its reward left pending.</summary>
    public void OnShowReward(Action? callBackDone, Action? callBackFail)
    {
        if (isShowingAds || !client.Rewarded.IsReady(RewardedAdUnitId))
        {
            AdCallback.Run(callBackFail, "rewarded fail");
            return;
        }
        _currentRewardDone = callBackDone;
        _currentCallFail = callBackFail;
        isShowingAds = true;
        client.Rewarded.Show(RewardedAdUnitId);
    }

    public void OnShowAppOpenAds(Action? callback)
    {
        if (isShowingAds)
        {
            AdCallback.Run(callback, "app-open");
            return;
        }
        _eventOpenAds = callback;
        isShowingAds = true;
        client.AppOpen.Show(AppOpenAdUnitId);
    }

    public void OnShowBanner()
    {
        if (isBannerLoaded) client.Banner.Show(BannerAdUnitId);
        isBannerShowing = true;
    }

    public void OnHideBanner()
    {
        if (isBannerLoaded) client.Banner.Hide(BannerAdUnitId);
        isBannerShowing = false;
    }

    public void OnShowMRect() => client.MRec.Show(MRectAdUnitId);

    public void OnHideMRect() => client.MRec.Hide(MRectAdUnitId);

    public void ReloadBanner()
    {
        InitializeBannerAds();
        InitializeMRecAds();
    }

    private void ManagerIdAdPlatform()
    {
        InterstitialAdUnitId = settings.InterstitialAdUnitId;
        RewardedAdUnitId = settings.RewardedAdUnitId;
        BannerAdUnitId = settings.BannerAdUnitId;
        AppOpenAdUnitId = settings.AppOpenAdUnitId;
    }

    private void OnSdkInitialized()
    {
        if (sdkStarted) return;
        sdkStarted = true;
        InitializeAppOpen();
        manager.CallDeLayAction(StartDelay, () =>
        {
            InitializeInterstitialAds();
            InitializeRewardedAds();
            CreateStartUpBanner();
        });
    }

    /// <summary>The banner only when the in-game provider is mediation; banner and rectangle when the end of a level shows mediation ads.</summary>
    private void CreateStartUpBanner()
    {
        if (!manager._IsBannerLoaded && manager._Banner_Type == BannerType.Mediation && manager._banner_end != BannerType.Mediation)
        {
            manager._IsBannerLoaded = true;
            manager._typebanner = BannerType.Mediation;
            InitializeBannerAds();
        }
        else if (manager._banner_end == BannerType.Mediation)
        {
            InitializeBannerAds();
            InitializeMRecAds();
        }
    }

    private void InitializeAppOpen()
    {
        var ads = client.AppOpen;
        ads.Loaded += OnAppOpenLoaded;
        ads.LoadFailed += OnAppOpenLoadFailed;
        ads.DisplayFailed += OnAppOpenFailToDisplay;
        ads.Hidden += OnAppOpenDismissedEvent;
        ads.RevenuePaid += OnAppOpenPaid;
        ads.Load(AppOpenAdUnitId);
    }

    private void InitializeInterstitialAds()
    {
        var ads = client.Interstitial;
        ads.Loaded += OnInterstitialLoadedEvent;
        ads.LoadFailed += OnInterstitialFailedEvent;
        ads.DisplayFailed += InterstitialFailedToDisplayEvent;
        ads.Hidden += OnInterstitialDismissedEvent;
        ads.RevenuePaid += OnFullScreenRevenuePaid;
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        var ads = client.Rewarded;
        ads.Loaded += OnRewardedAdLoadedEvent;
        ads.LoadFailed += OnRewardedAdFailedEvent;
        ads.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        ads.ReceivedReward += OnRewardedAdReceivedRewardEvent;
        ads.Hidden += OnRewardedAdDismissedEvent;
        ads.RevenuePaid += OnFullScreenRevenuePaid;
        LoadRewardedAd();
    }

    /// <summary>Handlers are subscribed once per adapter, so a reload never reports an impression twice.</summary>
    private void InitializeBannerAds()
    {
        var banner = client.Banner;
        if (!bannerEventsSubscribed)
        {
            bannerEventsSubscribed = true;
            banner.Loaded += OnBannerAdLoaded;
            banner.RevenuePaid += OnViewRevenuePaid;
        }
        banner.Create(BannerAdUnitId, AdViewPosition.BottomCenter);
        banner.SetExtraParameter(BannerAdUnitId, "adaptive_banner", "true");
        banner.SetBackgroundColor(BannerAdUnitId, Color.Black);
    }

    private void InitializeMRecAds()
    {
        client.MRec.Create(MRectAdUnitId, AdViewPosition.BottomCenter);
        if (mrecEventsSubscribed) return;
        mrecEventsSubscribed = true;
        client.MRec.RevenuePaid += OnViewRevenuePaid;
    }

    private void LoadInterstitial() => client.Interstitial.Load(InterstitialAdUnitId);

    private void LoadRewardedAd()
    {
        if (isRewardLoaded) return;
        isRewardLoaded = true;
        client.Rewarded.Load(RewardedAdUnitId);
    }

    private void LoadAppOpen() => client.AppOpen.Load(AppOpenAdUnitId);
}
