/*
 * Checks two start-up calculations on plain values, with no app running: the capped screen size
 * and the launch count per hour.
 */
namespace Shell.Tests.AppFlow;

public sealed class StartUpRulesTests
{
    /// <summary>
    /// Height shrinks by the same factor as width: 1921 × 1080 / 1081 is about 1919.2 and gives
    /// 1919, and 3841 / 2 is 1920.5 and gives 1920.
    /// </summary>
    [Theory]
    [InlineData(1440, 3040, 1080, 2280)]
    [InlineData(1081, 1921, 1080, 1919)]
    [InlineData(2160, 3841, 1080, 1920)]
    public void A_screen_wider_than_1080_is_capped_keeping_its_shape(int width, int height, int cappedWidth, int cappedHeight) =>
        Assert.Equal((cappedWidth, cappedHeight), ResolutionCap.For(width, height));

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void A_screen_of_1080_or_narrower_keeps_its_size(int width, int height) =>
        Assert.Null(ResolutionCap.For(width, height));

    [Fact]
    public void Launches_add_up_per_hour_keeping_the_order_hours_were_first_counted()
    {
        var map = new OrderedDictionary<int, int>();

        LaunchCount.Add(map, 9);
        LaunchCount.Add(map, 21);
        // Counting 9 again raises its number but keeps its place, which matters because ties
        // between hours go to the one listed first.
        LaunchCount.Add(map, 9);

        Assert.Equal([KeyValuePair.Create(9, 2), KeyValuePair.Create(21, 1)], map);
    }
}
