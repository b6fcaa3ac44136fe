/*
 * Plays the water sort scene through taps, panel buttons and rewarded ads. Tests call
 * Manager.OnClickHolder directly or tap the drawn tube, then use WaitForPour, since the manager
 * takes no input while IsTransfer is set. Board is compared before and after to see whether a pour
 * or an undo took effect. Whether an ad was spent is read from IsRewardReady afterwards.
 */
using GameAdd_WaterSort;
using Platform;
using Shell;
using WaterSortLevels;

namespace Games.Tests.WaterSort;

public sealed class PlayTests : WaterSortSceneFixture
{
    // Level 2 of the shipped files: two colours in two full tubes and two empty ones.
    private const int Level = 2;

    /// <summary>
    /// Searched again on each read, so the index can change after a pour; a test that needs the
    /// same tube later keeps it in a local. Gives -1 when no tube fits.
    /// </summary>
    private int EmptyTube => Tubes.ToList().FindIndex(t => t.TopLiquid is null);
    private int FullTube => Tubes.ToList().FindIndex(t => t.IsFull);

    [Fact]
    public void Tapping_an_empty_tube_with_none_lifted_does_nothing_and_the_lifted_tube_puts_back()
    {
        OpenAt(Level);
        TapTube(EmptyTube);
        Host.Step(2);
        Assert.DoesNotContain(Tubes, t => t.IsPending);
        TapTube(FullTube);
        Host.Step(2);
        Assert.True(Tubes[FullTube].IsPending);
        TapTube(FullTube);
        Host.Step(2);
        Assert.DoesNotContain(Tubes, t => t.IsPending);
    }

    [Fact]
    public void A_full_or_other_colour_target_switches_the_lift()
    {
        OpenAt(Level);
        // The first and the last full tube are two different ones on this level. As the second has
        // no room, the click moves the lift to it, and nothing is added to the undo history.
        int first = FullTube, second = Tubes.ToList().FindLastIndex(t => t.IsFull);
        Manager.OnClickHolder(Tubes[first]);
        Manager.OnClickHolder(Tubes[second]);
        Assert.False(Tubes[first].IsPending);
        Assert.True(Tubes[second].IsPending);
        Assert.Equal(0, Manager.UndoCount);
    }

    [Fact]
    public void An_allowed_pour_takes_no_taps_until_it_has_ended()
    {
        OpenAt(Level);
        int from = FullTube, to = EmptyTube;
        TapTube(from);
        Host.Step(2);
        TapTube(to);
        Host.Step();
        Assert.True(Manager.IsTransfer);
        var during = Board;
        // A click in the middle of the pour must be dropped, not kept for later, so no tube may be
        // lifted by it.
        Manager.OnClickHolder(Tubes[from]);
        Assert.DoesNotContain(Tubes, t => t.IsPending);
        WaitForPour();
        Assert.Equal(1, Manager.UndoCount);
        Assert.NotEqual(during, Board);
        Assert.Equal(Tubes[from].OriginalPoint, Tubes[from].Transform.Position);
    }

    [Fact]
    public void Undoing_random_legal_pours_one_rewarded_ad_each_restores_the_board()
    {
        OpenAt(150);
        var start = Board;
        // A fixed seed keeps the six pours the same on every run.
        var random = new Random(3);
        for (int i = 0; i < 6; i++)
        {
            // Lists the pours allowed on the present board, so it is built again for each move. A
            // null colour stands for an empty tube.
            var moves = Enumerable.Range(0, Tubes.Count).SelectMany(f => Enumerable.Range(0, Tubes.Count).Select(t => (f, t)))
                .Where(m => m.f != m.t && PourRule.Allows(Tubes[m.f].TopLiquid?.GroupId, Tubes[m.t].TopLiquid?.GroupId, Tubes[m.t].IsFull)).ToList();
            var (from, to) = moves[random.Next(moves.Count)];
            Manager.OnClickHolder(Tubes[from]);
            Manager.OnClickHolder(Tubes[to]);
            WaitForPour();
        }
        Assert.Equal(6, Manager.UndoCount);
        for (int i = 0; i < 6; i++)
        {
            // Each undo uses up one reward, so a new ad is made ready for every step back.
            MakeRewardReady();
            Panel.OnClickUndo();
            GrantReward();
        }
        Assert.Equal(start, Board);
        Assert.Equal(0, Manager.UndoCount);
    }

    [Fact]
    public void Undo_with_no_pour_shows_a_toast_and_asks_for_no_ad()
    {
        OpenAt(Level);
        // The ad is ready on purpose: finding it still ready at the end shows that the press did
        // not spend it.
        MakeRewardReady();
        Panel.OnClickUndo();
        Host.Step();
        Assert.Equal(LevelManager.TextNoMove, ToastText);
        Assert.True(AdMgr.Instance.IsRewardReady);
    }

    [Fact]
    public void Undo_without_a_ready_ad_shows_the_not_ready_toast_and_keeps_the_history()
    {
        OpenAt(Level);
        Manager.OnClickHolder(Tubes[FullTube]);
        Manager.OnClickHolder(Tubes[EmptyTube]);
        WaitForPour();
        Panel.OnClickUndo();
        Host.Step();
        Assert.Equal(LevelManager.TextRewardNotReady, ToastText);
        Assert.Equal(1, Manager.UndoCount);
    }

    [Fact]
    public void Undo_during_a_pour_is_ignored_and_a_reward_arriving_mid_pour_waits_for_its_end()
    {
        OpenAt(Level);
        var start = Board;
        Manager.OnClickHolder(Tubes[FullTube]);
        Manager.OnClickHolder(Tubes[EmptyTube]);
        WaitForPour();
        var afterFirst = Board;
        MakeRewardReady();
        // The ad is opened while nothing moves, and the second pour starts before its reward
        // arrives.
        Panel.OnClickUndo();
        // Prefers a tube that is still full and otherwise takes any with liquid in it.
        int from = FullTube >= 0 ? FullTube : Tubes.ToList().FindIndex(t => t.TopLiquid is not null);
        var target = Tubes.ToList().FindIndex(t => t.TopLiquid is null);
        Manager.OnClickHolder(Tubes[from]);
        Manager.OnClickHolder(Tubes[target]);
        Assert.True(Manager.IsTransfer);
        GrantReward();
        // Both pours are still in the history, so the granted undo is waiting. Once the pour ends
        // it takes back the second one, leaving the board as it was after the first.
        Assert.Equal(2, Manager.UndoCount);
        WaitForPour();
        Assert.Equal(1, Manager.UndoCount);
        Assert.Equal(afterFirst, Board);

        Manager.OnClickHolder(Tubes[Tubes.ToList().FindIndex(t => t.TopLiquid is not null)]);
        Manager.OnClickHolder(Tubes[Tubes.ToList().FindIndex(t => t.TopLiquid is null)]);
        Assert.True(Manager.IsTransfer);
        // Here the press itself comes during a pour, so it must be ignored and the ad stays
        // unspent.
        MakeRewardReady();
        Panel.OnClickUndo();
        WaitForPour();
        Assert.True(AdMgr.Instance.IsRewardReady);
        // Shows that the first pour did change the board, without which the comparison with
        // afterFirst would prove little.
        Assert.NotEqual(start, afterFirst);
    }

    [Fact]
    public void A_granted_skip_moves_to_the_next_level_and_after_a_win_it_does_nothing()
    {
        OpenAt(Level);
        Assert.True(Panel._btnSkip!.ActiveSelf);
        MakeRewardReady();
        Panel.OnClickSkip();
        GrantReward();
        Host.Step(3);
        Assert.Equal(Level + 1, SavedLevel);
        Assert.Equal(" LEVEL\n 3", Panel._lvlTxt!.Value);

        // Ends level 3 as won, which already saves level 4. The skip after it must neither spend
        // the ad nor move the saved level on again.
        Manager.OverTheGame();
        MakeRewardReady();
        Panel.OnClickSkip();
        Assert.True(AdMgr.Instance.IsRewardReady);
        Assert.Equal(Level + 2, SavedLevel);
    }

    [Fact]
    public void A_skip_without_an_ad_shows_the_not_ready_toast()
    {
        OpenAt(Level);
        Panel.OnClickSkip();
        Host.Step();
        Assert.Equal(LevelManager.TextRewardNotReady, ToastText);
        Assert.Equal(Level, SavedLevel);
    }

    [Fact]
    public void The_shipped_solution_played_by_taps_wins_a_level()
    {
        OpenAt(Level);
        // The solver works on the level as loaded and names tubes by index. Its pours have to be
        // played in order, as each one counts on the board left by those before it.
        var pours = Solver.Solve(Manager.Level)!;
        foreach (var pour in pours)
        {
            TapTube(pour.From);
            Host.Step(2);
            TapTube(pour.To);
            Host.Step();
            // Waiting here keeps the next tap from falling into a running pour, where it would be
            // lost and the rest of the solution would no longer fit.
            WaitForPour();
        }
        Assert.Equal(LevelManager.State.Over, Manager.CurrentState);
        Assert.Equal(Level + 1, SavedLevel);
    }
}
