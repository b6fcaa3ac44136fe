/*
 * Runs the maze screen through whole rounds: opening a level, winning, losing, replaying, going on
 * and pausing. Wins come from solving the shipped level and walking that route, so the tests
 * follow the level files without fixed paths. Saved progress, the controller's clock and the
 * static time scale are the state shared between steps, and the tests read them after each end
 * dialog or notification.
 */
using System.Numerics;
using GameAdd_Maze;
using Platform;
using DesignPattern;
using Shell;

namespace Games.Tests.Maze.Screen;

public sealed class FlowTests : MazeFixture
{
    private static MazeModel Model(int level) => MazeModel.From(LevelStore.Load(level)!);

    private void Win(int level)
    {
        // The route is solved from the level file and not from the screen, so the number must be
        // the level now open.
        var model = Model(level);
        PlayRoute(model, MazeSolver.Solve(model)!);
    }

    [Fact]
    public void A_first_run_plays_level_1_with_the_hand_and_its_win_saves_2_and_removes_the_hand()
    {
        OpenAlone();
        Host.Step();
        Assert.Equal("Level 1", Controller._txtLevel.Value);
        Assert.NotNull(Placed<MazeHandTutorial>().SingleOrDefault());
        Assert.True(Controller.IsPlaying);

        Win(1);
        Assert.Equal(GameController.WinText, EndTitle());
        Assert.Equal(DialogEndState.WinNext, EndState);
        Assert.Equal(2, Prefs.GetInt(MazeProgress.Key));
        Assert.Empty(Placed<MazeHandTutorial>());
    }

    [Fact]
    public void The_hand_traces_the_level_1_route()
    {
        var model = Model(1);
        var route = MazeSolver.Solve(model)!.Steps.Select(s => new Vector3(model.Grid.Centre(s.Cell), 0));
        // The solver's steps leave out the cell where the walker stands, so it is put in front to
        // match the hand's first point.
        Assert.Equal(MazeScene.HandPoints, route.Prepend(new Vector3(model.Grid.Centre(model.Walkers[0]), 0)));
    }

    [Fact]
    public void A_walk_into_fire_loses_saves_nothing_and_replay_plays_the_level_again_with_a_fresh_time()
    {
        OpenLevel(4);
        var fire = Placed<HellFireObstacle>().First().Transform.Position;
        // The path goes on six units past the fire. A walker that was not stopped there would end
        // well outside the distance of 2 checked below.
        Walker.DoMoveWithPath([Walker.Transform.Position, fire + new Vector3(0, 0.1f, 0), fire + new Vector3(6, 0, 0)], null);
        Assert.Equal(GameController.LoseText, EndTitle());
        Assert.Equal(DialogEndState.Lose, EndState);
        Assert.False(Walker.IsMoving);
        Assert.True(Vector3.Distance(Walker.Transform.Position, fire) < 2);
        Assert.Equal(4, Prefs.GetInt(MazeProgress.Key));

        // With 3 seconds left, a replay that kept the old clock could not pass for the level's
        // full time.
        Controller._timeCount = 3;
        Observer.Instance!.Notify(GameEventsConfig.OnReplayMiniGame);
        Host.Step();
        Assert.Equal("Level 4", Controller._txtLevel.Value);
        Assert.Equal(LevelStore.Load(4)!.time, Controller._timeCount, 0.1f);
        Assert.True(Controller.IsPlaying);
    }

    [Fact]
    public void Winning_level_31_saves_31_and_next_plays_it_again()
    {
        OpenLevel(31);
        Win(31);
        Assert.Equal(GameController.WinText, EndTitle());
        // Level 31 is the last, so the win saves 31 again instead of 32 and next has the same
        // level to open.
        Assert.Equal(31, Prefs.GetInt(MazeProgress.Key));
        Observer.Instance!.Notify(GameEventsConfig.OnPlayNextLevelMiniGame);
        Host.Step();
        Assert.Equal("Level 31", Controller._txtLevel.Value);
        Assert.True(Controller.IsPlaying);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(45, 31)]
    [InlineData(-3, 1)]
    public void A_saved_level_outside_the_shipped_ones_is_clamped_with_an_error(int saved, int played)
    {
        OpenLevel(saved);
        Assert.Equal($"Level {played}", Controller._txtLevel.Value);
        Assert.Contains(Errors, e => e.Contains("outside 1..31"));
    }

    [Fact]
    public void The_clock_counts_down_on_game_time_rounds_to_whole_seconds_and_the_end_never_shows_negative()
    {
        OpenLevel(2);
        // One frame's time is added because the step takes it off again. That leaves 59.7, which
        // rounds to 60 and shows as 01:00.
        Controller._timeCount = 59.7f + (float)TestHost.FrameSeconds;
        Host.Step();
        Assert.Equal("01:00", Controller._txtTime.Value);
        Time.TimeScale = 0;
        Host.Advance(2);
        Assert.Equal("01:00", Controller._txtTime.Value);
        Time.TimeScale = 1;
        // Less than a frame is left, so the step takes the clock below zero while the text has to
        // stop at 00:00.
        Controller._timeCount = 0.01f;
        Host.Step();
        Assert.Equal("00:00", Controller._txtTime.Value);
        Assert.Equal(GameController.LoseText, EndTitle());
    }

    [Fact]
    public void A_level_with_no_time_is_lost_on_its_first_frame()
    {
        OpenLevel(2);
        // The round begun by OpenLevel is halted first; otherwise its routine would go on counting
        // beside the one that OnPlay starts.
        Controller.IsPlaying = false;
        Controller.StopAllRoutines();
        Controller._timeCount = 0;
        Controller.OnPlay();
        Assert.False(Controller.IsPlaying);
        Assert.Equal(GameController.LoseText, EndTitle());
        Assert.Equal(2, Prefs.GetInt(MazeProgress.Key));
    }

    /// <summary>
    /// Rounding comes before the split into minutes, so 59.7 gives 01:00 and not 00:60, and a
    /// negative rest shows as zero.
    /// </summary>
    [Theory]
    [InlineData(61.4f, "01:01")]
    [InlineData(9.6f, "00:10")]
    [InlineData(59.7f, "01:00")]
    [InlineData(-0.3f, "00:00")]
    [InlineData(0.4f, "00:00")]
    [InlineData(600f, "10:00")]
    public void The_clock_text_is_whole_minutes_and_seconds(float left, string text) => Assert.Equal(text, CountdownText.Format(left));

    [Fact]
    public void The_pause_button_clicks_freezes_time_and_opens_the_pause_dialog_and_back_goes_home()
    {
        OpenLevel(2);
        TapButton(Controller._btnBack);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
        TapButton(Controller._btnPause);
        Assert.Equal(0, Time.TimeScale);
        // Read once time is frozen, so the 30 frames that follow must leave it exactly equal.
        var left = Controller._timeCount;
        Host.Step(30);
        Assert.Equal(nameof(DialogIndex.DialogPause), CurrentDialog);
        Assert.Equal(left, Controller._timeCount);
        Assert.False(((DialogPause)Dialogs.CurrentDialog!)._Object_Difficulty!.ActiveSelf);
    }

    /// <summary>
    /// Pausing leaves the static time scale at 0, which would freeze whichever test runs next.
    /// </summary>
    protected override void Cleanup() => Time.TimeScale = 1;
}
