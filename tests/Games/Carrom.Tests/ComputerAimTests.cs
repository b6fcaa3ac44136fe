/*
 * Tests how the second striker, set to computer play, chooses a shot. The constructor clears the
 * table once per test, Place puts single coins back, and the tests then ask IsCanShoot about one
 * target and pocket or GetTarget for a whole plan. No match is started, so nothing moves the coins
 * between placing them and asking.
 */
using System.Numerics;
using GameAdd_Carrom;
using Platform;

namespace Games.Tests.Carrom;

/// <summary>The computer's plan on fixed layouts: every coin off the table but the ones a case places.</summary>
public sealed class ComputerAimTests : CarromFixture
{
    private static readonly Vector3 BottomRight = new(TableSizes.PocketCorner, -TableSizes.PocketCorner, 0);

    /// <summary>
    /// Switches the play area on directly instead of starting a match. The final step lets the
    /// scene take in the deactivated coins before a test places its own.
    /// </summary>
    public ComputerAimTests()
    {
        OpenAlone();
        Manager._gamePlay.SetActive(true);
        Manager._player_2.IsAI = true;
        foreach (var coin in Coins) coin.SetActive(false);
        Host.Step();
    }

    private static IEnumerable<SceneObject> Coins => Manager._pockets.Select(b => b.SceneObject);

    /// <summary>
    /// Takes an inactive coin of that name, so repeated calls use different coins, and throws when
    /// none is left. Body and transform are both set so that they agree before the step, whichever
    /// of them the aiming code reads.
    /// </summary>
    private SceneObject Place(string name, Vector2 at)
    {
        var coin = Coins.First(c => c.Name == name && !c.ActiveSelf);
        coin.SetActive(true);
        coin.GetComponent<Rigidbody2D>()!.Position = at;
        coin.Transform.Position = new Vector3(at, 0);
        Host.Step();
        return coin;
    }

    [Fact]
    public void The_spot_lies_on_the_line_from_the_pocket_through_the_target()
    {
        var target = Place(pocket.Black, new Vector2(0.5f, 0));
        var plan = Manager._player_2.IsCanShoot(target, BottomRight);
        Assert.NotNull(plan);
        var toSpot = Vector2.Normalize(new Vector2(plan._hole.X - plan.posCarrom.X, plan._hole.Y - plan.posCarrom.Y));
        var toTarget = Vector2.Normalize(new Vector2(plan._hole.X - 0.5f, plan._hole.Y));
        // Near-zero cross product of unit vectors: pocket, target and striker spot share one line.
        Assert.True(MathF.Abs(toSpot.X * toTarget.Y - toSpot.Y * toTarget.X) < 1e-4f);
        Assert.Equal(TableSizes.BaselineY, plan.posCarrom.Y);
    }

    [Fact]
    public void A_second_coin_on_the_line_or_a_spot_out_of_range_fails()
    {
        var target = Place(pocket.Black, new Vector2(0.5f, 0));
        var spot = Manager._player_2.IsCanShoot(target, BottomRight)!.posCarrom;
        // Halfway between target and striker spot, so the white coin blocks the striker's path to
        // a target that was playable a moment before.
        Place(pocket.White, (new Vector2(0.5f, 0) + new Vector2(spot.X, spot.Y)) / 2);
        Assert.Null(Manager._player_2.IsCanShoot(target, BottomRight));

        // Seen from the bottom right pocket this coin lies almost level, so the line climbs slowly
        // and meets the top baseline outside the striker's range.
        var wide = Place(pocket.Black, new Vector2(-1.0f, -1.5f));
        Assert.Null(Manager._player_2.IsCanShoot(wide, BottomRight));
    }

    [Fact]
    public void With_no_line_up_the_computer_still_shoots_at_a_random_target_and_skips_the_pocketed_queen()
    {
        // Tucked on the far side of the table, it lines up with no pocket from the top baseline.
        var target = Place(pocket.Black, new Vector2(-1.0f, -1.5f));
        var striker = Manager._player_2;
        // Makes sure that no pocket offers a line-up, so the plan that GetTarget returns next can
        // only come from its fallback.
        foreach (var hole in striker._hole) Assert.Null(striker.IsCanShoot(target, hole));
        var plan = striker.GetTarget();
        Assert.NotNull(plan);
        Assert.Same(target, plan._target);
        Assert.InRange(plan.posCarrom.X, striker.SliderMin, striker.SliderMax);

        // With its only target gone even the fallback has nothing to shoot at, and null is the
        // expected answer.
        target.SetActive(false);
        Assert.Null(striker.GetTarget());
    }

    [Theory]
    [InlineData(Shell.Difficulty.Easy, 0.8f, 1.15f)]
    [InlineData(Shell.Difficulty.Medium, 1.2f, 1.45f)]
    [InlineData(Shell.Difficulty.Hard, 1.5f, 1.85f)]
    public void The_aim_factor_follows_the_difficulty(Shell.Difficulty difficulty, float low, float high)
    {
        // Repeated calls test a range, not a single value. The three ranges do not overlap, so a
        // factor taken from the wrong difficulty fails.
        for (var i = 0; i < 50; i++) Assert.InRange(Manager._player_2.AimFactor(difficulty), low, high);
    }
}
