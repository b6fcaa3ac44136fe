/*
 * Checks the revive offer's countdown and the ways it can end: time runs out, the player cancels,
 * an ad grants the reward, or no ad is ready. ShowRevive passes callbacks that raise two counters,
 * which the tests often compare as a (done, cancelled) pair so that a double or mixed outcome
 * shows up. Host time is advanced by hand, and the ad's reward arrives only when a test invokes
 * its pending callback.
 */
using Platform;

namespace Shell.Tests.Dialogs;

public sealed class DialogReviveTests : DialogFixture
{
    private int done;
    private int cancelled;

    private DialogRevive ShowRevive()
    {
        // No time is advanced here, so a test starts at the beginning of the pop-in and has to
        // allow BaseDialogAnimation.Seconds before the countdown proper.
        Dialogs.ShowDialog(DialogIndex.DialogRevive, new DialogReviveParam { _callbackDone = () => done++, _callbackCancel = () => cancelled++ }, null);
        return (DialogRevive)Dialogs.OnGetDialog(DialogIndex.DialogRevive)!;
    }

    private string Number(DialogRevive revive) => revive._txt_NumberCount!.Value;

    [Fact]
    public void Left_alone_it_counts_5_to_0_a_second_apart_then_hides_and_gives_up_once()
    {
        var revive = ShowRevive();
        Assert.Equal("5", Number(revive));
        var seen = new List<string> { Number(revive) };

        // Eight seconds of single frames cover the pop-in, the countdown and the hide. Recording
        // only changes of the number would expose a skipped or repeated value.
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            Host.Step();
            if (Number(revive) != seen[^1]) seen.Add(Number(revive));
        }

        Assert.Equal(["5", "4", "3", "2", "1", "0"], seen);
        Assert.Equal((0, 1), (done, cancelled));
        Assert.False(revive.SceneObject.ActiveSelf);
        Assert.Equal((1, 0), (Tracker._param._numberHintRevive, Tracker._param._numberShowRevive));
    }

    [Fact]
    public void The_give_up_comes_five_seconds_and_a_frame_after_the_pop_in_plus_the_hide()
    {
        ShowRevive();
        Host.Advance(BaseDialogAnimation.Seconds + 1 / 60.0);
        // Stops 0.1 s short of the five seconds; the next advance adds that 0.1 s, the hide and a
        // small margin.
        Host.Advance(5 - 0.1);
        Assert.Equal(0, cancelled);

        Host.Advance(0.1 + BaseDialogAnimation.Seconds + 0.05);
        Assert.Equal(1, cancelled);
    }

    [Fact]
    public void While_time_stands_still_the_number_waits_but_the_buttons_still_work()
    {
        var revive = ShowRevive();
        Time.TimeScale = 0;
        Host.Advance(3);
        // The pop-in and the first drop from 5 to 4 do not depend on scaled time; the later drops
        // do, so three seconds at scale 0 leave the number at 4.
        Assert.Equal("4", Number(revive));

        TapAndSettle(revive._btn_Cancel!);
        Assert.Equal(1, cancelled);
    }

    [Fact]
    public void A_granted_revive_stops_the_countdown_hides_and_revives_and_never_gives_up()
    {
        Ad.RewardReady = true;
        var revive = ShowRevive();
        Host.Advance(BaseDialogAnimation.Seconds + 2.5);
        // The number turns 4 as the pop-in ends, 3 after one second and 2 after two, so it reads 2
        // at 2.5 s.
        Assert.Equal("2", Number(revive));

        Tap(revive._btn_Revive!);
        // The ad is still pending during these three seconds, which shows that the tap stops the
        // countdown, not the reward.
        Host.Advance(3);
        Assert.Equal("2", Number(revive));
        Ad.PendingDone!();
        Host.Advance(BaseDialogAnimation.Seconds + 0.05);
        Host.Advance(6);

        Assert.Equal((1, 0), (done, cancelled));
        Assert.Equal(1, Tracker._param._numberShowRevive);
    }

    [Fact]
    public void With_no_ad_the_give_up_runs_at_once_with_the_dialog_still_up_and_its_buttons_go_inert()
    {
        var revive = ShowRevive();
        Host.Advance(BaseDialogAnimation.Seconds + 0.5);

        Tap(revive._btn_Revive!);
        // No time passes between the tap and this check, so the give-up runs inside the tap
        // without waiting for a hide.
        Assert.Equal(1, cancelled);
        Assert.True(revive.SceneObject.ActiveSelf);

        Tap(revive._btn_Cancel!);
        Tap(revive._btn_Revive!);
        Host.Advance(7);
        Assert.Equal((0, 1), (done, cancelled));
        Assert.Equal(1, Tracker._param._numberShowRevive);
    }

    [Fact]
    public void An_ad_closed_without_the_reward_leaves_the_offer_open()
    {
        Ad.RewardReady = true;
        var revive = ShowRevive();
        Host.Advance(BaseDialogAnimation.Seconds + 0.5);

        Tap(revive._btn_Revive!);
        // The pending reward is never invoked, and seven seconds would outlast the countdown had
        // the tap not stopped it.
        Host.Advance(7);
        Assert.Equal((0, 0), (done, cancelled));

        TapAndSettle(revive._btn_Cancel!);
        Assert.Equal((0, 1), (done, cancelled));
    }

    [Fact]
    public void Cancel_hides_then_gives_up_and_the_countdown_never_fires_afterwards()
    {
        var revive = ShowRevive();
        Host.Advance(BaseDialogAnimation.Seconds + 1.5);

        Tap(revive._btn_Cancel!);
        Assert.Equal(0, cancelled);
        Host.Advance(BaseDialogAnimation.Seconds + 6);

        Assert.Equal(1, cancelled);
        Assert.False(revive.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Each_show_starts_again_from_five_and_counts_one_more_offer()
    {
        var revive = ShowRevive();
        Host.Advance(2);
        // Shows the dialog again while the first offer is still counting. The wait that follows
        // leaves room for two animations, after which 4 proves a fresh start; the later total of
        // one give-up proves the first countdown was dropped.
        ShowRevive();
        Host.Advance(BaseDialogAnimation.Seconds * 2 + 0.1);

        Assert.Equal("4", Number(revive));
        Assert.Equal(2, Tracker._param._numberHintRevive);
        Host.Advance(7);
        Assert.Equal(1, cancelled);
    }
}
