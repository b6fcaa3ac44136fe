/*
 * Drives whole volleys on an almost empty board and checks firing pace, pick-ups, recall, landing,
 * winning and aiming. Each test opens an empty scene, places the bricks or items it needs, fires
 * or taps, then advances the host's clock until the spawner's _isShooting drops. The volley's end
 * is the point where ball count, launcher position, board height and dialogs are settled, so most
 * checks wait for it.
 */
using GameAdd_BrickBreak;
using Platform;
using Shell;

namespace Games.Tests.BrickBreaker.Screen;

public sealed class VolleyTests : BrickFixture
{
    /// <summary>
    /// Samples just before and just after the expected time: at 1.9 s some of the 40 balls are
    /// still waiting, at 2.05 s all are out. Sped up, the same two samples fall at 0.9 s and 1.05
    /// s.
    /// </summary>
    [Theory]
    [InlineData(false, 2.0)]
    [InlineData(true, 1.0)]
    public void Forty_balls_leave_over_two_seconds_or_one_sped_up(bool speedUp, double seconds)
    {
        OpenEmpty();
        // A brick with 999 hits outlasts the volley, so the board is not cleared and no win
        // interferes with the checks.
        PutBrick(1.8f, 4.8f, 999);
        if (speedUp) Spawner.SpeedUp();
        FireUp();
        Host.Advance(seconds - 0.1);
        Assert.InRange(BallsOut, 30, 39);
        Host.Advance(0.15);
        Assert.Equal(40, BallsOut);
        Assert.True(Menu.imgSpeedUp.ActiveSelf == speedUp);
        // The speed-up lasts for one volley: time scale and icon must be back to normal once it
        // ends.
        StepUntil(() => !Spawner._isShooting, 20);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Menu.imgSpeedUp.ActiveSelf);
    }

    [Fact]
    public void Two_add_balls_picked_up_make_the_next_volley_42_and_the_first_landing_fixes_the_start()
    {
        OpenEmpty();
        PutBrick(1.8f, 4.8f, 999);
        // Both items sit straight above the launcher on the line of an upward shot, so the volley
        // meets them: 40 balls plus 2 make 42.
        var first = PutItem("addBall", 0, 0);
        var second = PutItem("addBall", 0, 1.2f);
        FireUp();
        StepUntil(() => !Spawner._isShooting, 20);
        Host.Advance(0.3);
        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        Assert.Equal(42, Spawner.countBall);
        Assert.Equal("x42", Spawner.textCountBall.Text);
        Assert.Equal(BrickGeometry.LauncherY, Spawner.Transform.Position.Y, 1e-4f);
        // The launcher moves to the landing point kept in posTouchEnd, still at launcher height,
        // and the board has come down by one step.
        Assert.Equal(Spawner.posTouchEnd, Spawner.Transform.Position);
        Assert.Equal(-BrickGeometry.StepDown, Board.Transform.Position.Y, 1e-3f);
        Assert.Equal(0, BallsOut);
    }

    [Fact]
    public void An_early_recall_gathers_the_balls_at_the_launcher_and_picks_nothing_up()
    {
        OpenEmpty();
        PutBrick(1.8f, 4.8f, 999);
        var start = Spawner.Transform.Position;
        FireUp();
        Host.Advance(0.3);
        Assert.Empty(Spawner.list);
        TapButton(SceneObject.Find("BtnReturn")!.GetComponent<Button>());
        // Placed only after the recall, so only returning balls could reach it. It must stay
        // active and add nothing to the count of 40.
        var item = PutItem("addBall", 0, -1.5f);
        Host.Advance(0.7);
        Assert.False(Spawner._isShooting);
        Assert.False(Spawner._isReturning);
        Assert.True(item.ActiveSelf);
        Assert.Equal(0, Spawner.countAddBall);
        Assert.Equal(40, Spawner.countBall);
        Assert.Equal(start, Spawner.Transform.Position);
        Assert.Equal(0, BallsOut);
        // Another second shows that the recall left no ball still to be fired and that the board
        // stepped down once, not twice.
        Host.Advance(1);
        Assert.Equal(0, BallsOut);
        Assert.Equal(-BrickGeometry.StepDown, Board.Transform.Position.Y, 1e-3f);
    }

    [Fact]
    public void A_ball_flying_level_between_the_walls_still_lands_and_the_volley_ends()
    {
        OpenEmpty();
        PutBrick(1.8f, 4.8f, 999);
        FireUp();
        // All 40 balls need a little over 2 s to leave, so at 2.2 s firing is done and only the
        // flight remains.
        Host.Advance(2.2);
        var ball = SceneObject.FindAllActive<Ball>().First(b => b.Transform.Position.Y > 0);
        ball._rigid2D.Position = new System.Numerics.Vector2(0, 1);
        // With no vertical speed the ball would bounce between the side walls without coming down,
        // and the volley would not end unless the game bends its path. The later NaN check covers
        // working with a velocity whose Y is zero.
        ball._rigid2D.Velocity = new System.Numerics.Vector2(12, 0);
        StepUntil(() => !Spawner._isShooting, 15);
        var velocity = ball._rigid2D.Velocity;
        Assert.False(float.IsNaN(velocity.X) || float.IsNaN(velocity.Y));
    }

    [Fact]
    public void A_win_is_shown_only_at_the_volleys_end()
    {
        OpenEmpty();
        PutBrick(0, 1.2f, 1);
        FireUp();
        // The only brick takes one hit, so the win is known while balls still fly. The dialog must
        // stay closed until the last one is back.
        StepUntil(() => Menu._isWin, 2);
        Assert.True(Spawner._isShooting);
        Assert.Equal("", CurrentDialog);
        StepUntil(() => !Spawner._isShooting, 20);
        Assert.Equal("You Win!", EndTitle());
        Assert.Equal(DialogEndState.WinNext, EndState);
        Assert.Equal(15, Spawner.point);
        Assert.Equal("POINT : 15", Menu.pointText.Value);
    }

    /// <summary>
    /// The first angle is the pointer's direction: atan2(1, -1.5) is about 146.3 degrees. The other
    /// two pointers lie slightly below the launcher, at about 181.9 and -1.9 degrees, so the aim
    /// stops at the limit on that side.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 1f, 146.3f)]
    [InlineData(-1.5f, -0.05f, BallSpwaner.MaxAngle)]
    [InlineData(1.5f, -0.05f, BallSpwaner.MinAngle)]
    public void The_aim_turns_toward_the_held_pointer_and_stops_at_the_edge_on_its_side(float dx, float dy, float angle)
    {
        OpenEmpty();
        var pointer = Host.ToPointer(ScreenOf(Spawner.Transform.Position + new System.Numerics.Vector3(dx, dy, 0)));
        Host.PointerDown(pointer);
        Host.Step(2);
        Assert.Equal(angle, Spawner.Transform.Angle, 0.5f);
        Host.PointerUp(pointer);
        Host.Step();
    }

    [Fact]
    public void A_release_over_a_button_fires_nothing()
    {
        OpenEmpty();
        PutBrick(1.8f, 4.8f, 999);
        TapButton(SceneObject.Find("BtnSpeedUp")!.GetComponent<Button>());
        Host.Advance(0.3);
        Assert.False(Spawner._isShooting);
        // The doubled time scale proves that the tap reached the button, so the missing volley is
        // not just a missed tap.
        Assert.Equal(2f, Time.TimeScale);
    }
}
