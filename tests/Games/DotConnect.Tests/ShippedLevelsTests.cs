/*
 * Checks the five level packs copied beside the test program, without opening a scene. One test
 * compares each file with what LevelGenerator produces now, so a change to the generator or to a
 * file must be matched in the other. The other parses each line, checks its size and dots, and
 * hands the pairs to PairSolver; AssertJoins then verifies the solver's answer independently.
 */
using DotConnectLevels;
using GameAdd_DotConnect;

namespace Games.Tests.DotConnect;

public sealed class ShippedLevelsTests
{
    private static string PackFile(int pack) => Path.Combine(AppContext.BaseDirectory, "Resources", Datas.Folder, "linkdots", pack + ".txt");

    public static TheoryData<int> Packs => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Packs))]
    public void Each_pack_is_the_generators_output_byte_for_byte_fifty_lines_without_a_final_line_feed(int pack)
    {
        var text = File.ReadAllText(PackFile(pack));
        Assert.Equal(LevelGenerator.PackText(pack), text);
        Assert.False(text.EndsWith('\n'));
        Assert.Equal(50, Datas.Split(text).Length);
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void Every_level_has_at_most_twelve_colours_distinct_dots_inside_a_grid_growing_by_pack_and_the_solver_joins_all_pairs(int pack)
    {
        foreach (var line in Datas.Split(File.ReadAllText(PackFile(pack))))
        {
            var level = LevelLine.Parse(line);
            // Pack 0 has 5 by 5 boards and pack 4 has 9 by 9.
            Assert.Equal(5 + pack, level.Size);
            Assert.InRange(level.Dots.Count, 1, 12);
            var dots = level.Dots.SelectMany(d => new[] { d.First, d.Last }).ToList();
            Assert.Equal(dots.Count, dots.Distinct().Count());
            Assert.All(dots, d => Assert.True(d.X >= 0 && d.X < level.Size && d.Y >= 0 && d.Y < level.Size));

            var n = level.Size;
            // Dots become cell numbers x + y * n, the form the solver's paths use too: on a 5 wide
            // board (2,1) is 7.
            var solution = new PairSolver(n, level.Dots.Select(d => (d.First.X + d.First.Y * n, d.Last.X + d.Last.Y * n))).Solve();
            Assert.NotNull(solution);
            AssertJoins(n, level, solution);
        }
    }

    /// <summary>Each path runs from its pair's first dot to its second through neighbouring cells, and no cell is used twice.</summary>
    internal static void AssertJoins(int n, LevelLine level, List<int>[] paths)
    {
        // Shared by all paths, so a cell that two colours cross fails just like one visited twice
        // by the same path.
        var used = new HashSet<int>();
        for (var k = 0; k < paths.Length; k++)
        {
            var (a, b) = level.Dots[k];
            Assert.Equal(a.X + a.Y * n, paths[k][0]);
            Assert.Equal(b.X + b.Y * n, paths[k][^1]);
            for (var i = 1; i < paths[k].Count; i++)
                Assert.Equal(1, Math.Abs(paths[k][i] % n - paths[k][i - 1] % n) + Math.Abs(paths[k][i] / n - paths[k][i - 1] / n));
            Assert.All(paths[k], c => Assert.True(used.Add(c)));
        }
    }
}
