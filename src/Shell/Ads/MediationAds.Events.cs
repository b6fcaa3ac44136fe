/*
 * Answers the mediation client's ad events, which the Initialize methods subscribe to these
 * handlers. A finished load resets its kind's failure count, and a failed one goes through
 * RetryLater to a delayed reload. When a full-screen ad closes or fails to display, its handler
 * clears the isShowingAds flag that the show methods test, then loads the next ad. Paid
 * impressions go both to attribution and to the view-ads notification.
 */
using Platform;
using Platform.Services.Ads;
using Platform.Services.Attribution;

namespace Shell;

public sealed partial class MediationAds
{
    /// <summary>
    /// Zeroing the count makes the next failure wait 2 seconds again instead of continuing up the
    /// back-off.
    /// </summary>
    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo info) => interstitialRetryAttempt = 0;

    private void OnInterstitialFailedEvent(string adUnitId, AdErrorInfo error) =>
        RetryLater(ref interstitialRetryAttempt, LoadInterstitial, "interstitial");

    private void InterstitialFailedToDisplayEvent(string adUnitId, AdErrorInfo error, AdInfo info) => EndInterstitial();

    private void OnInterstitialDismissedEvent(string adUnitId, AdInfo info) => EndInterstitial();

    private void EndInterstitial()
    {
        // Cleared before the callback, because a callback that shows another ad at once would
        // otherwise be refused by the isShowingAds test.
        isShowingAds = false;
        AdCallback.Run(Take(ref _currentCall), "interstitial");
        LoadInterstitial();
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo info) => rewardedRetryAttempt = 0;

    private void OnRewardedAdFailedEvent(string adUnitId, AdErrorInfo error)
    {
        // The flag goes up when a load is requested, not when it finishes, so unless it is cleared
        // here LoadRewardedAd would return without loading.
        isRewardLoaded = false;
        RetryLater(ref rewardedRetryAttempt, LoadRewardedAd, "rewarded");
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdErrorInfo error, AdInfo info)
    {
        isShowingAds = false;
        var fail = Take(ref _currentCallFail);
        // Both callbacks are cleared before the fail callback runs; clearing later could wipe
        // those of a new rewarded show it starts.
        _currentRewardDone = null;
        AdCallback.Run(fail, "rewarded fail");
        isRewardLoaded = false;
        LoadRewardedAd();
    }

    /// <summary>The reward may come before or after the close; either way the done callback runs once.</summary>
    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo info)
    {
        // isShowingAds is left alone: if the reward precedes the close, a show requested by the
        // done callback is still refused.
        var done = Take(ref _currentRewardDone);
        _currentCallFail = null;
        AdCallback.Run(done, "rewarded done");
    }

    /// <summary>A close runs no callback: the reward, if earned, has its own event.</summary>
    private void OnRewardedAdDismissedEvent(string adUnitId, AdInfo info)
    {
        // The pending callbacks stay set, so a reward that arrives after the close still finds its
        // done callback.
        isShowingAds = false;
        isRewardLoaded = false;
        LoadRewardedAd();
    }

    private void OnAppOpenLoaded(string adUnitId, AdInfo info) => appOpenRetryAttempt = 0;

    private void OnAppOpenLoadFailed(string adUnitId, AdErrorInfo error) =>
        RetryLater(ref appOpenRetryAttempt, LoadAppOpen, "app-open");

    private void OnAppOpenFailToDisplay(string adUnitId, AdErrorInfo error, AdInfo info) => EndAppOpen();

    private void OnAppOpenDismissedEvent(string adUnitId, AdInfo info) => EndAppOpen();

    private void EndAppOpen()
    {
        isShowingAds = false;
        AdCallback.Run(Take(ref _eventOpenAds), "app-open");
        LoadAppOpen();
    }

    private void OnBannerAdLoaded(string adUnitId, AdInfo info)
    {
        isBannerLoaded = true;
        // OnShowBanner only records the wish while no banner is loaded; it is carried out here.
        if (isBannerShowing) client.Banner.Show(BannerAdUnitId);
    }

    private void OnFullScreenRevenuePaid(string adUnitId, AdInfo info)
    {
        OnSendAdRevenue(info);
        OnViewAd(info);
    }

    private void OnAppOpenPaid(string adUnitId, AdInfo info) => OnViewRevenuePaid(adUnitId, info);

    private void OnViewRevenuePaid(string adUnitId, AdInfo info)
    {
        OnViewAd(info);
        OnSendAdRevenue(info);
    }

    private void OnSendAdRevenue(AdInfo info) =>
        AdRevenue.Track(attribution, info.Revenue, AdRevenue.Usd, info.Network, info.AdUnitId, info.Placement);

    private static void OnViewAd(AdInfo info) =>
        AdRevenue.NotifyViewAds(info.Revenue, AdRevenue.Usd, AdRevenueSources.MediationPlatform, info.Network, info.AdUnitId, info.Format);

    /// <summary>One more failure of a kind, then its reload after the back-off on game time.</summary>
    private void RetryLater(ref int failures, Action reload, string kind)
    {
        failures++;
        try
        {
            // The count already includes this failure: the first waits 2^1 = 2 seconds, the third
            // 8, the sixth and later 64.
            manager.CallDeLayAction(LoadBackoff.DelaySeconds(failures), reload);
        }
        catch (Exception e)
        {
            Log.Warning($"{kind} ad reload not scheduled: {e.Message}");
        }
    }

    /// <summary>Clears a pending callback before it runs, so a second event for the same ad finds nothing.</summary>
    private static Action? Take(ref Action? pending)
    {
        var taken = pending;
        pending = null;
        return taken;
    }
}
