namespace Platform.Services.Attribution;

/// <summary>The attribution service's client, which takes ad-revenue reports.</summary>
public interface IAttributionClient
{
    /// <summary>Starts the client with the app's attribution settings.</summary>
    void Initialize(AttributionConfig config);

    void TrackAdRevenue(AdRevenueRecord record);
}

public enum AttributionEnvironment { Sandbox, Production }

/// <summary>The app token is a secret setting: it is never logged or written out.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public override string ToString() => $"attribution config ({Environment}, token {(AppToken.Length > 0 ? "set" : "not set")})";
}

/// <summary>One ad-revenue report: where it comes from, how much in which currency, and which ad earned it.</summary>
public sealed record AdRevenueRecord(string Source)
{
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
    public string? Network { get; init; }
    public string? AdUnit { get; init; }
    public string? Placement { get; init; }
}

/// <summary>Revenue-source identifiers the attribution service knows.</summary>
public static class AdRevenueSources
{
    /// <summary>Revenue reported by the ad mediation platform's own client.</summary>
    public const string MediationPlatform = "mediation_platform_sdk";
}
