namespace Shell;

/// <summary>The app draws at most 1080 pixels wide; a wider screen keeps its shape at that width.</summary>
public static class ResolutionCap
{
    public const int MaxWidth = 1080;

    /// <summary>The capped size, or null when the width is within the cap.</summary>
    public static (int Width, int Height)? For(int width, int height)
    {
        if (width <= MaxWidth) return null;
        // Product first, then truncating division, so the height never grows by rounding.
        return (MaxWidth, (int)((long)height * MaxWidth / width));
    }
}
