/*
 * Holds the level files that ship with the game to the generator that writes them, and checks that
 * the hundred boards grow harder. Each file must match the generated text exactly, so a change to
 * the generator also needs its files written again. Files are read from the Resources folder
 * beside the test assembly.
 */
using BrickBreakerLevels;
using GameAdd_BrickBreak;

namespace Games.Tests.BrickBreaker.Rules;

public sealed class ShippedLevelsTests
{
    private static string Shipped(int level) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", BrickBreakerGame.Folder, "LevelData", LevelGenerator.FileName(level)));

    public static TheoryData<int> Levels() => new(Enumerable.Range(1, LevelGenerator.Levels));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_file_is_the_generators_output_with_seven_columns_of_under_ten_cells(int level)
    {
        var text = Shipped(level);
        Assert.Equal(LevelGenerator.Generate(level), text);
        // A closing semicolon would be cut into an eighth, empty column and shift the board
        // sideways.
        Assert.False(text.TrimEnd().EndsWith(';'));
        var columns = LevelText.Cut(text);
        Assert.Equal(7, columns.Length);
        Assert.All(columns, column => Assert.InRange(column.Length, 1, 9));
        Assert.True(LevelText.CountBricks(columns) > 0);
    }

    [Fact]
    public void The_boards_hit_points_and_items_rise_crosses_last()
    {
        int Count(int level, CellKind kind) => LevelText.Cut(Shipped(level)).Sum(c => c.Count(cell => LevelText.KindOf(cell) == kind));
        double HitPoints(int level)
        {
            // The upper bound is exclusive, so the mean takes one off: 10 up to 25 gives (10 + 25
            // - 1) / 2 = 17 for each brick.
            var (min, maxExclusive) = LevelRules.HitPointRange(level);
            return Count(level, CellKind.Brick) * (min + maxExclusive - 1) / 2.0;
        }
        // Averaging ten levels at a time, 1 to 10 up to 91 to 100, lets a single board be easier
        // than the one before it. Equal neighbours pass as well.
        var tens = Enumerable.Range(0, 10).Select(t => Enumerable.Range(10 * t + 1, 10).Average(HitPoints)).ToList();
        Assert.Equal(tens.Order(), tens);
        Assert.True(tens[^1] > 3 * tens[0]);
        Assert.All(Enumerable.Range(1, 39), level => Assert.Equal(0, Count(level, CellKind.CrossLaser)));
        Assert.True(Count(100, CellKind.CrossLaser) > 0);
        Assert.True(Count(100, CellKind.AddBall) > Count(1, CellKind.AddBall));
    }
}
