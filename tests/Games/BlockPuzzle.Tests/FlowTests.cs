/*
 * Walks through the game's screens: privacy policy, menu, board loading, pause, home and sound.
 * Tests enter either through the main menu or with the scene alone, then act by buttons, observer
 * topics or direct calls on the scenes manager. Flow.transition is set while a screen change runs
 * and blocks further changes, so tests advance the host before checking the result. Tests not
 * about the first run store the policy key before opening the scene, because an unaccepted policy
 * covers the menu.
 */
using System.Numerics;
using GameAdd_BlockPuzzle;
using Platform;
using Shell;

namespace Games.Tests.BlockPuzzle;

public sealed class FlowTests : BlockPuzzleSceneFixture
{
    private static PrivacyPolicy Privacy => SceneObject.FindFirstActive<PrivacyPolicy>()!;
    private static Menu GameMenu => SceneObject.FindFirstActive<Menu>()!;

    [Fact]
    public void The_first_run_asks_for_the_privacy_policy_then_the_menu_slides_in_and_a_board_starts()
    {
        LaunchFromMenu();
        Assert.Equal(1, Privacy.cg!.Alpha);
        // Visibility and blocking are separate: a transparent group that still caught raycasts
        // would make the menu beneath it unusable. Both are therefore checked again after the
        // policy is accepted.
        Assert.True(Privacy.cg.BlocksRaycasts);
        Assert.Equal(BlockPuzzleUi.PrivacyAddress, Privacy.privacyPolicyLink);
        Assert.StartsWith("https://", Privacy.privacyPolicyLink);

        TapWidget("Accept");
        Host.Advance(1.2);
        Assert.True(Prefs.HasKey("privacy_policy_accepted"));
        Assert.Equal(0, Privacy.cg.Alpha);
        Assert.False(Privacy.cg.BlocksRaycasts);
        // The buttons end their slide at x 0, compared to one decimal because the movement is
        // animated.
        Assert.Equal(0, GameMenu.playButton!.RectTransform.AnchoredPosition.X, 1);
        Assert.Equal(0, GameMenu.settingsButton!.RectTransform.AnchoredPosition.X, 1);

        TapButton(GameMenu.playButton);
        // The flag rises with the tap and falls within half a second; the layer and group checks
        // below hold only after that.
        Assert.True(Flow.transition);
        Host.Advance(0.5);
        Assert.False(Flow.transition);
        Assert.Equal(10, BoardManager.BOARD_SIZE);
        Assert.Equal(SceneKind.Game, Flow.currentScene);
        Assert.True(Flow.gameLayer!.ActiveSelf);
        Assert.Equal(0, Flow.menuGroup!.Alpha);
        Assert.Equal(1, Flow.gameGroup!.Alpha);
        Assert.Equal(BlockPuzzleScene.CameraPosition, MainCamera.Transform.Position);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Once_accepted_the_policy_never_blocks_the_menu()
    {
        Prefs.SetInt("privacy_policy_accepted", 1);
        LaunchFromMenu();
        Assert.Equal(0, Privacy.cg!.Alpha);
        Assert.False(Privacy.cg.BlocksRaycasts);
        Host.Advance(1);
        Assert.Equal(0, GameMenu.playButton!.RectTransform.AnchoredPosition.X, 1);
    }

    [Fact]
    public void The_small_board_moves_the_camera_and_plays_with_its_own_templates()
    {
        StartBoard(8);
        // The small board's centre is (3.5, 3.5) against (4.5, 4.5) for the large one, hence the
        // shift by one on both axes.
        Assert.Equal(BlockPuzzleScene.CameraPosition + new Vector3(-1, -1, 0), MainCamera.Transform.Position);
        Assert.Equal(PieceShapes.TemplatesInPlay8x8, BoardManager.BLOCK_TEMPLATES_AMOUNT);
        Assert.Equal(64, Board.GetEmptyFieldsAmount());
        Assert.Equal(64, Board.boardTiles.Length);
        // Pieces are matched by structure and size, since a spawned block is a different object
        // from its template.
        Assert.All(Board.blocks, b => Assert.Contains(Board.blockTemplates8x8, t => t.structure.SequenceEqual(b!.structure) && t.size == b.size));
        Assert.Equal(3.5f, Board.blocks[1]!.Transform.Position.X, 3);
        Assert.Equal(MainCamera.Transform.Position.Y - 4.5f, Board.blocks[1]!.Transform.Position.Y, 3);
    }

    [Fact]
    public void Mode_buttons_do_nothing_while_a_transition_runs()
    {
        Prefs.SetInt("privacy_policy_accepted", 1);
        OpenAlone();
        Host.Advance(1);
        // In this menu the settings button starts the 8x8 board. The 10x10 request comes one frame
        // later, during that transition, and must be dropped and not queued.
        TapButton(GameMenu.settingsButton);
        Host.Step();
        Flow.LoadGame10x10();
        Assert.Equal(8, BoardManager.BOARD_SIZE);
        Host.Advance(0.5);
        Assert.Equal(64, Board.GetEmptyFieldsAmount());
    }

    [Fact]
    public void Pause_freezes_the_game_is_refused_once_over_and_continue_resumes()
    {
        StartBoard(10);
        TapWidget("Pause");
        WaitForDialog(DialogIndex.DialogPause);
        Assert.True(Manager.paused);
        Assert.Equal(0, Time.TimeScale);
        DesignPattern.Observer.Instance!.Notify(GameEventsConfig.OnContinueMiniGame);
        Assert.False(Manager.paused);
        Assert.Equal(1, Time.TimeScale);

        // With the game over, the pause request returns without setting the paused flag.
        Manager.SetGameOver();
        Flow.ShowPauseScreen();
        Assert.False(Manager.paused);
    }

    [Fact]
    public void Home_sends_the_player_back_to_the_main_menu()
    {
        Prefs.SetInt("privacy_policy_accepted", 1);
        OpenAlone();
        Host.Advance(1);
        TapButton(GameMenu.homeButton);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }

    [Fact]
    public void Sound_off_mutes_the_games_players_when_a_board_loads()
    {
        Prefs.SetInt("privacy_policy_accepted", 1);
        OpenAlone();
        // The setting is turned off before the board loads, because the load is the step that is
        // tested for applying it to the players.
        GameSettingMgr._Sound = false;
        Flow.LoadGame10x10();
        var audio = AudioManager.ins!;
        Assert.True(audio.backgroundMusic!.Mute);
        Assert.True(audio.blockSound!.Mute);
        Assert.True(audio.destroySound!.Mute);
    }
}
