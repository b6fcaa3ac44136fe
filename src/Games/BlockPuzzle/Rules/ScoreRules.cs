namespace GameAdd_BlockPuzzle;

/// <summary>Points of a clear: more for several lines at once and for a roomy board afterwards.</summary>
public static class ScoreRules
{
    /// <summary>Points for <paramref name="lines"/> lines with <paramref name="empty"/> cells free after the clear on an N x N board.</summary>
    public static int Points(int n, int empty, int lines)
    {
        var baseScore = lines * (n + empty / 5);
        // Single precision on purpose: the bonus is truncated from float arithmetic.
        var bonus = ((float)lines / 3f - 0.333f) * baseScore;
        return baseScore + (int)bonus;
    }
}
