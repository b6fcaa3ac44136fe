/*
 * Checks the level files that ship with the game: they must match the generator's output, keep the
 * board rules, get harder from mode to mode and be solvable. Shipped parses one mode's file
 * through LevelBook, and the tests turn its levels into TubeBoards. The solver's pours are
 * replayed through TubeBoard.Pour, so a solution has to pass the board's own rules.
 */
using GameAdd_WaterSort;
using Platform;
using WaterSortLevels;

namespace Games.Tests.WaterSort;

public sealed class ShippedLevelsTests
{
    private static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "Resources", ResourceManager.Folder);

    public static TheoryData<int> Modes => [0, 1, 2, 3];

    private static List<Level> Shipped(int mode)
    {
        // The recorder must be in place before the book is read, so that errors logged while
        // parsing make the test fail.
        using var log = new LogRecorder();
        var text = File.ReadAllText(Path.Combine(ShippedFolder, LevelFile.FileName(mode)));
        var book = LevelBook.Read([(LevelFile.FileName(mode), text)]);
        Assert.Empty(log.Errors);
        // One file read alone is the book's first mode.
        return [.. Enumerable.Range(1, book.CountOf(GameMode.Easy)).Select(n => book.GetLevel(GameMode.Easy, n))];
    }

    /// <summary>
    /// The comparison is exact, so generation has to be repeatable, and a change to the generator
    /// or the writer needs new shipped files.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void The_generator_writes_the_shipped_file_byte_for_byte(int mode) =>
        Assert.Equal(File.ReadAllText(Path.Combine(ShippedFolder, LevelFile.FileName(mode))), LevelFile.Write(LevelGenerator.GenerateMode(mode)));

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_level_holds_four_units_of_each_colour_in_at_most_fourteen_tubes_and_is_not_won_at_the_start(int mode)
    {
        var levels = Shipped(mode);
        Assert.Equal(LevelSelection.LevelsPerMode, levels.Count);
        foreach (var level in levels)
        {
            var board = TubeBoard.Of(level);
            Assert.InRange(board.Count, 2, 14);
            var units = Enumerable.Range(0, board.Count).SelectMany(i => board[i]).ToList();
            // A colour has as many units as one tube holds, so once gathered it fills a tube
            // exactly.
            Assert.All(units.GroupBy(u => u), colour => Assert.Equal(LevelRules.Capacity, colour.Count()));
            Assert.All(units, u => Assert.InRange(u, 0, LevelRules.ColourCount - 1));
            Assert.False(board.IsWon(), $"level {level.no} is won at the start");
            // The tutorial level aside, every level leaves two tubes empty to work with.
            if (level.no != 1) Assert.Equal(2, Enumerable.Range(0, board.Count).Count(i => board[i].Count == 0));
        }
    }

    [Fact]
    public void Level_one_is_two_half_tubes_of_one_colour_won_by_pouring_the_first_into_the_second()
    {
        var first = Shipped(0)[0];
        Assert.Equal("0,0|0,0", string.Join('|', first.map!.Select(c => string.Join(',', c.Units()))));
        var board = TubeBoard.Of(first);
        board.Pour(0, 1);
        Assert.True(board.IsWon());
    }

    [Fact]
    public void The_modes_get_harder_one_after_the_other()
    {
        // Gives one colour count per level, in mode order. The tutorial level is skipped, as its
        // single colour would make the first count 1 instead of 2.
        var colours = Enumerable.Range(0, 4).SelectMany(m => Shipped(m).Skip(m == 0 ? 1 : 0))
            .Select(l => TubeBoard.Of(l)).Select(b => Enumerable.Range(0, b.Count).SelectMany(i => b[i]).Distinct().Count()).ToList();
        // Comparing the list with its sorted self lets counts repeat but not fall.
        Assert.Equal(colours.Order(), colours);
        Assert.Equal((2, 12), (colours[0], colours[^1]));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_solver_wins_every_level_and_its_pours_replay_to_a_win(int mode)
    {
        foreach (var level in Shipped(mode))
        {
            var pours = Solver.Solve(level);
            Assert.True(pours is not null, $"level {level.no} has no solution");
            var board = TubeBoard.Of(level);
            // A refused pour returns 0 and would leave the board unchanged, so it is caught here,
            // at the pour that went wrong, and not only by the missing win at the end.
            foreach (var pour in pours) Assert.True(board.Pour(pour.From, pour.To) > 0, $"level {level.no}: pour {pour} refused");
            Assert.True(board.IsWon(), $"level {level.no}: the pours do not win");
        }
    }
}
