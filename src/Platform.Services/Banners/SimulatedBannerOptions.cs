namespace Platform.Services.Banners;

/// <summary>How the simulated banner client behaves; times are real seconds.</summary>
public sealed class SimulatedBannerOptions
{
    public double InitializeDelaySeconds { get; init; } = 1.0;
    public double LoadDelaySeconds { get; init; } = 1.0;
    /// <summary>The share of loads that bring a banner (0 to 1).</summary>
    public float FillRate { get; init; } = 0.85f;
    public string AdapterName { get; init; } = "Simulated Banner Network";
    /// <summary>Draws the fills; seeded, so every run (and every check of the app) sees the same sequence of fills and misses.</summary>
    public RandomSource Random { get; init; } = new(20260502);
}
