using System.Collections;

namespace GameAdd_WaterSort;

/// <summary>One tube of a level file: the colour group of every unit, bottom first.</summary>
public sealed class LevelColumn : IEnumerable<int>
{
    public List<int>? values;

    public IEnumerator<int> GetEnumerator() => (values ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
