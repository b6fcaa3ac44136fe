namespace Platform.Services.Ads;

/// <summary>
/// The ad mediation service's client. Every event is raised on the engine's main thread and carries the ad
/// unit id it concerns.
/// </summary>
public interface IMediationClient
{
    void SetSdkKey(string sdkKey);
    void InitializeSdk();
    /// <summary>Raised once, when the client is ready to load ads.</summary>
    event Action? SdkInitialized;

    IFullScreenAds Interstitial { get; }
    IRewardedAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }
    IAdViews Banner { get; }
    IAdViews MRec { get; }
}

/// <summary>One full-screen ad kind: load, ready query, show, and its events.</summary>
public interface IFullScreenAds
{
    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId, string? placement = null, string? customData = null);

    event Action<string, AdInfo>? Loaded;
    event Action<string, AdErrorInfo>? LoadFailed;
    event Action<string, AdInfo>? Displayed;
    event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;
    event Action<string, AdInfo>? Clicked;
    /// <summary>The ad was closed.</summary>
    event Action<string, AdInfo>? Hidden;
    event Action<string, AdInfo>? RevenuePaid;
}

public interface IRewardedAds : IFullScreenAds
{
    event Action<string, AdReward, AdInfo>? ReceivedReward;
}

/// <summary>A banner-like view (the banner, the medium rectangle) that loads itself once created.</summary>
public interface IAdViews
{
    void Create(string adUnitId, AdViewPosition position);
    void SetExtraParameter(string adUnitId, string key, string value);
    void SetBackgroundColor(string adUnitId, Color color);
    void Show(string adUnitId);
    void Hide(string adUnitId);

    event Action<string, AdInfo>? Loaded;
    event Action<string, AdErrorInfo>? LoadFailed;
    event Action<string, AdInfo>? Clicked;
    event Action<string, AdInfo>? Expanded;
    event Action<string, AdInfo>? RevenuePaid;
}
