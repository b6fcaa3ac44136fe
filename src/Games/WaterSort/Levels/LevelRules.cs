namespace GameAdd_WaterSort;

/// <summary>What a level must hold to be played: group ids inside the colour table, columns that fit a tube.</summary>
public static class LevelRules
{
    public const int ColourCount = 12;
    public const int Capacity = 4;

    /// <summary>Why the level cannot be played, or null when it can.</summary>
    public static string? FindFault(Level level)
    {
        var columns = level.map ?? [];
        for (int i = 0; i < columns.Count; i++)
        {
            var values = columns[i].values ?? [];
            if (values.Count > Capacity) return $"tube {i + 1} holds {values.Count} units, more than {Capacity}";
            foreach (int group in values)
            {
                if (group is < 0 or >= ColourCount) return $"tube {i + 1} holds colour {group}, outside the table of {ColourCount}";
            }
        }
        return null;
    }
}
