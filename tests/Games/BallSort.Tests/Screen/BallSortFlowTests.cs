/*
 * Plays whole visits to the ball sort game through taps and host time: tutorial, win, next level,
 * skip, extra tube, restart and the way home. Tests start either from the menu or with OpenAt,
 * which marks the tutorial as seen and stores a 0-based level before the game opens. Wins are
 * reached by PlayToWin, which taps the solver's moves. Rewarded actions need MakeRewardReady
 * before the tap and GrantReward after it. Results are read from the widgets, the tubes and the
 * stored preferences.
 */
using BallSort;
using Platform;
using Shell;

namespace Games.Tests.BallSort.Screen;

public sealed class BallSortFlowTests : BallSortFixture
{
    [Fact]
    public void The_first_visit_shows_the_tutorial_then_level_one_is_won_by_taps_and_next_goes_to_level_two()
    {
        LaunchFromMenu();
        Assert.True(Canvas.Tutorial!.SceneObject.ActiveSelf);
        // A new store reads the file itself, so this shows that the flag reached the disk as soon
        // as the tutorial was shown.
        Assert.Equal(Data.TutorialDoneValue, new PreferencesStore(PrefsFile).GetString(Data.TutorialDone));
        TapWidget("ButtonPlay");
        Host.Advance(0.1);
        Assert.False(Canvas.Tutorial.SceneObject.ActiveSelf);
        Assert.Equal("LEVEL 1", LevelText);
        Assert.Equal("Level 1", Canvas.EffCreatLevel!.TextLevel!.Value);
        Assert.Equal(5, Tubes.Count);
        Host.Advance(1.5);

        PlayToWin();
        Assert.False(Canvas.PanelEndGame!.ActiveSelf);
        // The skip button is locked between the win and the next level, which keeps a skip from
        // also advancing the level.
        Assert.False(Canvas.ButonPassLevel!.buton!.Interactable);
        // The win wait started as the last ball took off, so the panel is due two seconds after that.
        Host.Advance(1.2);
        Assert.False(Canvas.PanelEndGame.ActiveSelf);
        Host.Advance(1);
        Assert.True(Canvas.PanelEndGame.ActiveSelf);
        Assert.True(Canvas.EffENdGame!.ActiveSelf);
        Assert.Equal("Win", MusicManager.Instance!.Effect!.Clip!.Name);

        TapWidget("ButtonNext");
        Host.Advance(0.1);
        // The stored level counts from 0, so 1 goes with the text LEVEL 2.
        Assert.Equal(1, Prefs.GetInt(Data.DataLevel, -1));
        Assert.Equal("LEVEL 2", LevelText);
        Assert.False(Canvas.PanelEndGame.ActiveSelf);
        Assert.True(Canvas.ButonPassLevel.buton!.Interactable);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void The_win_effects_show_one_at_a_time_never_one_of_the_three_before()
    {
        OpenAt(0);
        Host.Advance(1.5);
        PlayToWin();
        StepUntil(() => Canvas.PanelEndGame!.ActiveSelf, 3);
        var effects = Canvas.EffENdGame!.GetComponent<EFFEndGame>()!;
        var picks = new List<int>();
        for (var second = 0; second < 12; second++)
        {
            // Samples in the middle of each second, away from the moment when one effect gives way
            // to the next.
            Host.Advance(0.5);
            picks.Add(effects.index);
            Assert.Single(effects.listOBj, o => o.ActiveSelf);
            Host.Advance(0.5);
        }
        // Compares each pick with up to three before it. For i = 5 the window is picks 2, 3 and 4;
        // for i = 1 it is pick 0 alone.
        for (var i = 1; i < picks.Count; i++)
            Assert.DoesNotContain(picks[i], picks.Skip(Math.Max(0, i - 3)).Take(Math.Min(i, 3)));
    }

    [Theory]
    [InlineData(99, LevelSource.FirstFile, 99)]
    [InlineData(150, LevelSource.LaterFile, 50)]
    [InlineData(600, LevelSource.LaterFile, 0)]
    public void A_later_visit_builds_the_saved_level_at_once(int levelBall, string file, int index)
    {
        OpenAt(levelBall);
        Assert.False(Canvas.Tutorial!.SceneObject.ActiveSelf);
        Assert.Equal("LEVEL " + (levelBall + 1), LevelText);
        // The label follows the whole progress number while the tubes follow the entry in the
        // file: 600 shows LEVEL 601 but builds entry 0.
        var entry = LevelSource.Load(file)!.levels[index];
        Assert.Equal(entry.tubes.Count, Tubes.Count);
        Assert.Equal(entry.tubes.Select(t => t.Count).ToArray(), Tubes.Select(t => t.ListBalls.Count).ToArray());
    }

    [Fact]
    public void A_negative_saved_level_builds_level_one_and_a_win_saves_level_two()
    {
        OpenAt(-5);
        Assert.Equal("LEVEL 1", LevelText);
        var first = LevelSource.Load(LevelSource.FirstFile)!.levels[0];
        Assert.Equal(first.tubes.Select(t => t.Count).ToArray(), Tubes.Select(t => t.ListBalls.Count).ToArray());
        // Advances the level directly instead of playing it. The result must be 1, so the negative
        // value counts as 0 before the step; adding to -5 itself would give -4.
        TubeManager.PlusLevel();
        Assert.Equal(1, Prefs.GetInt(Data.DataLevel, -1));
    }

    [Fact]
    public void Home_goes_back_to_the_menu_and_the_next_visit_has_fresh_sound_and_vibration_managers()
    {
        LaunchFromMenu();
        TapWidget("ButtonPlay");
        Host.Advance(0.2);
        var music = MusicManager.Instance;
        var vibration = VibrationManager.Instance;
        TapWidget("ButonBackHome");
        StepUntil(() => Scenes.ActiveSceneName == GameConfig.NameSceneMenu && !LoadingSceneMgr.Instance.IsLoading, 5);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
        // Leaving the game clears the static instance, so the next visit cannot pick up a manager
        // from the closed scene.
        Assert.Null(MusicManager.Instance);

        EnterFromMenu();
        Assert.NotNull(MusicManager.Instance);
        Assert.NotSame(music, MusicManager.Instance);
        Assert.NotSame(vibration, VibrationManager.Instance);
        Assert.Equal("LEVEL 1", LevelText);
        Assert.False(Canvas.Tutorial!.SceneObject.ActiveSelf);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void Skip_after_the_reward_builds_the_next_level_and_without_an_ad_only_toasts()
    {
        OpenAt(4);
        TapWidget("ButonPassLevel");
        Host.Advance(0.1);
        // With no ad ready the tap only shows the toast, and the saved level stays at 4.
        Assert.Equal(TubeManager.RewardNotReady, ToastText);
        Assert.Equal(4, Prefs.GetInt(Data.DataLevel, -1));

        MakeRewardReady();
        TapWidget("ButonPassLevel");
        Assert.Contains(Mediation.Calls.Entries, c => c.StartsWith("Rewarded.Show"));
        GrantReward();
        Assert.Equal(5, Prefs.GetInt(Data.DataLevel, -1));
        Assert.Equal("LEVEL 6", LevelText);
    }

    [Fact]
    public void The_rewarded_extra_tube_joins_the_layout_and_restart_takes_it_and_the_history_away()
    {
        OpenAt(0);
        Host.Advance(1.5);
        // Makes one history record, so that the restart at the end has something to clear.
        Move(0, 3);
        Assert.Single(Manager.ListBallToUndo);
        TapWidget("ButonAddTube");
        Host.Advance(0.1);
        Assert.Equal(TubeManager.RewardNotReady, ToastText);
        Assert.Equal(5, Tubes.Count);

        MakeRewardReady();
        TapWidget("ButonAddTube");
        GrantReward();
        Host.Advance(0.6);
        Assert.Equal(6, Tubes.Count);
        Assert.Equal(5, Camera.Main!.OrthographicSize);
        var (expected, _) = TubeLayout.DeviceTube(6);
        // The expected positions come from the layout for six tubes, so the older tubes must have
        // moved to make room as well.
        Assert.Equal(expected, Tubes.Select(t => new System.Numerics.Vector2(t.Transform.Position.X, t.Transform.Position.Y)));

        TapWidget("ButtonReset");
        Host.Advance(0.1);
        // A restart drops the rewarded tube too, going back to the level's own five.
        Assert.Equal(5, Tubes.Count);
        Assert.Empty(Manager.ListBallToUndo);
    }

    [Fact]
    public void At_fourteen_tubes_the_extra_tube_asks_for_no_ad()
    {
        // Progress 599 is the last entry of the later file; one added tube brings this board to
        // the limit.
        OpenAt(599);
        MakeRewardReady();
        GameSpawn.Instance._addTube();
        Host.Advance(0.6);
        Assert.Equal(SortBoard.MaxTubes, Tubes.Count);
        Assert.Equal(6, Camera.Main!.OrthographicSize);
        // An ad is ready, so only the tube limit can hold the show back. The count is taken just
        // before the tap to leave out earlier calls.
        var shows = Mediation.Calls.Entries.Count(c => c.StartsWith("Rewarded.Show"));
        TapWidget("ButonAddTube");
        Host.Advance(0.2);
        Assert.Equal(shows, Mediation.Calls.Entries.Count(c => c.StartsWith("Rewarded.Show")));
        Assert.Equal(SortBoard.MaxTubes, Tubes.Count);
    }
}
