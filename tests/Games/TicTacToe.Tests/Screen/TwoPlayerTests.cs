/*
 * Plays two-player games on 3x3, where taps alternate between the sides beginning with the first
 * mover. Which of O and X opens varies, so the tests speak of first and second mover and compare
 * with TurnStart. Play taps a list of cells in that order, and the tests then read the result from
 * the end dialog, whose Replay button leads into the next game.
 */
using GameAdd_TicTacToe;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

public sealed class TwoPlayerTests : TicTacToeSceneFixture
{
    public TwoPlayerTests()
    {
        LaunchGame();
        StartFromStartPanel(Ui._btnPlayer);
    }

    private GameAdd_TicTacToePlayer Players => Assert.IsType<GameAdd_TicTacToePlayer>(Input);

    private void Play(params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells) TapCell(x, y);
    }

    [Fact]
    public void The_first_mover_is_player_1_on_side_1_and_completing_a_row_wins_for_them()
    {
        var first = Players.TurnStart;
        Assert.Equal(first, Players.turnPlay);
        // Checks the name beside the second icon, while the next line checks that side 1 shows the
        // sign of whoever opened.
        Assert.Equal("Player 2", Ui._iconPlayer_2!.Transform.Parent!.GetComponentInChildren<Platform.Text>()!.Value);
        Assert.Equal(first == TurnPlay.O ? Ui._sprite_O : Ui._sprite_X, Ui._iconPlayer_1!.Sprite);
        Assert.Equal(["BoardType", "Line_3", "PlayType", "Player"], Assert.Single(Events.Named(GameAdd_TicTacToeUI.EventFree)));

        Play((0, 0), (0, 1), (1, 0), (1, 1), (2, 0));
        Assert.False(Controller.IsGameStart);
        WaitForEndDialog();

        Assert.Equal(DialogEndState.WinReplay, EndDialog.EndParam.endState);
        Assert.Equal(GameAdd_TicTacToePlayer.TextPlayer1Win, EndDialog.EndParam.Text(0));
    }

    [Fact]
    public void The_second_mover_wins_as_player_2_and_a_full_board_without_a_line_is_a_draw()
    {
        // The second mover gets (2, 0), (2, 1) and (2, 2), the column x = 2, on the sixth tap; the
        // first mover's three marks form no line.
        Play((0, 0), (2, 0), (1, 1), (2, 1), (0, 1), (2, 2));
        WaitForEndDialog();
        Assert.Equal(GameAdd_TicTacToePlayer.TextPlayer2Win, EndDialog.EndParam.Text(0));

        TapButton(EndDialog._btn_Replay);
        StepUntil(() => Controller.IsGameStart && Ui._canvasPlay!.Interactable, 3);
        Assert.Equal(0, DrawnMarks);
        // Fills the board with rows 1 2 1, 1 2 2 and 2 1 1, where 1 is the first mover. No row,
        // column or diagonal is of one side.
        Play((0, 0), (1, 0), (2, 0), (1, 1), (0, 1), (0, 2), (1, 2), (2, 1), (2, 2));
        WaitForEndDialog();
        Assert.Equal(DialogEndState.Draw, EndDialog.EndParam.endState);
        Assert.Equal(GameAdd_TicTacToeUI.TextDraw, EndDialog.EndParam.Text(0));
    }

    [Fact]
    public void A_replay_keeps_the_panels_and_names_and_does_not_replay_their_animation()
    {
        Play((0, 0), (0, 1), (1, 0), (1, 1), (2, 0));
        WaitForEndDialog();
        TapButton(EndDialog._btn_Replay);
        StepUntil(() => Controller.IsGameStart, 3);

        // Read as soon as the new game runs: a panel that faded in again would be tweening or
        // below full alpha.
        Assert.Equal(1f, Ui._canvasPlay!.Alpha);
        Assert.False(Platform.Tweens.IsTweening(Ui._canvasPlay));
        Assert.Equal("Player 2", Ui._iconPlayer_2!.Transform.Parent!.GetComponentInChildren<Platform.Text>()!.Value);
        // One event comes from the first start and one from the replay.
        Assert.Equal(2, Events.Named(GameAdd_TicTacToeUI.EventFree).Count());
    }

    [Fact]
    public void Undo_takes_back_exactly_one_mark_and_gives_the_turn_back_to_its_player()
    {
        Play((0, 0), (1, 1));
        // Kept to follow this one mark object through the undo and its reuse.
        var secondMark = Ui.OnGetCellOnBoard(new BoardCell(1, 1))!;
        MakeRewardReady();
        TapButton(Ui._btnUndo);
        WatchReward();

        Assert.Equal(1, DrawnMarks);
        Assert.False(secondMark.SceneObject.ActiveSelf);
        // The removed mark is hidden and moved behind its siblings, not destroyed.
        Assert.Equal(secondMark.Transform, secondMark.Transform.Parent!.GetChild(secondMark.Transform.Parent.ChildCount - 1));
        // The mark taken back was the second mover's, so the turn is theirs again.
        Assert.NotEqual(Players.TurnStart, Players.turnPlay);
        Assert.True(Players.Core.IsCanTick(new BoardCell(1, 1)));

        // The next mark, in another cell, uses the same object again instead of a new one.
        TapCell(2, 2);
        Assert.True(secondMark.SceneObject.ActiveSelf);
    }
}
