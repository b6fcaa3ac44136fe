/*
 * Tests which tile moves into which when a dropped one lands beside its equal, and what the score
 * and best block show afterwards. Each test lays tiles straight on the grid, drops one by a tap
 * and reads the cells once the board rests. A cell's index is row * 5 + column with row 0 at the
 * top, so 30 is the bottom of column 0 and 25 lies just above it.
 */
namespace Games.Tests.MergeDrop;

public sealed class MergeTests : MergeDropFixture
{
    public MergeTests() => Open();

    [Fact]
    public void A_landing_tile_equal_to_the_one_above_it_on_the_grid_flies_into_it_and_the_double_settles()
    {
        MergeDropBoard.Place(30, 16);
        MergeDropBoard.Place(20, 4);
        // The tap on the hanging 4 aims at the gap under it, so the dropped 4 lands with an equal bottom neighbour.
        Drop(4, 20);
        Assert.Equal(0, NumberAt(20));
        Assert.Equal(8, NumberAt(25));
        Assert.Equal(16, NumberAt(30));
        Assert.Equal("8", Play.uiGamePlayCtrl!._txtScore!.Value);
        AssertAtRest();
    }

    [Fact]
    public void A_landing_tile_equal_to_the_tile_under_it_takes_that_tile_in_and_the_double_moves_into_the_emptied_cell()
    {
        MergeDropBoard.Place(30, 4);
        // The 4 lands in cell 25, takes in the one in cell 30, and the 8 then drops into 30.
        Drop(4, 0);
        Assert.Equal(8, NumberAt(30));
        Assert.Equal(0, NumberAt(25));
        Assert.Single(Numbers(), n => n != 0);
        AssertAtRest();
    }

    [Fact]
    public void A_landing_tile_equal_to_its_left_neighbour_takes_it_in_and_that_column_settles_one_by_one()
    {
        // Column 0 holds 2, 4, 16, 32 from the bottom up; column 1 only a 2.
        MergeDropBoard.Fill([[0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [32, 0, 0, 0, 0], [16, 0, 0, 0, 0], [4, 0, 0, 0, 0], [2, 2, 0, 0, 0]]);
        // The 4 lands on the 2, in cell 26, and takes in the 4 from cell 25. Then 16 moves from 20
        // to 25 and 32 from 15 to 20.
        Drop(4, 1);
        Assert.Equal(8, NumberAt(26));
        Assert.Equal(2, NumberAt(30));
        Assert.Equal(16, NumberAt(25));
        Assert.Equal(32, NumberAt(20));
        Assert.Equal(0, NumberAt(15));
        AssertAtRest();
    }

    [Fact]
    public void A_double_equal_to_its_new_neighbour_merges_again_and_the_best_block_is_saved_at_once()
    {
        MergeDropBoard.Place(30, 4);
        MergeDropBoard.Place(25, 2);
        // The 2 lands in cell 20 and makes a 4 in cell 25, which meets the 4 in cell 30 and makes
        // 8.
        Drop(2, 0);
        Assert.Equal(8, NumberAt(30));
        Assert.Single(Numbers(), n => n != 0);
        Assert.Equal("8", Play.uiGamePlayCtrl!._txtScore!.Value);
        Assert.Equal("8", Play.uiGamePlayCtrl.bestBlock!.Value);
        Assert.Equal(8, SavedPrefs.GetInt(haikhongbontam.GameManager.BestKey, 0));
    }

    [Fact]
    public void The_score_shows_the_latest_merge_result_while_the_best_block_only_grows()
    {
        MergeDropBoard.Place(30, 64);
        Drop(64, 0);
        MergeDropBoard.Place(31, 2);
        Drop(2, 1);
        Assert.Equal("4", Play.uiGamePlayCtrl!._txtScore!.Value);
        Assert.Equal("128", Play.uiGamePlayCtrl.bestBlock!.Value);
        Assert.Equal(128, SavedPrefs.GetInt(haikhongbontam.GameManager.BestKey, 0));
    }
}
