using Platform;

namespace Shell;

/// <summary>App-wide constants and the interstitial pacing default.</summary>
public static class GameConfig
{
    public const string NameSceneMenu = "StartScene";
    public const bool IsCanUseAllReward = false;
    public const float NumberShakeTimeButton = 0.15f;

    private static readonly WorldValue<float> AdDelay = new(() => 30f);

    /// <summary>Seconds between paced interstitials; the start-up replaces it with the saved "ad_delay".</summary>
    public static float TimeDelayShowAd
    {
        get => AdDelay.Value;
        set => AdDelay.Value = value;
    }
}
