/*
 * Checks three small pieces of dialog UI: the preview end that closes itself, the exit question
 * and the floating toast. Tests advance host time by hand and look just before and just after a
 * deadline, adding BaseDialogAnimation.Seconds wherever a pop-in or hide has to finish. Setting
 * the time scale to 0 shows that the preview end and the toast wait on scaled time.
 */
using Platform;

namespace Shell.Tests.Dialogs;

public sealed class SmallDialogTests : DialogFixture
{
    [Fact]
    public void A_preview_end_hides_itself_its_time_after_the_pop_in_then_hands_over()
    {
        var completed = 0;
        Dialogs.ShowDialog(DialogIndex.DialogPreviewEnd, new DialogPreviewEndParam { _Text = "Time's up!", _time = 1.5f, _OnComplete = () => completed++ }, null);
        var preview = (DialogPreviewEnd)Dialogs.OnGetDialog(DialogIndex.DialogPreviewEnd)!;

        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Assert.True(Shown(preview._txtShow));
        Assert.Equal("Time's up!", preview._txtShow!.Value);
        // The 0.05 s left over from the pop-in plus 1.4 s makes 1.45 s, just under the 1.5 s set;
        // the next 0.1 s crosses it, and the rest covers the hide.
        Host.Advance(1.4);
        Assert.Equal(0, completed);
        Host.Advance(0.1 + BaseDialogAnimation.Seconds + 0.1);

        Assert.Equal(1, completed);
        Assert.False(preview.SceneObject.ActiveSelf);
        Assert.False(preview._txtShow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_preview_end_stays_while_time_stands_still()
    {
        var completed = 0;
        Time.TimeScale = 0;
        Dialogs.ShowDialog(DialogIndex.DialogPreviewEnd, new DialogPreviewEndParam { _Text = "Wait", _time = 0.5f, _OnComplete = () => completed++ }, null);

        Host.Advance(3);
        Assert.Equal(0, completed);
        Time.TimeScale = 1;
        // The wait of 0.5 s starts to run only now, and 1.5 s leaves enough for it and the hide.
        Host.Advance(1.5);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_preview_end_shown_again_while_up_hands_over_the_first_show_before_starting_the_second()
    {
        var order = new List<string>();
        Dialogs.ShowDialog(DialogIndex.DialogPreviewEnd, new DialogPreviewEndParam { _time = 5, _OnComplete = () => order.Add("first") }, null);
        Host.Advance(0.5);
        // Only 0.8 s have passed when the order is checked, far less than the first show's five
        // seconds. Its completion therefore comes from being replaced and not from its timer.
        Dialogs.ShowDialog(DialogIndex.DialogPreviewEnd, new DialogPreviewEndParam { _time = 1, _OnComplete = () => order.Add("second") }, null);
        Host.Advance(0.3);
        Assert.Equal(["first"], order);

        Host.Advance(2);
        Assert.Equal(["first", "second"], order);
    }

    /// <summary>
    /// The density is the dpi divided by 160, rounded, and at least 1: 400 gives 2.5 and becomes 2,
    /// 420 gives 2.625 and becomes 3, and 40 gives 0.25 and is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(160f, 1)]
    [InlineData(400f, 2)]
    [InlineData(420f, 3)]
    [InlineData(240f, 2)]
    [InlineData(96f, 1)]
    [InlineData(40f, 1)]
    public void The_exit_placeholder_grows_with_the_screen_density(float dpi, int density) =>
        Assert.Equal(density, DialogExit.Density(dpi));

    [Fact]
    public void The_exit_dialog_sizes_its_placeholder_once_shown_and_No_just_closes_it()
    {
        // At 160 dpi the density is 1, so the placeholder must equal the unscaled MRectSize. The
        // dpi is set before the show because the size is worked out then.
        Host.Backend.Dpi = 160;
        var exit = Show<DialogExit>(DialogIndex.DialogExit, null);

        Assert.Equal(DialogExit.MRectSize, exit._mrectMiddle!.SizeDelta);
        TapAndSettle(exit._btnNo!);
        Assert.False(exit.SceneObject.ActiveSelf);
        Assert.False(Host.World.QuitRequested);
    }

    [Fact]
    public void Yes_closes_the_exit_dialog_and_asks_the_app_to_quit_and_a_later_No_is_ignored()
    {
        var exit = Show<DialogExit>(DialogIndex.DialogExit, null);

        Tap(exit._btnYes!);
        // This tap arrives while the dialog is still hiding; the first answer stands and the quit
        // goes ahead.
        Tap(exit._btnNo!);
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);

        Assert.True(Host.World.QuitRequested);
        Assert.False(exit.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_toast_fades_over_its_time_then_goes_and_a_new_one_replaces_it_at_full_alpha()
    {
        var toast = Dialogs._txtFloating!;
        toast.OnSetup("Can't use hint now!", -1, isMove: false);
        Assert.True(toast.SceneObject.ActiveSelf);
        Assert.Equal(1, toast._canvasGroup!.Alpha);
        // The pill behind the message is opaque, and the message stays readable for most of its time.
        Assert.Equal(1, toast.SceneObject.Transform.Find("Message/Pill/Face")!.GetComponent<Image>()!.Color.A);
        Host.Advance(toast._timeAnim / 2);
        Assert.InRange(toast._canvasGroup.Alpha, 0.5f, 0.95f);

        // Called in mid-fade, so the alpha, text and anchor all have to start over and not carry
        // on from the first message.
        toast.OnSetup("No move yet!", 3, isMove: true);
        Assert.Equal(1, toast._canvasGroup.Alpha);
        Assert.Equal("No move yet!", toast._txt_MessageShow!.Value);
        Assert.Equal(toast._defaultAnchor, toast._rectTxt!.AnchoredPosition);
        Host.Advance(toast._timeAnim);
        Assert.True(toast.SceneObject.ActiveSelf);

        // Brings the total since the second call to 3.1 s, just past the 3 s it asked for.
        Host.Advance(3 - toast._timeAnim + 0.1);
        Assert.False(toast.SceneObject.ActiveSelf);
        // The alpha and anchor are back at their starting values once the toast has gone, ready
        // for the next message.
        Assert.Equal(1, toast._canvasGroup.Alpha);
        Assert.Equal(toast._defaultAnchor, toast._rectTxt.AnchoredPosition);
    }

    [Fact]
    public void A_toast_stays_fully_visible_while_time_stands_still()
    {
        var toast = Dialogs._txtFloating!;
        Time.TimeScale = 0;

        toast.OnSetup("5 seconds to each turn", 3, isMove: false);
        Host.Advance(5);

        Assert.True(toast.SceneObject.ActiveSelf);
        Assert.Equal(1, toast._canvasGroup!.Alpha);
    }
}
