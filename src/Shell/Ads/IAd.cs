namespace Shell;

/// <summary>The ad-network adapter as the ad manager sees it.</summary>
public interface IAd
{
    /// <summary>Starts the service client; <paramref name="callBack"/> runs right after the start is asked for.</summary>
    void OnInit(Action? callBack);

    bool IsRewardReady();

    /// <summary>Runs <paramref name="callBack"/> exactly once: on close, on a failed show, or at once when none is ready.</summary>
    void OnShowInter(Action? callBack);

    /// <summary>Shows the banner now, or as soon as it has loaded.</summary>
    void OnShowBanner();

    /// <summary><paramref name="callBackDone"/> only on the reward; <paramref name="callBackFail"/> only when none is ready or the show fails.</summary>
    void OnShowReward(Action? callBackDone, Action? callBackFail);

    void OnHideBanner();

    /// <summary>Runs <paramref name="callback"/> once, when the ad closes or fails to show.</summary>
    void OnShowAppOpenAds(Action? callback);

    /// <summary>An app-open ad is loaded and no full-screen ad of this adapter is on screen.</summary>
    bool IsAppOpenAdsReady();

    void OnShowMRect();
    void OnHideMRect();

    /// <summary>Creates the banner and the medium rectangle again.</summary>
    void ReloadBanner();
}
