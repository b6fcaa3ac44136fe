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
    /// <summary>Draws the fills; seeded, so every run (and every check of the app) sees the same sequence of fills and misses.</summary>
    public RandomSource Random { get; init; } = new(20260501);
}
