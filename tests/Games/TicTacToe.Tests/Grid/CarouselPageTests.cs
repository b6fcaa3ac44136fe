/*
 * Checks the arithmetic of the board picker: which page a released drag settles on, what a page
 * shows, and how an index is kept within the pages.
 */
using GameAdd_TicTacToe;

namespace Games.Tests.TicTacToe.Grid;

public sealed class CarouselPageTests
{
    /// <summary>
    /// Pages are 1080 wide and x falls as the index grows. At -1500 the position is about 1.39
    /// pages, so moving right settles on 1 and otherwise on 2; exactly on a page the direction
    /// makes no difference.
    /// </summary>
    [Theory]
    [InlineData(-1500f, false, 2)]
    [InlineData(-1500f, true, 1)]
    [InlineData(-1080f, false, 1)]
    [InlineData(-1080f, true, 1)]
    [InlineData(-100f, true, 0)]
    [InlineData(-100f, false, 1)]
    [InlineData(0f, false, 0)]
    [InlineData(-3240f, false, 3)]
    public void A_drag_inside_the_range_snaps_up_when_moving_right_and_down_when_moving_left(float x, bool movedRight, int page) =>
        Assert.Equal(page, CarouselPage.SnapIndex(x, 1080, 3240, movedRight));

    /// <summary>
    /// One unit past either end of the range from -3240 to 0 already gives null.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-3241f)]
    public void A_drag_that_ends_beyond_the_range_does_not_snap(float x) =>
        Assert.Null(CarouselPage.SnapIndex(x, 1080, 3240, movedRight: false));

    /// <summary>
    /// An index with no page, such as 7, falls back to the first one.
    /// </summary>
    [Theory]
    [InlineData(0, TypeBoard.Line_3, "3x3", false, true)]
    [InlineData(1, TypeBoard.Line_4, "6x6", true, true)]
    [InlineData(2, TypeBoard.Line_5, "9x9", true, true)]
    [InlineData(3, TypeBoard.Line_6, "11x11", true, false)]
    [InlineData(7, TypeBoard.Line_3, "3x3", false, true)]
    public void Each_page_names_its_board_and_the_usable_arrows(int k, TypeBoard type, string caption, bool left, bool right) =>
        Assert.Equal(new CarouselPage(type, caption, left, right), CarouselPage.For(k));

    /// <summary>
    /// The first two numbers are added before the lookup: a sum of 5 gives page 2, while 7 and 8
    /// both stop at the last page, 3.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 3)]
    [InlineData(7, 1, 3)]
    [InlineData(2, 1, 0)]
    [InlineData(5, 0, 2)]
    public void Page_indexes_are_clamped_to_the_pages_there_are(int typeValue, int change, int page) =>
        Assert.Equal(page, CarouselPage.IndexOf(typeValue + change, CarouselPage.PageCount));
}
