/*
 * Plays the hint, undo and shuffle tools on level 14 of the real scene, each through a whole
 * rewarded ad. A test opens the level, lays a tray of chosen faces with TrayOf, then runs one tool
 * through UseTool, which gets the ad ready, presses, grants the reward and waits for the moves to
 * land. The results are read from the two lists the manager keeps: tileList for the board and
 * tileMatchingList for the tray.
 */
using Pelmora;
using GameMgr = Pelmora.GameMgr;
using Platform;
using Shell;

namespace Games.Tests.TileMatch;

public sealed class ToolsTests : TileMatchSceneFixture
{
    /// <summary>Picks tiles of level 14 whose faces are painted to <paramref name="faces"/>, in that order.</summary>
    private List<TileView> TrayOf(params string[] faces)
    {
        // ToList fixes the choice before anything is picked, because each pick takes its tile off
        // tileList and a lazy query would then run over a changing list. The faces must not hold
        // three alike, or the tray would clear itself.
        var picks = Mgr.tileList.Where(t => !t.IsGrey).Take(faces.Length).ToList();
        Paint(picks, faces);
        foreach (var tile in picks) Pick(tile);
        return picks;
    }

    private void UseTool(Action press)
    {
        // The order matters: the ad has to be ready before the press, and the tool acts only once
        // the reward is granted. The final wait covers one tile move.
        MakeRewardReady();
        press();
        GrantReward();
        Host.Advance(GameMgr.MoveSeconds + 0.05);
    }

    private int RewardedShows => Mediation.Calls.Entries.Count(c => c.Contains(".Show(") && c.Contains(RewardUnit));

    private static int OnBoard(string face) => Mgr.tileList.Count(t => t.NameTil == face);

    [Fact]
    public void Hint_with_A_B_B_brings_a_B_and_the_three_clear()
    {
        OpenAt(14);
        TrayOf("apple", "bell", "bell");
        // Counted after the tray is laid, so the two bells already picked are not in it and the
        // hint has to lower it by exactly one.
        var bells = OnBoard("bell");
        UseTool(Mgr.HintTile);
        Assert.Equal(["apple"], TrayFaces);
        Assert.Equal(bells - 1, OnBoard("bell"));
    }

    [Fact]
    public void Hint_with_six_different_faces_does_nothing_but_the_ad_is_spent()
    {
        OpenAt(14);
        TrayOf("apple", "bell", "star", "moon", "sun", "gem");
        // The call log is cumulative, so the test compares against the count before the press. Six
        // different faces hold no pair to complete, yet the ad is still shown once.
        var shown = RewardedShows;
        UseTool(Mgr.HintTile);
        Assert.Equal(["apple", "bell", "star", "moon", "sun", "gem"], TrayFaces);
        Assert.Equal(shown + 1, RewardedShows);
    }

    [Fact]
    public void Hint_with_A_B_brings_two_Bs_even_covered_ones()
    {
        OpenAt(14);
        TrayOf("apple", "bell");
        var greyBells = Mgr.tileList.Where(t => t.IsGrey).Take(2).ToList();
        Paint(greyBells, "bell", "bell");
        // Repaints the other bells on the board as keys, leaving the two covered ones as the only
        // bells the hint can bring. Paint stops at the shorter sequence, so 99 is just an upper
        // bound.
        Paint(Mgr.tileList.Where(t => t.NameTil == "bell").Except(greyBells), [.. Enumerable.Repeat("key", 99)]);
        UseTool(Mgr.HintTile);
        Assert.Equal(["apple"], TrayFaces);
        Assert.All(greyBells, t => Assert.DoesNotContain(t, Mgr.tileList));
    }

    [Fact]
    public void Undo_with_A_A_B_returns_B_then_the_right_hand_A()
    {
        OpenAt(14);
        var picks = TrayOf("apple", "apple", "bell");
        UseTool(Mgr.TileBack);
        Assert.Equal(["apple", "apple"], TrayFaces);
        Assert.True(System.Numerics.Vector3.Distance(picks[2].firstPos, picks[2].Transform.Position) < 1e-3f);
        UseTool(Mgr.TileBack);
        // Compares the tile itself and not its face, since two apples would look alike in
        // TrayFaces.
        Assert.Equal([picks[0]], Mgr.tileMatchingList);
        Assert.True(System.Numerics.Vector3.Distance(picks[1].firstPos, picks[1].Transform.Position) < 1e-3f);
        Assert.Contains(picks[1], Mgr.tileList);
    }

    [Fact]
    public void Shuffle_keeps_places_tints_and_the_count_of_each_face()
    {
        OpenAt(14);
        var before = Mgr.tileList.Select(t => (t.Transform.Position, t.IsGrey, t.NameTil)).ToList();
        UseTool(Mgr.ShuffleTile);
        var after = Mgr.tileList.Select(t => (t.Transform.Position, t.IsGrey, t.NameTil)).ToList();
        // Places and tints are compared in list order, but faces as sorted lists, so only the
        // faces may trade places. That the order really changes rests on the fixture's fixed
        // random seed.
        Assert.Equal(before.Select(b => (b.Position, b.IsGrey)), after.Select(a => (a.Position, a.IsGrey)));
        Assert.Equal(before.Select(b => b.NameTil).Order(), after.Select(a => a.NameTil).Order());
        Assert.NotEqual(before.Select(b => b.NameTil), after.Select(a => a.NameTil));
        Assert.All(Mgr.tileList, t => Assert.Equal(t.NameTil, t.face!.Sprite!.Name));
    }

    [Fact]
    public void A_tool_without_a_ready_ad_toasts_and_changes_nothing()
    {
        OpenAt(14);
        TrayOf("apple", "bell");
        Mgr.TileBack();
        Host.Step();
        Assert.Equal(GameMgr.RewardNotReady, ToastText);
        Assert.Equal(["apple", "bell"], TrayFaces);
    }
}
