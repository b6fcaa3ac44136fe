using Pelmora;

namespace TileMatchLevels;

/// <summary>
/// The campaign's heaps, from one fixed seed: left-right symmetric layers, integer layers on whole steps and the
/// layers between on half steps, each upper tile resting on the layer below. Tile counts are multiples of three
/// and rise level by level; a layout is kept only when the solver wins all twenty fixed deals.
/// </summary>
public static class LevelGenerator
{
    public const int Levels = 40;
    public const int Seed = 3401;
    private const int Step = 100;
    private const int Half = 50;
    private const int DepthStep = 100;
    private const int MaxRow = 3;
    private const int MaxColumn = 3;
    private const long GenerationNodeLimit = 400_000;

    /// <summary>Tiles in level n: 9 at the first level, three more each level.</summary>
    public static int TileCount(int level) => 3 * (level + 2);

    public static List<Root> GenerateAll(TextWriter log)
    {
        var random = new Random(Seed);
        var levels = new List<Root>();
        for (var level = 1; level <= Levels; level++)
        {
            for (var attempt = 1; ; attempt++)
            {
                if (Layout(TileCount(level), random) is not { } root) continue;
                var tiles = LevelLayout.Read(LevelFile.Write(root), out _)!.listData;
                if (Deals.FirstLost(tiles, GenerationNodeLimit) is null)
                {
                    log.WriteLine($"level {level}: {tiles.Count} tiles in {root.l.Count} layers, attempt {attempt}");
                    levels.Add(root);
                    break;
                }
            }
        }
        return levels;
    }

    private static Root? Layout(int tiles, Random random)
    {
        var layers = Math.Clamp((tiles + 24) / 25, 1, 5);
        var quotas = Quotas(tiles, layers);
        var (columns, rows) = Extent(quotas[0]);
        var root = new Root { p = [0, -62] };
        HashSet<(int, int)>? below = null;
        for (var i = 0; i < layers; i++)
        {
            var offset = i % 2 == 0 ? 0 : Half;
            if (Pick(quotas[i], offset, below, columns, rows, random) is not { } cells) return null;
            root.l.Add(new Layer { p = [offset, offset, -i * DepthStep], t = [.. cells.Select(c => new[] { c.X - offset, c.Y - offset })] });
            below = [.. cells];
        }
        return root;
    }

    /// <summary>Tiles per layer, bottom first: fewer going up; half-step layers hold an even number (they have no middle column).</summary>
    private static int[] Quotas(int tiles, int layers)
    {
        var quotas = new int[layers];
        var rest = tiles;
        for (var i = layers - 1; i >= 1; i--)
        {
            var share = tiles * (layers - i) / (layers * (layers + 1) / 2);
            if (i % 2 == 1) share -= share % 2;
            quotas[i] = Math.Min(share, Capacity(i % 2 == 1));
            rest -= quotas[i];
        }
        quotas[0] = rest;
        return quotas;
    }

    /// <summary>The smallest board (columns and rows each side of the middle) leaving the bottom layer some gaps.</summary>
    private static (int Columns, int Rows) Extent(int bottom)
    {
        (int, int)[] sizes = [(1, 1), (2, 1), (2, 2), (3, 2), (3, 3)];
        foreach (var (c, r) in sizes)
        {
            if ((2 * c + 1) * (2 * r + 1) * 4 >= bottom * 5) return (c, r);
        }
        return (MaxColumn, MaxRow);
    }

    private static int Capacity(bool halfStep) => halfStep ? (2 * MaxColumn) * (2 * MaxRow) : (2 * MaxColumn + 1) * (2 * MaxRow + 1);

    /// <summary>Cells of one layer in file units (mirror pairs about x = 0), each resting on the layer below; null when the quota does not fit.</summary>
    private static List<(int X, int Y)>? Pick(int quota, int offset, HashSet<(int, int)>? below, int columns, int rows, Random random)
    {
        var units = new List<(int X, int Y)[]>();
        var yFrom = offset == 0 ? -rows * Step : -rows * Step + Half;
        var yTo = offset == 0 ? rows * Step : rows * Step - Half;
        for (var y = yFrom; y <= yTo; y += Step)
        {
            if (offset == 0) units.Add([(0, y)]);
            for (var x = offset == 0 ? Step : Half; x <= columns * Step - (offset == 0 ? 0 : Half); x += Step) units.Add([(-x, y), (x, y)]);
        }
        units = [.. units.Where(u => below is null || u.All(c => Rests(c, below))).OrderBy(_ => random.Next())];
        var cells = new List<(int X, int Y)>();
        foreach (var unit in units)
        {
            if (cells.Count + unit.Length > quota) continue;
            cells.AddRange(unit);
            if (cells.Count == quota) break;
        }
        return cells.Count == quota ? cells : null;
    }

    private static bool Rests((int X, int Y) cell, HashSet<(int, int)> below) =>
        below.Any(b => Math.Abs(b.Item1 - cell.X) < Step && Math.Abs(b.Item2 - cell.Y) < Step);
}
