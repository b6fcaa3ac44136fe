/*
 * Reports what the generated levels look like, one line per world, by parsing each level for its
 * counts and laying out its board to measure the drawn cell width.
 */
using GameAdd_HexaPuzzle;

namespace HexaPuzzleLevels;

/// <summary>Prints, per world, the range of slots, pieces, decoys and stones of its levels.</summary>
public static class LevelSummary
{
    public static void Print(IEnumerable<GeneratedLevel> levels, TextWriter output)
    {
        foreach (var world in levels.GroupBy(l => l.World))
        {
            var layouts = world.Select(l => LevelText.Parse(l.Level, $"world {l.World} level {l.Number}")).ToList();
            // The layout scale depends on both board and shelf, so each level is loaded as a board
            // to get its own cell width.
            var cellPixels = world.Select(l => HexaLayout.DrawnSizes(HexBoard.Load(l.Level, "summary", new LevelPrefs())))
                .Select(s => Tile.WIDTH * HexaLayout.ScaleFor(s.Board, s.Shelf) * 100).ToList();
            output.WriteLine($"{Const.WORLD_NAME[world.Key - 1],-9} " +
                $"slots {Range(layouts, l => l.Cells.Count(c => !c.IsStone))}, " +
                $"pieces {Range(layouts, l => l.Pieces.Count)}, " +
                $"extras {Range(layouts, l => l.Pieces.Count(p => p.IsExtra))}, " +
                $"stones {Range(layouts, l => l.Cells.Count(c => c.IsStone))}, " +
                $"board cell {cellPixels.Min():0}-{cellPixels.Max():0} design px");
        }
    }

    /// <summary>
    /// Min, Max and Average throw on an empty list, but GroupBy yields no empty groups.
    /// </summary>
    private static string Range(List<LevelLayout> layouts, Func<LevelLayout, int> value) =>
        $"{layouts.Min(value)}-{layouts.Max(value)} (mean {layouts.Average(value):0.0})";
}
