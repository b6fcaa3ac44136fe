/*
 * Pins the arithmetic behind a snooker shot, along with sprite quality names and camera size, by
 * calling static functions without opening a scene. Volume and Impulse both work from three times
 * the pull, and Up, AngleOf and Direction convert between cue angles and vectors.
 */
using System.Numerics;
using MiniGame_Snooker;

namespace Games.Tests.Snooker;

public sealed class ShotRulesTests
{
    [Theory]
    [InlineData(0.1f, 0.3f)]
    [InlineData(0.2f, 0.6f)]
    [InlineData(1f / 3, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0f)]
    public void The_cue_sounds_at_three_times_the_pull_capped_at_full_with_the_default_range(float value, float volume) =>
        Assert.Equal(volume, ShotMath.Volume(value, 0, -1), 4);

    [Fact]
    public void The_volume_follows_the_scene_range_and_stays_between_0_and_1()
    {
        // Range 0.5..2: minDist -0.5, maxDist -2.
        Assert.Equal(1 - (-3 * 0.3f + 2) / (-0.5f + 2), ShotMath.Volume(0.3f, -0.5f, -2), 4);
        // The same formula gives 1 - 1.85 / 1.5, about -0.23, which is clamped to 0.
        Assert.Equal(0, ShotMath.Volume(0.05f, -0.5f, -2));
    }

    /// <summary>
    /// The rows fit multiplier * (3 * value + minDist + 0.02). The last one is 4 * (1.5 - 0.5 +
    /// 0.02) = 4.08.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 2.5f, 0.8f)]
    [InlineData(1f, 0f, 2.5f, 7.55f)]
    [InlineData(0.5f, -0.5f, 4f, 4.08f)]
    public void The_impulse_is_the_multiplier_times_three_pulls_plus_min_plus_a_little(float value, float minDist, float multiplier, float impulse) =>
        Assert.Equal(impulse, ShotMath.Impulse(value, minDist, multiplier), 4);

    /// <summary>
    /// Normalizing the zero vector between two equal points would give NaN, so the up axis is used
    /// instead. When the points differ, the direction runs from the first to the second and the up
    /// axis is ignored.
    /// </summary>
    [Fact]
    public void A_cue_sitting_on_the_ball_strikes_along_its_own_up_axis_not_a_nan()
    {
        var up = ShotMath.Up(30);
        var direction = ShotMath.Direction(new Vector2(2, 3), new Vector2(2, 3), up);
        Assert.False(float.IsNaN(direction.X) || float.IsNaN(direction.Y));
        Assert.Equal(up.X, direction.X, 5);
        Assert.Equal(up.Y, direction.Y, 5);
        Assert.Equal(Vector2.UnitX, ShotMath.Direction(new Vector2(-1, 0), Vector2.Zero, up));
    }

    /// <summary>
    /// Inputs have unit length because Up returns a unit vector. The row with both parts negative
    /// catches an angle that loses its quadrant.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-0.6f, -0.8f)]
    public void An_angle_made_from_a_direction_turns_the_up_axis_onto_it(float x, float y)
    {
        var up = ShotMath.Up(ShotMath.AngleOf(new Vector2(x, y)));
        Assert.Equal(x, up.X, 4);
        Assert.Equal(y, up.Y, 4);
    }

    [Theory]
    [InlineData("table@SD", "table@HD")]
    [InlineData("cue", "cue@HD")]
    [InlineData("ball@SD@old", "ball@HD")]
    public void Quality_names_keep_the_base_up_to_the_first_at(string name, string wanted) =>
        Assert.Equal(wanted, ChangeQuality.QualityName(name, "HD"));

    /// <summary>
    /// Height over width is 2 in the first row and about 1.78 and 1.33 in the others, so the switch
    /// to 16 lies between 1.78 and 2.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 16f)]
    [InlineData(1080, 1920, 14f)]
    [InlineData(1536, 2048, 14f)]
    public void The_camera_shows_more_on_tall_screens(int width, int height, float size) =>
        Assert.Equal(size, ScaleCamera.SizeFor(width, height));
}
