/*
 * Runs the level files copied beside the test binaries through the game's own rules. Shipped walks
 * the worlds and levels and loads each asset, and CheckLevel proves that the intended solution is
 * valid and can be placed piece by piece. Two further tests check that sizes grow from world to
 * world and that LevelGenerator still produces the stored files.
 */
using System.Diagnostics;
using System.Numerics;
using GameAdd_HexaPuzzle;
using HexaPuzzleLevels;
using Platform;
using Xunit.Abstractions;

namespace Games.Tests.HexaPuzzle;

public sealed class ShippedLevelsTests(ITestOutputHelper output)
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>
    /// A lazy iterator: the resource root is set and assets are loaded only while the caller
    /// enumerates, and a missing asset fails the test at that point with its path.
    /// </summary>
    private static IEnumerable<(string Path, GameLevel Level)> Shipped()
    {
        Resources.Root = Root;
        for (var world = 1; world <= Const.WORLD_COUNT; world++)
            for (var level = 1; level <= Const.MAX_LEVEL; level++)
            {
                var path = Progress.AssetPath(world, level);
                var asset = LevelAssets.Load(path);
                Assert.True(asset is not null, path);
                yield return (path, asset);
            }
    }

    [Fact]
    public void Every_level_is_solved_by_placing_each_needed_piece_on_its_place_by_the_fit_rule()
    {
        var watch = Stopwatch.StartNew();
        var count = 0;
        using var log = new LogRecorder();
        foreach (var (path, level) in Shipped())
        {
            var board = HexBoard.Load(level, path, new LevelPrefs());
            CheckLevel(path, board);
            count++;
        }
        output.WriteLine($"loaded and solved {count} levels in {watch.Elapsed.TotalMilliseconds:0} ms");
        // Four worlds of sixty levels give 240, which guards against a loop that silently visits
        // fewer.
        Assert.Equal(240, count);
        Assert.Empty(log.Errors);
    }

    private static void CheckLevel(string path, HexBoard board)
    {
        Assert.InRange(board.pieces.Count, 1, Const.MAX_PIECES);
        var needed = board.pieces.Where(p => !p.isExtra).ToList();
        // The count check rules out overlaps and the set comparison rules out gaps and cells off
        // the slots. Together they make the needed pieces an exact tiling; decoys are left out.
        var covered = needed.SelectMany(p => p.defaultPositions).ToList();
        Assert.True(covered.Count == covered.Distinct().Count(), $"{path}: two pieces share a cell");
        Assert.True(covered.ToHashSet().SetEquals(board.slots.Keys), $"{path}: the needed pieces do not cover the slots exactly");
        var shelf = board.pieces.SelectMany(p => p.GetMatchPositions(p.bottomPosition)).ToList();
        Assert.True(shelf.Count == shelf.Distinct().Count(), $"{path}: shelf places overlap");

        foreach (var piece in needed)
        {
            // Asserted before each placement, so the board may report completion only after the
            // last needed piece.
            Assert.False(board.IsComplete, $"{path}: complete before piece {piece.id}");
            // The piece is picked up before the fit is sought, the same order as a drag. The fit
            // must then return the slots in the order of the piece's cells.
            board.PickUp(piece);
            var fit = board.FindFit(piece, Tile.GetLocalPosition(piece.center), HexaLayout.FitReach);
            Assert.True(fit is not null, $"{path}: piece {piece.id} does not fit on its place");
            Assert.Equal(piece.defaultPositions, fit.Select(s => s.position));
            board.Place(piece, fit);
        }
        Assert.True(board.IsComplete, $"{path}: not complete");
    }

    [Fact]
    public void Sizes_rise_from_beginner_to_expert()
    {
        // Index 13 of "Levels/World_2/Level_7" is the world digit. GroupBy keeps groups in order
        // of first appearance, so the averages come out in world order.
        var slotsByWorld = Shipped()
            .Select(s => (World: s.Path[13] - '0', Slots: HexBoard.Load(s.Level, s.Path, new LevelPrefs()).slots.Count))
            .GroupBy(s => s.World, s => s.Slots)
            .Select(g => g.Average())
            .ToList();
        Assert.Equal(slotsByWorld.Order(), slotsByWorld);
        // Being sorted still allows ties; four distinct averages make the rise strict.
        Assert.Equal(4, slotsByWorld.Distinct().Count());
    }

    [Fact]
    public void The_generator_reproduces_the_shipped_files_byte_for_byte()
    {
        var folder = Path.Combine(Root, LevelAssets.Folder);
        var generated = LevelGenerator.GenerateAll();
        Assert.Equal(240, generated.Count);
        // Any change to the generator's random draws or to the file format shows up here, so the
        // stored files must be regenerated together with such a change.
        foreach (var level in generated)
            Assert.Equal(File.ReadAllText(Path.Combine(folder, LevelFile.RelativePath(level.World, level.Number))), LevelFile.Write(level.Level));
        var summary = new StringWriter();
        LevelSummary.Print(generated, summary);
        output.WriteLine(summary.ToString());
    }
}
