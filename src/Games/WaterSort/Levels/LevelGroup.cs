namespace GameAdd_WaterSort;

/// <summary>A mode's file: its levels in play order.</summary>
public sealed class LevelGroup
{
    public List<Level>? levels;

    /// <summary>The levels in play order; an absent list walks as empty.</summary>
    public IEnumerable<Level> Levels() => levels ?? [];
}
