/*
 * Pins the level table, which CrazyArrowLevels answers with three separate lookups: arrows to
 * throw, arrows already in the disc, and turn per frame.
 */
using GameAdd_CrazyArrow;

namespace Games.Tests.CrazyArrow;

public sealed class LevelTableTests
{
    /// <summary>
    /// The three columns change at different levels, so rows sit on both sides of the steps: from
    /// 13 to 14 only the turn changes, from 14 to 15 only the arrow count. Level 100 shows that the
    /// row of level 29 goes on.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 0, -1.75f)]
    [InlineData(2, 7, 0, -1.75f)]
    [InlineData(3, 8, 1, -1.85f)]
    [InlineData(4, 8, 1, -1.85f)]
    [InlineData(5, 8, 2, -1.95f)]
    [InlineData(6, 9, 2, -1.95f)]
    [InlineData(7, 9, 2, -1.95f)]
    [InlineData(8, 9, 3, -2.05f)]
    [InlineData(9, 10, 3, -2.05f)]
    [InlineData(10, 10, 3, -2.05f)]
    [InlineData(11, 10, 4, -2.2f)]
    [InlineData(13, 10, 4, -2.2f)]
    [InlineData(14, 10, 4, -2.5f)]
    [InlineData(15, 11, 4, -2.5f)]
    [InlineData(16, 11, 4, -2.5f)]
    [InlineData(17, 11, 5, -2.5f)]
    [InlineData(20, 11, 5, -2.5f)]
    [InlineData(21, 12, 5, -2.5f)]
    [InlineData(28, 12, 5, -2.5f)]
    [InlineData(29, 13, 5, -2.5f)]
    [InlineData(100, 13, 5, -2.5f)]
    public void Each_level_gets_its_row_of_the_table(int level, int arrows, int preStuck, float turn)
    {
        Assert.Equal(arrows, CrazyArrowLevels.NumberArrow(level));
        Assert.Equal(preStuck, CrazyArrowLevels.NumberDefault(level));
        Assert.Equal(turn, CrazyArrowLevels.NumberSpeed(level));
    }
}
