using Platform;
using Platform.Services.Analytics;

namespace Shell;

/// <summary>
/// Applies the remote configuration's banner choices. Without "must_update" the in-game provider is taken once
/// per install (from the first fetch that brings one) and the end-of-level choice once (from the first fetch).
/// </summary>
public static class RemoteBannerConfig
{
    public const string BannerTypeKey = "banner_type";
    public const string BannerEndLevelKey = "banner_endlevel";
    public const string MustUpdateKey = "must_update";
    internal const string BannerTypeSavedKey = "_banner_type_in_game_saved";

    public static void Apply(IRemoteConfigClient remote, AdMgr ads)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {remote.Info.FetchTime}).");
        var bannerType = remote.GetString(BannerTypeKey);
        var bannerEnd = remote.GetString(BannerEndLevelKey);
        var mustUpdate = remote.GetBool(MustUpdateKey);
        Log.Info($"Remote banner_type: {bannerType}");
        if ((mustUpdate || !Prefs.HasKey(BannerTypeSavedKey)) && bannerType.Length > 0)
        {
            Prefs.SetString(BannerTypeSavedKey, "saved");
            ads._Banner_Type = bannerType;
        }
        if (mustUpdate || !Prefs.HasKey(AdMgr.BannerEndLevelKey))
        {
            Prefs.SetString(AdMgr.BannerEndLevelKey, bannerEnd);
            ads._Banner_End = bannerEnd;
        }
        Prefs.Save();
    }
}
