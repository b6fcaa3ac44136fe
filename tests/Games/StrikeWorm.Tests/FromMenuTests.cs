/*
 * Plays one whole run the way a user would: boot to the menu, enter the game, steer with drags
 * until the worm dies, then replay. Nothing is set by hand on the worm, so the final score depends
 * on the seeded draws and the drags. The test therefore reads the score and compares the dialog
 * and the replayed scene with it.
 */
using System.Numerics;
using GameAdd_StrikeWorm;
using Platform;
using Shell;

namespace Games.Tests.StrikeWorm;

public sealed class FromMenuTests : StrikeWormFixture
{
    [Fact]
    public void A_run_from_the_menu_steered_by_drags_ends_with_the_new_best_and_replay_shows_it()
    {
        BootToMenu();
        Rand.Seed(12);
        EnterFromMenu();
        Assert.Equal("High Score: 0", MenuController.Instance!.highScoreText!.Value);
        var middle = Host.Backend.ScreenSize / 2;
        var widest = 0f;
        // The drags alternate 120 pixels right and left from the middle, and the loop stops early
        // once the run has ended. The widest offset is kept to prove later that the drags really
        // steered.
        for (var i = 0; i < 40 && CurrentDialog != "DialogEnd"; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            Host.Drag(middle, middle + new Vector2(side * 120, 0), steps: 12);
            widest = MathF.Max(widest, MathF.Abs(Move.Instance!.Transform.Position.X));
            Host.Advance(0.5);
        }
        StepUntil(() => CurrentDialog == "DialogEnd", 30);
        Assert.True(widest > 0.5f, $"the drags moved the worm {widest} sideways at most");
        // Read before the replay, which starts over with 0 points.
        var score = Move.Instance!.point;
        Assert.True(score > 0);
        Host.Advance(1);
        Assert.Equal(MenuController.TextNewBest, ((DialogEnd)Dialogs.CurrentDialog!)._txt_Title!.Value);

        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Replay);
        StepUntil(() => Move.Instance is { point: 0, IsRunOver: false } && Time.TimeScale == 1, 5);
        Host.Step(2);
        Assert.Equal("High Score: " + score, MenuController.Instance!.highScoreText!.Value);
        Assert.Empty(Host.LoggedErrors);
    }
}
