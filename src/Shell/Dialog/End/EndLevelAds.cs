namespace Shell;

/// <summary>The end-of-level advertising, chosen by the in-game and end-of-level providers.</summary>
public static class EndLevelAds
{
    public static void Apply(AdMgr ads)
    {
        if (ads._banner_end == BannerType.Mediation)
        {
            ads.OnBannerView = false;
            ads.OnMRectView = true;
        }
        else if (ads._typebanner != BannerType.Mediation)
        {
            // The banner service skips the reload when its last one is less than 30 s old.
            ads.FindCollapsibleBanner?.Invoke()?.ReloadBanner(isHide: false);
        }
    }
}
