/*
 * Plays snooker through the real menu and pointer path, from an aimed shot to a lost game, and
 * checks that pausing leaves time running.
 */
using System.Numerics;
using MiniGame_Snooker;
using Platform;
using Shell;

namespace Games.Tests.Snooker;

public sealed class MenuPlayTests : SnookerFixture
{
    [Fact]
    public void From_the_menu_an_aimed_pull_pots_a_ball_and_three_white_pots_without_a_revive_lose()
    {
        LaunchFromMenu();
        WaitForAim();
        KeepOnly(1);
        var target = ObjectBalls[0];
        // Target and white ball share the same height, so a shot straight to the left drives the
        // target on along that line into a pocket.
        Place(target, OnTable(new Vector2(-3.4f, 0)));
        Place(Snooker.ball, OnTable(new Vector2(0, 0)));
        Host.Step();

        AimAt(OnTable(new Vector2(-3.4f, 0)));
        Assert.True(Snooker.StickShown);
        Pull(0.6f);
        Assert.False(Snooker.follow);
        StepUntil(() => Snooker.NumberScore == 1, 5);
        Assert.False(target.IsAlive);

        // The shot must come to rest first, so that the three pots below start from a settled
        // table with all three hearts.
        WaitForAim();
        PotWhite();
        PotWhite();
        PotWhite();
        WaitForDialog(DialogIndex.DialogRevive);
        TapButton(SceneObject.FindFirstActive<DialogRevive>()!._btn_Cancel);
        Assert.Equal(Snooker2D.LoseText, EndTitle());
    }

    [Fact]
    public void The_pause_button_opens_the_pause_dialog_without_stopping_the_table()
    {
        OpenTable();
        Host.Advance(0.3);
        TapButton(SceneObject.FindFirstActive<MenuSnooker>()!._btnPause);
        WaitForDialog(DialogIndex.DialogPause);
        Assert.Equal(1, Time.TimeScale);
    }
}
