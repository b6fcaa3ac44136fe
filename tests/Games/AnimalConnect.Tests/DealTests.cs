/*
 * Tests how a pair grid is sized, dealt, cleared and reshuffled, working on the grid alone without
 * a scene. Deal builds a filled grid from a board size and a seed, and the tests compare its cells
 * with the grid's values, which hold one entry for each pair still on the board. The last test
 * plays whole boards by taking the found pair or reshuffling until nothing is left.
 */
using Mini_AnimalConnect;

namespace Games.Tests.AnimalConnect;

public sealed class DealTests
{
    /// <summary>
    /// Pictures and shuffling draw from separate generators, seeded with seed and seed + 1, so a
    /// seed repeats the same board. The values must be drawn before they can be listed and filled
    /// in.
    /// </summary>
    private static PairGrid Deal(BoardSize size, int seed)
    {
        var pictures = new Random(seed);
        var grid = new PairGrid(size.rows, size.columns, new Random(seed + 1));
        grid.DrawValues(AnimalLooks.All.Count, pictures.Next);
        grid.Fill(grid.ListValues());
        return grid;
    }

    /// <summary>
    /// The outer ring of cells stays empty, so 10 columns by 12 rows hold 8 * 10 = 80 tiles. The
    /// rows 1.9499 and 1.95 pin the ratio at which a row is added.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 14, 14, 144)]
    [InlineData(1.5f, 10, 12, 80)]
    [InlineData(1.9499f, 10, 12, 80)]
    [InlineData(1.95f, 10, 13, 88)]
    [InlineData(2.15f, 12, 16, 140)]
    public void The_screen_ratio_picks_the_board(float ratio, int columns, int rows, int tiles)
    {
        var size = BoardSize.For(ratio);
        Assert.Equal((columns, rows, tiles), (size.columns, size.rows, size.tiles));
        // Centres the columns around x 0: ten columns start at -4.5.
        Assert.Equal(0.5f - columns / 2f, size.startX);
    }

    [Fact]
    public void The_deal_doubles_each_value_in_order_before_the_shuffle_and_fills_only_the_inner_cells()
    {
        var grid = new PairGrid(4, 6, new Random(3));
        grid.DrawValues(24, new Random(4).Next);
        // A 4 by 6 grid has 2 * 4 = 8 inner cells, hence four pairs.
        Assert.Equal(4, grid.values.Count);

        var dealt = grid.ListValues();
        Assert.Equal(grid.values.SelectMany(v => new[] { v, v }).Order(), dealt.Order());
        grid.Fill(dealt);
        for (var r = 0; r < 4; r++)
            for (var c = 0; c < 6; c++)
                Assert.Equal(grid.IsBorder(r, c), grid.board[r, c] == PairGrid.Empty);
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(1.7f)]
    [InlineData(2f)]
    [InlineData(2.2f)]
    public void Every_picture_is_dealt_an_even_number_of_times_and_reshuffles_keep_the_multiset(float ratio)
    {
        var grid = Deal(BoardSize.For(ratio), 9);
        var before = GridText.Cells(grid).Where(v => v != PairGrid.Empty).Order().ToList();
        // One picture may be drawn for several pairs, so its count has to be even but not exactly
        // two.
        Assert.All(before.GroupBy(v => v), g => Assert.Equal(0, g.Count() % 2));
        Assert.Equal(grid.values.SelectMany(v => new[] { v, v }).Order(), before);

        var pair = grid.FindPair()!.Value;
        grid.Clear(pair.One, pair.Two);
        // A reshuffle may only swap pictures among occupied cells, so the pattern of gaps is
        // recorded first.
        var empties = GridText.Cells(grid).Select(v => v == PairGrid.Empty).ToList();
        grid.Reshuffle();

        Assert.Equal(empties, GridText.Cells(grid).Select(v => v == PairGrid.Empty));
        Assert.Equal(grid.values.SelectMany(v => new[] { v, v }).Order(), GridText.Cells(grid).Where(v => v != PairGrid.Empty).Order());
    }

    [Theory]
    [InlineData(1.3f, false)]
    [InlineData(1.7f, true)]
    [InlineData(2f, false)]
    [InlineData(2.2f, true)]
    public void A_scripted_player_clears_seeded_deals_on_every_size_taking_the_hint_pair_or_reshuffling(float ratio, bool slides)
    {
        for (var seed = 0; seed < 3; seed++)
        {
            var grid = Deal(BoardSize.For(ratio), seed);
            var reshuffles = 0;
            // The cap of 500 reshuffles ends a run that makes no progress, and the check for empty
            // values then fails instead of the test hanging.
            while (grid.values.Count > 0 && reshuffles < 500)
            {
                if (grid.FindPair() is not { } pair)
                {
                    grid.Reshuffle();
                    reshuffles++;
                    continue;
                }
                grid.Clear(pair.One, pair.Two);
                // Even seeds slide down and odd ones up. The callback does nothing because no
                // drawn tiles have to follow.
                if (slides) foreach (var column in new[] { pair.One.column, pair.Two.column }) grid.Slide(column, seed % 2 == 0, (_, _) => { });
            }
            Assert.Empty(grid.values);
            Assert.All(GridText.Cells(grid), v => Assert.Equal(PairGrid.Empty, v));
        }
    }
}
