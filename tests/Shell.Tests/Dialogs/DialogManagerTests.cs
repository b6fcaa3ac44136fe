/*
 * Checks how DialogManager shows, replaces and hides dialogs, using probe dialogs that write their
 * setup, shown and hidden hooks to a shared log. A show makes the dialog on first use, fills it,
 * makes it current and animates it in; a hide clears the current dialog at once and deactivates it
 * when the shrink ends. The tests step frames and compare the log, scale and current name to pin
 * the order of these steps. The last tests cover the canvas: its scaling and its camera.
 */
using System.Numerics;
using Platform;

namespace Shell.Tests.Dialogs;

public sealed class DialogManagerTests : DialogFixture
{
    /// <summary>
    /// Two indexes borrowed for the probes; the log lines start with their names,
    /// DialogRewardGeneral for A and DialogExit for B.
    /// </summary>
    private const DialogIndex A = DialogIndex.DialogRewardGeneral;
    private const DialogIndex B = DialogIndex.DialogExit;
    /// <summary>
    /// Both probes and some callbacks write to this one list, so the order between dialogs can be
    /// compared, not just the order within one.
    /// </summary>
    private readonly List<string> log = new();

    public DialogManagerTests()
    {
        ProbeDialog.Register(A, log);
        ProbeDialog.Register(B, log);
    }

    private ProbeDialog Probe(DialogIndex index) => (ProbeDialog)Dialogs.OnGetDialog(index)!;

    /// <summary>
    /// One axis is enough to follow the pop, which runs from 0 to 1.
    /// </summary>
    private static float Scale(BaseDialog dialog) => dialog.Transform.LocalScale.X;

    /// <summary>Steps one frame at a time until <paramref name="done"/>; the number of frames it took.</summary>
    private int FramesUntil(Func<bool> done, int limit = 120) => Host.FramesUntil(done, limit);

    [Fact]
    public void A_first_show_is_active_at_scale_zero_at_once_and_calls_back_with_null_a_quarter_second_after_the_next_frame()
    {
        var callbacks = new List<object?>();
        // The callback also writes to the log, which lets the last assertion show that it runs
        // before the dialog's own shown hook.
        Dialogs.ShowDialog(A, new ProbeParam("1"), value => { callbacks.Add(value); log.Add("callback"); });

        var dialog = Probe(A);
        Assert.True(dialog.SceneObject.ActiveSelf);
        Assert.Equal(0, Scale(dialog));
        Assert.Equal(["DialogRewardGeneral setup 1"], log);
        Assert.Equal("DialogRewardGeneral", Dialogs.GetNameCurrentDialog());
        Assert.Same(dialog.SceneObject, Dialogs.anchorView!.GetChild(Dialogs.anchorView.ChildCount - 1).SceneObject);

        // The pop starts with the next frame and lasts 0.25 s, 15 frames at 60 a second.
        var frames = FramesUntil(() => callbacks.Count > 0);
        // 0.25 s at 60 frames a second is 15 frames, plus at most one for the wait before the pop
        // starts.
        Assert.InRange(frames, 15, 16);
        Assert.Equal([null], callbacks);
        Assert.Equal(1, Scale(dialog));
        Assert.Equal(["DialogRewardGeneral setup 1", "callback", "DialogRewardGeneral shown"], log);
    }

    [Fact]
    public void Showing_the_current_dialog_again_hides_it_then_fills_and_pops_it_without_the_frame_wait()
    {
        Show<ProbeDialog>(A, new ProbeParam("1"));
        log.Clear();
        var shown = false;

        Dialogs.ShowDialog(A, new ProbeParam("2"), _ => shown = true);
        Host.Advance(BaseDialogAnimation.Seconds);
        // One animation length after the call the old show has just shrunk to zero, and the second
        // pop starts from there.
        Assert.Equal(0, Scale(Probe(A)), 3);
        var frames = FramesUntil(() => shown);

        // Again 0.25 s × 60 = 15 frames, with one frame of slack on either side because the hide
        // ends on a frame boundary.
        Assert.InRange(frames, 14, 16);
        // The old show's hook closes it before the new fill, so it cannot undo what the new fill showed.
        Assert.Equal(["DialogRewardGeneral hidden", "DialogRewardGeneral setup 2", "DialogRewardGeneral shown"], log);
        Assert.Equal("DialogRewardGeneral", Dialogs.GetNameCurrentDialog());
    }

    [Fact]
    public void Showing_another_dialog_fills_it_at_once_then_pops_it_in_while_the_old_one_shrinks_away()
    {
        var a = Show<ProbeDialog>(A, null);
        log.Clear();

        Dialogs.ShowDialog(B, new ProbeParam("b"), null);
        var b = Probe(B);
        Assert.True(b.SceneObject.ActiveSelf);
        Assert.Equal(["DialogExit setup b"], log);
        Assert.Equal("DialogExit", Dialogs.GetNameCurrentDialog());
        // The old dialog is still visible and shrinking, yet it has already left the list of shown
        // dialogs.
        Assert.Equal([b], Dialogs.DialogShows);

        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Assert.False(a.SceneObject.ActiveSelf);
        Assert.True(b.SceneObject.ActiveSelf);
        // Both animations run side by side; the new dialog's shown hook comes before the old one's
        // hidden hook.
        Assert.Equal(["DialogExit setup b", "DialogExit shown", "DialogRewardGeneral hidden"], log);
    }

    [Fact]
    public void Hiding_clears_the_current_dialog_at_once_and_calls_back_once_it_is_inactive()
    {
        var a = Show<ProbeDialog>(A, null);
        var hidden = false;

        Dialogs.HideDialog(A, () =>
        {
            // Checked inside the callback, because the rule is about that very moment: the object
            // must already be inactive when the caller is told.
            Assert.False(a.SceneObject.ActiveSelf);
            hidden = true;
        });

        Assert.Equal("", Dialogs.GetNameCurrentDialog());
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Assert.True(hidden);
        Assert.Empty(Dialogs.DialogShows);
        // The manager's completion comes before the dialog's own hook.
        Assert.Equal("DialogRewardGeneral hidden", log[^1]);
    }

    /// <summary>
    /// B has been made and shown before but is no longer current when it is hidden. The hide must
    /// not clear the current name, which belongs to A.
    /// </summary>
    [Fact]
    public void Hiding_a_dialog_that_is_not_current_leaves_the_current_one()
    {
        Show<ProbeDialog>(A, null);
        Show<ProbeDialog>(B, null);
        Show<ProbeDialog>(A, null);

        Dialogs.HideDialog(B, null);
        Host.Advance(0.4);

        Assert.Equal("DialogRewardGeneral", Dialogs.GetNameCurrentDialog());
        Assert.True(Probe(A).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_dialog_shown_again_while_it_shrinks_away_stays_up()
    {
        var a = Show<ProbeDialog>(A, null);
        Dialogs.HideDialog(A, () => log.Add("hide callback"));
        // Stops 0.1 s into the 0.25 s shrink, so the new show interrupts a hide under way.
        Host.Advance(0.1);

        Show<ProbeDialog>(A, new ProbeParam("again"));
        // Runs well past the time when the first hide would have ended; had it not been cancelled,
        // it would deactivate the dialog here.
        Host.Advance(1);

        Assert.True(a.SceneObject.ActiveSelf);
        Assert.Equal(1, Scale(a));
        Assert.Equal("DialogRewardGeneral", Dialogs.GetNameCurrentDialog());
        // The interrupted hide drops its caller's callback, while the dialog's own hidden hook
        // still runs before the new setup. Callers can't count on the hide callback if the dialog
        // is shown again.
        Assert.DoesNotContain("hide callback", log);
        Assert.Equal(["DialogRewardGeneral hidden", "DialogRewardGeneral setup again", "DialogRewardGeneral shown"], log[^3..]);
    }

    [Fact]
    public void At_time_scale_zero_a_pop_still_shows_while_a_fade_waits_at_full_scale_for_time_to_run()
    {
        // Replaces B's template with a fading one. This has to come before B's first show, since a
        // dialog is made once and then kept.
        ProbeDialog.Register(B, log, fade: true);
        Time.TimeScale = 0;

        var pop = Show<ProbeDialog>(A, null);
        Assert.Equal(1, Scale(pop));

        Dialogs.ShowDialog(B, null, null);
        var fade = Probe(B);
        var group = fade.GetComponent<CanvasGroup>()!;
        // A second passes with time stopped: the fade stays at alpha 0 though its scale is 1,
        // while the old pop dialog does shrink to 0. Pops therefore ignore the time scale and
        // fades obey it.
        Host.Advance(1);
        Assert.Equal(1, Scale(fade));
        Assert.Equal(0, group.Alpha);
        Assert.Equal(0, Scale(pop));

        Time.TimeScale = 1;
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Assert.Equal(1, group.Alpha);
        Assert.Equal(1, Scale(fade));
    }

    [Fact]
    public void With_an_interstitial_before_the_show_the_dialog_waits_at_scale_zero_until_the_ad_is_over()
    {
        // A must be registered again before its first show for the interstitial setting to reach
        // the dialog made from the template.
        ProbeDialog.Register(A, log, interstitial: true);
        Ad.InterReady = true;

        Dialogs.ShowDialog(A, null, null);
        // Four times the pop's length, so a scale still at zero means the pop is held back by the
        // ad and not merely late.
        Host.Advance(1);
        Assert.Equal(0, Scale(Probe(A)));
        Assert.Contains("OnShowInter", Ad.Calls);

        Ad.PendingInter!();
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Assert.Equal(1, Scale(Probe(A)));
    }

    /// <summary>
    /// The dialog survives its hide and is reused, so state left from one show is still there at
    /// the next unless the dialog clears it.
    /// </summary>
    [Fact]
    public void Each_dialog_is_made_once_and_kept_under_the_anchor_named_after_its_index()
    {
        var first = Show<ProbeDialog>(A, null);
        Dialogs.HideDialog(A, null);
        Host.Advance(0.4);
        var second = Show<ProbeDialog>(A, null);

        Assert.Same(first, second);
        Assert.Equal("DialogRewardGeneral", first.SceneObject.Name);
        Assert.Same(Dialogs.anchorView, first.Transform.Parent);
    }

    /// <summary>
    /// The failed show must leave the current dialog alone: it is neither hidden nor replaced by a
    /// name with no dialog behind it.
    /// </summary>
    [Fact]
    public void A_dialog_without_a_template_is_logged_and_changes_nothing()
    {
        Show<ProbeDialog>(A, null);

        Dialogs.ShowDialog(DialogIndex.DialogFloatingText, null, null);
        Host.Step();

        Assert.Equal("DialogRewardGeneral", Dialogs.GetNameCurrentDialog());
        Assert.Contains(Logged(LogLevel.Error), e => e.Contains("DialogFloatingText"));
    }

    /// <summary>
    /// The callback runs within the call, with no animation to wait for, so a caller that continues
    /// from it does not get stuck.
    /// </summary>
    [Fact]
    public void Hiding_a_dialog_never_shown_is_logged_and_lets_the_caller_go_on()
    {
        var called = false;

        Dialogs.HideDialog(B, () => called = true);

        Assert.True(called);
        Assert.Contains(Logged(LogLevel.Error), e => e.Contains("DialogExit"));
    }

    /// <summary>
    /// The limit is height / width = 1.4: 1400 / 1000 gives 1.4 and match 0.5, while 1399 / 1000
    /// gives 1.399 and match 1. Likewise 1920 / 1080 is about 1.78 (0.5) and 2048 / 1536 about 1.33
    /// (1).
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.5f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(1000, 1400, 0.5f)]
    [InlineData(1000, 1399, 1f)]
    public void The_canvas_fits_the_height_on_screens_less_tall_than_the_ratio(int width, int height, float match)
    {
        Host.Host.AddWorldDrawing();
        Host.Backend.ScreenSize = new Vector2(width, height);
        Host.Step();
        // A second canvas is built once the screen size is set, as the fixture's own was built
        // before.
        var canvas = DialogCanvas.Build(new SceneObject("Other").Transform);
        Host.Step();

        Assert.Equal(match, canvas.canvasScaler!.MatchWidthOrHeight);
    }

    [Fact]
    public void The_canvas_takes_the_main_camera_of_each_game_scene_but_not_of_the_first_scene()
    {
        Camera? bootCamera = null, gameCamera = null;
        AddScene("Boot", _ => bootCamera = Camera.Create());
        AddScene("Game", _ => gameCamera = Camera.Create());
        var canvas = Dialogs.GetComponent<Canvas>()!;

        Host.Load("Boot");
        Assert.Null(canvas.WorldCamera);
        Host.Load("Game");
        Assert.Same(gameCamera, canvas.WorldCamera);
        // Proves the first scene did have a camera, so the null above means it was passed over and
        // not that none existed.
        Assert.NotNull(bootCamera);
    }
}
