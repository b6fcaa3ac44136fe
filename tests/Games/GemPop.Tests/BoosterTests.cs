/*
 * Tests how boosters are made and what they clear, from the bare rules up to whole taps. Choose
 * picks the booster for a group size, Resolve gives the area of one booster and its combo, and
 * Fire follows the chain into boosters caught in that area. Play.Tap runs all of this on a board
 * and also scores, removes tiles and spends the move. Boards are rows of letters with cells
 * numbered from the top left, and draws are scripted so that random choices are fixed.
 */
using Brisvane.Game.Common;

namespace Games.Tests.GemPop;

public sealed class BoosterTests
{
    private static readonly IReadOnlyDictionary<BoosterType, int> Defaults = new GameConfiguration().boosterNeededMatches;

    [Theory]
    [InlineData(4, 0, null)]
    [InlineData(5, 0, BoosterType.HorizontalBomb)]
    [InlineData(5, 1, BoosterType.VerticalBomb)]
    [InlineData(6, 0, BoosterType.Dynamite)]
    [InlineData(7, 0, BoosterType.ColorBomb)]
    [InlineData(12, 0, BoosterType.ColorBomb)]
    public void A_group_makes_the_booster_of_the_largest_need_not_above_its_size_random_among_ties(int size, int draw, BoosterType? expected)
    {
        // Stays null unless a draw is asked for, so the test also sees how many boosters were
        // tied. At size 5 both line bombs qualify and the range is 2 wide; at size 4 nothing
        // qualifies and no draw is made.
        int? tieCount = null;
        var made = BoosterChain.Choose(Defaults, size, (min, max) => { tieCount = max - min; return draw; });
        Assert.Equal(expected, made);
        Assert.Equal(size == 5 ? 2 : expected is null ? null : 1, tieCount);
    }

    [Fact]
    public void A_big_group_leaves_its_booster_in_the_tapped_cell()
    {
        // Five tiles tie the two line bombs, and the scripted draw of 1 picks the vertical one.
        var play = Boards.Play("11111/22323", draws: [1]);
        var result = play.Tap(2);
        Assert.Equal(BoosterType.VerticalBomb, result.Created);
        Assert.Equal("..V../22323", play.Grid.ToString());
    }

    [Fact]
    public void A_top_row_bomb_over_a_bomb_clears_both_rows_and_the_lower_bomb_adds_its_next_row()
    {
        var play = Boards.Play("1H1/2H2/313/121");
        var result = play.Tap(1);
        Assert.Equal([new FiredBooster(1, BoosterType.HorizontalBomb, ComboType.Matching), new FiredBooster(4, BoosterType.HorizontalBomb, ComboType.Matching)], result.Fired);
        Assert.Equal(".../.../.../121", play.Grid.ToString());
        // Three rows of three: the tapped bomb's combo takes rows 0 and 1, and the lower bomb
        // reaches row 2.
        Assert.Equal(9, result.Removed.Count);
        Assert.Equal(9, play.CurrentLimit);
    }

    [Fact]
    public void A_vertical_bomb_beside_makes_a_non_matching_combo_of_row_and_column()
    {
        // The horizontal bomb at (2,1) has a horizontal bomb above and a vertical bomb to its left.
        var grid = TileGrid.Parse("12H33/2VH31/12312");
        var area = BoosterAreas.Resolve(grid, 7, [], (_, _) => 0, out var combo);
        Assert.Equal(ComboType.NonMatching, combo);
        // The vertical neighbour decides the combo although a matching bomb lies above. The row
        // comes first, then the rest of column 2, so the bomb's own cell 7 is not listed twice.
        Assert.Equal([5, 6, 7, 8, 9, 2, 12], area);
        var (cells, fired) = BoosterChain.Fire(grid, 7, [], (_, _) => 0, chain: true);
        Assert.Equal([7, 6, 2], fired.Select(f => f.Cell));
        Assert.Equal(cells.Count, cells.Distinct().Count());
    }

    [Theory]
    [InlineData("D12/312/123", 0, "0,1,3,4")]
    [InlineData("12D/312/123", 2, "1,2,4,5")]
    [InlineData("121/3D2/123", 4, "0,1,2,3,4,5,6,7,8")]
    public void A_dynamite_clears_its_square_on_the_board(string rows, int cell, string expected)
    {
        var area = BoosterAreas.Resolve(TileGrid.Parse(rows), cell, [], (_, _) => 0, out _);
        Assert.Equal(expected, string.Join(',', area));
    }

    [Fact]
    public void A_dynamite_pair_clears_five_by_five_square_and_skips_holes()
    {
        var grid = TileGrid.Parse("11111/12221/12DD1/1#221/11111");
        var area = BoosterAreas.Resolve(grid, 12, [], (_, _) => 0, out _);
        // The 25 cells of the square less the hole at 16.
        Assert.Equal(24, area.Count);
        Assert.DoesNotContain(16, area);
        // The inner three by three square is listed before the outer ring, again without the hole.
        Assert.Equal([6, 7, 8, 11, 12, 13, 17, 18], area.Take(8));
    }

    [Fact]
    public void Two_colour_bombs_clear_every_colour_block_and_both_bombs_but_no_ball_or_hole()
    {
        var play = Boards.Play("1CC/o#3/231");
        var result = play.Tap(1);
        // The second bomb's area (itself before its neighbour) is listed first, depth first.
        Assert.Equal([0, 5, 6, 7, 8, 2, 1], result.Removed.Select(r => r.Cell));
        Assert.Equal(".../o#./...", play.Grid.ToString());
    }

    [Fact]
    public void A_lone_colour_bomb_clears_the_colour_drawn_from_the_level()
    {
        // The draw of 1 is an index into the level's colours and picks the second one, written as
        // 2 on the board.
        var play = Boards.Play("12C/212/121", draws: [1]);
        var result = play.Tap(2);
        Assert.Equal([1, 3, 5, 7, 2], result.Removed.Select(r => r.Cell));
    }

    [Fact]
    public void A_bomb_through_a_dynamite_lists_the_square_first_and_scores_each_tile_once()
    {
        var play = Boards.Play("1231/2H3D/3121");
        var result = play.Tap(5);
        Assert.Equal([new FiredBooster(5, BoosterType.HorizontalBomb, ComboType.None), new FiredBooster(7, BoosterType.Dynamite, ComboType.None)], result.Fired);
        // The bomb's row is 4 to 7 and the dynamite at 7 covers 2, 3, 6, 7, 10 and 11. Cells 6 and
        // 7 lie in both but are listed once, so eight tiles at 10 points make 80.
        Assert.Equal([2, 3, 6, 7, 10, 11, 4, 5], result.Removed.Select(r => r.Cell));
        Assert.Equal(80, result.Total);
    }

    [Fact]
    public void While_awarding_a_booster_fires_only_itself_and_no_move_counts()
    {
        var play = Boards.Play("1H1/2V2/313");
        play.Awarding = true;
        var result = play.FireBooster(1);
        Assert.Single(result.Fired);
        // Its column took the vertical bomb below without firing it.
        Assert.Equal(".../2.2/3.3", play.Grid.ToString());
        Assert.Equal(10, play.CurrentLimit);
    }
}
