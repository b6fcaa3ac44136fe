namespace Brisvane.Game.Common;

/// <summary>Firing a booster: its area, and depth first the areas of the boosters caught in it, each booster once.</summary>
public static class BoosterChain
{
    /// <param name="chain">False while boosters are being awarded: then a booster fires only itself.</param>
    public static (List<int> Cells, List<FiredBooster> Fired) Fire(TileGrid grid, int cell, IReadOnlyList<ColorBlockType> colours, RandomRange random, bool chain)
    {
        var cells = new List<int>();
        var fired = new List<FiredBooster>();
        var used = new HashSet<int>();
        Step(cell);
        return (cells, fired);

        void Step(int at)
        {
            var area = BoosterAreas.Resolve(grid, at, colours, random, out var combo);
            used.Add(at);
            fired.Add(new FiredBooster(at, grid[at]!.Value.Booster, combo));
            if (chain)
                foreach (int i in area)
                    if (grid[i] is { IsBooster: true } && used.Add(i)) Step(i);
            foreach (int i in area)
                if (!cells.Contains(i)) cells.Add(i);
        }
    }

    /// <summary>The booster a group of <paramref name="size"/> makes: the largest need not above the size, random among ties; none below every need.</summary>
    public static BoosterType? Choose(IReadOnlyDictionary<BoosterType, int> needs, int size, RandomRange random)
    {
        var candidates = needs.Where(n => n.Value <= size).OrderBy(n => n.Key).ToList();
        if (candidates.Count == 0) return null;
        int largest = candidates.Max(c => c.Value);
        var best = candidates.Where(c => c.Value == largest).ToList();
        return best[random(0, best.Count)].Key;
    }
}
