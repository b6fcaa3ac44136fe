/*
 * Checks the plain geometry behind a computer shot without opening a scene. SpotOnBaseline extends
 * the line from pocket through target down to the striker's baseline, and ClearSpot moves a wanted
 * position off any coin while staying in range. ClearSpot learns about coins only through a
 * callback, which Coins fakes here with discs on the line y = 0.
 */
using System.Numerics;
using GameAdd_Carrom;

namespace Games.Tests.Carrom;

public sealed class AimMathTests
{
    [Theory]
    [InlineData(2, 2, 1, 0.5f, -1.5f)]
    [InlineData(-2, 2, -1, 0, -1.5f)]
    [InlineData(2, -2, 0.5f, -1, 1.5f)]
    public void The_spot_lies_on_the_line_from_the_pocket_through_the_target(float hx, float hy, float tx, float ty, float baseY)
    {
        var hole = new Vector2(hx, hy);
        var target = new Vector2(tx, ty);
        var x = AimMath.SpotOnBaseline(hole, target, baseY);
        Assert.NotNull(x);
        var toSpot = Vector2.Normalize(new Vector2(x.Value, baseY) - hole);
        var toTarget = Vector2.Normalize(target - hole);
        // The cross product of two unit vectors is the sine of the angle between them, so near
        // zero means one line. For pocket (2, 2), target (1, 0.5) and baseline -1.5 the spot is x
        // = 2 - 3.5 / 1.5, about -0.333.
        Assert.True(MathF.Abs(toSpot.X * toTarget.Y - toSpot.Y * toTarget.X) < 1e-4f);
    }

    [Fact]
    public void A_line_along_the_baseline_or_a_target_on_the_pocket_gives_no_spot()
    {
        // The first line is level at y = 1 and never meets the baseline at -1.5; in the second,
        // pocket and target coincide and give no direction.
        Assert.Null(AimMath.SpotOnBaseline(new(2, 1), new(-1, 1), -1.5f));
        Assert.Null(AimMath.SpotOnBaseline(new(2, 1), new(2, 1), -1.5f));
    }

    /// <summary>
    /// Reports a coin when the centres are closer than 0.25, the coin's radius 0.1 plus the
    /// striker's 0.15 used below.
    /// </summary>
    private static Func<Vector2, CoinDisc?> Coins(params float[] xs) => at =>
    {
        foreach (var x in xs)
            if (Vector2.Distance(at, new Vector2(x, 0)) < 0.25f) return new CoinDisc(new Vector2(x, 0), 0.1f);
        return null;
    };

    /// <summary>
    /// A push lands 0.25 from the coin: 0.05 gives 0.3, and coins at 0 and 0.25 give 0.25, then
    /// 0.5. A coin at 1.25 would push to 1.5, beyond the end at 1.3, so the striker goes left to
    /// 1.0.
    /// </summary>
    [Theory]
    [InlineData("free spot stays", 0.3f, new float[] { 1 }, 0.3f)]
    [InlineData("pushed right of the coin", 0, new float[] { 0.05f }, 0.3f)]
    [InlineData("pushed past two coins in a row", 0, new float[] { 0, 0.25f }, 0.5f)]
    [InlineData("right end blocked: pushed left", 1.25f, new float[] { 1.25f }, 1.0f)]
    [InlineData("coin on the right end while left of it", 1.1f, new float[] { 1.2f }, 0.95f)]
    public void A_striker_placed_on_a_coin_moves_beside_it_within_range(string _, float x, float[] coins, float expected)
    {
        var overlap = Coins(coins);
        var spot = AimMath.ClearSpot(x, 0, 0.15f, -1.3f, 1.3f, overlap);
        Assert.Equal(expected, spot, 3);
        Assert.Null(overlap(new Vector2(spot, 0)));
        Assert.InRange(spot, -1.3f, 1.3f);
    }

    [Fact]
    public void A_crowded_range_still_ends_on_a_free_spot()
    {
        // Both pushes leave the range; the scan finds the one gap.
        var overlap = Coins(-0.9f, -0.65f, -0.4f, -0.15f, 0.1f, 0.35f, 0.6f, 0.85f, 1.1f);
        // The nine coins together block everything between -1.15 and 1.35, which leaves only the
        // strip from -1.2 to -1.15 free within the range.
        var spot = AimMath.ClearSpot(0.1f, 0, 0.15f, -1.2f, 1.3f, overlap);
        Assert.Null(overlap(new Vector2(spot, 0)));
        Assert.InRange(spot, -1.2f, 1.3f);
    }
}
