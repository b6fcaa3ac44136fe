namespace GameAdd_WaterSort;

/// <summary>A board of whole units, bottom first per tube: the level files' form, played by the pour rule.</summary>
public sealed class TubeBoard
{
    private readonly List<int>[] tubes;

    public TubeBoard(IEnumerable<IEnumerable<int>> columns, int capacity = LevelRules.Capacity)
    {
        tubes = [.. columns.Select(c => new List<int>(c))];
        Capacity = capacity;
    }

    public int Capacity { get; }
    public int Count => tubes.Length;
    public IReadOnlyList<int> this[int tube] => tubes[tube];

    public static TubeBoard Of(Level level) => new((level.map ?? []).Select(c => c.Units()));

    public int? TopGroup(int tube) => tubes[tube].Count == 0 ? null : tubes[tube][^1];

    /// <summary>How many equal units lie on top of the tube.</summary>
    public int TopRun(int tube)
    {
        var units = tubes[tube];
        int run = 0;
        while (run < units.Count && units[^(run + 1)] == units[^1]) run++;
        return run;
    }

    public bool CanPour(int from, int to) =>
        from != to && PourRule.Allows(TopGroup(from), TopGroup(to), PourRule.IsFull(tubes[to].Count, Capacity));

    /// <summary>Pours and returns the number of units moved (0 when the rule refuses).</summary>
    public int Pour(int from, int to)
    {
        if (!CanPour(from, to)) return 0;
        int amount = (int)PourRule.Amount(TopRun(from), tubes[to].Count, Capacity);
        int group = tubes[from][^1];
        tubes[from].RemoveRange(tubes[from].Count - amount, amount);
        for (int i = 0; i < amount; i++) tubes[to].Add(group);
        return amount;
    }

    public void Unpour(int from, int to, int amount)
    {
        int group = tubes[to][^1];
        tubes[to].RemoveRange(tubes[to].Count - amount, amount);
        for (int i = 0; i < amount; i++) tubes[from].Add(group);
    }

    public bool IsWon() => PourRule.IsWon(tubes.Select(Segments));

    /// <summary>The groups of the tube's segments, bottom first.</summary>
    public IReadOnlyList<int> Segments(int tube) => Segments(tubes[tube]);

    private static IReadOnlyList<int> Segments(List<int> units) => [.. Level.GetLiquidDatas(units).Select(d => d.groupId)];

    /// <summary>A key equal for boards that differ only in the order of their tubes.</summary>
    public string Key() => string.Join('|', tubes.Select(t => string.Join(',', t)).Order(StringComparer.Ordinal));
}
