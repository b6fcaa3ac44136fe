/*
 * Holds the level and configuration files that ship with the game to their rules. One test
 * compares them with the generator's output, so a hand edit to a file or a change to the generator
 * alone fails. Others load them through FileUtils and check the zoom, the variety across the set
 * and the limits on a single level. Finally GreedyPlayer plays each level on fixed seeds to show
 * that it can be won.
 */
using Brisvane.Game.Common;
using GemPopLevels;
using Platform;

namespace Games.Tests.GemPop;

public sealed class ShippedLevelsTests
{
    private const int Seeds = 10;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, FileUtils.LevelCount)];

    private static string ShippedText(string path) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", FileUtils.Folder, path + ".json"));

    [Fact]
    public void The_generator_writes_the_shipped_files_byte_for_byte()
    {
        var files = LevelFiles.All().ToList();
        // One file per level and one more; the count guards against a generator that leaves a file
        // out, which the comparison below would not notice.
        Assert.Equal(FileUtils.LevelCount + 1, files.Count);
        Assert.All(files, f => Assert.Equal(ShippedText(f.Path), f.Text));
    }

    [Fact]
    public void The_configuration_loads_with_a_zoom_that_shows_the_whole_board_extra_moves_time_and_scores()
    {
        var config = FileUtils.LoadConfiguration();
        // The view is the span between the edge columns' centres times the zoom; a whole edge tile needs one more column.
        int narrowest = Enumerable.Range(1, FileUtils.LevelCount).Min(n => FileUtils.LoadLevel(FileUtils.LevelPath(n)).width);
        // The ratio falls as boards widen, 5 / 4 = 1.25 but 9 / 8 = 1.125, so the narrowest board
        // sets the demand. The 1f keeps the division from being done in integers.
        float needed = narrowest / (narrowest - 1f);
        Assert.True(config.defaultZoomLevel >= needed, $"zoom {config.defaultZoomLevel} cuts the edge tiles of a {narrowest}-column board");
        Assert.All(config.resolutionOverrides, o => Assert.True(o.zoomLevel >= needed));
        Assert.True(config.numExtraMoves > 0 && config.numExtraTime > 0);
        Assert.True(config.defaultTileScore > 0);
        Assert.NotEmpty(config.tileScoreOverrides);
    }

    [Fact]
    public void The_levels_mix_move_and_timed_limits_colour_counts_goals_and_the_award()
    {
        var levels = Enumerable.Range(1, FileUtils.LevelCount).Select(n => FileUtils.LoadLevel(FileUtils.LevelPath(n))).ToList();
        Assert.Contains(levels, l => l.limitType == LimitType.Time);
        Assert.Contains(levels, l => l.limitType == LimitType.Moves && l.awardBoostersWithRemainingMoves);
        Assert.Contains(levels, l => l.limitType == LimitType.Moves && !l.awardBoostersWithRemainingMoves);
        Assert.Contains(levels, l => l.goals.OfType<CollectBlockGoal>().Any(g => g.blockType == BlockType.Ball));
        Assert.Contains(levels, l => l.tiles.Any(t => t is BoosterTile));
        Assert.Contains(levels, l => l.tiles.Any(t => t is BlockTile { type: BlockType.Empty }));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Each_level_loads_within_the_rules_and_the_greedy_player_wins_it_on_nine_seeds_of_ten(int number)
    {
        var level = FileUtils.LoadLevel(FileUtils.LevelPath(number));
        var config = FileUtils.LoadConfiguration();
        Assert.Equal(level.width * level.height, level.tiles.Count);
        Assert.InRange(level.availableColors.Count, 3, 5);
        Assert.Equal(0, level.collectableChance);
        // The comparison with Block6 works on enumeration order, so a new member placed before
        // Block6 would be let through here.
        Assert.All(level.tiles, t => Assert.True(t is BoosterTile || t is BlockTile { type: <= BlockType.Block6 or BlockType.RandomBlock or BlockType.Empty or BlockType.Ball }));
        Assert.All(level.goals, g => Assert.True(g is ReachScoreGoal || g is CollectBlockGoal { blockType: <= BlockType.Block6 or BlockType.Ball }));
        Assert.NotEmpty(level.goals);

        // A null result counts as a loss. The seeds are always 1 to 10, so a failure can be
        // repeated.
        int wins = Enumerable.Range(1, Seeds).Count(seed => GreedyPlayer.Play(level, config, seed) is not null);
        Assert.True(wins >= Seeds - 1, $"level {number} won on {wins} of {Seeds} seeds");
    }
}
