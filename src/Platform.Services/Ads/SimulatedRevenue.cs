/*
 * Picks a revenue range by ad format and draws one amount within it; formats not listed, banners
 * among them, get the lowest range.
 */
namespace Platform.Services.Ads;

/// <summary>Plausible revenue of one impression, in US dollars, by format.</summary>
internal static class SimulatedRevenue
{
    public static double For(string format, RandomSource random)
    {
        var (low, high) = format switch
        {
            AdFormats.Interstitial => (0.004, 0.015),
            AdFormats.Rewarded => (0.008, 0.025),
            AdFormats.AppOpen => (0.002, 0.008),
            AdFormats.MRec => (0.0005, 0.002),
            _ => (0.0002, 0.0008),
        };
        // An interstitial with a random value of 0.5 earns 0.004 + 0.011 * 0.5 = 0.0095.
        return low + (high - low) * random.Value;
    }
}
