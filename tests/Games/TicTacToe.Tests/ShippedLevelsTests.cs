/*
 * Checks the campaign level files that ship with the game, as the game itself loads them.
 * LoadShipped points the resources at the build output and fails on any logged error; the tests
 * then look at numbering, cell placement, rising difficulty and whether each level can be won. The
 * last test runs the generator again and compares its text with the files, so a change to the
 * generator or the file format needs the files written anew.
 */
using GameAdd_TicTacToe;
using Platform;
using TicTacToeLevels;

namespace Games.Tests.TicTacToe;

public sealed class ShippedLevelsTests
{
    private static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "Resources", CampaignLevels.Folder);

    private static List<ConfigTicTacToeCampaign> LoadShipped()
    {
        // Resources.Root is process-wide, so it is set on every load instead of relying on what
        // another test left there.
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        using var log = new LogRecorder();
        List<ConfigTicTacToeCampaign> levels = CampaignLevels.LoadAll();
        Assert.Empty(log.Errors);
        return levels;
    }

    [Fact]
    public void Fifty_levels_are_numbered_like_their_files_without_gaps()
    {
        List<ConfigTicTacToeCampaign> levels = LoadShipped();
        Assert.Equal(Enumerable.Range(1, CampaignProgress.LastLevel), levels.Select(l => l.numberLevel));
        // Counting the files on disk also catches a stray file that the loader would not return as
        // a level.
        Assert.Equal(50, Directory.GetFiles(ShippedFolder).Length);
    }

    [Fact]
    public void Every_level_keeps_its_fixed_cells_inside_unrepeated_and_leaves_a_line_free()
    {
        foreach (ConfigTicTacToeCampaign level in LoadShipped())
        {
            Assert.Null(LevelCheck.FindFault(level));
            Assert.True(LevelGenerator.IsValid(level), $"level {level.numberLevel} has no free line");
            Assert.Contains(level.typeBoard, new[] { "Line_3", "Line_4", "Line_5", "Line_6" });
            Assert.Empty(level.lockPoint!);
        }
    }

    [Fact]
    public void The_campaign_ramps_from_easy_3x3_to_hard_timed_11x11()
    {
        List<ConfigTicTacToeCampaign> levels = LoadShipped();
        List<int> sizes = [.. levels.Select(l => TypeBoardTable.SizeOf(l.GetTypeBoard()))];
        // Equality with its own sorted copy means the sequence never falls; repeated sizes are
        // allowed.
        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal([3, 6, 9, 11], sizes.Distinct());
        Assert.Equal((3, 0), (sizes[0], levels[0].typeAi));
        Assert.Contains(levels, l => l.IsTimed());
        Assert.Contains(levels, l => l.typeAi >= 2 && l.IsTimed() && l.GetTypeBoard() == TypeBoard.Line_6);
        Assert.All(levels, l => Assert.InRange(l.typeAi, 0, 3));
        // Within a board size the computer never gets easier.
        foreach (IGrouping<int, int> bySize in levels.GroupBy(l => TypeBoardTable.SizeOf(l.GetTypeBoard()), l => l.typeAi))
        {
            Assert.Equal(bySize.Order(), bySize);
        }
    }

    [Fact]
    public void Every_level_is_won_by_the_scripted_player_against_the_seeded_computer()
    {
        var lost = new List<string>();
        foreach (ConfigTicTacToeCampaign level in LoadShipped())
        {
            // The computer's seed is derived from the level number, so each match replays the same
            // way. Lost levels are gathered so that one run reports them all.
            MatchOutcome outcome = CampaignMatch.Play(level, LevelGenerator.ComputerSeed(level.numberLevel), new ScriptedPlayer());
            if (outcome != MatchOutcome.Win)
            {
                lost.Add($"level {level.numberLevel}: {outcome}");
            }
        }
        Assert.Empty(lost);
    }

    [Fact]
    public void The_generator_reproduces_the_shipped_files()
    {
        List<ConfigTicTacToeCampaign> generated = LevelGenerator.GenerateAll(TextWriter.Null);
        foreach (ConfigTicTacToeCampaign level in generated)
        {
            string shipped = File.ReadAllText(Path.Combine(ShippedFolder, LevelFile.FileName(level.numberLevel)));
            Assert.Equal(shipped, LevelFile.Write(level));
        }
    }
}
