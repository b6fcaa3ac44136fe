namespace Platform.Services.Ads;

/// <summary>How the simulated mediation client behaves; times are real seconds.</summary>
public sealed class SimulatedAdOptions
{
    public double InitializeDelaySeconds { get; init; } = 1.5;
    public double LoadDelaySeconds { get; init; } = 1.0;
    /// <summary>The share of loads that bring an ad (0 to 1).</summary>
    public float FillRate { get; init; } = 0.85f;
    public double InterstitialSeconds { get; init; } = 5;
    public double RewardedSeconds { get; init; } = 10;
    public double AppOpenSeconds { get; init; } = 3;
    public string Network { get; init; } = "Simulated Network";
    public RandomSource Random { get; init; } = new();
}
