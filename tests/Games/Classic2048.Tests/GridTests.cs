/*
 * Checks cell lookup, the search for an empty cell, the game-over rule and the reading of swipes,
 * without opening a scene. Boards come from TestBoards, which can also fix where the random search
 * starts. Numbers are written rows[y][x] but cells are fetched with GetCell(x, y), y growing
 * downwards. Tests that need a variant copy Stuck first, because the array is shared.
 */
using System.Numerics;
using Mini_2048;

namespace Games.Tests.Classic2048;

public sealed class GridTests
{
    private static readonly int[][] Stuck = [[2, 4, 2, 4], [4, 2, 4, 2], [2, 4, 2, 4], [4, 2, 4, 2]];

    [Fact]
    public void The_search_for_an_empty_cell_wraps_from_the_last_cell_and_finds_none_on_a_full_grid()
    {
        var rows = Stuck.Select(r => r.ToArray()).ToArray();
        rows[0][0] = 0;
        var grid = new TestBoards(rows, randomIndex: _ => 15).Board.grid;
        Assert.Same(grid.GetCell(0, 0), grid.GetRandomEmptyCell());

        rows[0][0] = 2;
        rows[1][2] = 0;
        // Index 3 ends the top row; the search goes on through the full cells 4 and 5 to 6, which
        // is x = 2, y = 1.
        grid = new TestBoards(rows, randomIndex: _ => 3).Board.grid;
        Assert.Same(grid.GetCell(2, 1), grid.GetRandomEmptyCell());

        Assert.Null(new TestBoards(Stuck, randomIndex: _ => 7).Board.grid.GetRandomEmptyCell());
    }

    [Fact]
    public void Cells_know_their_place_and_neighbours_off_the_grid_are_none()
    {
        var grid = TileGrid.Create(4, 4);
        Assert.Equal((3, 1), grid.cells[7].coordinates);
        Assert.Same(grid.GetCell(2, 0), grid.GetAdjacentCell(grid.GetCell(2, 1)!, Direction.Up));
        Assert.Null(grid.GetAdjacentCell(grid.GetCell(2, 0)!, Direction.Up));
        Assert.Null(grid.GetAdjacentCell(grid.GetCell(3, 2)!, Direction.Right));
        Assert.Null(grid.GetCell(0, 4));
    }

    [Fact]
    public void A_full_grid_is_over_only_when_no_two_neighbours_are_equal()
    {
        Assert.True(new TestBoards(Stuck).Board.CheckForGameOver());
        var rows = Stuck.Select(r => r.ToArray()).ToArray();
        // The corner now equals the 4 above it and the 4 to its left, so a merge is left.
        rows[3][3] = 4;
        Assert.False(new TestBoards(rows).Board.CheckForGameOver());
        rows[3][3] = 0;
        Assert.False(new TestBoards(rows).Board.CheckForGameOver());
    }

    /// <summary>
    /// The corner is the one empty cell, so the new 2 lands there wherever the search starts. Under
    /// a 2 it leaves a merge; under a 4 the grid is stuck again and the owner is told once.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    public void The_game_ends_right_after_the_new_tile_fills_a_stuck_grid(int neighbour, int gameOvers)
    {
        var rows = Stuck.Select(r => r.ToArray()).ToArray();
        rows[3][3] = 0;
        rows[2][3] = neighbour;
        var test = new TestBoards(rows);
        test.Board.EndMove();
        Assert.Equal(16, test.Board.tiles.Count);
        Assert.Equal(2, test.Rows()[3][3]);
        Assert.Equal(gameOvers, test.GameOvers);
    }

    [Theory]
    [InlineData(49, 0, null)]
    [InlineData(-49, 49, null)]
    [InlineData(50, 0, "left")]
    [InlineData(-50, 0, "right")]
    [InlineData(0, 50, "down")]
    [InlineData(0, -50, "up")]
    [InlineData(50, 200, "left")]
    [InlineData(-60, -60, "right")]
    public void A_swipe_counts_from_50_pixels_and_horizontal_comes_first(float left, float down, string? expected)
    {
        // Travel is subtracted, so (50, 200) ends at (250, 300) and still reads as left, though
        // the vertical part is longer.
        var began = new Vector2(300, 500);
        var move = Swipe.Read(began, began - new Vector2(left, down));
        Assert.Equal(expected, move switch
        {
            null => null,
            var d when d == Direction.Left => "left",
            var d when d == Direction.Right => "right",
            var d when d == Direction.Up => "up",
            _ => "down",
        });
    }
}
