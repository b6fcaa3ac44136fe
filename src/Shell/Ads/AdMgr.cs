using Platform;

namespace Shell;

public sealed partial class AdMgr
{
    internal const string BannerEndLevelKey = "banner_endlevel";

    private readonly InterstitialPacing pacing = new();
    private bool initialized;

    /// <summary>The mediation adapter; absent until <see cref="OnInit"/>.</summary>
    internal IAd? _ad { get; private set; }

    /// <summary>Game seconds when the last paced interstitial attempt or granted reward ended; -1 for never.</summary>
    internal float _timeShowAd => pacing._timeShowAd;

    /// <summary>Makes the mediation adapter at <see cref="OnInit"/>; hosts and tests may replace it before.</summary>
    public Func<IAd>? CreateAdapter { get; set; }

    /// <summary>Finds the collapsible banner service; hosts and tests may replace it.</summary>
    public Func<ICollapsibleBanner?>? FindCollapsibleBanner { get; set; }

    private ICollapsibleBanner? Collapsible => FindCollapsibleBanner?.Invoke();

    public AdMgr()
    {
        CreateAdapter = () =>
        {
            var services = ShellServices.Current;
            return new MediationAds(services.Mediation, services.Attribution, services.Settings, this);
        };
        FindCollapsibleBanner = () => BannerAds.Instance;
    }

    public bool IsRewardReady => _ad?.IsRewardReady() ?? false;

    /// <summary>Starts both ad services; the app manager calls it once during start-up.</summary>
    public void OnInit()
    {
        if (initialized)
        {
            Log.Warning("AdMgr.OnInit called again; the ad services are already started");
            return;
        }
        initialized = true;
        _banner_end = Prefs.GetString(BannerEndLevelKey, BannerType.Collapsible);
        // A service that cannot start leaves the ads unavailable; the app runs on without them.
        try
        {
            _ad = CreateAdapter?.Invoke();
            _ad?.OnInit(null);
        }
        catch (Exception e)
        {
            Log.Error($"the mediation ads could not start: {e}");
        }
        try
        {
            Collapsible?.OnInit();
        }
        catch (Exception e)
        {
            Log.Error($"the collapsible banner could not start: {e}");
        }
    }

    /// <summary>
    /// A paced interstitial. <paramref name="callBack"/> runs exactly once in every case: after the ad, when it
    /// fails to show, when none is ready, when pacing holds it back and without an adapter.
    /// </summary>
    /// <param name="delayTime">Seconds since the pacing clock was last set; 0 means the saved standard delay.</param>
    public void OnInterstitialView(Action? callBack, int delayTime)
    {
        if (_ad is null || !pacing.Allows(Time.TimeSinceStart, delayTime, GameConfig.TimeDelayShowAd))
        {
            AdCallback.Run(callBack, "interstitial");
            return;
        }
        var ended = OnceGate.Wrap(() =>
        {
            AdCallback.Run(callBack, "interstitial");
            pacing.Stamp(Time.TimeSinceStart);
        });
        ShowGuarded(() => _ad.OnShowInter(ended), ended, "interstitial");
    }

    /// <summary>
    /// A rewarded ad, never paced. <paramref name="callBackDone"/> runs only when the reward is granted (and
    /// restarts the interstitial pacing clock), <paramref name="callBackFail"/> only when none is ready or the
    /// ad fails to show; a close without the reward runs neither. At most one of them ever runs.
    /// </summary>
    public void OnRewardView(Action? callBackDone, Action? callBackFail)
    {
        if (!IsRewardReady)
        {
            AdCallback.Run(callBackFail, "rewarded fail");
            return;
        }
        var gate = new OnceGate();
        var done = gate.Guard(() =>
        {
            AdCallback.Run(callBackDone, "rewarded done");
            pacing.Stamp(Time.TimeSinceStart);
        });
        var fail = gate.Guard(() => AdCallback.Run(callBackFail, "rewarded fail"));
        ShowGuarded(() => _ad!.OnShowReward(done, fail), fail, "rewarded");
    }

    /// <summary>The app-open ad if one is ready; <paramref name="callBack"/> runs after it, or at once when none is.</summary>
    public void ShowAdIfReady(Action? callBack)
    {
        if (!IsAppOpenAdsReady())
        {
            AdCallback.Run(callBack, "app-open");
            return;
        }
        var ended = OnceGate.Wrap(() => AdCallback.Run(callBack, "app-open"));
        ShowGuarded(() => _ad!.OnShowAppOpenAds(ended), ended, "app-open");
    }

    public bool IsAppOpenAdsReady() => _ad?.IsAppOpenAdsReady() ?? false;

    /// <summary>A show that throws still releases its caller, through the once-only callback it was given.</summary>
    private static void ShowGuarded(Action show, Action release, string what)
    {
        try
        {
            show();
        }
        catch (Exception e)
        {
            Log.Error($"{what} ad could not be shown: {e}");
            release();
        }
    }
}
