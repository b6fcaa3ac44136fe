/*
 * Drives the board with pointer events and checks when a touch becomes a move and when input is
 * held back. A move changes the grid at once and sets waiting; when the pause ends, the new tile
 * is added and input counts again. Tests therefore look at the board straight after SwipeBy and
 * again after advancing the clock.
 */
using System.Numerics;
using Platform;

namespace Games.Tests.Classic2048.Screen;

public sealed class SwipeTests : Classic2048Fixture
{
    private static readonly int[][] TwoTwos = [[2, 2, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]];

    /// <summary>
    /// Runs before each test, as xUnit creates a new instance for every one.
    /// </summary>
    public SwipeTests() => OpenAlone();

    [Fact]
    public void A_swipe_glides_the_tiles_pauses_input_then_adds_one_tile()
    {
        Lay(TwoTwos);
        SwipeBy(new Vector2(80, 0));
        Assert.True(BoardInput.waiting);
        Assert.Equal([0, 0, 0, 4], Rows()[0]);
        Assert.Equal(1, TileCount);
        Host.Advance(0.15);
        Assert.False(BoardInput.waiting);
        Assert.Equal(2, TileCount);
        // Counts pictures rather than tiles, so the picture of the merged-away tile must be gone
        // by now.
        Assert.Equal(2, TileViews);
        Assert.Empty(Host.LoggedErrors);
    }

    /// <summary>
    /// The 8 starts at the right end of the second row. With (-50, 300) it must reach the left end
    /// of that row; had the longer vertical travel won, it would have gone to the top row.
    /// </summary>
    [Theory]
    [InlineData(-49, 0, false)]
    [InlineData(0, 49, false)]
    [InlineData(-50, 0, true)]
    [InlineData(-50, 300, true)]
    public void Only_a_travel_of_50_pixels_moves(float x, float y, bool moves)
    {
        Lay([[0, 0, 0, 0], [0, 0, 0, 8], [0, 0, 0, 0], [0, 0, 0, 0]]);
        SwipeBy(new Vector2(x, y));
        Assert.Equal(moves, BoardInput.waiting);
        Assert.Equal(moves ? 8 : 0, Rows()[1][0]);
    }

    [Fact]
    public void A_swipe_that_changes_nothing_adds_no_tile_and_starts_no_pause()
    {
        Lay([[2, 4, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]]);
        SwipeBy(new Vector2(-200, 0));
        Assert.False(BoardInput.waiting);
        Host.Advance(0.3);
        Assert.Equal(2, TileCount);
    }

    /// <summary>
    /// The first move right comes at +60. The pointer then goes back 12 pixels a step, from +48 to
    /// -60, and only the last step is 50 or more to the left of the starting point, so the second
    /// move has just begun when waiting is checked.
    /// </summary>
    [Fact]
    public void A_touch_that_keeps_moving_moves_again_after_the_pause_measured_from_where_it_began()
    {
        Lay([[2, 0, 0, 0], [4, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]]);
        var start = GridMiddle();
        Host.PointerDown(Host.ToPointer(start));
        Host.Step();
        Host.PointerMove(Host.ToPointer(start + new Vector2(60, 0)));
        Host.Step();
        Assert.Equal([0, 0, 0, 2], Rows()[0]);
        for (var i = 1; i <= 10; i++)
        {
            Host.PointerMove(Host.ToPointer(start + new Vector2(60 - 12 * i, 0)));
            Host.Step();
        }
        Assert.True(BoardInput.waiting);
        // At most two of the three tiles can share a row, so after a move left the last column is
        // empty wherever the added tile landed.
        Assert.Equal(0, Rows()[0][3]);
        Assert.Equal(0, Rows()[1][3]);
        Host.PointerUp(Host.ToPointer(start));
        Host.Step();
    }

    [Fact]
    public void Swipes_over_the_pause_dialog_leave_the_board_and_continue_closes_it()
    {
        Lay(TwoTwos);
        TapButton(Manager._btnPause);
        WaitForDialog(Shell.DialogIndex.DialogPause);
        var pause = (Shell.DialogPause)Dialogs.CurrentDialog!;
        Assert.False(pause._Object_Difficulty!.ActiveSelf);
        // Would slide both twos to the bottom row if it reached the board.
        SwipeBy(new Vector2(0, -300));
        Assert.Equal(TwoTwos, Rows());

        TapButton(pause._Btn_Continue);
        StepUntil(() => CurrentDialog == "", 3);
        SwipeAndSettle(new Vector2(-100, 0));
        Assert.Equal(4, Rows()[0][0]);
        Assert.Empty(Host.LoggedErrors);
    }
}
