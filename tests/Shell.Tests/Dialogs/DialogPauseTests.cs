/*
 * Checks the pause dialog, which opens while the game holds the time scale at 0 and must set it
 * back to 1 on the way out. Continue, Replay and Home each have their own order of restarting
 * time, showing an interstitial, hiding and notifying, and the tests check the state between those
 * steps. The other tests cover the optional difficulty row, which writes the run's difficulty
 * directly, and the sound and vibration switches.
 */
using Platform;

namespace Shell.Tests.Dialogs;

public sealed class DialogPauseTests : DialogFixture
{
    public DialogPauseTests()
    {
        GameSettingMgr.NameMiniGame = "Chess";
        GameSettingMgr.LevelNumber = 3;
        // Puts each test in the state of a paused game; the dialog's animations must run in spite
        // of it.
        Time.TimeScale = 0;
    }

    private DialogPause ShowPause(bool withRow = false) =>
        Show<DialogPause>(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = withRow });

    [Fact]
    public void The_pause_dialog_pops_in_while_the_game_holds_time_still()
    {
        var pause = ShowPause();

        Assert.Equal(1, pause.baseDialogAnimation!.Transform.LocalScale.X);
        Assert.Equal(0, Time.TimeScale);
    }

    /// <summary>
    /// Time runs again at the tap, before the ad is closed. The topic goes out when the ad ends,
    /// without waiting for the hide, so listeners must cope with a dialog still on screen.
    /// </summary>
    [Fact]
    public void Continue_restarts_time_before_its_interstitial_and_notifies_levelup_while_the_dialog_still_shrinks()
    {
        Ad.InterReady = true;
        var pause = ShowPause();

        Tap(pause._Btn_Continue!);
        Assert.Equal(1, Time.TimeScale);
        Assert.Empty(Heard);

        Ad.PendingInter!();
        var (topic, payload) = Assert.Single(Heard);
        Assert.Equal(GameEventsConfig.OnContinueMiniGame, topic);
        Assert.Equal(new ConfigParamContinueMiniGame { nameGame = "Chess", level = 3 }, payload);
        Assert.True(pause.SceneObject.ActiveSelf);
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Assert.False(pause.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The order differs from Continue: time stays at 0 during the ad, then restarts and the play
    /// is counted, and the topic waits until the dialog has hidden.
    /// </summary>
    [Fact]
    public void Replay_restarts_time_only_after_its_interstitial_and_notifies_once_the_dialog_is_gone()
    {
        Ad.InterReady = true;
        var pause = ShowPause();

        Tap(pause._Btn_Replay!);
        Assert.Equal(0, Time.TimeScale);
        Ad.PendingInter!();
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(1, Tracker._param._numberPlaying);
        Assert.Empty(Heard);

        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        var (topic, payload) = Assert.Single(Heard);
        Assert.Equal(GameEventsConfig.OnReplayMiniGame, topic);
        Assert.Equal(new ConfigParamReplayMiniGame { nameGame = "Chess", level = 3, gameType = "" }, payload);
    }

    /// <summary>
    /// Home skips the interstitial, so just the hide stands between the tap and the topic.
    /// </summary>
    [Fact]
    public void Home_restarts_time_at_once_and_goes_home_after_the_hide_without_an_interstitial()
    {
        var pause = ShowPause();

        Tap(pause._Btn_Home!);
        Assert.Equal(1, Time.TimeScale);
        Assert.Empty(Heard);
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);

        Assert.Equal([GameEventsConfig.OnBackHomeMenu], HeardTopics);
        Assert.DoesNotContain("OnShowInter", Ad.Calls);
    }

    [Fact]
    public void Only_the_first_of_Continue_Replay_and_Home_counts_until_the_next_show()
    {
        var pause = ShowPause();

        Tap(pause._Btn_Home!);
        // Home has already been accepted and the dialog is shrinking; a Replay going through now
        // would send a second topic that contradicts the first.
        Tap(pause._Btn_Replay!);
        Host.Advance(1);
        Assert.Equal([GameEventsConfig.OnBackHomeMenu], HeardTopics);

        // A new show lifts the block, otherwise the reused dialog would ignore its buttons from
        // here on.
        TapAndSettle(ShowPause()._Btn_Continue!);
        Assert.Equal([GameEventsConfig.OnBackHomeMenu, GameEventsConfig.OnContinueMiniGame], HeardTopics);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_difficulty_row_and_its_background_follow_the_record(bool withRow)
    {
        var pause = ShowPause(withRow);

        Assert.Equal(withRow, pause._Object_Difficulty!.ActiveInHierarchy);
        Assert.Same(withRow ? pause._spriteContainDifficulty : pause._spriteNoneContainDifficulty, pause._img_BG!.Sprite);
        // The background is laid out at twice the sprite's width, so its size has to change along
        // with the sprite.
        Assert.Equal(pause._img_BG.Sprite!.Width * 2, pause._img_BG.RectTransform.Size.X);
    }

    /// <summary>
    /// The casts make values outside the three steps: -1 selects the first button and 3 the last,
    /// so a bad stored value still leaves one button selected.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, "EASY")]
    [InlineData(Difficulty.Hard, "Hard")]
    [InlineData((Difficulty)(-1), "EASY")]
    [InlineData((Difficulty)3, "Hard")]
    public void The_row_selects_the_run_difficulty_and_a_stored_value_out_of_range_selects_the_nearest_end(Difficulty stored, string selected)
    {
        GameSettingMgr._Difficulty = stored;

        var row = ShowPause(withRow: true)._Object_Difficulty!.GetComponent<PauseDifficulty>()!;

        Assert.Equal(selected, row.Selected!.SceneObject.Name);
        Assert.Equal("Selected", SelectedFace(row.Selected));
    }

    /// <summary>
    /// The row has no confirm step: the tap writes the difficulty straight away and sends no topic,
    /// so nothing on the bus announces the change.
    /// </summary>
    [Fact]
    public void Choosing_Hard_sets_the_run_difficulty_at_once_and_swaps_the_selected_faces()
    {
        GameSettingMgr._Difficulty = Difficulty.Medium;
        var row = ShowPause(withRow: true)._Object_Difficulty!.GetComponent<PauseDifficulty>()!;

        Tap(row._btn_Hard!);

        Assert.Equal(Difficulty.Hard, GameSettingMgr._Difficulty);
        Assert.Equal("Normal", SelectedFace(row._btn_Medium!));
        Assert.Equal("Selected", SelectedFace(row._btn_Hard!));
        Assert.Empty(Heard);
    }

    [Fact]
    public void Hiding_the_row_puts_the_faces_back()
    {
        var pause = ShowPause(withRow: true);
        var row = pause._Object_Difficulty!.GetComponent<PauseDifficulty>()!;
        // Held before the second show, so the button's face can be checked once the row is hidden.
        var medium = row._btn_Medium!;

        // The dialog is reused, and showing it without the row deactivates the row, which must
        // drop its selection and restore the normal face for the next show.
        ShowPause(withRow: false);

        Assert.Null(row.Selected);
        Assert.Equal("Normal", SelectedFace(medium));
    }

    /// <summary>
    /// The click is played after the flip and obeys the new setting: turning sound off is silent,
    /// turning it on makes one click. The change topic goes out both times.
    /// </summary>
    [Fact]
    public void The_sound_switch_clicks_only_when_sound_was_just_turned_on()
    {
        var pause = ShowPause();
        Assert.Same(pause._sprite_Sound_On, pause._img_Sound!.Sprite);

        Tap(pause._Btn_Sound!);
        Assert.False(GameSettingMgr._Sound);
        Assert.Same(pause._sprite_Sound_Off, pause._img_Sound.Sprite);
        Assert.Equal(0, ClicksPlaying());

        Tap(pause._Btn_Sound!);
        Assert.True(GameSettingMgr._Sound);
        Assert.Equal(1, ClicksPlaying());
        Assert.Equal([GameEventsConfig.OnChangeSound, GameEventsConfig.OnChangeSound], HeardTopics);
    }

    [Fact]
    public void The_vibration_switch_clicks_before_it_flips_and_notifies_the_change()
    {
        var pause = ShowPause();

        // Confirms the starting state, so the tap below is known to switch vibration from off to
        // on.
        Assert.False(GameSettingMgr._Vibrate);

        Tap(pause._Btn_Vibrate!);

        Assert.True(GameSettingMgr._Vibrate);
        Assert.Same(pause._sprite_Vibrate_On, pause._img_Vibrate!.Sprite);
        // The sound setting is on here, so the tap gives one click.
        Assert.Equal(1, ClicksPlaying());
        Assert.Equal([GameEventsConfig.OnChangeVibrate], HeardTopics);
    }

    /// <summary>The face on top of a difficulty button's stack.</summary>
    private static string SelectedFace(Button button) => button.Transform.GetChild(button.Transform.ChildCount - 1).SceneObject.Name;
}
