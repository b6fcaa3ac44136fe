/*
 * Guards the level files that ship with ball sort: the generator must still reproduce them, each
 * level must keep the dealing rules, and each must be winnable. LoadAll joins the two files into
 * one list of 600, so a level's index equals the progress number that first reaches it. The static
 * resource root is set for each test and restored by Dispose.
 */
using BallSort;
using BallSortLevels;
using Platform;

namespace Games.Tests.BallSort;

public sealed class ShippedLevelsTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "Resources");
    private readonly string previousRoot = Resources.Root;

    public ShippedLevelsTests() => Resources.Root = Shipped;

    public void Dispose() => Resources.Root = previousRoot;

    private static List<LevelData> LoadAll()
    {
        // The recorder catches load errors, so a file that loads with complaints fails here,
        // before any test looks at its levels.
        using var log = new LogRecorder();
        var first = LevelSource.Load(LevelSource.FirstFile)!;
        var later = LevelSource.Load(LevelSource.LaterFile)!;
        Assert.Empty(log.Errors);
        Assert.Equal(100, first.levels.Count);
        Assert.Equal(500, later.levels.Count);
        return [.. first.levels, .. later.levels];
    }

    [Fact]
    public void The_generator_writes_the_shipped_files_byte_for_byte()
    {
        var (first, later) = LevelGenerator.Files();
        // A change to the generator that alters its output fails here until the shipped files are
        // written anew.
        Assert.Equal(File.ReadAllText(Path.Combine(Shipped, LevelSource.Folder, LevelSource.FirstFile + ".json")), LevelGenerator.Write(first));
        Assert.Equal(File.ReadAllText(Path.Combine(Shipped, LevelSource.Folder, LevelSource.LaterFile + ".json")), LevelGenerator.Write(later));
    }

    [Fact]
    public void Every_level_deals_each_colour_four_times_into_at_most_thirteen_tubes_of_four()
    {
        foreach (var (level, index) in LoadAll().Select((l, i) => (l, i)))
        {
            // One below the board's limit, so the rewarded extra tube still fits on every level.
            Assert.InRange(level.tubes.Count, 1, SortBoard.MaxTubes - 1);
            // Zeros are no ball, so they are left out of the count.
            Assert.All(level.tubes, t => Assert.InRange(t.Count(c => c != 0), 0, SortTube.Capacity));
            var balls = level.tubes.SelectMany(t => t).Where(c => c != 0).ToList();
            Assert.All(balls, c => Assert.InRange(c, 1, 11));
            Assert.All(balls.GroupBy(c => c), g => Assert.Equal(SortTube.Capacity, g.Count()));
            // No tube may start as four of one colour, since it would already be sorted.
            Assert.DoesNotContain(level.tubes, t => t.Count == SortTube.Capacity && t.All(c => c == t[0]));
            Assert.Equal(LevelGenerator.ColorsOf(index), balls.Distinct().Count());
        }
    }

    [Fact]
    public void Difficulty_rises_from_three_colours_and_two_empty_tubes_to_eleven_colours()
    {
        var colours = LoadAll().Select(l => l.tubes.SelectMany(t => t).Where(c => c != 0).Distinct().Count()).ToList();
        // A list equal to its own sorted copy never falls, though neighbouring levels may share a
        // colour count.
        Assert.Equal(colours.Order(), colours);
        Assert.Equal(3, colours[0]);
        Assert.Equal(11, colours[^1]);
        Assert.Equal(2, LoadAll()[0].tubes.Count(t => t.Count == 0));
    }

    [Fact]
    public void The_solver_wins_every_level_and_its_moves_win_it_on_the_game_board()
    {
        foreach (var (level, index) in LoadAll().Select((l, i) => (l, i)))
        {
            var moves = LevelSolver.Solve(level);
            Assert.True(moves is not null, $"level {index + 1} has no solution");
            // The board starts with all but the top balls covered, so the solution has to hold
            // under the covering rule. Every move must be accepted, and the solver's from and to
            // swap places because Move takes the target first.
            var board = SortBoard.FromLevel(level);
            foreach (var (from, to) in moves)
                Assert.NotNull(board.Move(board.Tubes[to], board.Tubes[from]));
            Assert.True(board.IsWon, $"level {index + 1}: the solver's moves do not win on the board");
        }
    }
}
