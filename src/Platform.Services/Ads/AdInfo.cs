namespace Platform.Services.Ads;

/// <summary>What the mediation client tells about a loaded or shown ad. Revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string Format, string Network, string Placement, double Revenue);

/// <summary>Why a load or a display failed.</summary>
public sealed record AdErrorInfo(int Code, string Message);

/// <summary>The reward of a rewarded ad.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>The ad formats as <see cref="AdInfo.Format"/> names them.</summary>
public static class AdFormats
{
    public const string Interstitial = "interstitial";
    public const string Rewarded = "rewarded";
    public const string AppOpen = "app_open";
    public const string Banner = "banner";
    public const string MRec = "mrec";
}

/// <summary>Error codes the simulated and scripted clients use.</summary>
public static class AdErrorCodes
{
    public const int NoFill = 204;
    public const int NotReady = -1;
    public const int DisplayFailed = -2;
}

public enum AdViewPosition { TopCenter, BottomCenter }
