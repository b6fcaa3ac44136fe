/*
 * Plays one whole game through the real screen, from the menu to the end dialog and on into a
 * replay. Seeded tiles and a fixed cycle of swipes drive the board until it is stuck; then the
 * score is followed into the dialog, the stored best and the new game.
 */
using System.Numerics;
using Mini_2048;
using Platform;
using Shell;

namespace Games.Tests.Classic2048.Screen;

public sealed class FromMenuTests : Classic2048Fixture
{
    /// <summary>
    /// Left, down, right, down, with y pointing up; each travel is well past the 50 pixels a swipe
    /// needs.
    /// </summary>
    private static readonly Vector2[] Cycle = [new(-120, 0), new(0, -120), new(120, 0), new(0, -120)];

    [Fact]
    public void A_seeded_game_from_the_menu_plays_to_its_end_dialog_and_replay_starts_a_new_game()
    {
        LaunchFromMenu();
        Assert.Equal(Classic2048Scene.Name, Scenes.ActiveSceneName);
        // Seeded before NewGame, so that the opening tiles are drawn from the seed as well.
        Rand.Seed(48);
        Manager.NewGame();
        Assert.Equal(2, TileCount);

        var swipes = 0;
        // The cap keeps a game that never ends from looping forever; the wait for the end dialog
        // then fails instead.
        for (; CurrentDialog != nameof(DialogIndex.DialogEnd) && swipes < 4000; swipes++)
        {
            SwipeBy(Cycle[swipes % Cycle.Length]);
            Host.Advance(0.12);
            // Once two ways are blocked the cycle can stall; an upward swipe frees it.
            if (swipes % 7 == 6) SwipeAndSettle(new Vector2(0, 120));
        }
        WaitForDialog(DialogIndex.DialogEnd);
        // Read before the replay, which sets the score back to 0.
        var finalScore = Manager.score;
        Assert.True(finalScore > 0);
        Assert.True(Board.CheckForGameOver());
        var end = (DialogEnd)Dialogs.CurrentDialog!;
        Assert.Equal(finalScore.ToString(), end._containMiddle!._txtMiddle!.Value);
        Assert.Equal(finalScore, Prefs.GetInt(GameManager.HiscoreKey));

        TapButton(end._btn_Replay);
        StepUntil(() => Manager.score == 0 && CurrentDialog == "", 5);
        Assert.Equal(Classic2048Scene.Name, Scenes.ActiveSceneName);
        Assert.Equal(2, TileCount);
        Assert.Equal(finalScore.ToString(), Manager.hiscoreText.Value);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnReplayMiniGame);
        Assert.Empty(Host.LoggedErrors);
    }
}
