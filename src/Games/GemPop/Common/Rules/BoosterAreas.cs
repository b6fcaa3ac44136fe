namespace Brisvane.Game.Common;

/// <summary>A bomb's combo with a neighbouring bomb: of the same direction (Matching) or the other one (NonMatching).</summary>
public enum ComboType { None = 0, Matching = 1, NonMatching = 2 }

/// <summary>One booster fired by a chain: where, what, and the combo it fired with (for its effect).</summary>
public readonly record struct FiredBooster(int Cell, BoosterType Type, ComboType Combo);

/// <summary>The cells each booster clears, with its combos, in the order they are listed.</summary>
public static class BoosterAreas
{
    public static List<int> Resolve(TileGrid grid, int cell, IReadOnlyList<ColorBlockType> colours, RandomRange random, out ComboType combo)
    {
        var area = new List<int>();
        int x = grid.X(cell), y = grid.Y(cell);
        combo = ComboType.None;
        switch (grid[cell]?.Booster)
        {
            case BoosterType.HorizontalBomb:
                combo = BombCombo(grid, cell, BoosterType.HorizontalBomb);
                Row(grid, area, y);
                if (combo == ComboType.Matching) { Row(grid, area, y - 1); Row(grid, area, y + 1); }
                else if (combo == ComboType.NonMatching) Column(grid, area, x);
                break;
            case BoosterType.VerticalBomb:
                combo = BombCombo(grid, cell, BoosterType.VerticalBomb);
                Column(grid, area, x);
                if (combo == ComboType.Matching) { Column(grid, area, x - 1); Column(grid, area, x + 1); }
                else if (combo == ComboType.NonMatching) Row(grid, area, y);
                break;
            case BoosterType.Dynamite:
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++) AddTile(grid, area, x + dx, y + dy);
                if (HasNeighbour(grid, cell, BoosterType.Dynamite)) Ring(grid, area, x, y);
                break;
            case BoosterType.ColorBomb:
                ColourBomb(grid, area, cell, colours, random);
                break;
        }
        return area;
    }

    /// <summary>Adds the cell when it is on the board, holds a tile that is neither a hole nor a collectable, and is not listed yet.</summary>
    public static void AddTile(TileGrid grid, List<int> area, int x, int y)
    {
        if (grid[x, y] is not { IsHole: false, IsCollectable: false }) return;
        int cell = grid.Index(x, y);
        if (!area.Contains(cell)) area.Add(cell);
    }

    private static ComboType BombCombo(TileGrid grid, int cell, BoosterType own)
    {
        var bombs = grid.Neighbours(cell).Select(n => grid[n]).Where(p => p is { IsBooster: true, Booster: BoosterType.HorizontalBomb or BoosterType.VerticalBomb }).ToList();
        if (bombs.Any(b => b!.Value.Booster != own)) return ComboType.NonMatching;
        return bombs.Count > 0 ? ComboType.Matching : ComboType.None;
    }

    private static bool HasNeighbour(TileGrid grid, int cell, BoosterType type) =>
        grid.Neighbours(cell).Any(n => grid[n] is { IsBooster: true } p && p.Booster == type);

    private static void Row(TileGrid grid, List<int> area, int y)
    {
        for (int x = 0; x < grid.Width; x++) AddTile(grid, area, x, y);
    }

    private static void Column(TileGrid grid, List<int> area, int x)
    {
        for (int y = 0; y < grid.Height; y++) AddTile(grid, area, x, y);
    }

    /// <summary>The 16 cells at distance 2, top row, then the sides pairwise, then the bottom row: the 3 × 3 square becomes 5 × 5.</summary>
    private static void Ring(TileGrid grid, List<int> area, int x, int y)
    {
        for (int dx = -2; dx <= 2; dx++) AddTile(grid, area, x + dx, y - 2);
        for (int dy = -1; dy <= 1; dy++) { AddTile(grid, area, x - 2, y + dy); AddTile(grid, area, x + 2, y + dy); }
        for (int dx = -2; dx <= 2; dx++) AddTile(grid, area, x + dx, y + 2);
    }

    private static void ColourBomb(TileGrid grid, List<int> area, int cell, IReadOnlyList<ColorBlockType> colours, RandomRange random)
    {
        bool combo = HasNeighbour(grid, cell, BoosterType.ColorBomb);
        int? colour = combo || colours.Count == 0 ? null : (int)colours[random(0, colours.Count)];
        for (int i = 0; i < grid.Count; i++)
            if (grid[i] is { IsColor: true } p && (combo || (int)p.Block == colour))
                AddTile(grid, area, grid.X(i), grid.Y(i));
        AddTile(grid, area, grid.X(cell), grid.Y(cell));
        if (!combo) return;
        foreach (int n in grid.Neighbours(cell))
            if (grid[n] is { IsBooster: true, Booster: BoosterType.ColorBomb }) AddTile(grid, area, grid.X(n), grid.Y(n));
    }
}
