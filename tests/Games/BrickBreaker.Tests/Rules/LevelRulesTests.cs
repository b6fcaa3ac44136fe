/*
 * Checks the brick breaker's rules without opening a scene: reading level text, placing cells,
 * drawing hit points, choosing a level file, scoring and lighting stars. Random rules are drawn
 * hundreds of times from a fixed seed, and the smallest and largest results are compared with the
 * ends of the expected range. The placement tests pass the column and row counts themselves,
 * because both shift where a cell lands.
 */
using System.Numerics;
using GameAdd_BrickBreak;
using Platform;

namespace Games.Tests.BrickBreaker.Rules;

public sealed class LevelRulesTests
{
    /// <summary>
    /// Blanks and line breaks around a cell are dropped, but the rest is matched as text, so "01"
    /// is not a brick though it equals 1 as a number. An unknown code such as "6" counts as empty.
    /// </summary>
    [Theory]
    [InlineData(" 1\n", CellKind.Brick)]
    [InlineData("1", CellKind.Brick)]
    [InlineData("01", CellKind.Empty)]
    [InlineData("", CellKind.Empty)]
    [InlineData("0", CellKind.Empty)]
    [InlineData("2", CellKind.AddBall)]
    [InlineData("\t3 ", CellKind.RowLaser)]
    [InlineData("4", CellKind.ColumnLaser)]
    [InlineData("5", CellKind.CrossLaser)]
    [InlineData("6", CellKind.Empty)]
    public void Cells_are_read_trimmed(string cell, CellKind kind) => Assert.Equal(kind, LevelText.KindOf(cell));

    [Fact]
    public void A_trailing_semicolon_and_line_break_adds_an_empty_column_that_shifts_the_centring()
    {
        var seven = LevelText.Cut("1;1;1;1;1;1;1");
        // The text after the last semicolon is only a line break, yet it still makes an eighth
        // column. Half the column count, rounded down, goes from 3 to 4, which moves the whole
        // board one space to the left.
        var eight = LevelText.Cut("1;1;1;1;1;1;1;\n");
        Assert.Equal(7, seven.Length);
        Assert.Equal(8, eight.Length);
        Assert.Equal(CellKind.Empty, LevelText.KindOf(eight[7][0]));
        Assert.Equal(-3 * 0.6f, BoardPlacement.Place(0, 0, seven.Length, 1, 0.6f).X, 1e-5f);
        Assert.Equal(-4 * 0.6f, BoardPlacement.Place(0, 0, eight.Length, 1, 0.6f).X, 1e-5f);
    }

    [Fact]
    public void Seven_columns_sit_from_minus_three_to_three_spaces_and_a_ten_cell_column_starts_a_space_lower()
    {
        var xs = Enumerable.Range(0, 7).Select(i => BoardPlacement.Place(i, 0, 7, 9, 0.5f).X);
        Assert.Equal(new[] { -1.5f, -1f, -0.5f, 0f, 0.5f, 1f, 1.5f }, xs);
        Assert.Equal(new Vector2(0, 0), BoardPlacement.Place(3, 0, 7, 9, 0.5f));
        // Up to nine cells fit with row 0 at y = 0. With ten, row 0 drops to -0.5, so row 9 ends
        // at -0.5 + 9 * 0.5 = 4.
        Assert.Equal(new Vector2(0, -0.5f), BoardPlacement.Place(3, 0, 7, 10, 0.5f));
        Assert.Equal(new Vector2(0, 4f), BoardPlacement.Place(3, 9, 7, 10, 0.5f));
    }

    /// <summary>
    /// The levels sit on both sides of each step, 39 and 40, then 70 and 71, so a boundary that
    /// moves by one level fails.
    /// </summary>
    [Theory]
    [InlineData(39, 10, 24)]
    [InlineData(40, 25, 29)]
    [InlineData(70, 25, 29)]
    [InlineData(71, 30, 44)]
    [InlineData(101, 30, 44)]
    public void Hit_points_rise_with_the_level(int level, int min, int max)
    {
        var random = new RandomSource(level);
        var seen = Enumerable.Range(0, 400).Select(_ => LevelRules.HitPoints(level, random)).ToHashSet();
        Assert.Equal(min, seen.Min());
        Assert.Equal(max, seen.Max());
    }

    [Fact]
    public void Past_the_last_file_a_file_from_30_to_99_is_read_and_the_target_uses_the_real_level()
    {
        var random = new RandomSource(5);
        var files = Enumerable.Range(0, 500).Select(_ => LevelRules.FileLevel(120, 100, random)).ToHashSet();
        Assert.Equal(30, files.Min());
        Assert.Equal(99, files.Max());
        // Level 100 still has its own file, so the random choice begins at 101. The target takes
        // the level being played, 120, whichever file supplied the layout.
        Assert.Equal(100, LevelRules.FileLevel(100, 100, random));
        Assert.Equal("LevelData\\lv7", LevelRules.FilePath(7));
        Assert.Equal(12 * 120 * 10, LevelRules.TargetScore(12, 120));
    }

    [Fact]
    public void Three_bricks_in_one_volley_on_level_two_score_30_60_and_90() =>
        Assert.Equal(new[] { 30, 60, 90 }, Enumerable.Range(1, 3).Select(k => LevelRules.PointsFor(2, k)));

    /// <summary>
    /// In single precision 700 / 1000 comes out a hair under 0.7, so 700 points still show one star
    /// while 720 show two.
    /// </summary>
    [Theory]
    [InlineData(690, 1)]
    [InlineData(700, 1)]
    [InlineData(720, 2)]
    [InlineData(1000, 3)]
    [InlineData(0, 0)]
    public void Stars_light_by_the_single_precision_fraction(int point, int stars)
    {
        var bar = new StarBar();
        bar.Update(point, 1000);
        Assert.Equal(stars, bar.Stars);
    }

    [Fact]
    public void Stars_never_go_dark_and_a_full_bar_stays_full()
    {
        var bar = new StarBar();
        bar.Update(720, 1000);
        bar.Update(100, 1000);
        Assert.Equal(2, bar.Stars);
        // Update returns true when the bar becomes full and false once it already was. Points past
        // the target leave the fraction at 1.
        Assert.True(bar.Update(1000, 1000));
        Assert.False(bar.Update(5000, 1000));
        Assert.Equal(1f, bar.Fraction);
        Assert.Equal(3, bar.Stars);
    }
}
