/*
 * Checks the difficulty dialog: a slider with three steps whose label, picture, handle and glow
 * follow its value. Moving the slider changes just what is shown; the run's difficulty in
 * GameSettingMgr is written when Select is tapped, and the caller's callback follows once the
 * dialog has hidden. Exit leaves the stored value alone and does not call back.
 */
using Platform;

namespace Shell.Tests.Dialogs;

public sealed class DialogDifficultyTests : DialogFixture
{
    /// <summary>
    /// Counts the runs of the select callback, so a missing call and a repeated one both show.
    /// </summary>
    private int selected;

    private DialogDifficulty ShowDifficulty() =>
        Show<DialogDifficulty>(DialogIndex.DialogDifficulty, new DialogDifficultyParam { callBackWhenSelectDone = () => selected++ });

    /// <summary>
    /// Doubles as a check that exactly one picture is active, since Assert.Single fails on none or
    /// several.
    /// </summary>
    private static SceneObject ShownPicture(DialogDifficulty dialog) =>
        Assert.Single(dialog._icon!.Children, c => c.SceneObject.ActiveSelf).SceneObject;

    [Fact]
    public void It_opens_on_the_run_difficulty_and_Exit_keeps_it_whatever_the_slider_shows()
    {
        GameSettingMgr._Difficulty = Difficulty.Hard;
        var dialog = ShowDifficulty();
        Assert.Equal("Hard", dialog._txtDifficulty!.Value);
        Assert.Equal("hard", ShownPicture(dialog).Name);
        Assert.Same(dialog._circleHard, dialog._imgHandle!.Sprite);

        dialog._slider_Difficulty!.Value = 0;
        Assert.Equal("EASY", dialog._txtDifficulty.Value);
        Assert.Equal("easy", ShownPicture(dialog).Name);
        Assert.All(dialog._blur, glow => Assert.Same(dialog._blurEasy, glow.Sprite));
        TapAndSettle(dialog._btn_Exit!);

        Assert.Equal(Difficulty.Hard, GameSettingMgr._Difficulty);
        Assert.Equal(0, selected);
    }

    [Fact]
    public void Select_stores_the_slider_step_and_calls_back_after_the_hide()
    {
        var dialog = ShowDifficulty();
        dialog._slider_Difficulty!.Value = 1;

        Tap(dialog._btn_SelectDifficulty!);
        Assert.Equal(Difficulty.Medium, GameSettingMgr._Difficulty);
        // The difficulty is stored at the tap, but the callback waits for the 0.25 s hide to
        // finish.
        Assert.Equal(0, selected);
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);

        Assert.Equal(1, selected);
    }

    [Fact]
    public void Tapping_the_slider_line_picks_the_step_under_the_finger()
    {
        GameSettingMgr._Difficulty = Difficulty.Easy;
        var dialog = ShowDifficulty();

        // Steps count from zero, so the third glow stands at slider value 2, which is Hard.
        Tap(dialog._blur[2]);
        Assert.Equal(2, dialog._slider_Difficulty!.Value);
        Assert.Equal("Hard", dialog._txtDifficulty!.Value);
    }

    /// <summary>
    /// The valid steps are 0 to 2: a stored -1 opens on 0 (EASY) and a stored 3 opens on 2 (Hard),
    /// with one picture still active.
    /// </summary>
    [Theory]
    [InlineData(-1, "EASY")]
    [InlineData(3, "Hard")]
    public void A_stored_difficulty_out_of_range_opens_on_the_nearest_end(int stored, string label)
    {
        GameSettingMgr._Difficulty = (Difficulty)stored;

        var dialog = ShowDifficulty();

        Assert.Equal(label, dialog._txtDifficulty!.Value);
        Assert.Single(dialog._icon!.Children, c => c.SceneObject.ActiveSelf);
    }
}
