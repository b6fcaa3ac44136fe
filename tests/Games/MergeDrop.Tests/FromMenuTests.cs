/*
 * Plays the game as reached from the menu: to game over by taps, then on through the end dialog's
 * or the scene's own restart and home buttons. A restart builds a new GamePlayManager, so the
 * tests keep the old instance and wait until a different one is playing before they look at the
 * board.
 */
using Platform;
using Shell;

namespace Games.Tests.MergeDrop;

public sealed class FromMenuTests : MergeDropFixture
{
    /// <summary>Taps column 0 until the end dialog is up, waiting out each drop.</summary>
    private void DropUntilGameOver()
    {
        // The cap of 80 taps ends the loop on a board that never fills; the wait for the dialog
        // then decides the result.
        for (var taps = 0; taps < 80 && CurrentDialog != nameof(DialogIndex.DialogEnd); taps++)
        {
            TapCell(0);
            Host.Advance(1.2);
        }
        WaitForDialog(DialogIndex.DialogEnd);
    }

    [Fact]
    public void Seeded_taps_play_to_game_over_then_Replay_gives_a_fresh_playable_board_and_Home_goes_to_the_menu()
    {
        LaunchFromMenu();
        Assert.Equal(Canvas2048.SceneName, Scenes.ActiveSceneName);
        DropUntilGameOver();
        // Cells 0 to 4 are the entry row, where a resting tile ends the game.
        Assert.Contains(Enumerable.Range(0, 5), i => Cell(i).Tile is not null);

        var ended = GamePlayManager.GM_Instance;
        TapButton(Assert.IsType<DialogEnd>(Dialogs.CurrentDialog)._btn_Replay);
        StepUntil(() => GamePlayManager.GM_Instance is { _isPlaying: true } now && now != ended, 5);
        Assert.All(Enumerable.Range(0, 35), i => Assert.Null(Cell(i).Tile));
        Assert.All(Enumerable.Range(0, 35), i => Assert.True(Cell(i).hitArea!.Enabled));
        Assert.Equal("0", Play.uiGamePlayCtrl!._txtScore!.Value);
        Assert.False(AdMgr.Instance.isBannerShowed);
        TapCell(2);
        Host.Advance(RestSeconds);
        // Column 2 of the empty board: the tile falls to the bottom row, cell 6 * 5 + 2 = 32.
        Assert.NotNull(Cell(32).Tile);

        DropUntilGameOver();
        TapButton(Assert.IsType<DialogEnd>(Dialogs.CurrentDialog)._btn_Home);
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 8);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_restart_button_builds_the_scene_afresh_and_the_home_button_goes_back_to_the_menu()
    {
        LaunchFromMenu();
        Host.Advance(0.5);
        // A marker tile: finding cell 30 empty later shows that the board was really rebuilt.
        MergeDropBoard.Place(30, 64);
        var before = GamePlayManager.GM_Instance;
        TapWidget("BtnRestart");
        StepUntil(() => GamePlayManager.GM_Instance is { _isPlaying: true } now && now != before, 5);
        Assert.Equal(Canvas2048.SceneName, Scenes.ActiveSceneName);
        Assert.Null(Cell(30).Tile);

        TapWidget("BtnHome");
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 8);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }
}
