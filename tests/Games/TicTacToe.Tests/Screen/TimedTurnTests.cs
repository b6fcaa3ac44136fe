/*
 * Tests how a timed turn begins, runs out and is cut short. The constructor opens the first timed
 * level through the campaign list, and PlayUntilCountdown then plays one exchange, because the
 * countdown starts only with the computer's answer. From there a test either lets the time run out
 * or taps a taken cell.
 */
using GameAdd_TicTacToe;
using Platform;

namespace Games.Tests.TicTacToe.Screen;

/// <summary>A campaign level with timed turns: each player turn after the computer's answer has a six-second countdown.</summary>
public sealed class TimedTurnTests : TicTacToeSceneFixture
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the levels are loaded before the
    /// fixture has set up its host.
    /// </summary>
    private readonly ConfigTicTacToeCampaign level = CampaignLevels.LoadAll().First(l => l.IsTimed());

    public TimedTurnTests()
    {
        // Has to be saved before the level is clicked, or it would still be locked.
        Prefs.SetInt(CampaignProgress.Key, level.numberLevel);
        LaunchGame();
        OpenCampaign();
        LevelList.ItemAt(level.numberLevel - 1)!._btnAction!.OnClick.Invoke();
        StepUntil(() => Ui._canvasPlay!.Interactable && Controller.IsGameStart, 2);
    }

    private GameAdd_TicTacToeAI Ai => Assert.IsType<GameAdd_TicTacToeAI>(Input);

    private BoardCell FreeCell()
    {
        for (var y = 0; y < Ai.Core.BoardSize; y++)
            for (var x = 0; x < Ai.Core.BoardSize; x++)
                if (Ai.Core.IsCanTick(new BoardCell(x, y))) return new BoardCell(x, y);
        throw new InvalidOperationException("no free cell");
    }

    /// <summary>The player's first, untimed mark, then the computer's answer, which starts the countdown.</summary>
    private void PlayUntilCountdown()
    {
        Assert.False(Ui.IsCountingDown);
        var cell = FreeCell();
        TapCell(cell.x, cell.y);
        StepUntil(() => Ai.IsCanHint(), 2);
        Assert.True(Ui.IsCountingDown);
    }

    [Fact]
    public void An_expired_countdown_marks_a_random_free_cell_for_the_player_and_never_shows_a_negative_number()
    {
        PlayUntilCountdown();
        var marks = DrawnMarks;
        Assert.Equal("6", Ui._txtTime!.Value);
        // Checks the text after every step, since a negative number might show for a single frame
        // at the end. The step limit keeps a countdown that never stops from looping forever.
        for (var i = 0; i < 6 * 60 && Ui.IsCountingDown; i++)
        {
            Host.Step();
            Assert.DoesNotContain("-", Ui._txtTime.Value);
        }
        // 0.2 s is shorter than the quarter second the computer waits, so the one extra mark can
        // only be the player's.
        Host.Advance(0.2);

        Assert.False(Ui.IsCountingDown);
        Assert.Equal(marks + 1, DrawnMarks);
        Assert.False(Ui._objTime!.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_taken_cell_stops_the_countdown_and_the_turn_is_untimed_from_then_on()
    {
        PlayUntilCountdown();
        var taken = Ui.BoardCells.Keys.First();
        TapCell(taken.x, taken.y);

        Assert.False(Ui.IsCountingDown);
        var marks = DrawnMarks;
        // Longer than the whole countdown: no mark appears and the player may still move.
        Host.Advance(8);
        Assert.Equal(marks, DrawnMarks);
        Assert.True(Ai.IsCanHint());
    }
}
