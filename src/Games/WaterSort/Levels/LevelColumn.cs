namespace GameAdd_WaterSort;

/// <summary>One tube of a level file: the colour group of every unit, bottom first.</summary>
public sealed class LevelColumn
{
    public List<int>? values;

    /// <summary>The units bottom first; an absent list walks as empty. (A method, so the reader keeps the object shape.)</summary>
    public IEnumerable<int> Units() => values ?? [];
}
