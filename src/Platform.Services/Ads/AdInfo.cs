namespace Platform.Services.Ads;

/// <summary>What the mediation client tells about a loaded or shown ad. Revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);

/// <summary>Why a load or a display failed.</summary>
public sealed record AdErrorInfo(int Code, string Message);

/// <summary>The reward of a rewarded ad.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>The ad formats as <see cref="AdInfo.AdFormat"/> names them.</summary>
public static class AdFormats
{
    public const string Interstitial = "INTER";
    public const string Rewarded = "REWARDED";
    public const string AppOpen = "APPOPEN";
    public const string Banner = "BANNER";
    public const string MRec = "MREC";
}

/// <summary>Error codes the simulated and scripted clients use.</summary>
public static class AdErrorCodes
{
    public const int NoFill = 204;
    public const int NotReady = -24;
    public const int DisplayFailed = -23;
}

public enum AdViewPosition { TopCenter, BottomCenter }
