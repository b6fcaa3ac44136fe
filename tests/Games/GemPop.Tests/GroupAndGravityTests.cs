/*
 * Tests the board rules of gem pop without a scene: finding groups, scoring taps, falling tiles,
 * refills, collectables and the hint. A tap removes tiles and leaves gaps; ApplyGravity is a
 * separate step that must follow before the gaps close. Cells are numbered row by row from the top
 * left, so a larger row number is further down. In the board strings a dot is a gap, # a hole and
 * s a stone, and the digits are colours. The order of returned lists is checked too.
 */
using Brisvane.Game.Common;

namespace Games.Tests.GemPop;

public sealed class GroupAndGravityTests
{
    [Fact]
    public void A_lone_tile_has_no_group_and_its_tap_asks_for_the_penalty_without_a_move()
    {
        // Equal tiles touch only at their corners here, and that does not join them.
        var play = Boards.Play("12/21");
        Assert.Empty(Groups.Of(play.Grid, 0));
        var result = play.Tap(0);
        Assert.Equal(TapKind.Penalty, result.Kind);
        Assert.Equal((10, "12/21"), (play.CurrentLimit, play.Grid.ToString()));
    }

    [Fact]
    public void Two_tiles_score_twice_cost_a_move_and_make_no_booster()
    {
        var play = Boards.Play("112/323");
        var result = play.Tap(1);
        // The tapped cell comes first, not the lowest number.
        Assert.Equal([1, 0], result.Removed.Select(r => r.Cell));
        Assert.Equal((20, 20, 9, (BoosterType?)null), (result.Total, play.State.score, play.CurrentLimit, result.Created));
        Assert.Equal(2, play.State.collectedBlocks[BlockType.Block1]);
        Assert.Equal("..2/323", play.Grid.ToString());
    }

    [Fact]
    public void An_L_region_is_searched_depth_first_up_down_left_right()
    {
        // Cells: 0 1 2 / 3 4 5 / 6 7 8; the L is 0, 3, 6, 7, 8 and the tap is on 7.
        var grid = TileGrid.Parse("122/122/111");
        // Above 7 is another colour, so the search goes left to 6 and climbs through 3 to 0 before
        // it returns to 7 and takes 8 on the right.
        Assert.Equal([7, 6, 3, 0, 8], Groups.Of(grid, 7));
        Assert.Equal([0, 3, 6, 7, 8], Groups.Of(grid, 0));
    }

    [Fact]
    public void A_ball_next_to_the_group_breaks_with_it_before_its_neighbour_and_scores_in_the_same_total()
    {
        var config = Boards.Config();
        config.tileScoreOverrides.Add(new BlockScore { type = BlockType.Ball, score = 50 });
        var play = Boards.Play("o11/222", config: config);
        var result = play.Tap(2);
        // The ball at 0 touches tile 1, not the tapped tile 2, and is listed just before the tile
        // it touches. The total is 10 + 10 + 50 = 70.
        Assert.Equal([2, 0, 1], result.Removed.Select(r => r.Cell));
        Assert.Equal(70, result.Total);
        Assert.Equal(1, play.State.collectedBlocks[BlockType.Ball]);
    }

    [Fact]
    public void A_ball_group_frees_each_ball_once()
    {
        var play = Boards.Play("oo/oo");
        var result = play.Tap(0);
        Assert.Equal(4, result.Removed.Count);
        // In a two by two square each ball touches two others, so it is reached more than once but
        // must be counted once.
        Assert.Equal(4, result.Removed.Select(r => r.Cell).Distinct().Count());
        Assert.Equal(4, play.State.collectedBlocks[BlockType.Ball]);
    }

    [Fact]
    public void Tiles_fall_through_holes_and_stones_stop_falls_and_refills()
    {
        // Column 0: a tile over a hole over two gaps; column 1: a tile over a stone over a tile and a gap.
        var grid = TileGrid.Parse("11/#s/.2/..");
        var (falls, refills) = Gravity.Apply(grid, () => Piece.Colour(2));
        // The tile at 0 passes the hole at 2 and the gap at 4 to land at 6. In column 1 only the
        // tile below the stone moves, from 5 to 7.
        Assert.Equal([new Fall(0, 6), new Fall(5, 7)], falls);
        // The gap left under the stone stays; column 0 refills past its hole.
        Assert.Equal("31/#s/3./12", grid.ToString());
        // The lower refill starts one row above the board and the upper one two rows above.
        // Colour(2) is written as 3 because colours count from zero and letters from one.
        Assert.Equal([new Refill(0, 2, Piece.Colour(2)), new Refill(4, 1, Piece.Colour(2))], refills);
    }

    [Fact]
    public void Refills_stack_above_the_column_so_all_travel_as_far()
    {
        var grid = TileGrid.Parse("..1/..1/121");
        var (falls, refills) = Gravity.Apply(grid, () => Piece.Colour(0));
        Assert.Empty(falls);
        Assert.Equal([(0, 2), (3, 1), (1, 2), (4, 1)], refills.Select(r => (r.Cell, r.RowsAbove)));
        // Each starts RowsAbove rows over row 0 and lands on its row: the distance is RowsAbove + row, the same in a column.
        Assert.All(refills.GroupBy(r => r.Cell % 3), column => Assert.Single(column.Select(r => r.RowsAbove + r.Cell / 3).Distinct()));
    }

    [Fact]
    public void A_collectable_is_taken_when_it_is_the_lowest_tile_of_its_column_holes_aside()
    {
        var play = Boards.Play("c1c/21#");
        // Cell 2 has only a hole below it and is taken at once; the collectable at 0 still rests
        // on a tile.
        Assert.Equal([2], play.CollectAtBottom().Select(c => c.Cell));
        // Emptying the cell below lets that collectable drop to the bottom row, where it counts as
        // well.
        play.Grid[3] = null;
        play.ApplyGravity();
        Assert.Equal([3], play.CollectAtBottom().Select(c => c.Cell));
        Assert.Equal(2, play.State.collectedBlocks[BlockType.Collectable]);
        Assert.Equal(0, play.State.score);
    }

    [Fact]
    public void Refills_are_collectables_while_owed_and_the_chance_allows()
    {
        var level = new Level
        {
            width = 2, height = 1, limit = 5, collectableChance = 50, availableColors = [ColorBlockType.ColorBlock2],
            tiles = [new BlockTile { type = BlockType.Block1 }, new BlockTile { type = BlockType.Block1 }],
            goals = [new CollectBlockGoal { blockType = BlockType.Collectable, amount = 1 }],
        };
        // Both values lie under the chance of 50. The goal asks for one collectable, so after the
        // first refill none is owed and the second refill gets the level's only colour.
        var draws = new Queue<int>([10, 10]);
        var play = new LevelPlay(level, Boards.Config(), (_, _) => draws.TryDequeue(out var d) ? d : 0);
        play.Tap(0);
        play.ApplyGravity();
        Assert.Equal("c2", play.Grid.ToString());
    }

    [Fact]
    public void The_hint_finds_a_colour_group_and_without_one_the_deal_replaces_only_colour_blocks()
    {
        // The draw of 3 makes the hint start from cell 3, and the group is listed in search order
        // from there.
        var hinted = Boards.Play("12/11", draws: [3]);
        Assert.Equal([3, 2, 0], hinted.FindHint());

        // With zeros drawn, the colour blocks at 0, 1 and 5 all become the first colour, which
        // gives 0 and 1 a group; the bomb, ball and hole stay.
        var stuck = Boards.Play("12H/o#2", draws: Enumerable.Repeat(0, 200));
        Assert.Null(stuck.FindHint());
        var dealt = stuck.Regenerate();
        Assert.Equal([0, 1, 5], dealt.Select(d => d.Cell));
        Assert.Equal("11H/o#1", stuck.Grid.ToString());
    }
}
