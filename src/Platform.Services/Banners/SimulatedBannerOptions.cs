namespace Platform.Services.Banners;

/// <summary>How the simulated banner client behaves; times are real seconds.</summary>
public sealed class SimulatedBannerOptions
{
    public double InitializeDelaySeconds { get; init; } = 1.0;
    public double LoadDelaySeconds { get; init; } = 1.0;
    /// <summary>The share of loads that bring a banner (0 to 1).</summary>
    public float FillRate { get; init; } = 0.85f;
    public string AdapterName { get; init; } = "Simulated Banner Network";
    public RandomSource Random { get; init; } = new();
}
