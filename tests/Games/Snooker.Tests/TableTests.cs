/*
 * Tests the running snooker table: scoring, the release of the cue, the aiming guides, the
 * selection ring, sounds and sprite quality. Most tests open the table, thin out the object balls
 * with KeepOnly and place the rest by hand, so that a shot or cast can meet only what the test
 * intends. A frame is stepped after placing balls before the guides are read. Guides are then
 * refreshed by calling AimAlong and UpdateGuides, in that order, since the second casts along the
 * direction set by the first.
 */
using System.Numerics;
using MiniGame_Snooker;
using Platform;
using Shell;

namespace Games.Tests.Snooker;

public sealed class TableTests : SnookerFixture
{
    [Fact]
    public void An_object_ball_in_a_pocket_scores_and_goes()
    {
        OpenTable();
        var ball = ObjectBalls[0];
        Place(ball, PocketAt(2));
        Host.Step(3);
        Assert.False(ball.IsAlive);
        Assert.Equal(1, Snooker.NumberScore);
        Assert.Equal("1/15", Snooker._txtScore.Value);
        Assert.Equal(3, Snooker.NumberHeart);
    }

    [Fact]
    public void The_fifteenth_pot_wins_at_once_while_the_white_ball_still_rolls()
    {
        OpenTable();
        KeepOnly(1);
        // Starting from 14 makes the one remaining ball the fifteenth pot.
        Snooker.NumberScore = 14;
        // Keeps the white ball moving, so a win that waited for it to rest would come too late for
        // this test's purpose.
        Snooker.WhiteBody.Velocity = new Vector2(0, 6);
        Place(ObjectBalls[0], PocketAt(3));
        Host.Step(2);
        Assert.Equal(Snooker2D.WinText, EndTitle());
        Assert.Equal(DialogEndState.WinReplay, EndState);
    }

    [Fact]
    public void A_release_below_a_tenth_strikes_nothing_and_leaves_the_slider_out_while_a_tenth_strikes()
    {
        OpenTable();
        Snooker.slider.Value = 0.09f;
        Snooker.OnEndDragStick(null);
        Host.Step();
        Assert.True(Snooker.follow);
        Assert.True(Snooker.StickShown);
        Assert.Equal(Vector2.Zero, Snooker.WhiteBody.Velocity);

        Snooker.slider.Value = 0.1f;
        Snooker.OnEndDragStick(null);
        Assert.False(Snooker.follow);
        Assert.False(Snooker.StickShown);
        // Velocity is read before any frame runs, so nothing has slowed the ball and it is exactly
        // impulse over mass: 2.5 * (0.3 + 0.02) = 0.8, divided by BallMass.
        Assert.Equal(ShotMath.Impulse(0.1f, 0, 2.5f) / SnookerScene.BallMass, Snooker.WhiteBody.Velocity.Length(), 3);
    }

    [Fact]
    public void Shoot_at_no_pull_strikes_along_the_cue_and_the_white_ball_comes_to_rest_for_the_next_shot()
    {
        OpenTable();
        KeepOnly(0);
        Snooker.AimAlong(new Vector2(1, 0));
        // With the slider at 0 the small constant in the impulse still leaves 2.5 * 0.02 = 0.05,
        // enough to give the ball a direction and a speed.
        Snooker.Shoot();
        var velocity = Snooker.WhiteBody.Velocity;
        Assert.False(float.IsNaN(velocity.X) || float.IsNaN(velocity.Y));
        Assert.True(velocity.X > 0 && MathF.Abs(velocity.Y) < 1e-3f);
        StepUntil(() => Snooker.follow, 3);
        Assert.Equal(0, Snooker.slider.Value);
    }

    [Fact]
    public void The_guides_show_an_arrow_from_a_ball_hit_and_none_from_a_cushion()
    {
        OpenTable();
        KeepOnly(1);
        var target = ObjectBalls[0];
        Place(target, OnTable(new Vector2(0, 0)));
        // From (-1, -4) the aim (1, 4) runs straight through the centre of the target at (0, 0),
        // so the cast cannot miss it.
        Place(Snooker.ball, OnTable(new Vector2(-1, -4)));
        Host.Step();
        Snooker.AimAlong(new Vector2(1, 4));
        Snooker.UpdateGuides();
        Assert.Same(target, Snooker.hit.Collider!.SceneObject);
        Assert.True(White.ArrowShown);
        // The arrow points from the centre of the cast circle at contact to the centre of the
        // struck ball, which is the way that ball will leave, and has a fixed length of 10.
        var expected = Vector2.Normalize(OnTable(Vector2.Zero) - Snooker.hit.Centroid) * 10;
        Assert.Equal(expected.X, White.ArrowDirection.X, 3);
        Assert.Equal(expected.Y, White.ArrowDirection.Y, 3);
        Assert.Equal(Snooker.hit.Centroid.X, White._circleSprite.Transform.Position.X, 3);

        Snooker.AimAlong(new Vector2(-1, 0));
        Snooker.UpdateGuides();
        Assert.Equal(SnookerScene.WallLayer, Snooker.hit.Collider!.SceneObject.Layer);
        Assert.False(White.ArrowShown);
    }

    [Fact]
    public void After_a_pull_the_guides_start_from_the_resting_white_ball_though_the_pointer_stays_on_the_slider()
    {
        OpenTable();
        KeepOnly(0);
        Place(Snooker.ball, OnTable(new Vector2(0, -3)));
        Host.Step();
        Snooker.AimAlong(new Vector2(0.3f, 1));
        Snooker.UpdateGuides();
        Pull(0.3f);
        Assert.False(Snooker.follow);
        // The pointer rests over an interface element, so nothing turns the cue until the next press.
        Host.PointerMove(Host.ToPointer(TestHost.CenterOf(SceneObject.Find("BtnPause")!.GetComponent<RectTransform>()!)));
        WaitForAim();
        var ball = Snooker.ball.Transform.Position;
        // Without a real move the midpoint check below would also pass for guides still drawn from
        // the old position.
        Assert.True(Vector2.Distance(new Vector2(ball.X, ball.Y), OnTable(new Vector2(0, -3))) > 0.5f, "the white ball did not move");
        var ghost = White._circleSprite.Transform.Position;
        var line = White._sprite.Transform.Position;
        // The line sprite is centred halfway between the white ball and the ghost circle, so a
        // stale start point would shift it.
        Assert.Equal((ball.X + ghost.X) / 2, line.X, 3);
        Assert.Equal((ball.Y + ghost.Y) / 2, line.Y, 3);
    }

    [Fact]
    public void When_the_first_cast_meets_nothing_the_cue_casts_again_against_cushions_only()
    {
        OpenTable();
        // Takes the cushions out of the first cast's mask. Aimed left from (-3, 0) it then finds
        // nothing, and only the second cast can supply the wall hit.
        Snooker.layerMaskBallsAndWalls = Snooker.layerMaskBalls;
        Place(Snooker.ball, OnTable(new Vector2(-3, 0)));
        Host.Step();
        Snooker.AimAlong(new Vector2(-1, 0));
        Snooker.UpdateGuides();
        Assert.True(Snooker.hit);
        Assert.Equal(SnookerScene.WallLayer, Snooker.hit.Collider!.SceneObject.Layer);
        Assert.False(White.ArrowShown);
        // The ghost circle must reach the cushion, more than 5 units left of the centre, and not
        // stay near the ball.
        Assert.True(White._circleSprite.Transform.Position.X < OnTable(new Vector2(-5, 0)).X);
    }

    [Fact]
    public void The_ring_fades_out_in_four_seconds()
    {
        OpenTable();
        var ring = Snooker.selectionFx.GetComponent<SpriteRenderer>()!;
        Assert.True(ring.Enabled);
        // A little longer than the fade itself, so the last frame has surely run.
        Host.Advance(4.2);
        Assert.False(ring.Enabled);
        Assert.Equal(0, ring.Color.A);
    }

    [Fact]
    public void A_slow_touch_between_balls_is_silent_and_a_hard_one_clacks()
    {
        OpenTable();
        KeepOnly(1);
        var other = ObjectBalls[0];
        Place(other, OnTable(new Vector2(0, 0)));
        Place(Snooker.ball, OnTable(new Vector2(0, -1.2f)));
        // Below the speed of 1 at which a touch becomes audible, and the short gap lets the ball
        // arrive before it stops.
        Snooker.WhiteBody.Velocity = new Vector2(0, 0.8f);
        var clack = other.GetComponent<Ball>()!;
        StepUntil(() => clack.hitVelocity > 0, 3);
        Assert.True(clack.hitVelocity <= 1);
        Assert.False(clack.source!.IsPlaying);

        Place(Snooker.ball, OnTable(new Vector2(0, -2.5f)));
        Place(other, OnTable(new Vector2(0, 0)));
        Snooker.WhiteBody.Velocity = new Vector2(0, 6);
        // The soft touch left hitVelocity at 1 or less, so only a new and harder hit can end this
        // wait.
        StepUntil(() => clack.hitVelocity > 1, 3);
        Assert.True(clack.source.IsPlaying);
    }

    [Fact]
    public void With_sound_off_the_table_is_silent_from_the_start()
    {
        OpenAlone();
        // Set after the first opening, so the second load below has to apply the setting while it
        // builds the table.
        GameSettingMgr._Sound = false;
        // A listener left loud by anything else is turned down as the table is built.
        AudioListener.Volume = 1;
        Host.Load(SnookerScene.Name);
        Assert.Equal(0, AudioListener.Volume);
    }

    [Fact]
    public void The_sharp_table_and_cue_replace_the_plain_ones_and_the_balls_keep_theirs()
    {
        OpenTable();
        var shown = SceneObject.FindAllActive<SpriteRenderer>().Select(r => r.Sprite?.Name).ToList();
        Assert.Contains("table@HD", shown);
        Assert.Contains("cue@HD", shown);
        Assert.Contains("whiteball@SD", shown);
        Assert.DoesNotContain("table@SD", shown);
    }
}
