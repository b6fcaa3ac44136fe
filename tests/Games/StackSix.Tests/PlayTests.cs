/*
 * Plays the block tower on the test host, from building a level to winning, losing and reviving.
 * The level to build is read from the saved PrefLevel, so a test stores it before the scene opens.
 * Taps count only once spawningLevel is false, and the first one starts freeing the frozen boxes.
 * A win saves the next level, a final loss saves level 1, and a granted revive keeps the level.
 * After a reload, tests wait for a spawner other than the one they held, because the old object
 * may still be found.
 */
using System.Numerics;
using GameAdd_StackSix;
using Platform;
using Shell;

namespace Games.Tests.StackSix;

public sealed class PlayTests : StackSixFixture
{
    [Fact]
    public void Level_32_builds_18_blocks_one_a_frame_with_three_star_lines_and_the_hexagon_on_top()
    {
        Prefs.SetInt(LevelSpawner.PrefLevel, 32);
        OpenAlone();
        // Blocks appear one a frame, so right after opening an 18-block tower is still unfinished.
        Assert.True(Spawner.spawningLevel);
        StepUntil(() => !Spawner.spawningLevel, 2);
        var blocks = Spawner.Transform.Children.Count(c => c.SceneObject.Name.StartsWith("Block"));
        Assert.Equal(18, blocks);
        var lines = Spawner.Transform.Children.Where(c => c.SceneObject.Name == Poligon.StarLineName).ToArray();
        Assert.Equal(["3", "2", "1"], lines.Select(l => l.GetChild(0).GetComponent<TextLabel>()!.Text));
        Assert.Equal(18 * StackSixLayout.BlockHeight / 6 * 5, lines[2].Position.Y, 3);
        Assert.Equal(Camera.Main!.ScreenToWorldPoint(Vector2.Zero).X, lines[0].Position.X, 3);
        Assert.Equal(18 * StackSixLayout.BlockHeight, Spawner.player!.Transform.LocalPosition.Y, 3);
        Assert.True(Spawner.player.ActiveSelf);
    }

    [Fact]
    public void The_first_tap_frees_only_the_boxes_in_view_and_the_rest_as_they_come_into_view()
    {
        OpenAt(32);
        var boxes = SceneObject.FindAllActive<Box>();
        Assert.All(boxes, b => Assert.Equal(RigidbodyConstraints2D.FreezeAll, b._rigid2D!.Constraints));
        var camera = Camera.Main!;
        TapBox(TowerTapper.NextBox()!);
        var left = SceneObject.FindAllActive<Box>();
        Assert.Equal(boxes.Length - 1, left.Length);
        Assert.True(Controller.unFreezeAllBox);
        Assert.Contains(left, b => b._rigid2D!.Constraints == RigidbodyConstraints2D.FreezeRotation);
        // The tower of level 32 is taller than the view, which leaves boxes outside the camera
        // that must stay frozen after the first tap.
        var hidden = left.Where(b => !camera.IsObjectVisible(b._spriteRender!)).ToArray();
        Assert.NotEmpty(hidden);
        Assert.All(hidden, b => Assert.Equal(RigidbodyConstraints2D.FreezeAll, b._rigid2D!.Constraints));

        var low = hidden.OrderBy(b => b.Transform.Position.Y).First();
        // The controller would move the camera itself, so it is switched off before the camera is
        // placed at the lowest hidden box.
        camera.SceneObject.GetComponent<GameAdd_StackSix.CameraController>()!.Enabled = false;
        camera.Transform.Position = new Vector3(0, low.Transform.Position.Y, -10);
        Host.Step(2);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, low._rigid2D!.Constraints);
    }

    [Fact]
    public void A_box_destroyed_before_its_unfreeze_is_skipped()
    {
        OpenAt(32);
        var hidden = SceneObject.FindAllActive<Box>().Where(b => !Camera.Main!.IsObjectVisible(b._spriteRender!)).ToArray();
        TapBox(TowerTapper.NextBox()!);
        // This box is still waiting to be unfrozen. Bringing the foot of the tower into view below
        // makes the controller go through the waiting boxes, where a destroyed one must not raise
        // an error.
        SceneObject.Destroy(hidden[0].SceneObject);
        Camera.Main!.SceneObject.GetComponent<GameAdd_StackSix.CameraController>()!.Enabled = false;
        Camera.Main.Transform.Position = new Vector3(0, 2, -10);
        Host.Step(3);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void Three_star_lines_light_three_icons_and_fill_three_quarters_and_a_fourth_does_nothing()
    {
        OpenAt(1);
        // One call more than there are stars. The count stays at 3 and the bar at three quarters.
        for (var i = 0; i < 4; i++) Spawner.OnAddStar();
        Assert.Equal(3, Spawner.numberStar);
        Assert.Equal(0.75f, Spawner._lineStarOn!.FillAmount, 3);
        Assert.All(Spawner._parentStar!.Children, s => Assert.Same(Spawner._sprStar, s.GetComponent<Image>()!.Sprite));
    }

    [Fact]
    public void Taps_while_building_or_after_the_loss_do_nothing()
    {
        Prefs.SetInt(LevelSpawner.PrefLevel, 20);
        OpenAlone();
        Assert.True(Spawner.spawningLevel);
        var first = SceneObject.FindAllActive<Box>().First();
        // Calls the handler directly, so the refusal comes from the game's state and not from a
        // pointer that missed the box.
        first.OnTap();
        Assert.True(first.IsAlive);
        StepUntil(() => !Spawner.spawningLevel, 2);
        Controller.gameHasLost = true;
        first.OnTap();
        Host.Step();
        Assert.True(first.IsAlive);
        // A tap that got through would have set this flag, as the first accepted tap of a level
        // does.
        Assert.False(Controller.unFreezeAllBox);
    }

    [Fact]
    public void A_win_on_level_5_saves_6_before_the_dialog_and_the_next_visit_builds_level_6()
    {
        OpenAt(5);
        var won = PlayByTheRule();
        Assert.True(won);
        Assert.Equal(GPController.TextWin, ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value);
        // Read while the win dialog is still open, so the save cannot depend on a button being
        // pressed.
        Assert.Equal(6, Prefs.GetInt(LevelSpawner.PrefLevel));
        Assert.Equal(3, Spawner.numberStar);

        Host.Advance(0.5);
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Home);
        Host.Advance(1);
        Assert.Contains(Topics, t => t.Topic == "OnBackHomeMenu");
        // Remembered so that the wait after the load does not accept the spawner of the finished
        // level.
        var visited = Spawner;
        Host.Load(StackSixScene.Name);
        StepUntil(() => SceneObject.FindFirstActive<LevelSpawner>() is { spawningLevel: false, level: > 0 } s && s != visited, 2);
        var next = SceneObject.FindFirstActive<LevelSpawner>()!;
        Assert.Equal(6, next.level);
        Assert.Equal(3, next.Transform.Children.Count(c => c.SceneObject.Name.StartsWith("Block")));
    }

    [Fact]
    public void Rolling_into_the_lose_zone_loses_and_a_refused_revive_saves_level_one_and_shows_try_again()
    {
        OpenAt(7);
        MakeRewardReady();
        // Puts the hexagon beside the tower so that it falls into the lose zone. With a reward
        // ready, the loss offers a revive before it ends the game.
        Spawner.player!.Transform.Position = new Vector3(-3, 2, 0);
        Host.Advance(0.5);
        Assert.True(Controller.gameHasLost);
        WaitForDialog(DialogIndex.DialogRevive);
        TapButton(((DialogRevive)Dialogs.CurrentDialog!)._btn_Cancel);
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal(GPController.TextLose, ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value);
        // Refusing the revive resets progress from level 7 to level 1.
        Assert.Equal(1, Prefs.GetInt(LevelSpawner.PrefLevel));
    }

    [Fact]
    public void A_loss_without_a_ready_ad_goes_straight_to_try_again()
    {
        // No reward is made ready here, which is why the end dialog is expected without a revive
        // dialog before it.
        OpenAt(7);
        Spawner.player!.Transform.Position = new Vector3(4, 2, 0);
        Host.Advance(1);
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal(1, Prefs.GetInt(LevelSpawner.PrefLevel));
    }

    [Fact]
    public void A_granted_revive_reloads_the_same_level()
    {
        OpenAt(7);
        MakeRewardReady();
        Spawner.player!.Transform.Position = new Vector3(-4, 2, 0);
        Host.Advance(1);
        WaitForDialog(DialogIndex.DialogRevive);
        var before = Spawner;
        TapButton(((DialogRevive)Dialogs.CurrentDialog!)._btn_Revive);
        GrantReward();
        StepUntil(() => SceneObject.FindFirstActive<LevelSpawner>() is { level: 7, spawningLevel: false } s && s != before, 6);
        // Fetched through Instance again, because the reload builds the scene anew and the lost
        // state must not carry over.
        Assert.False(GPController.Instance.gameHasLost);
        Assert.Equal(7, Prefs.GetInt(LevelSpawner.PrefLevel));
    }
}
