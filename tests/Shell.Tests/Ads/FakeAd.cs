/*
 * Stands in for an ad adapter and a collapsible banner service, writing the name of each recorded
 * call to a list in the order it arrives. The adapter also keeps the callbacks of the shows, so a
 * test plays the part of the ad ending by invoking a Pending property itself. Readiness is
 * whatever the test sets, and ThrowOnShow makes the interstitial and reward shows fail after the
 * call has been recorded.
 */
namespace Shell.Tests.Ads;

/// <summary>An adapter that records the ad manager's calls and keeps the callbacks it was given for the test to run.</summary>
internal sealed class FakeAd : IAd
{
    public List<string> Calls { get; } = new();
    public bool InterReady { get; set; }
    public bool RewardReady { get; set; }
    public bool AppOpenReady { get; set; }
    public bool ThrowOnShow { get; set; }
    public Action? PendingInter { get; private set; }
    public Action? PendingDone { get; private set; }
    public Action? PendingFail { get; private set; }
    public Action? PendingAppOpen { get; private set; }

    /// <summary>
    /// The callback is neither run nor kept, so code waiting for it sees no completion.
    /// </summary>
    public void OnInit(Action? callBack) => Calls.Add("OnInit");
    public bool IsRewardReady() => RewardReady;

    public void OnShowInter(Action? callBack)
    {
        Calls.Add("OnShowInter");
        if (ThrowOnShow) throw new InvalidOperationException("client gone");
        // With InterReady false the callback runs before this method returns, and PendingInter
        // keeps its earlier value.
        if (InterReady) PendingInter = callBack;
        else callBack?.Invoke();
    }

    public void OnShowReward(Action? callBackDone, Action? callBackFail)
    {
        Calls.Add("OnShowReward");
        if (ThrowOnShow) throw new InvalidOperationException("client gone");
        // The pair is kept whatever RewardReady says, and a later show replaces it.
        PendingDone = callBackDone;
        PendingFail = callBackFail;
    }

    public void OnShowAppOpenAds(Action? callback)
    {
        Calls.Add("OnShowAppOpenAds");
        PendingAppOpen = callback;
    }

    public bool IsAppOpenAdsReady() => AppOpenReady;
    public void OnShowBanner() => Calls.Add("OnShowBanner");
    public void OnHideBanner() => Calls.Add("OnHideBanner");
    public void OnShowMRect() => Calls.Add("OnShowMRect");
    public void OnHideMRect() => Calls.Add("OnHideMRect");
    public void ReloadBanner() => Calls.Add("ReloadBanner");
}

/// <summary>A collapsible banner service that records what the ad manager asks of it.</summary>
internal sealed class FakeCollapsibleBanner : ICollapsibleBanner
{
    public List<string> Calls { get; } = new();

    public void OnInit() => Calls.Add("OnInit");
    public void ShowBanner() => Calls.Add("ShowBanner");
    public void HideBanner() => Calls.Add("HideBanner");
    public void ReloadBanner(bool isHide) => Calls.Add($"ReloadBanner({isHide})");
}
