namespace GameAdd_WaterSort;

/// <summary>
/// The pour and win rules, shared by the tubes on screen, the level manager, the solver and the tests.
/// A tube is seen as its segments' groups bottom first, with its total amount.
/// </summary>
public static class PourRule
{
    /// <summary>A top segment may go into an empty tube, or onto the same group when the tube has room.</summary>
    public static bool Allows(int? sourceTopGroup, int? targetTopGroup, bool targetFull) =>
        sourceTopGroup is not null && (targetTopGroup is null || (targetTopGroup == sourceTopGroup && !targetFull));

    /// <summary>The amount poured: the whole top segment, or what fits.</summary>
    public static float Amount(float sourceTop, float targetTotal, int capacity) => MathF.Min(sourceTop, capacity - targetTotal);

    /// <summary>Half-to-even rounding decides fullness, so a pour's in-between amounts never count as full early.</summary>
    public static bool IsFull(float total, int capacity) => MathF.Round(total, MidpointRounding.ToEven) >= capacity;

    /// <summary>Won when no tube holds two segments and no group is in two tubes; amounts and capacity play no part.</summary>
    public static bool IsWon(IEnumerable<IReadOnlyList<int>> tubes)
    {
        var seen = new HashSet<int>();
        foreach (var groups in tubes)
        {
            if (groups.Count >= 2) return false;
            if (groups.Count == 1 && !seen.Add(groups[0])) return false;
        }
        return true;
    }
}
