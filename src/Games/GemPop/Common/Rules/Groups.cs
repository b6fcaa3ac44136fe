namespace Brisvane.Game.Common;

/// <summary>Connected same-kind regions of the board.</summary>
public static class Groups
{
    /// <summary>
    /// Appends the connected same-kind region of <paramref name="cell"/> in depth-first order over up, down,
    /// left, right; nothing when the tile has no same-kind neighbour.
    /// </summary>
    public static void GetMatches(TileGrid grid, int cell, List<int> matched)
    {
        if (grid[cell] is not { } tile) return;
        if (!grid.Neighbours(cell).Any(n => grid[n] is { } other && other.SameKind(tile))) return;
        if (!matched.Contains(cell)) matched.Add(cell);
        foreach (int n in grid.Neighbours(cell))
            if (grid[n] is { } other && other.SameKind(tile) && !matched.Contains(n)) GetMatches(grid, n, matched);
    }

    public static List<int> Of(TileGrid grid, int cell)
    {
        var matched = new List<int>();
        GetMatches(grid, cell, matched);
        return matched;
    }
}
