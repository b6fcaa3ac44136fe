/*
 * Follows the score from a merge to the manager, its texts, the stored best and the end dialog.
 * Each test opens the scene alone, replaces the random opening tiles with a laid board, and swipes
 * left to merge one known pair, so the expected points are exact. Laying a board goes past the
 * manager and scores nothing.
 */
using System.Numerics;
using Mini_2048;
using Platform;
using Shell;

namespace Games.Tests.Classic2048.Screen;

public sealed class ScoreTests : Classic2048Fixture
{
    [Fact]
    public void The_first_merge_of_two_twos_scores_four_and_becomes_the_best_at_once()
    {
        OpenAlone();
        Assert.Equal("0", Manager.hiscoreText.Value);
        Lay([[2, 2, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]]);
        SwipeBy(new Vector2(-100, 0));
        Assert.Equal(4, Manager.score);
        Assert.Equal("4", Manager.scoreText.Value);
        Assert.Equal("4", Manager.hiscoreText.Value);
        Assert.Equal(4, Prefs.GetInt(GameManager.HiscoreKey));
    }

    [Fact]
    public void A_game_below_the_best_leaves_it_and_the_end_dialog_shows_that_games_score()
    {
        // Stored before the scene opens, so that the game starts with 1000 as its best.
        Prefs.SetInt(GameManager.HiscoreKey, 1000);
        OpenAlone();
        Lay([[2, 2, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]]);
        SwipeAndSettle(new Vector2(-100, 0));
        // Ends the game directly, since the board is far from stuck. The merge scored 4, which is
        // below 1000, so the dialog shows 4 while the best stays.
        Manager.GameOver();
        WaitForDialog(DialogIndex.DialogEnd);

        var end = (DialogEnd)Dialogs.CurrentDialog!;
        Assert.Equal(DialogEndState.WinReplay, end.EndParam.endState);
        Assert.Equal(DialogEndTypeShow.Text, end.EndParam.typeShow);
        Assert.Equal("4", end._containMiddle!._txtMiddle!.Value);
        Assert.Equal(1000, Prefs.GetInt(GameManager.HiscoreKey));
        Assert.Equal("1000", Manager.hiscoreText.Value);
    }

    [Fact]
    public void Replay_from_the_pause_dialog_starts_afresh_in_the_same_scene_and_keeps_the_best()
    {
        OpenAlone();
        // Kept across the replay: IsAlive on this same object shows that the scene was not loaded
        // anew.
        var manager = Manager;
        Lay([[8, 8, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0], [0, 0, 0, 0]]);
        SwipeAndSettle(new Vector2(-100, 0));
        TapButton(manager._btnPause);
        WaitForDialog(DialogIndex.DialogPause);
        TapButton(((DialogPause)Dialogs.CurrentDialog!)._Btn_Replay);
        StepUntil(() => manager.score == 0, 3);

        Assert.True(manager.IsAlive);
        Assert.Equal(2, TileCount);
        Assert.All(Board.tiles, t => Assert.Equal(2, t.state.number));
        // 8 + 8 scored 16, which outlives the score's return to 0.
        Assert.Equal("16", manager.hiscoreText.Value);
        Assert.Equal(16, Prefs.GetInt(GameManager.HiscoreKey));
    }
}
