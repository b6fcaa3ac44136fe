/*
 * Tests the two helps of a game against the computer. A granted help takes three steps in order:
 * MakeRewardReady, a tap on the button, then WatchReward, and only the last changes the board. The
 * constructor starts an Easy game and waits for the player's turn, where the computer may or may
 * not have opened, so marks are compared with an earlier count or with a known opening.
 */
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

/// <summary>Hints and undo against the computer, bought with a rewarded ad from the scripted ad client.</summary>
public sealed class HelpTests : TicTacToeSceneFixture
{
    public HelpTests()
    {
        LaunchGame();
        StartVersusComputer(Difficulty.Easy);
        StepUntil(() => Ai.IsCanHint(), 2);
    }

    private GameAdd_TicTacToeAI Ai => Assert.IsType<GameAdd_TicTacToeAI>(Input);
    /// <summary>
    /// Reads one counter that hint and undo share.
    /// </summary>
    private static int HelpsCounted => SceneObject.FindFirstActive<TrackingMiniGame>()!._param._numberHintOnPlay;

    [Fact]
    public void A_granted_hint_shows_the_marker_on_a_free_cell_and_counts_the_help()
    {
        MakeRewardReady();
        TapButton(Ui._btnHint);
        // The tap alone gives nothing: the marker waits for the reward.
        Assert.False(Ui.IsHintShown);
        WatchReward();

        Assert.True(Ui.IsHintShown);
        Assert.Equal(1, HelpsCounted);
        Assert.Null(ToastText);
    }

    [Fact]
    public void Undo_clears_the_hint_marker_it_no_longer_fits()
    {
        TapCell(1, 1);
        StepUntil(() => Ai.IsCanHint(), 2);
        // A ready ad serves one help, so it is made ready again before the undo.
        MakeRewardReady();
        TapButton(Ui._btnHint);
        WatchReward();
        Assert.True(Ui.IsHintShown);

        MakeRewardReady();
        TapButton(Ui._btnUndo);
        WatchReward();

        Assert.False(Ui.IsHintShown);
    }

    [Fact]
    public void With_no_ad_ready_hint_and_undo_toast_that_the_video_is_not_ready()
    {
        TapCell(1, 1);
        StepUntil(() => Ai.IsCanHint(), 2);

        TapButton(Ui._btnHint);
        Assert.Equal(GameAdd_TicTacToeUI.TextRewardNotReady, ToastText);
        Assert.False(Ui.IsHintShown);

        var marks = DrawnMarks;
        TapButton(Ui._btnUndo);
        Assert.Equal(GameAdd_TicTacToeUI.TextRewardNotReady, ToastText);
        Assert.Equal(marks, DrawnMarks);
        // Both requests are counted although neither was granted.
        Assert.Equal(2, HelpsCounted);
    }

    [Fact]
    public void Undo_against_the_computer_takes_back_its_answer_and_the_players_mark_before_it()
    {
        var before = DrawnMarks;
        TapCell(1, 1);
        StepUntil(() => Ai.IsCanHint(), 2);
        // The two new marks are the player's and the computer's answer; one undo has to remove
        // both, so that it is the player's turn again.
        Assert.Equal(before + 2, DrawnMarks);

        MakeRewardReady();
        TapButton(Ui._btnUndo);
        WatchReward();

        Assert.Equal(before, DrawnMarks);
        Assert.True(Ai.Core.IsCanTick(new BoardCell(1, 1)));
        Assert.True(Ai.IsCanHint());
    }

    [Fact]
    public void Undo_with_nothing_to_take_back_and_a_hint_on_the_computers_turn_are_refused()
    {
        // Holds only if the player opens. After a computer opening there is a mark to take back,
        // and the refusal can't be tested.
        if (DrawnMarks == 0)
        {
            TapButton(Ui._btnUndo);
            Assert.Equal(GameAdd_TicTacToeUI.TextCantUndo, ToastText);
        }
        TapCell(1, 1);
        if (!Ai.Core.IsCanTick(new BoardCell(0, 0))) return;
        // Calls the handler directly while the computer's answer is still pending.
        Ui.OnClickHint();
        Assert.Equal(GameAdd_TicTacToeUI.TextCantHint, ToastText);
    }

    [Fact]
    public void Undo_right_after_the_computers_opening_move_takes_back_that_mark_alone()
    {
        // Who opens varies from game to game, so the test leaves and restarts until the computer
        // does, and fails after 30 restarts.
        for (var tries = 0; !Ai.isFirst; tries++)
        {
            Assert.True(tries < 30, "the computer never moved first");
            TapButton(Ui._btnBack);
            Host.Advance(0.3);
            StartVersusComputer(Difficulty.Easy);
        }
        StepUntil(() => Ai.IsCanHint(), 2);
        Assert.Equal(1, DrawnMarks);

        MakeRewardReady();
        TapButton(Ui._btnUndo);
        WatchReward();

        Assert.Equal(0, DrawnMarks);
        // With the opening mark gone there is nothing left to undo, yet the turn stays with the
        // player.
        Assert.False(Ai.IsCanUndo());
        Assert.True(Ai.IsCanHint());
    }

    [Fact]
    public void Replay_in_the_settings_dialog_restarts_the_game_being_played()
    {
        TapCell(1, 1);
        StepUntil(() => Ai.IsCanHint(), 2);
        var before = Input;

        TapButton(Ui._btnSetting);
        StepUntil(() => CurrentDialog == nameof(DialogIndex.DialogSetting), 1);
        Assert.False(Ui._canvasPlay!.Interactable);
        Host.Advance(0.5);
        TapButton(Assert.IsType<DialogSetting>(Dialogs.CurrentDialog)._btn_Replay);
        // A restart creates a new input object, so a changed reference proves that the old game is
        // gone. The new board may already hold one mark, the computer's opening.
        StepUntil(() => Input != before && Ui._canvasPlay.Interactable, 3);

        Assert.IsType<GameAdd_TicTacToeAI>(Input);
        Assert.True(DrawnMarks <= 1);
        Assert.Empty(Host.LoggedErrors);
    }
}
