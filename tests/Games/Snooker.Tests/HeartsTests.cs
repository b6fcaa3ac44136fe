/*
 * Covers the loss of hearts and what follows when none are left. Potting the white ball takes one
 * heart, and the first time the count reaches zero a revive is offered. Accepting it refills the
 * hearts once, while declining it leads to the lose dialog, from which replay reloads the table.
 */
using DesignPattern;
using MiniGame_Snooker;
using Platform;
using Shell;

namespace Games.Tests.Snooker;

public sealed class HeartsTests : SnookerFixture
{
    [Fact]
    public void Potting_the_white_ball_costs_a_heart_puts_it_back_and_buzzes()
    {
        OpenTable();
        GameSettingMgr._Vibrate = true;
        var start = White._posStart;
        // Stops at one heart, because a third pot would open the revive dialog and CurrentDialog
        // would no longer be empty.
        foreach (var left in new[] { 2, 1 })
        {
            PotWhite();
            Assert.Equal(left, Snooker.NumberHeart);
            Assert.Equal(left.ToString(), Snooker._txtHeart.Value);
            Assert.Equal(start, Snooker.WhiteBody.Position);
            Assert.Equal(System.Numerics.Vector2.Zero, Snooker.WhiteBody.Velocity);
        }
        Assert.Equal(2, Buzzes.LightTaps);
        Assert.Equal("", CurrentDialog);
    }

    [Fact]
    public void A_granted_revive_gives_three_hearts_and_the_next_zero_loses_without_an_offer()
    {
        OpenTable();
        PotWhite();
        PotWhite();
        PotWhite();
        WaitForDialog(DialogIndex.DialogRevive);
        MakeRewardReady();
        TapButton(SceneObject.FindFirstActive<DialogRevive>()!._btn_Revive);
        GrantReward();
        Host.Advance(0.6);
        Assert.Equal(3, Snooker.NumberHeart);
        Assert.NotEqual(nameof(DialogIndex.DialogRevive), CurrentDialog);

        // The revive is already spent, so this second zero must go straight to the end dialog.
        Snooker.NumberHeart = 0;
        Assert.Equal(Snooker2D.LoseText, EndTitle());
        Assert.Equal(DialogEndState.Lose, EndState);
    }

    [Fact]
    public void A_declined_revive_ends_with_you_lose_and_replay_reloads_the_table()
    {
        OpenTable();
        // With one heart left, a single pot is enough to reach zero.
        Snooker.NumberHeart = 1;
        PotWhite();
        WaitForDialog(DialogIndex.DialogRevive);
        TapButton(SceneObject.FindFirstActive<DialogRevive>()!._btn_Cancel);
        Assert.Equal(Snooker2D.LoseText, EndTitle());
        Assert.Equal(DialogEndState.Lose, EndState);

        TapButton(SceneObject.FindFirstActive<DialogEnd>()!._btn_Replay);
        StepUntil(() => Topics.Any(t => t.Topic == GameEventsConfig.OnReplayMiniGame), 3);
        // Three hearts alone do not show that the reload is over, so the loading flag is checked
        // too.
        StepUntil(() => Snooker.NumberHeart == 3 && !LoadingSceneMgr.Instance.IsLoading, 8);
        WaitForAim();
        Assert.Equal("", CurrentDialog);
        Assert.Equal(3, Snooker.NumberHeart);
        Assert.Equal("0/15", Snooker._txtScore.Value);
    }
}
