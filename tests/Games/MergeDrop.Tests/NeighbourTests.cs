/*
 * Checks neighbour lookup on 7 rows of 5: "bottom" is index - 5 and "up" is index + 5, although
 * tiles fall toward higher indexes, and -1 means no neighbour.
 */
namespace Games.Tests.MergeDrop;

public sealed class NeighbourTests
{
    [Theory]
    [InlineData(0, -1, 1, -1, 5)]
    [InlineData(4, 3, -1, -1, 9)]
    [InlineData(30, -1, 31, 25, -1)]
    [InlineData(34, 33, -1, 29, -1)]
    [InlineData(2, 1, 3, -1, 7)]
    [InlineData(5, -1, 6, 0, 10)]
    [InlineData(9, 8, -1, 4, 14)]
    [InlineData(32, 31, 33, 27, -1)]
    [InlineData(12, 11, 13, 7, 17)]
    public void A_cell_of_the_5_by_7_grid_finds_its_neighbours_and_none_past_the_edges(int index, int left, int right, int bottom, int up) =>
        Assert.Equal(new MergeGridNeighbours(left, right, bottom, up), MergeGridNeighbours.Of(index, 7, 5));
}
