/*
 * Checks the rules of the table one at a time: which finger may hold a mallet, where a mallet may
 * go, border effects, goals, puck speed and layout. Most tests start a match, then drive the
 * mallet through host pointers, PlayerController.Follow or MoveToPosition, and place the puck with
 * Shoot. Moves and physics take effect on host steps, so positions are read only after stepping.
 * The last test opens the game without a match and runs the layout again for a taller screen.
 */
using System.Numerics;
using GameAdd_AirHockey;
using Platform;

namespace Games.Tests.AirHockey;

public sealed class TableTests : AirHockeyFixture
{
    [Fact]
    public void A_finger_that_begins_on_the_mallet_holds_it_until_it_lifts()
    {
        StartMatch(withComputer: true);
        var start = At(Bottom.SceneObject);
        Host.PointerDown(Pointer(start));
        Host.Step();
        Assert.Equal(Input.MouseFingerId, Bottom.LockedFingerID);

        Host.PointerMove(Pointer(new Vector2(1, -3)));
        Host.Step(2);
        // The mallet sits _RanWithYAxis above the pointer, so for the bottom player the expected
        // height is the finger's y plus that offset.
        Assert.Equal(new Vector2(1, -3 + Bottom._RanWithYAxis), At(Bottom.SceneObject));

        // A second finger on the held mallet does not take it.
        Host.PointerDown(Pointer(At(Bottom.SceneObject)), finger: 3);
        Host.Step();
        Host.PointerMove(Pointer(new Vector2(-2, -5)), finger: 3);
        Host.Step(2);
        Assert.Equal(Input.MouseFingerId, Bottom.LockedFingerID);
        Assert.Equal(new Vector2(1, -3 + Bottom._RanWithYAxis), At(Bottom.SceneObject));
        Host.PointerUp(Pointer(new Vector2(-2, -5)), finger: 3);

        Host.PointerUp(Pointer(new Vector2(1, -3)));
        Host.Step();
        Assert.Null(Bottom.LockedFingerID);
        // The released mallet is still near (1, -3), so a press at (-2, -2) misses it and the
        // later move must leave it where it was.
        Host.PointerDown(Pointer(new Vector2(-2, -2)));
        Host.Step();
        Host.PointerMove(Pointer(new Vector2(-3, -2)));
        Host.Step(2);
        Assert.Null(Bottom.LockedFingerID);
        Assert.Equal(new Vector2(1, -3 + Bottom._RanWithYAxis), At(Bottom.SceneObject));
    }

    [Theory]
    [InlineData(TouchPhase.Ended)]
    [InlineData(TouchPhase.Canceled)]
    public void A_finger_that_ends_or_is_cancelled_lets_go_after_its_last_move(TouchPhase phase)
    {
        StartMatch(withComputer: true);
        var start = At(Bottom.SceneObject);
        // Follow is called directly because it takes the world point as its own argument; the
        // touch then only has to supply the finger id 4 and the phase, and its vectors can stay
        // zero.
        PlayerController.Follow(Bottom, new Touch(4, Vector2.Zero, Vector2.Zero, TouchPhase.Began, Vector2.Zero), start);
        Assert.Equal(4, Bottom.LockedFingerID);
        // The ending touch carries a new point. The lock is dropped, yet the move to (1, -4) must
        // still arrive, so the last movement of a finger is not lost.
        PlayerController.Follow(Bottom, new Touch(4, Vector2.Zero, Vector2.Zero, phase, Vector2.Zero), new Vector2(1, -4));
        Host.Step(2);
        Assert.Null(Bottom.LockedFingerID);
        Assert.Equal(new Vector2(1, -4 + Bottom._RanWithYAxis), At(Bottom.SceneObject));
    }

    [Fact]
    public void A_finger_that_lands_beside_the_mallet_does_not_take_it_when_it_slides_on()
    {
        StartMatch(withComputer: true);
        var start = At(Bottom.SceneObject);
        // Two units to the side is off the mallet. The finger then slides onto it and beyond,
        // which shows that only the start of a touch can take hold.
        Host.PointerDown(Pointer(start + new Vector2(2, 0)));
        Host.Step();
        Host.PointerMove(Pointer(start));
        Host.Step();
        Host.PointerMove(Pointer(start + new Vector2(0, 2)));
        Host.Step(2);
        Assert.Null(Bottom.LockedFingerID);
        Assert.Equal(start, At(Bottom.SceneObject));
    }

    /// <summary>
    /// The offset is 0.4 toward the middle: y -3 becomes -2.6 at the bottom and 3 becomes 2.6 at
    /// the top. Results are held within 3.65 either side and between 0.6 and 6.05 from the centre
    /// line, so (9, 0) at the bottom ends at (3.65, -0.6) instead of crossing to 0.4.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, -3f, 1f, -2.6f)]
    [InlineData(false, -9f, -9f, -3.65f, -6.05f)]
    [InlineData(false, 9f, 0f, 3.65f, -0.6f)]
    [InlineData(true, 1f, 3f, 1f, 2.6f)]
    [InlineData(true, 9f, 9f, 3.65f, 6.05f)]
    [InlineData(true, -9f, 0.5f, -3.65f, 0.6f)]
    public void A_mallet_is_held_ahead_of_the_finger_and_kept_in_its_half(bool top, float x, float y, float expectedX, float expectedY)
    {
        StartMatch(withComputer: false);
        var mallet = Rink.Players.Single(p => p._isTop == top);
        mallet.MoveToPosition(x, y);
        Host.Step(2);
        var at = At(mallet.SceneObject);
        Assert.Equal(expectedX, at.X, 1e-3f);
        Assert.Equal(expectedY, at.Y, 1e-3f);
    }

    [Fact]
    public void A_mallet_pushed_onto_a_border_rings_in_its_colour()
    {
        StartMatch(withComputer: false);
        // The target goes on to -4.75 although the mallet stops at -3.65, so it is still being
        // pushed against the left border in the last frames.
        for (var x = 0f; x > -5; x -= 0.25f)
        {
            Bottom.MoveToPosition(x, -3);
            Host.Step();
        }
        Assert.Contains(SceneObject.FindAllActive<ParticleEmitter>(), e => e.SceneObject.Name == EffectTemplates.CirclePrefix + "Red");
    }

    [Fact]
    public void A_puck_hitting_a_border_sprays_in_the_border_colour_toward_the_table()
    {
        StartMatch(withComputer: false);
        Shoot(new Vector2(2, -2), new Vector2(15, 0));
        var spray = Host.FramesUntil(() => SceneObject.FindAllActive<ParticleEmitter>().Any(e => e.SceneObject.Name == EffectTemplates.BorderPrefix + "Yellow"), 30);
        Assert.True(spray > 0);
        var effect = SceneObject.FindAllActive<ParticleEmitter>().First(e => e.SceneObject.Name == EffectTemplates.BorderPrefix + "Yellow");
        // The puck flies right, so the spray must point left, back over the table. The absolute
        // value lets -180 and 180 count as the same direction.
        Assert.Equal(180f, MathF.Abs(effect.DirectionAngle), 5f);
    }

    [Fact]
    public void A_goal_while_one_is_pending_is_ignored()
    {
        StartMatch(withComputer: true);
        ScoreInto(topGoal: true);
        Assert.True(Puck.WasGoal);
        // This shot goes for the bottom goal while the first goal is pending. If it counted, the
        // computer's score would become 1.
        Shoot(new Vector2(0, -5.8f), new Vector2(0, -15));
        Host.Advance(0.4);
        Assert.Equal((0, 1), (Score.aiScore, Score.playerScore));
        Assert.Equal("1", Score.PlayerScoreTxt.Value);
    }

    /// <summary>
    /// The rows with time scale 0 show that the wait runs on real time: the puck must come back
    /// even while game time stands still.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    public void A_second_of_real_time_after_a_goal_the_puck_rests_one_unit_toward_the_side_that_conceded(bool topGoal, float timeScale)
    {
        StartMatch(withComputer: false);
        ScoreInto(topGoal);
        Time.TimeScale = timeScale;
        // At 0.8 seconds the goal is still pending, and at 1.1 it is over, which brackets the
        // one-second delay.
        Host.Advance(0.8);
        Assert.True(Puck.WasGoal);
        Host.Advance(0.3);
        Assert.False(Puck.WasGoal);
        // A goal at the top was conceded by the top side, so the puck rests at y 1; a goal at the
        // bottom puts it at -1.
        Assert.Equal(new Vector2(0, topGoal ? 1 : -1), Puck.rb.Position);
        Assert.Equal(Vector2.Zero, Puck.rb.Velocity);
        Time.TimeScale = 1;
    }

    [Fact]
    public void The_puck_never_leaves_a_step_faster_than_its_top_speed()
    {
        StartMatch(withComputer: false);
        Shoot(new Vector2(0, -2), new Vector2(0, 0));
        var fastest = 0f;
        for (var i = 0; i < 12; i++)
        {
            // The mallet jumps one unit a frame from -5.5 through the puck at -2, a hit hard
            // enough to test the limit. Targets beyond its own half are cut back.
            Bottom.MoveToPosition(0, -5.5f + i);
            Host.Step();
            fastest = MathF.Max(fastest, Puck.rb.Velocity.Length());
        }
        // The lower bound of 1 proves the puck was hit at all; with a puck at rest the upper bound
        // alone would pass.
        Assert.InRange(fastest, 1f, Puck.maxSpeed + 1e-3f);
        Assert.True(Puck.maxSpeed < 100);
    }

    [Fact]
    public void At_the_design_ratio_the_layout_stays_and_a_taller_screen_pulls_the_sides_to_its_edges()
    {
        OpenAlone();
        Assert.Equal(Rink._screenRatio, Screen.HeightWidthRatio);
        Assert.Equal(-4.5f, Rink._boderLeft.Position.X, 1e-4f);
        Assert.Equal(Rink._widthLine, Rink._spriteLinesLeft[0].Size.X, 1e-4f);

        Host.Backend.ScreenSize = new Vector2(1080, 2340);
        Host.Step();
        // The layout is computed in OnInit, so it has to run again after the screen size changes.
        Rink.OnInit();
        var ratio = 2340f / 1080f;
        // Pixel (0, 1170) is the left edge at half the height of 2340. Its world x is where the
        // left borders belong, and the right ones mirror it.
        var edge = Camera.Main!.ScreenToWorldPoint(new Vector2(0, 1170)).X;
        Assert.Equal(edge, Rink._boderLeft.Position.X, 1e-4f);
        Assert.Equal(-edge, Rink._borderTop._right.Position.X, 1e-4f);
        Assert.Equal(edge, Rink._borderBot._bottom_left.Position.X, 1e-4f);
        // Line widths shrink by the design ratio over the actual one, here 2340 / 1080 or about
        // 2.17, so a taller screen gets thinner lines.
        Assert.Equal(Rink._screenRatio * Rink._widthLine / ratio, Rink._spriteLinesLeft[0].Size.X, 1e-4f);
        // Shifting a line by half its own width keeps it flush with its border as the width
        // changes; the right side uses the opposite sign.
        Assert.Equal(Rink._spriteLinesLeft[0].Size.X / 2, Rink._spriteLinesLeft[0].Transform.LocalPosition.X, 1e-4f);
        Assert.Equal(-Rink._spriteLinesRight[0].Size.X / 2, Rink._spriteLinesRight[0].Transform.LocalPosition.X, 1e-4f);
        Assert.Equal(Rink._screenRatio * Rink._widthMiddleLine / ratio, Rink._spriteMiddle.Size.X, 1e-4f);
    }
}
