namespace GameAdd_WaterSort;

/// <summary>One level of a mode's file: one column per tube, in tube order.</summary>
public sealed class Level
{
    /// <summary>The number written in the file; informative only.</summary>
    public int no;

    public List<LevelColumn>? map;

    /// <summary>The level with no tubes, played when a level cannot be found or read.</summary>
    public static Level Empty => new();

    public int ColumnCount => map?.Count ?? 0;

    /// <summary>Each column's segments, bottom first, in tube order.</summary>
    public List<IEnumerable<LiquidData>> LiquidDataMap => [.. (map ?? []).Select(c => GetLiquidDatas(c.Units()))];

    /// <summary>Runs of equal neighbouring groups, bottom first; worked out as the caller walks them.</summary>
    public static IEnumerable<LiquidData> GetLiquidDatas(IEnumerable<int> column)
    {
        List<int> values = [.. column];
        int index = 0;
        while (index < values.Count)
        {
            int group = values[index];
            int count = 0;
            while (index + count < values.Count && values[index + count] == group) count++;
            yield return new LiquidData(group, count);
            index += count;
        }
    }
}
