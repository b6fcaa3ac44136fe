using System.Collections;

namespace GameAdd_WaterSort;

/// <summary>A mode's file: its levels in play order.</summary>
public sealed class LevelGroup : IEnumerable<Level>
{
    public List<Level>? levels;

    public IEnumerator<Level> GetEnumerator() => (levels ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
