/*
 * Runs the brick breaker scene through its changes of state: start, replay, loss, revive, pause
 * and return to the menu. A test that needs a certain level saves it before opening the scene,
 * because the scene takes its level from the preferences as it starts. The tests then advance the
 * host's clock, since dialogs, board moves and volleys need game time to finish. Both revive tests
 * begin from the same lost game, built by LoseLevelFour.
 */
using GameAdd_BrickBreak;
using Platform;
using DesignPattern;
using Shell;

namespace Games.Tests.BrickBreaker.Screen;

public sealed class FlowTests : BrickFixture
{
    /// <summary>
    /// A saved 0, as when nothing has been stored, starts at level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "LEVEL 1")]
    [InlineData(1, 1, "LEVEL 1")]
    [InlineData(7, 7, "LEVEL 7")]
    public void The_saved_level_is_where_the_scene_starts(int saved, int level, string shown)
    {
        Prefs.SetInt(MenuController.LevelKey, saved);
        OpenAlone();
        Host.Advance(0.2);
        Assert.Equal(level, Menu.level);
        Assert.Equal(shown, Menu.levelText.Value);
        Assert.Equal(LevelRules.TargetScore(Board.countBrickSpawn, level), Menu.TargetScore);
        Assert.Equal(Board.countBrickSpawn, Bricks.Count);
        Assert.True(Bricks.Count > 0);
    }

    [Fact]
    public void Replay_rebuilds_the_level_with_forty_balls_and_no_score()
    {
        Prefs.SetInt(MenuController.LevelKey, 3);
        OpenAlone();
        Host.Advance(0.2);
        PlayVolley();
        // The ball count is moved off 40 and the score must be above 0, or the checks after the
        // replay would pass even if nothing were reset.
        Spawner.countBall = 44;
        Assert.True(Spawner.point > 0);
        Observer.Instance!.Notify(GameEventsConfig.OnReplayMiniGame);
        Host.Advance(0.2);
        Assert.Equal(3, Menu.level);
        Assert.Equal(40, Spawner.countBall);
        Assert.Equal(0, Spawner.point);
        Assert.Equal("POINT : 0", Menu.pointText.Value);
        Assert.Equal(0, Menu.Slider.FillAmount);
        Assert.Equal(Board.countBrickSpawn, Bricks.Count);
        Assert.True(Spawner.SceneObject.ActiveSelf);
        Assert.Equal(3, Prefs.GetInt(MenuController.LevelKey));
    }

    /// <summary>
    /// Leaves the game lost with the end dialog open, two bricks on the board and 120 points. The
    /// lower brick starts just above the line and crosses it when the board steps down after the
    /// volley; 999 hit points keep both bricks from breaking, so the score stays as set.
    /// </summary>
    private void LoseLevelFour()
    {
        OpenEmpty(level: 4);
        PutBrick(-1.8f, -1.9f, 999);
        PutBrick(1.8f, 3.0f, 999);
        Spawner.point = 120;
        FireUp();
        StepUntil(() => Menu._isLose, 20);
        WaitForDialog(DialogIndex.DialogEnd);
    }

    [Fact]
    public void A_granted_revive_lifts_the_board_and_keeps_the_bricks_and_the_score()
    {
        LoseLevelFour();
        // Read after the loss, because the board has already moved down by then and the lift is
        // measured from where it stopped.
        var boardY = Board.Transform.Position.Y;
        // The ad has to be ready before OnRevive is called; without this step the same call
        // restarts the level.
        MakeRewardReady();
        Menu.OnRevive();
        GrantReward();
        Host.Advance(0.6);
        Assert.False(Menu._isLose);
        Assert.Equal(boardY + BrickGeometry.ReviveLift, Board.Transform.Position.Y, 1e-3f);
        Assert.Equal(2, Bricks.Count);
        Assert.Equal(120, Spawner.point);
        Assert.True(Spawner.SceneObject.ActiveSelf);
        Assert.False(Spawner._isShooting);
    }

    [Fact]
    public void A_revive_without_an_ad_restarts_the_level()
    {
        LoseLevelFour();
        Menu.OnRevive();
        Host.Advance(0.2);
        Assert.False(Menu._isLose);
        Assert.Equal(4, Menu.level);
        Assert.Equal(0, Spawner.point);
        Assert.Equal(Board.countBrickSpawn, Bricks.Count);
        // More than two bricks shows that the level was built again and that the two placed by
        // hand are not what is being counted.
        Assert.True(Bricks.Count > 2);
        Assert.True(Spawner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void From_the_menu_a_loss_shows_try_again_and_replay_starts_over()
    {
        LaunchFromMenu();
        // Lowering the board carries its bricks over the line, so the game is lost without playing
        // a volley.
        Board.Transform.Position = new System.Numerics.Vector3(0, -3.2f, 0);
        StepUntil(() => Menu._isLose, 2);
        Assert.Equal("Try Again!", EndTitle());
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Replay);
        StepUntil(() => !Menu._isLose && Spawner.SceneObject.ActiveSelf, 3);
        Assert.Equal(1, Menu.level);
        Assert.Equal(Board.countBrickSpawn, Bricks.Count);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnReplayMiniGame);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Pause_stops_the_game_and_continue_resumes_it_at_normal_speed()
    {
        OpenAlone();
        Host.Advance(0.2);
        // Speeding up first makes the end of the test count: Continue must go back to a time scale
        // of 1 and clear both the flag and the icon, not return to the faster speed.
        Spawner.SpeedUp();
        TapButton(SceneObject.Find("BtnPause")!.GetComponent<Button>());
        WaitForDialog(DialogIndex.DialogPause);
        Assert.Equal(0f, Time.TimeScale);
        TapButton(((DialogPause)Dialogs.CurrentDialog!)._Btn_Continue);
        Host.Advance(0.5);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Spawner._isSpeedUp);
        Assert.False(Menu.imgSpeedUp.ActiveSelf);
    }

    [Fact]
    public void Past_level_100_a_replayed_file_gets_the_real_levels_hit_points_and_target()
    {
        Prefs.SetInt(MenuController.LevelKey, 120);
        OpenAlone();
        Host.Advance(0.2);
        Assert.Equal("LEVEL 120", Menu.levelText.Value);
        // 30 to 44 is the range for levels above 70. A borrowed file such as 35 would give 10 to
        // 24 if its own number were used.
        Assert.All(Bricks, brick => Assert.InRange(brick.hp, 30, 44));
        Assert.Equal(Bricks.Count * 120 * 10, Menu.TargetScore);
    }

    [Fact]
    public void A_triangle_handed_out_again_keeps_its_earlier_turn_plus_a_new_one_and_its_number_stays_upright()
    {
        OpenEmpty();
        // With a single angle and a single kind to pick from, the random choices are fixed, and
        // the pool hands the same triangle out again for the first cell.
        Board.listRotate = [90];
        Board.listTagBrick = [BrickController.TriangleKey];
        Board.BoardSetup(1);
        var first = Bricks[0];
        var turned = first.Transform.Angle;
        Board.clearAllChild();
        Board.BoardSetup(1);
        Assert.Same(first, Bricks[0]);
        // The cosine is 1 for any whole number of turns, so 450 degrees passes as 90 would. The
        // second setup must add 90 to the angle the triangle already had.
        Assert.Equal(1f, MathF.Cos((first.Transform.Angle - turned - 90) * MathF.PI / 180), 1e-4f);
        Assert.All(Bricks, brick => Assert.Equal(0f, brick.textHp.Transform.Angle, 1e-3f));
    }

    /// <summary>
    /// The second text holds an item, 2, but no brick, so an item alone does not make a board
    /// playable. Both cases must log the level and fall back to one row of seven bricks.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0,0,0;0,2,0")]
    public void A_board_file_without_bricks_is_refused_with_an_error_and_a_plain_row_is_played(string text)
    {
        OpenEmpty();
        Board.listTagBrick = [BrickController.BrickKey];
        var levels = Path.Combine(Resources.Root, BrickBreakerGame.Folder, "LevelData");
        var file = Path.Combine(levels, "lv100");
        var shipped = File.ReadAllText(file);
        // The file is changed on disk, so the shipped text is put back even if the setup throws;
        // otherwise later tests would read the altered board.
        try
        {
            File.WriteAllText(file, text);
            Board.BoardSetup(100);
        }
        finally
        {
            File.WriteAllText(file, shipped);
        }
        Assert.Contains(Errors, e => e.Contains("level 100", StringComparison.Ordinal));
        Assert.Equal(7, Bricks.Count);
        Assert.All(Bricks, brick => Assert.Equal(1.2f, brick.Transform.Position.Y, 1e-3f));
    }

    [Fact]
    public void Home_after_a_volley_leaves_no_stand_in_managers_behind()
    {
        LaunchFromMenu();
        FireUp();
        Host.Advance(1);
        Observer.Instance!.Notify(GameEventsConfig.OnBackHomeMenu);
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 5);
        // The extra half second after loading gives late callbacks time to run, so an object they
        // create is still found by the search below.
        Host.Advance(0.5);
        Assert.DoesNotContain(SceneObject.FindAllActive<Component>(), c => c.SceneObject.Name.StartsWith("Temp Instance", StringComparison.Ordinal));
        Assert.Empty(Errors);
    }
}
