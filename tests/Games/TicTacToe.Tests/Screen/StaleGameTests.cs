/*
 * Leaves, restarts or unloads a game while something of it is still pending, then lets more time
 * pass than that would have needed. Two helpers bring a game to such a point: a running turn
 * countdown, or a won game whose end dialog is due. The tests keep a reference to the old core
 * where they must see that a board no longer in play stays unchanged.
 */
using DesignPattern;
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

/// <summary>Nothing of a game that was left, restarted or unloaded may act on the board or the dialogs afterwards.</summary>
public sealed class StaleGameTests : TicTacToeSceneFixture
{
    public StaleGameTests() => LaunchGame();

    private void StartTimedLevelUntilCountdown()
    {
        // Starts the level without the list, so it has to do itself what the game relies on: save
        // the progress, set the level number and apply the difficulty before OnPlayGame.
        var level = CampaignLevels.LoadAll().First(l => l.IsTimed());
        Prefs.SetInt(CampaignProgress.Key, level.numberLevel);
        Ui._numberCampaignPlay = level.numberLevel;
        GameAdd_TicTacToeUI.ApplyLevelDifficulty(level);
        Ui.OnPlayGame(TypePlay.AI, level);
        StepUntil(() => Ui._canvasPlay!.Interactable, 2);
        var ai = Assert.IsType<GameAdd_TicTacToeAI>(Input);
        // Turns a running index into a cell, row by row: on a board of 3, index 5 is x = 2, y = 1.
        var free = Enumerable.Range(0, ai.Core.BoardSize * ai.Core.BoardSize)
            .Select(i => new BoardCell(i % ai.Core.BoardSize, i / ai.Core.BoardSize)).First(ai.Core.IsCanTick);
        // The first turn of the player is untimed; the countdown begins once the computer has
        // answered this mark.
        TapCell(free.x, free.y);
        StepUntil(() => Ui.IsCountingDown, 2);
    }

    /// <summary>
    /// Counts each cell that is not empty, fixed cells included, and reads the core instead of the
    /// screen, so it still works for a board that was left.
    /// </summary>
    private static int MarksInCore(GameAdd_TicTacToe_Core core) =>
        Enumerable.Range(0, core.BoardSize * core.BoardSize).Count(i => core.EntryAt(new BoardCell(i % core.BoardSize, i / core.BoardSize)) != GridEntry.Empty);

    /// <summary>A won 3x3 game whose line has been drawn (1 s), so the end dialog is half a second away.</summary>
    private void WinTwoPlayerGameUntilTheEndIsDue()
    {
        StartFromStartPanel(Ui._btnPlayer);
        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (1, 1), (2, 0) }) TapCell(x, y);
        Assert.False(Controller.IsGameStart);
        // At 1.1 s the line is complete and the dialog, due at 1.5 s, is not up yet.
        Host.Advance(1.1);
        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
    }

    [Fact]
    public void Back_stops_a_running_countdown_so_it_never_marks_the_left_board()
    {
        StartTimedLevelUntilCountdown();
        var core = Assert.IsType<GameAdd_TicTacToeAI>(Input).Core;
        var marks = MarksInCore(core);

        TapButton(Ui._btnBack);
        Assert.False(Ui.IsCountingDown);
        // The countdown runs for six seconds, so one still alive would have marked a cell within
        // these eight.
        Host.Advance(8);

        Assert.Equal(marks, MarksInCore(core));
        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
    }

    [Fact]
    public void A_new_game_stops_the_last_games_countdown_before_it_can_mark_the_new_board()
    {
        StartTimedLevelUntilCountdown();
        Observer.Instance!.Notify(GameEventsConfig.OnReplayMiniGame);
        // One step is enough: the old countdown has to stop with the restart itself, not when it
        // runs out.
        Host.Step();
        Assert.False(Ui.IsCountingDown);
        // The core is read after the restart, so this is the new board. Its first turn is untimed
        // and belongs to the player, so nothing may change in 8 s.
        var core = Assert.IsType<GameAdd_TicTacToeAI>(Input).Core;
        var fixedCells = MarksInCore(core);

        Host.Advance(8);
        Assert.Equal(fixedCells, MarksInCore(core));
    }

    [Fact]
    public void The_end_of_a_game_stops_its_countdown()
    {
        StartTimedLevelUntilCountdown();
        Controller.OnEnd(true);
        Assert.False(Ui.IsCountingDown);
        Assert.False(Ui._objTime!.ActiveSelf);
    }

    [Fact]
    public void Back_ends_the_game_so_the_computer_never_answers_on_the_hidden_board()
    {
        StartVersusComputer(Difficulty.Hard);
        var ai = Assert.IsType<GameAdd_TicTacToeAI>(Input);
        StepUntil(() => ai.IsCanHint(), 2);
        var free = Enumerable.Range(0, 9).Select(i => new BoardCell(i % 3, i / 3)).First(ai.Core.IsCanTick);
        TapCell(free.x, free.y);
        // Counted before the computer's answer, which takes at least a quarter second; Back is
        // tapped within that gap.
        var marks = MarksInCore(ai.Core);

        TapButton(Ui._btnBack);
        Host.Advance(2);

        Assert.False(Controller.IsGameStart);
        Assert.Equal(marks, MarksInCore(ai.Core));
        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
        Assert.Equal(1f, Ui._canvasStart!.Alpha);
    }

    [Fact]
    public void Back_after_the_winning_line_cancels_the_end_dialog_that_was_due()
    {
        WinTwoPlayerGameUntilTheEndIsDue();
        TapButton(Ui._btnBack);
        Host.Advance(4);
        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);

        // A second game checks that the old dialog does not turn up later over a new board either.
        StartFromStartPanel(Ui._btnPlayer);
        Host.Advance(3);
        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
        Assert.True(Controller.IsGameStart);
    }

    [Fact]
    public void A_restart_after_the_winning_line_cancels_the_end_dialog_of_the_old_game()
    {
        WinTwoPlayerGameUntilTheEndIsDue();
        // Sends the replay event directly, as no dialog with a replay button is open at this
        // moment.
        Observer.Instance!.Notify(GameEventsConfig.OnReplayMiniGame);
        Host.Advance(4);

        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
        Assert.True(Controller.IsGameStart);
        Assert.True(Ui._canvasPlay!.Interactable);
    }

    [Fact]
    public void Leaving_the_scene_after_the_winning_line_shows_no_end_dialog_in_the_menu()
    {
        WinTwoPlayerGameUntilTheEndIsDue();
        TapButton(Ui._btnBackMenu);
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 4);
        // Passes the moment the dialog was due, now with the menu as the active scene.
        Host.Advance(3);

        Assert.NotEqual(nameof(DialogIndex.DialogEnd), CurrentDialog);
        Assert.Empty(Host.LoggedErrors);
    }
}
