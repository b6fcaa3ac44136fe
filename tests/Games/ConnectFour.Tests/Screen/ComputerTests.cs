/*
 * Plays against the computer on the real screen, with the person as blue and the computer as red.
 * One test goes from the menu through the difficulty dialog to the end of a match, another checks
 * that a running match keeps its difficulty, and the last leaves from the mode choice. Since drops
 * and turns take time, the tests step the host until the controller is ready before they tap.
 */
using ConnectFour;
using Platform;
using Shell;

namespace Games.Tests.ConnectFour.Screen;

public sealed class ComputerTests : ConnectFourFixture
{
    [Fact]
    public void From_the_menu_hard_computer_plays_scripted_taps_to_the_end_dialog()
    {
        LaunchFromMenu();
        // Seeded before the match starts, so that the computer's random choices repeat from run to
        // run.
        Controller.Random = new RandomSource(43);
        GameSettingMgr._Difficulty = Difficulty.Hard;
        TapButton(Screen._btnAI);
        WaitForDialog(DialogIndex.DialogDifficulty);
        TapButton(((DialogDifficulty)Dialogs.CurrentDialog!)._btn_SelectDifficulty);
        StepUntil(() => Controller is { isLoading: false, turnObject: not null }, 3);
        Assert.Equal(AIType.hard, Controller.aiType);
        Assert.Equal(PlayType.AI, Controller._typePlay);

        for (var turn = 0; !Controller.gameOver && turn < 42; turn++)
        {
            // Waits for the person's turn with a disc in hand and nothing falling or being
            // checked, or for the end, which the computer's move may bring.
            StepUntil(() => Controller.gameOver || Controller is { isPlayersTurn: true, isDropping: false, isCheckingForWinner: false, turnObject: not null }, 3);
            if (Controller.gameOver) break;
            Assert.Equal("Your Turn", Controller._txtTurn.Value);
            // Steps through the open columns by threes, so the taps are repeatable and never hit a
            // full column. With all seven open, turns 0, 1, 2 and 3 take columns 0, 3, 6 and 2.
            TapColumn(ComputerPlayer.GetPossibleMoves(Controller.field)[turn * 3 % ComputerPlayer.GetPossibleMoves(Controller.field).Count]);
        }
        var text = EndText();
        // The winner is not fixed here; the dialog's state only has to agree with its text. Other
        // texts map to Draw, but the check of the three allowed texts below rejects them.
        var expected = text switch
        {
            "You Win" => DialogEndState.WinReplay,
            "You Lose" => DialogEndState.Lose,
            _ => DialogEndState.Draw,
        };
        Assert.Equal(expected, EndState);
        Assert.Contains(text, new[] { "You Win", "You Lose", "Draw" });
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void The_difficulty_is_taken_when_a_match_starts_and_the_computer_answers_a_move()
    {
        OpenAlone();
        Controller.Random = new RandomSource(1);
        GameSettingMgr._Difficulty = Difficulty.Easy;
        Screen.OnPlayAI();
        Host.Advance(0.5);
        Assert.Equal(AIType.easy, Controller.aiType);
        // Changed while the match is running: aiType must stay easy.
        GameSettingMgr._Difficulty = Difficulty.Hard;
        Host.Advance(0.2);
        Assert.Equal(AIType.easy, Controller.aiType);

        // Either side may begin. If the computer does, its first disc comes without a tap and blue
        // has none, hence the range of 0 to 1 below.
        if (Controller.isPlayersTurn) TapColumn(3);
        StepUntil(() => Discs(Piece.Red) == 1 && Controller is { isPlayersTurn: true, turnObject: not null }, 3);
        Assert.Equal("Your Turn", Controller._txtTurn.Value);
        Assert.InRange(Discs(Piece.Blue), 0, 1);
    }

    [Fact]
    public void Home_on_the_mode_choice_goes_back_to_the_menu()
    {
        OpenAlone();
        TapButton(Screen._btnHome);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }
}
