/*
 * Checks the pure rules of the game, the number ranges by time played and the camera factor by
 * screen shape, without opening a scene.
 */
using GameAdd_StrikeWorm;
using Platform;

namespace Games.Tests.StrikeWorm;

public sealed class RulesTests
{
    /// <summary>
    /// The rows sit on both sides of each limit, which shows that a limit belongs to the later
    /// range: 9.99 s still draws bricks from 1 to 5, while 10 s draws from 3 to 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 5, 2, 4)]
    [InlineData(9.99f, 1, 5, 2, 4)]
    [InlineData(10f, 3, 10, 4, 8)]
    [InlineData(29.99f, 3, 10, 4, 8)]
    [InlineData(30f, 5, 30, 6, 12)]
    [InlineData(59.99f, 5, 30, 6, 12)]
    [InlineData(60f, 5, 40, 8, 14)]
    public void Number_tables_by_time_played(float t, int brickMin, int brickMax, int addMin, int addMax)
    {
        Assert.Equal((brickMin, brickMax), NumberTables.BrickRange(t));
        Assert.Equal((addMin, addMax), NumberTables.AddBodyRange(t));
        // Comparing sets proves that both ends of a range can be drawn and nothing outside it. The
        // widest range, 5 to 40, has 36 values, so 2000 draws leave ample room to hit them all,
        // and the seed makes the outcome repeatable.
        Rand.Seed(5);
        var bricks = Enumerable.Range(0, 2000).Select(_ => NumberTables.DrawBrick(t)).ToHashSet();
        var pickups = Enumerable.Range(0, 2000).Select(_ => NumberTables.DrawAddBody(t)).ToHashSet();
        Assert.Equal(Enumerable.Range(brickMin, brickMax - brickMin + 1).ToHashSet(), bricks);
        Assert.Equal(Enumerable.Range(addMin, addMax - addMin + 1).ToHashSet(), pickups);
    }

    /// <summary>
    /// At equal width the factor grows with the height: 2400 / 1920 = 1.25, and 0.988 * 1.25 =
    /// 1.235.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.988f)]
    [InlineData(1080, 2400, 1.235f)]
    public void Camera_fit_factor(int width, int height, float factor) =>
        Assert.Equal(factor, CameraFit.SizeFactor(width, height), 0.001f);
}
