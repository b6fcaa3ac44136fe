namespace Shell;

/// <summary>The rating prompt's rules: when a rating counts as good, and how far a low one pushes the next prompt.</summary>
public static class RatePrompt
{
    /// <summary>A star slider value from which the player is sent to the store.</summary>
    public const float GoodRating = 3;

    /// <summary>The sessions needed before the next prompt after a low rating: r + b + r/2, b = 1 below 4, else r/4 + 1.</summary>
    public static int NextThreshold(int rateNumber)
    {
        var step = rateNumber < 4 ? 1 : rateNumber / 4 + 1;
        return rateNumber + step + rateNumber / 2;
    }

    /// <summary>Stars lit for a slider value: those at index 0 up to the value rounded half to even.</summary>
    public static int LitStars(float value) => (int)MathF.Round(value, MidpointRounding.ToEven) + 1;
}
