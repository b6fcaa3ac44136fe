/*
 * Walks through the animal connect scenes as a player does, from the main menu to the game menu, a
 * level, the win dialog and back. The tests tap widgets by name and then step until the expected
 * scene is active, since scene changes take time. A short further advance follows before the new
 * scene is used. The last test checks the scene names themselves.
 */
using Mini_AnimalConnect;
using Platform;
using Shell;

namespace Games.Tests.AnimalConnect;

public sealed class FlowTests : AnimalConnectFixture
{
    [Fact]
    public void From_the_main_menu_level_2_is_played_to_the_win_dialog_and_Replay_deals_a_new_board()
    {
        LaunchFromMenu();
        Assert.Equal(AnimalConnectGame.MenuSceneName, Scenes.ActiveSceneName);
        TapWidget("BtnLevels");
        Host.Advance(0.2);
        TapWidget("BtnLevel2");
        StepUntil(() => Scenes.ActiveSceneName == AnimalConnectGame.GameSceneName, 3);
        Host.Advance(0.2);
        Assert.Equal(2, Controller.GetLevel());
        Assert.Equal(80, Controller.totalItems);

        // Clears the 80 tiles by taking hint pairs and reshuffling when there is none, and fails
        // if the game is not over after 600 rounds.
        PlayToTheEnd();
        WaitForDialog(DialogIndex.DialogEnd);
        var end = Assert.IsType<DialogEnd>(Dialogs.CurrentDialog);
        Assert.Equal(GameController.WinTitle, end._txt_Title?.Value);
        Assert.False(Controller.board!.ActiveSelf);
        Assert.Equal(1, Played(AnimalConnectSounds.Win));
        // Kept so that the wait after Replay can tell the new controller from this one; the scene
        // name is the same before and after.
        var before = Controller;
        // Once the game is over a press must not select anything. The handler is called directly
        // because the board is already hidden; the template stands in when no first tile is set.
        Controller.OnItemPressed(before.firstItem ?? Board.itemTemplate!);
        Assert.False(Controller.IsSelected());

        TapButton(end._btn_Replay);
        // Waits for a different controller and for loading to finish, as either condition alone
        // could hold too early.
        StepUntil(() => SceneObject.FindFirstActive<GameController>() is { } g && g != before && !LoadingSceneMgr.Instance.IsLoading, 5);
        Host.Advance(0.3);
        Assert.Equal(AnimalConnectGame.GameSceneName, Scenes.ActiveSceneName);
        Assert.Equal(0, Controller.clearItems);
        Assert.Equal(80, Tiles.Count());
        Assert.Equal(2, Controller.GetLevel());
    }

    [Fact]
    public void Play_starts_level_1_the_menu_button_returns_to_the_game_menu_and_home_leaves_for_the_main_menu()
    {
        LaunchFromMenu();
        TapWidget("BtnPlay");
        StepUntil(() => Scenes.ActiveSceneName == AnimalConnectGame.GameSceneName, 3);
        Host.Advance(0.2);
        Assert.Equal(1, Controller.GetLevel());
        // Play also stores the level in the preferences, with 0 as the fallback, so a missing
        // entry would fail here.
        Assert.Equal(1, Prefs.GetInt(GameController.LevelKey, 0));

        TapWidget("BtnMenu");
        StepUntil(() => Scenes.ActiveSceneName == AnimalConnectGame.MenuSceneName, 3);
        Host.Advance(0.2);
        TapWidget("BtnLevels");
        Host.Advance(0.2);
        Assert.True(SceneObject.FindFirstActive<LevelSelectPanel>()!.IsShown);
        TapWidget("BtnClose");
        Assert.False(SceneObject.FindFirstActive<LevelSelectPanel>()!.IsShown);

        TapWidget("BtnHome");
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 5);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }

    [Fact]
    public void The_scenes_have_names_of_their_own()
    {
        var names = new AnimalConnectGame().Scenes.Select(s => s.Name).ToList();
        Assert.Equal([AnimalConnectGame.MenuSceneName, AnimalConnectGame.GameSceneName], names);
        // The plain names are ruled out so that looking up a scene by name cannot reach one
        // belonging to another game.
        Assert.DoesNotContain("MenuScene", names);
        Assert.DoesNotContain("GameScene", names);
        Assert.Equal(AnimalConnectGame.MenuSceneName, Menu.MenuScene);
        Assert.Equal(AnimalConnectGame.GameSceneName, Menu.GameScene);
    }
}
