/*
 * Plays free games against the computer through the real buttons and board taps. Ai.IsCanHint
 * serves throughout as the sign that it is the player's turn, because the computer's answer comes
 * after a delay and the host has to be stepped until then. FirstFree picks the player's cells, so
 * the tests work whichever side opens.
 */
using GameAdd_TicTacToe;
using Platform;
using Shell;

namespace Games.Tests.TicTacToe.Screen;

public sealed class GameVersusComputerTests : TicTacToeSceneFixture
{
    public GameVersusComputerTests()
    {
        LaunchGame();
    }

    private GameAdd_TicTacToeAI Ai => Assert.IsType<GameAdd_TicTacToeAI>(Input);

    /// <summary>Taps free cells on the player's turns until the game is over.</summary>
    private void PlayOut()
    {
        for (var turns = 0; Controller.IsGameStart; turns++)
        {
            // The limit counts host steps spent waiting as well as taps, and turns a game that
            // hangs into a failure instead of an endless loop.
            Assert.True(turns < 600, "the game did not end");
            if (!Ai.IsCanHint())
            {
                Host.Step();
                continue;
            }
            var cell = FirstFree(Ai.Core);
            TapCell(cell.x, cell.y);
        }
    }

    private static BoardCell FirstFree(GameAdd_TicTacToe_Core core)
    {
        // Scans row by row from y = 0, so the choice is fixed by the board alone. It is no
        // strategy, which is why a game on Hard is expected to end in a draw or a loss.
        for (var y = 0; y < core.BoardSize; y++)
            for (var x = 0; x < core.BoardSize; x++)
                if (core.IsCanTick(new BoardCell(x, y))) return new BoardCell(x, y);
        throw new InvalidOperationException("no free cell");
    }

    [Fact]
    public void A_game_against_the_computer_runs_from_the_start_button_to_the_end_dialog_and_home()
    {
        StartVersusComputer(Difficulty.Hard);
        Assert.Equal(TypePlay.AI, Ui._curentTypePlay);
        Assert.Equal(3, GlobalVariable.maxDepth);
        Assert.True(Controller.IsGameStart);
        Assert.Equal(["BoardType", "Line_3", "PlayType", "AI"], Assert.Single(Events.Named(GameAdd_TicTacToeUI.EventFree)));

        PlayOut();
        StepUntil(() => CurrentDialog == nameof(DialogIndex.DialogEnd), 3);

        var end = Assert.IsType<DialogEnd>(Dialogs.CurrentDialog).EndParam;
        Assert.Contains(end.endState, new[] { DialogEndState.Draw, DialogEndState.Lose });
        Assert.Equal(end.endState == DialogEndState.Draw ? "DRAW" : "You Lose", end.Text(0));
        Assert.False(Ui._canvasPlay!.Interactable);

        // The wait above ends as soon as the dialog is current; the extra half second gives its
        // pop-in time to finish before Home is tapped.
        Host.Advance(0.5);
        TapButton(Assert.IsType<DialogEnd>(Dialogs.CurrentDialog)._btn_Home);
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 3);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void The_computer_answers_no_sooner_than_a_quarter_second_after_the_players_mark()
    {
        StartVersusComputer(Difficulty.Hard);
        StepUntil(() => Ai.IsCanHint(), 1);
        // The count is 0 or 1 here, depending on who opened, so the checks compare with it.
        var marks = Ui.BoardCells.Count;
        var cell = FirstFree(Ai.Core);
        TapCell(cell.x, cell.y);
        Assert.Equal(marks + 1, Ui.BoardCells.Count);

        // At 0.2 s only the player's mark has been added; by 0.8 s the computer's must be there
        // too.
        Host.Advance(0.2);
        Assert.Equal(marks + 1, Ui.BoardCells.Count);
        Host.Advance(0.6);
        Assert.Equal(marks + 2, Ui.BoardCells.Count);
    }

    [Fact]
    public void A_tap_on_a_taken_cell_or_off_the_board_places_nothing()
    {
        StartVersusComputer(Difficulty.Hard);
        StepUntil(() => Ai.IsCanHint(), 1);
        var taken = Ai.Core;
        var cell = FirstFree(taken);
        TapCell(cell.x, cell.y);
        StepUntil(() => Ai.IsCanHint(), 1);
        var marks = Ui.BoardCells.Count;

        // The first tap hits the player's own mark and the second a point near the corner of the
        // screen, off the board. Neither may use up the turn.
        TapCell(cell.x, cell.y);
        TapScreen(new System.Numerics.Vector2(5, 5));

        Assert.Equal(marks, Ui.BoardCells.Count);
        Assert.True(Ai.IsCanHint());
    }
}
