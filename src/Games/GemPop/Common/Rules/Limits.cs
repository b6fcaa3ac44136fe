namespace Brisvane.Game.Common;

/// <summary>How the moves or seconds left are shown and how the lone-tap penalty counts them down.</summary>
public static class Limits
{
    /// <summary>Moves in decimal; seconds as minutes and seconds, two digits each (whole hours are not shown).</summary>
    public static string Format(LimitType type, int limit) =>
        type == LimitType.Moves ? limit.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", limit / 60 % 60, limit % 60);

    /// <summary>
    /// The values shown one after another while a penalty runs, down to <c>current − penalty</c> (one more for a timed
    /// level, whose restarted countdown takes the last second) and never below 0; nothing for no penalty.
    /// </summary>
    public static IEnumerable<int> PenaltySteps(int current, int penalty, bool timed)
    {
        if (penalty <= 0) yield break;
        int end = current - penalty + (timed ? 1 : 0);
        while (current > 0 && current != end) yield return --current;
    }
}
