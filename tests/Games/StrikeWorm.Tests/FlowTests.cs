/*
 * Covers how a run ends, pauses and restarts, along with the dialogs, the saved best score and the
 * time scale that go with it. A run is ended by opening with hp 1, setting the score by hand and
 * giving one contact step against a brick. That sets the time scale to 0, so the dialog that
 * follows has to open on unscaled time. Replay reloads the scene, which is why the worm is looked
 * up again through Move.Instance afterwards.
 */
using GameAdd_StrikeWorm;
using Platform;
using Shell;

namespace Games.Tests.StrikeWorm;

public sealed class FlowTests : StrikeWormFixture
{
    /// <summary>
    /// The score must beat the saved best to count as new: 121 over 120 does and is stored, while 0
    /// against 0 is a loss.
    /// </summary>
    [Theory]
    [InlineData(120, 100, "DialogEnd", MenuController.TextLose, 120)]
    [InlineData(120, 121, "DialogEnd", MenuController.TextNewBest, 121)]
    [InlineData(0, 0, "DialogEnd", MenuController.TextLose, 0)]
    public void The_end_of_a_run_shows_lose_or_the_new_best(int best, int score, string dialog, string text, int bestAfter)
    {
        OpenQuiet(1, best);
        Worm.point = score;
        Worm.OnContactStep(TrackProps.BrickAhead(3, ahead: 5), Time.FixedDeltaTime);
        Assert.Equal(0, Time.TimeScale);
        WaitForDialogUnscaled();
        Assert.Equal(dialog, CurrentDialog);
        Assert.Equal(text, ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value);
        Assert.Equal(bestAfter, Prefs.GetInt(WormNames.HighScoreKey));
    }

    [Fact]
    public void Two_bricks_touched_in_one_step_with_the_head_alone_end_the_run_once()
    {
        OpenQuiet(1, best: 10);
        Worm.point = 20;
        Worm.OnContactStep(TrackProps.BrickAhead(3, ahead: 5), Time.FixedDeltaTime);
        Assert.True(Worm.IsRunOver);
        // These two values are markers. A second ending would set the time scale back to 0 and
        // store 20, which beats 7, so finding both untouched proves the second brick did nothing.
        Prefs.SetInt(WormNames.HighScoreKey, 7);
        Time.TimeScale = 1;
        Worm.OnContactStep(TrackProps.BrickAhead(3, ahead: 7), Time.FixedDeltaTime);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(7, Prefs.GetInt(WormNames.HighScoreKey));
    }

    [Fact]
    public void A_pause_adds_nothing_to_the_time_played_and_the_climb_resumes_a_tenth_after_continue()
    {
        Open();
        Host.Advance(1);
        MenuController.Instance!.showMenuPause();
        var played = Spawner._timePlay;
        var y = Worm.Transform.Position.Y;
        Host.Advance(3);
        Assert.Equal(played, Spawner._timePlay);
        Assert.Equal(y, Worm.Transform.Position.Y);
        Assert.True(Worm._isStop);
        Assert.Equal("DialogPause", CurrentDialog);

        TapButton(((DialogPause)Dialogs.CurrentDialog!)._Btn_Continue);
        // The time scale returns first and the climb later: three steps after it the worm is still
        // stopped, and a further 0.12 s carries it past the tenth of a second.
        StepUntil(() => Time.TimeScale == 1, 2);
        Host.Step(3);
        Assert.True(Worm._isStop);
        Host.Advance(0.12);
        Assert.False(Worm._isStop);
    }

    [Fact]
    public void Replay_reloads_the_scene_and_shows_the_new_best_at_once()
    {
        OpenQuiet(1, best: 5);
        Worm.point = 9;
        Worm.OnContactStep(TrackProps.BrickAhead(3, ahead: 5), Time.FixedDeltaTime);
        WaitForDialogUnscaled();
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Replay);
        // The reload replaces the worm, so the condition reads Move.Instance afresh on each step,
        // and the pattern also copes with it being null in between.
        StepUntil(() => Move.Instance is { IsRunOver: false, point: 0 } && Time.TimeScale == 1, 3);
        Assert.Equal("High Score: 9", MenuController.Instance!.highScoreText!.Value);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnReplayMiniGame);
    }

    [Fact]
    public void The_camera_is_fitted_to_the_screen()
    {
        Open();
        var factor = CameraFit.SizeFactor(Screen.Width, Screen.Height);
        Assert.Equal(StrikeWormLayout.CameraSize * factor, Camera.Main!.OrthographicSize, 0.001f);
    }

    /// <summary>
    /// Works while the time scale is 0 because the host's advance still moves unscaled time, on
    /// which the dialog waits.
    /// </summary>
    private void WaitForDialogUnscaled() => Host.Advance(1);
}
