using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace HexaPuzzleLevels;

/// <summary>One generated level with its place in the game.</summary>
public sealed record GeneratedLevel(int World, int Number, GameLevel Level);

/// <summary>
/// Makes every level from one fixed seed: a board shape with a few trimmed edge cells and stones, the slots cut
/// into connected pieces (so the cut is the solution), decoy pieces on the harder worlds, and a shelf where no two
/// pieces touch.
/// </summary>
public static class LevelGenerator
{
    public const int Seed = 2605;

    public static List<GeneratedLevel> GenerateAll()
    {
        var levels = new List<GeneratedLevel>();
        for (var world = 1; world <= Const.WORLD_COUNT; world++)
            for (var level = 1; level <= Const.MAX_LEVEL; level++)
                levels.Add(new GeneratedLevel(world, level, Generate(world, level)));
        return levels;
    }

    public static GameLevel Generate(int world, int level)
    {
        var random = new RandomSource(Seed + world * 1000 + level);
        var plan = WorldPlan.Worlds[world - 1];
        var progress = (level - 1) / (double)(Const.MAX_LEVEL - 1);
        var columns = WorldPlan.Ramp(plan.MinColumns, plan.MaxColumns, progress, random);
        var rows = WorldPlan.Ramp(plan.MinRows, plan.MaxRows, progress, random);
        var needed = WorldPlan.Ramp(plan.MinPieces, plan.MaxPieces, progress, random);
        var extras = Math.Min(WorldPlan.Ramp(0, plan.MaxExtras, progress, random), Const.MAX_PIECES - needed);
        var stoneCount = WorldPlan.Ramp(0, plan.MaxStones, progress, random);
        while (true)
        {
            var shape = BoardShape.Make(columns, rows, stoneCount, random);
            if (Partition.Cut(shape.Slots, needed, random) is not { } pieces) continue;
            var all = pieces.Select(p => (Cells: p, IsExtra: false)).ToList();
            for (var i = 0; i < extras; i++) all.Add((Decoy(pieces, random), true));
            random.Shuffle(all);
            var positions = string.Join("|", shape.Cells.Select(c => Utils.ConvertToString(c.Position) + (c.IsStone ? ",s" : "")));
            string PiecesText(List<Vector2> shelf) => string.Join("|", all.Select((p, i) =>
                string.Join("-", p.Cells.Append(shelf[i]).Select(Utils.ConvertToString)) + (p.IsExtra ? "-" + LevelText.ExtraMark : "")));
            var cells = all.Select(p => p.Cells).ToList();
            var shelf = ShelfPacking.PackLargest(cells, anchors => ScaleOf(new GameLevel { positions = positions, pieces = PiecesText(anchors) }));
            return new GameLevel { positions = positions, pieces = PiecesText(shelf) };
        }
    }

    private static float ScaleOf(GameLevel level)
    {
        var (board, shelf) = HexaLayout.DrawnSizes(HexBoard.Load(level, "generated", new LevelPrefs()));
        return HexaLayout.ScaleFor(board, shelf);
    }

    /// <summary>A decoy looks like the start of a real piece: its first two or three cells, which are connected.</summary>
    private static List<Vector2> Decoy(List<List<Vector2>> pieces, RandomSource random)
    {
        var source = pieces[random.Range(0, pieces.Count)];
        var size = Math.Min(source.Count, random.Range(2, 4));
        return source.GetRange(0, size);
    }
}
