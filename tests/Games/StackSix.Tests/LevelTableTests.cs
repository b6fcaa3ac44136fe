/*
 * Pins the number of blocks per level and the timing rule that decides when the hexagon counts as
 * at rest. Neither needs a scene.
 */
using GameAdd_StackSix;

namespace Games.Tests.StackSix;

public sealed class LevelTableTests
{
    /// <summary>
    /// Levels 0 and -5 lie below the table and get 18 blocks, the same as level 32.
    /// </summary>
    [Theory]
    [InlineData(0, 18)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(10, 4)]
    [InlineData(11, 5)]
    [InlineData(12, 5)]
    [InlineData(13, 6)]
    [InlineData(14, 7)]
    [InlineData(15, 8)]
    [InlineData(16, 9)]
    [InlineData(17, 10)]
    [InlineData(18, 11)]
    [InlineData(19, 12)]
    [InlineData(20, 13)]
    [InlineData(21, 14)]
    [InlineData(23, 14)]
    [InlineData(24, 15)]
    [InlineData(25, 15)]
    [InlineData(26, 16)]
    [InlineData(28, 16)]
    [InlineData(29, 17)]
    [InlineData(31, 17)]
    [InlineData(32, 18)]
    [InlineData(-5, 18)]
    public void Each_level_builds_its_number_of_blocks(int level, int blocks) => Assert.Equal(blocks, LevelSpawner.GetBlockWithLv(level));

    /// <summary>
    /// The fast frame at 1.0 sets the deadline to 1.5, and the one at 1.4 moves it to 1.9. So 1.8
    /// is still too early and 1.95 passes.
    /// </summary>
    [Fact]
    public void The_rest_check_waits_half_a_second_below_the_speed_after_any_faster_frame()
    {
        var rest = new RestCheck();
        Assert.False(rest.Update(0.4f, 1.0f));
        Assert.Equal(1.5f, rest.Deadline);
        Assert.False(rest.Update(0.01f, 1.3f));
        Assert.False(rest.Update(0.2f, 1.4f));
        Assert.False(rest.Update(0.01f, 1.8f));
        Assert.True(rest.Update(0.01f, 1.95f));
    }

    [Fact]
    public void A_hexagon_already_still_when_the_check_starts_is_at_rest_at_once()
    {
        Assert.True(new RestCheck().Update(0.01f, 3f));
    }
}
