/*
 * Taps tiles on the real board and checks how the tray fills, clears and loses, and how covers
 * change as tiles leave. The tray list changes ahead of the animation, so tests look at the list
 * right after a tap and at slot positions only after advancing the clock. Pick waits for one move
 * to land, while TapTile leaves the timing to the test.
 */
using Pelmora;
using GameMgr = Pelmora.GameMgr;
using Platform;
using System.Numerics;
using Shell;

namespace Games.Tests.TileMatch;

public sealed class TrayTests : TileMatchSceneFixture
{
    [Fact]
    public void A_third_A_lands_after_its_pair_pushing_B_right_and_B_slides_back_once_the_As_clear()
    {
        OpenAt(1);
        // Held in a list of their own, because tiles leave tileList when picked and the triple is
        // later destroyed.
        var tiles = Mgr.tileList.Take(4).ToList();
        Paint(Mgr.tileList, "apple", "apple", "bell", "apple", "bell", "bell", "star", "star", "star");
        Pick(tiles[0]);
        Pick(tiles[1]);
        Pick(tiles[2]);
        TapTile(tiles[3]);
        Host.Advance(GameMgr.MoveSeconds + 0.05);
        // The third apple takes slot 2 and pushes the bell from 2 to 3. The list already holds
        // only the bell, although it slides back to slot 0 only during the next 0.3 seconds.
        Assert.True(InTraySlot(tiles[3], 2));
        Assert.True(InTraySlot(tiles[2], 3));
        Assert.Equal(["bell"], TrayFaces);
        Host.Advance(0.3);
        Assert.True(InTraySlot(tiles[2], 0));
        Host.Advance(1);
        Assert.All(tiles.Take(2).Append(tiles[3]), t => Assert.False(t.IsAlive));
    }

    [Fact]
    public void Seven_tiles_without_a_triple_lose_on_the_next_frame_and_all_tiles_shrink_away()
    {
        OpenAt(14);
        // Taps without Pick's wait, so the loss must come from the number of tiles in the tray and
        // not from their having landed.
        foreach (var tile in WhiteOfDistinctFaces(7)) TapTile(tile);
        Host.Step();
        Assert.True(Mgr.isGameOver);
        WaitForDialog(DialogIndex.DialogEnd);
        Host.Advance(0.3);
        Assert.Equal("Lose", Assert.IsType<DialogEnd>(Dialogs.CurrentDialog)._txt_Title?.Value);
        Assert.All(Mgr.tileList.Concat(Mgr.tileMatchingList), t => Assert.Equal(0, t.Transform.LocalScale.X, 3));
    }

    [Fact]
    public void A_seventh_tile_that_completes_a_triple_does_not_lose()
    {
        OpenAt(14);
        var picks = WhiteOfDistinctFaces(5);
        var third = Mgr.tileList.Where(t => !t.IsGrey).Except(picks).Take(2).ToList();
        // Painted like the first pick, these two complete its triple. Five picks and one of them
        // make six; the seventh tap clears three, leaving 7 - 3 = 4.
        Paint(third, picks[0].NameTil, picks[0].NameTil);
        foreach (var tile in picks.Append(third[0])) Pick(tile);
        Assert.Equal(6, Mgr.tileMatchingList.Count);
        TapTile(third[1]);
        Host.Step(2);
        Assert.False(Mgr.isGameOver);
        Assert.Equal(4, Mgr.tileMatchingList.Count);
    }

    [Fact]
    public void Grey_taps_do_nothing_and_a_white_tile_over_a_grey_one_at_the_pointer_is_the_one_taken()
    {
        OpenAt(14);
        var grey = Mgr.tileList.First(t => t.IsGrey);
        var white = grey.Overlapping().First(o => !o.IsGrey && o.Depth < grey.Depth);
        // A point about half a unit from the grey tile's centre, on the side away from its white
        // cover, so the tap meets the grey tile and not that cover.
        var corner = grey.Transform.Position + Vector3.Normalize(grey.Transform.Position - white.Transform.Position) * 0.5f;
        TapWorld(corner with { Z = 0 });
        Host.Step();
        Assert.Empty(Mgr.tileMatchingList);

        // The midpoint lies on both tiles, so the tap has to pass over the grey one and take the
        // white.
        TapWorld((grey.Transform.Position + white.Transform.Position) / 2);
        Host.Step();
        Assert.Equal([white], Mgr.tileMatchingList);
    }

    [Fact]
    public void Picking_a_cover_uncovers_only_the_tiles_it_alone_covered_and_undo_re_tints_them()
    {
        OpenAt(14);
        var cover = Mgr.tileList.First(t => !t.IsGrey && t.Overlapping().Any(u => u.Depth > t.Depth));
        var under = cover.Overlapping().Where(u => u.Depth > cover.Depth).ToList();
        // Tiles with exactly one overlapping tile in front, which must be the cover itself. A tile
        // under two covers is not among them and has to stay grey after the pick.
        var alone = under.Where(u => u.Overlapping().Count(o => o.Depth < u.Depth) == 1).ToList();
        Pick(cover);
        Assert.All(under, u => Assert.Equal(!alone.Contains(u), u.IsGrey));
        // Calls the undo step directly, so no ad has to be made ready.
        Mgr.TileBackFunc();
        Host.Advance(0.2);
        Assert.All(under, u => Assert.True(u.IsGrey));
        Assert.False(cover.IsGrey);
        Assert.Contains(cover, Mgr.tileList);
    }
}
