namespace Platform.Services.Ads;

/// <summary>A mediation client for tests: records every call and raises every event only on command.</summary>
public sealed class ScriptedMediationClient : IMediationClient
{
    public ScriptedMediationClient()
    {
        Interstitial = new ScriptedFullScreenAds("Interstitial", AdFormats.Interstitial, Calls, Delivery);
        Rewarded = new ScriptedRewardedAds(Calls, Delivery);
        AppOpen = new ScriptedFullScreenAds("AppOpen", AdFormats.AppOpen, Calls, Delivery);
        Banner = new ScriptedAdViews("Banner", AdFormats.Banner, Calls, Delivery);
        MRec = new ScriptedAdViews("MRec", AdFormats.MRec, Calls, Delivery);
    }

    public event Action? SdkInitialized;

    public CallLog Calls { get; } = new();
    public ScriptedDelivery Delivery { get; } = new();

    public ScriptedFullScreenAds Interstitial { get; }
    public ScriptedRewardedAds Rewarded { get; }
    public ScriptedFullScreenAds AppOpen { get; }
    public ScriptedAdViews Banner { get; }
    public ScriptedAdViews MRec { get; }

    IFullScreenAds IMediationClient.Interstitial => Interstitial;
    IRewardedAds IMediationClient.Rewarded => Rewarded;
    IFullScreenAds IMediationClient.AppOpen => AppOpen;
    IAdViews IMediationClient.Banner => Banner;
    IAdViews IMediationClient.MRec => MRec;

    /// <summary>The last key set; the call log records only that one was set, never its value.</summary>
    public string? SdkKey { get; private set; }

    public void SetSdkKey(string sdkKey)
    {
        SdkKey = sdkKey;
        Calls.Add("SetSdkKey");
    }

    public void InitializeSdk() => Calls.Add("InitializeSdk");

    /// <summary>The SDK-initialised event; never calling this is the "initialisation never arrives" case.</summary>
    public void RaiseSdkInitialized() => Delivery.Raise(() => SdkInitialized?.Invoke());
}
