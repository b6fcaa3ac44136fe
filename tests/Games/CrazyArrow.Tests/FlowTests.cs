/*
 * Follows a level beyond its last throw: the revive, the loss, the win, and the next, home and
 * replay buttons. A test stores a level with OpenAt, plays it by taps until a dialog shows,
 * presses a button there, then compares the manager's state with the saved level preference. The
 * current dialog is cast to the expected type, so its appearance has to be awaited before its
 * title or buttons are read.
 */
using DesignPattern;
using GameAdd_CrazyArrow;
using Platform;
using Shell;

namespace Games.Tests.CrazyArrow;

public sealed class FlowTests : CrazyArrowFixture
{
    /// <summary>Two careful throws, then one timed to meet an arrow in the disc; waits for the revive offer or the end dialog.</summary>
    private void LoseTheLevel()
    {
        CarefulThrow();
        CarefulThrow();
        StepUntil(() => ClearShot.HitsAnArrow(Mgr), 10);
        TapField();
        StepUntil(() => CurrentDialog is "DialogRevive" or "DialogEnd", 4);
        Host.Advance(0.5);
    }

    private static string EndTitle => ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value;

    [Fact]
    public void A_revive_replays_the_same_level_and_a_second_loss_ends_it_with_no_offer()
    {
        OpenAt(4);
        LoseTheLevel();
        Assert.Equal("DialogRevive", CurrentDialog);
        MakeRewardReady();
        TapButton(((DialogRevive)Dialogs.CurrentDialog!)._btn_Revive);
        GrantReward();
        Host.Advance(0.5);

        Assert.Equal(4, Mgr.NumberLevel);
        Assert.True(Mgr.isRevive);
        // Level 4 has one pre-stuck arrow, so a single child on the disc means the arrows thrown
        // before the loss are gone.
        Assert.Equal(1, StuckArrows);
        Assert.Equal(0, Mgr.NumberCurrentArrow);
        Assert.Equal(4, Prefs.GetInt(GameAdd_CrazyArrowMgr.PrefLevel));

        LoseTheLevel();
        Assert.Equal("DialogEnd", CurrentDialog);
        Assert.Equal(GameAdd_CrazyArrowMgr.TextLose, EndTitle);
        // The flag that marks the used revive is cleared by the second loss.
        Assert.False(Mgr.isRevive);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void Cancelling_the_revive_shows_try_again_and_its_replay_starts_level_one_and_saves_it()
    {
        OpenAt(6);
        LoseTheLevel();
        TapButton(((DialogRevive)Dialogs.CurrentDialog!)._btn_Cancel);
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal(GameAdd_CrazyArrowMgr.TextLose, EndTitle);

        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Replay);
        StepUntil(() => Mgr.NumberLevel == 1, 3);
        Assert.Equal(1, Prefs.GetInt(GameAdd_CrazyArrowMgr.PrefLevel));
        // Seven arrows and an empty disc are the level one row of the table; level 6, where the
        // loss happened, has nine arrows and two pre-stuck.
        Assert.Equal(7, Mgr._numberArrowInLevel);
        Assert.Equal(0, StuckArrows);
    }

    [Fact]
    public void A_win_shows_victory_two_seconds_after_the_last_arrow_and_next_saves_the_next_level()
    {
        OpenAt(3);
        Assert.True(PlayLevelCarefully());
        Assert.Equal(GameAdd_CrazyArrowMgr.TextWin, EndTitle);
        // Eight thrown arrows plus the one pre-stuck arrow of level 3.
        Assert.Equal(8 + 1, StuckArrows);
        // The win itself does not touch the saved level; 4 is written only after the next button
        // is tapped.
        Assert.Equal(3, Prefs.GetInt(GameAdd_CrazyArrowMgr.PrefLevel));

        Host.Advance(0.5);
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Next);
        StepUntil(() => Mgr.NumberLevel == 4, 3);
        Assert.Equal(4, Prefs.GetInt(GameAdd_CrazyArrowMgr.PrefLevel));
        Assert.Equal("Level 4", Mgr._txtLevel!.Value);
        Assert.Equal(1, StuckArrows);
    }

    [Fact]
    public void Leaving_from_the_win_dialog_keeps_the_level_won_as_the_saved_one()
    {
        OpenAt(2);
        Assert.True(PlayLevelCarefully());
        Host.Advance(0.5);
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Home);
        Host.Advance(1);
        Assert.Equal(2, Prefs.GetInt(GameAdd_CrazyArrowMgr.PrefLevel));
    }

    [Fact]
    public void A_replay_while_an_arrow_flies_and_a_hand_out_is_pending_starts_level_one_clean()
    {
        OpenAt(5);
        CarefulThrow();
        Host.Advance(0.4);
        CarefulThrow();
        // Between a throw and the next hand-out there is no current arrow, which is the moment the
        // replay has to survive.
        Assert.Null(Mgr._currentArrow);

        Observer.Instance!.Notify(GameEventsConfig.OnReplayMiniGame);
        Host.Advance(1);

        Assert.Equal(1, Mgr.NumberLevel);
        Assert.Equal(1, Prefs.GetInt(GameAdd_CrazyArrowMgr.PrefLevel));
        // One arrow handed out, none counted, seven to throw. A hand-out left over from level 5
        // would raise the spawn count to 2 and put a second active arrow in the scene.
        Assert.Equal((1, 1, 0, 7), (Mgr.number, Mgr._numberArrowSpaw, Mgr.NumberCurrentArrow, Mgr._numberArrowInLevel));
        Assert.Equal(0, StuckArrows);
        Assert.NotNull(Mgr._currentArrow);
        Assert.Single(SceneObject.FindAllActive<GameAdd_CrazyArrow_Arrow>());
        Assert.False(Mgr.IsEndLevel);
    }

    [Fact]
    public void A_corrupt_saved_level_starts_level_one_with_an_error_in_the_log()
    {
        // The negative level is stored before the scene opens, so the manager meets it on its
        // first read.
        OpenAt(-3);
        Assert.Equal(1, Mgr.NumberLevel);
        Assert.Contains(Host.LoggedErrors, e => e.Contains(GameAdd_CrazyArrowMgr.PrefLevel));
    }
}
