/*
 * Plays the scene through taps and checks what surrounds the pouring: the tutorial on level one,
 * the win with its saved level and dialog, and the menu and restart buttons. OpenAt stores a level
 * and opens the scene alone, while LaunchFromMenu comes in through the menu. Manager and Panel are
 * looked up at each use, so after a restart they refer to the new objects.
 */
using GameAdd_WaterSort;
using Platform;
using Shell;

namespace Games.Tests.WaterSort;

public sealed class TutorialAndWinTests : WaterSortSceneFixture
{
    [Fact]
    public void From_the_menu_level_one_teaches_the_pour_wins_with_it_and_next_opens_level_two()
    {
        LaunchFromMenu();
        Assert.Equal(WaterSortScene.Name, Scenes.ActiveSceneName);
        Assert.Equal(2, Tubes.Count);
        Assert.True(Manager.IsTutorial);
        Assert.NotNull(Manager.TutorialOverlay);
        Assert.Equal(" LEVEL\n 1", Panel._lvlTxt!.Value);
        Assert.True(Panel.txtTutorial!.SceneObject.ActiveSelf);
        Assert.False(Panel._btnUndo!.ActiveSelf);
        Assert.False(Panel._btnSkip!.ActiveSelf);

        // The tutorial asks for tube 0 first, so a tap on tube 1 must pick nothing up.
        TapTube(1);
        Host.Step(2);
        Assert.DoesNotContain(Tubes, t => t.IsPending);

        TapTube(0);
        Host.Step(2);
        Assert.True(Tubes[0].IsPending);
        // With tube 0 picked up, the hand has moved on to the tube to tap next.
        Assert.Equal(Tubes[1].Transform.Position, Manager.Hand!.Transform.Position);

        TapTube(1);
        Host.Step();
        Assert.True(Manager.IsTransfer);
        StepUntil(() => Manager.CurrentState == LevelManager.State.Over, 2);
        // The saved level moves on with the win itself, before the dialog opens; the same check
        // further down shows that the dialog does not move it again.
        Assert.Equal(2, SavedLevel);
        Assert.Null(Manager.TutorialOverlay);
        int frames = Host.StepUntil(() => CurrentDialog == nameof(DialogIndex.DialogEnd), 2);
        // At 60 frames a second, 0.6 to 0.8 seconds are 36 to 48 frames between win and dialog.
        Assert.InRange(frames / 60.0, 0.6, 0.8);
        var end = Assert.IsType<DialogEnd>(Dialogs.CurrentDialog);
        Assert.Equal(DialogEndState.WinNext, end.EndParam.endState);
        Assert.Equal("Awesome!", end.EndParam.Text(0));
        Assert.Equal(2, SavedLevel);

        Host.Advance(0.6);
        TapButton(end._btn_Next);
        // Level one has two tubes, so more than two means that the next board has been built.
        StepUntil(() => Tubes.Count > 2, 5);
        Assert.Equal(" LEVEL\n 2", Panel._lvlTxt!.Value);
        Assert.True(Panel._btnUndo!.ActiveSelf);
        Assert.False(Panel.txtTutorial!.SceneObject.ActiveSelf);
        Assert.False(Manager.IsTutorial);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Two_tubes_of_one_colour_do_not_win_and_a_board_sorted_before_any_pour_is_not_won()
    {
        OpenAt(1);
        Assert.Equal(LevelManager.State.Playing, Manager.CurrentState);
        // Level one starts with its colour split over two tubes, so a check made before any pour
        // must change neither the state nor the saved level.
        Manager.CheckAndGameOver();
        Assert.Equal(LevelManager.State.Playing, Manager.CurrentState);
        Assert.Equal(1, SavedLevel);
    }

    [Fact]
    public void A_win_moves_the_level_on_once_however_often_it_is_declared_and_writes_it_at_once()
    {
        OpenAt(7);
        Manager.OverTheGame();
        Manager.OverTheGame();
        Assert.Equal(8, SavedLevel);
        // A second store reads the file itself, which shows that the value is on disk and not just
        // in memory.
        Assert.Equal(8, new PreferencesStore(PrefsFile).GetInt(LevelSelection.LevelKey, 0));
        Assert.Equal(LevelManager.State.Over, Manager.CurrentState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_saved_level_below_one_plays_level_one_and_a_win_saves_level_two(int stored)
    {
        OpenAt(stored);
        Assert.Equal(" LEVEL\n 1", Panel._lvlTxt!.Value);
        Assert.Equal(2, Tubes.Count);
        Assert.True(Manager.IsTutorial);
        Manager.OverTheGame();
        // The win counts from the level played, not from the stored number: -5 leads to 2, not to
        // -4.
        Assert.Equal(2, SavedLevel);
    }

    [Fact]
    public void The_menu_button_clicks_and_sends_home()
    {
        OpenAt(3);
        TapWidget("BtnMenu");
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }

    [Fact]
    public void Restart_reloads_the_same_level_at_once()
    {
        OpenAt(12);
        // Both are captured before the restart, because Board and Manager read whatever scene is
        // current. A different manager with an equal board proves a reload of the same level.
        var before = Board;
        var first = Manager;
        TapWidget("BtnRestart");
        Host.Step(3);
        Assert.NotSame(first, Manager);
        Assert.Equal(before, Board);
        Assert.Equal(12, SavedLevel);
    }

    [Fact]
    public void A_tutorial_whose_steps_run_out_ends_and_every_tube_then_takes_taps()
    {
        OpenAt(1);
        Manager._tutorialStepClick = [1];
        TapTube(0);
        Host.Step(2);
        Assert.False(Manager.IsTutorial);
        Assert.Null(Manager.TutorialOverlay);
        // The earlier tap ended the tutorial and left tube 0 picked up, so this one puts it down.
        // Otherwise the tap on tube 1 would pour into it instead of picking it up.
        TapTube(0);
        Host.Step(2);
        TapTube(1);
        Host.Step(2);
        Assert.True(Tubes[1].IsPending);
        Assert.Empty(Errors);
    }
}
