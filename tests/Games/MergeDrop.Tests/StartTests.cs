/*
 * Checks that the board ignores taps until play begins shortly after opening, and that two
 * starting tiles are waiting by then.
 */
namespace Games.Tests.MergeDrop;

public sealed class StartTests : MergeDropFixture
{
    [Fact]
    public void Taps_in_the_first_half_second_drop_nothing_and_the_holder_starts_with_two_tiles_of_the_first_four_numbers()
    {
        OpenAlone();
        Host.Advance(0.2);
        Assert.False(Play._isPlaying);
        TapCell(0);
        // Running past the half second would also reveal an early tap that was kept and dropped
        // late.
        Host.Advance(1);
        Assert.All(Numbers(), n => Assert.Equal(0, n));
        Assert.Equal(2, Play.newTileSpawnHolder!.ChildCount);
        Assert.All(Play.newTileSpawnHolder.Children, t => Assert.Contains(t.GetComponent<TileScripts>()!.TileNumber, new[] { 2, 4, 8, 16 }));
        Assert.True(Play.isReady);
    }
}
