/*
 * Checks the easing curves against formulas worked out here in double precision. AllEases feeds
 * each enum member to one test, which looks up its formula and compares the two at SampleTimes.
 * Further tests cover the optional arguments for amount, amplitude and period, and the keyframe
 * curves.
 */
using Platform;

namespace Platform.Tests;

public sealed class EasingTests
{
    private const double C1 = 1.70158;
    private const double C2 = C1 * 1.525;
    /// <summary>
    /// One more than C1, so that InBack, C3 x³ - C1 x², ends at 1.
    /// </summary>
    private const double C3 = C1 + 1;
    /// <summary>
    /// Turns 10x into an angle, giving the sine a period of 0.3 in x; C5 does the same for 20x with
    /// 0.225.
    /// </summary>
    private const double C4 = 2 * Math.PI / 3;
    private const double C5 = 2 * Math.PI / 4.5;

    private static double OutBounce(double x)
    {
        // Four parabolas that meet because n / d² = 1: at x = 1/d the first gives 1, and the
        // second gives 0.25 + 0.75 = 1.
        const double n = 7.5625, d = 2.75;
        if (x < 1 / d) return n * x * x;
        // The assignment shifts x before the last factor reads it, since C# evaluates operands
        // from left to right, so the shifted x is squared.
        if (x < 2 / d) return n * (x -= 1.5 / d) * x + 0.75;
        if (x < 2.5 / d) return n * (x -= 2.25 / d) * x + 0.9375;
        return n * (x -= 2.625 / d) * x + 0.984375;
    }

    /// <summary>The closed forms each ease must follow, written out independently of the engine.</summary>
    private static readonly Dictionary<Ease, Func<double, double>> Formulas = new()
    {
        [Ease.Linear] = x => x,
        [Ease.InSine] = x => 1 - Math.Cos(x * Math.PI / 2),
        [Ease.OutSine] = x => Math.Sin(x * Math.PI / 2),
        [Ease.InOutSine] = x => -(Math.Cos(Math.PI * x) - 1) / 2,
        [Ease.InQuad] = x => x * x,
        [Ease.OutQuad] = x => 1 - (1 - x) * (1 - x),
        [Ease.InOutQuad] = x => x < 0.5 ? 2 * x * x : 1 - Math.Pow(-2 * x + 2, 2) / 2,
        [Ease.InCubic] = x => x * x * x,
        [Ease.OutCubic] = x => 1 - Math.Pow(1 - x, 3),
        [Ease.InOutCubic] = x => x < 0.5 ? 4 * x * x * x : 1 - Math.Pow(-2 * x + 2, 3) / 2,
        [Ease.InQuart] = x => Math.Pow(x, 4),
        [Ease.OutQuart] = x => 1 - Math.Pow(1 - x, 4),
        [Ease.InOutQuart] = x => x < 0.5 ? 8 * Math.Pow(x, 4) : 1 - Math.Pow(-2 * x + 2, 4) / 2,
        [Ease.InQuint] = x => Math.Pow(x, 5),
        [Ease.OutQuint] = x => 1 - Math.Pow(1 - x, 5),
        [Ease.InOutQuint] = x => x < 0.5 ? 16 * Math.Pow(x, 5) : 1 - Math.Pow(-2 * x + 2, 5) / 2,
        [Ease.InExpo] = x => x == 0 ? 0 : Math.Pow(2, 10 * x - 10),
        [Ease.OutExpo] = x => x == 1 ? 1 : 1 - Math.Pow(2, -10 * x),
        [Ease.InOutExpo] = x => x == 0 ? 0 : x == 1 ? 1 : x < 0.5 ? Math.Pow(2, 20 * x - 10) / 2 : (2 - Math.Pow(2, -20 * x + 10)) / 2,
        [Ease.InCirc] = x => 1 - Math.Sqrt(1 - x * x),
        [Ease.OutCirc] = x => Math.Sqrt(1 - Math.Pow(x - 1, 2)),
        [Ease.InOutCirc] = x => x < 0.5 ? (1 - Math.Sqrt(1 - Math.Pow(2 * x, 2))) / 2 : (Math.Sqrt(1 - Math.Pow(-2 * x + 2, 2)) + 1) / 2,
        [Ease.InBack] = x => C3 * x * x * x - C1 * x * x,
        [Ease.OutBack] = x => 1 + C3 * Math.Pow(x - 1, 3) + C1 * Math.Pow(x - 1, 2),
        [Ease.InOutBack] = x => x < 0.5
            ? Math.Pow(2 * x, 2) * ((C2 + 1) * 2 * x - C2) / 2
            : (Math.Pow(2 * x - 2, 2) * ((C2 + 1) * (x * 2 - 2) + C2) + 2) / 2,
        [Ease.InElastic] = x => x == 0 ? 0 : x == 1 ? 1 : -Math.Pow(2, 10 * x - 10) * Math.Sin((x * 10 - 10.75) * C4),
        [Ease.OutElastic] = x => x == 0 ? 0 : x == 1 ? 1 : Math.Pow(2, -10 * x) * Math.Sin((x * 10 - 0.75) * C4) + 1,
        [Ease.InOutElastic] = x => x == 0 ? 0 : x == 1 ? 1 : x < 0.5
            ? -(Math.Pow(2, 20 * x - 10) * Math.Sin((20 * x - 11.125) * C5)) / 2
            : Math.Pow(2, -20 * x + 10) * Math.Sin((20 * x - 11.125) * C5) / 2 + 1,
        [Ease.InBounce] = x => 1 - OutBounce(1 - x),
        [Ease.OutBounce] = OutBounce,
        [Ease.InOutBounce] = x => x < 0.5 ? (1 - OutBounce(1 - 2 * x)) / 2 : (1 + OutBounce(2 * x - 1)) / 2,
        [Ease.Flash] = x => x,
        [Ease.InFlash] = x => x * x,
        [Ease.OutFlash] = x => 1 - (1 - x) * (1 - x),
        [Ease.InOutFlash] = x => x < 0.5 ? 2 * x * x : 1 - Math.Pow(-2 * x + 2, 2) / 2,
    };

    /// <summary>
    /// 0 and 1 reach the special cases at the ends, and 0.5 is where the InOut forms change halves.
    /// </summary>
    private static readonly float[] SampleTimes = [0, 0.1f, 0.25f, 0.4f, 0.5f, 0.6f, 0.75f, 0.9f, 1];

    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseFollowsItsClosedFormAtTheSampleTimes(Ease ease)
    {
        // An enum member without a formula throws here, so a new ease needs an entry in Formulas
        // as well.
        var formula = Formulas[ease];
        foreach (var t in SampleTimes)
            Assert.True(Math.Abs(formula(t) - Easing.Evaluate(ease, t)) < 1e-5, $"{ease} at {t}: expected {formula(t)}, got {Easing.Evaluate(ease, t)}");
    }

    /// <summary>
    /// With amount 3 InBack is 4t³ - 3t², which is -0.25 at 0.5. For Flash the amount is the number
    /// of straight runs between 0 and 1: with 2 it peaks at 0.5 and returns to 0, with 3 it ends at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InBack, 3f, 0.5f, 4 * 0.125 - 3 * 0.25)]
    [InlineData(Ease.OutBack, 0f, 0.5f, 1 - 0.125)]
    [InlineData(Ease.Flash, 2f, 0.25f, 0.5)]
    [InlineData(Ease.Flash, 2f, 0.75f, 0.5)]
    [InlineData(Ease.Flash, 2f, 1f, 0)]
    [InlineData(Ease.Flash, 3f, 1f, 1)]
    [InlineData(Ease.Flash, 3f, 0.5f, 0.5)]
    public void TheEaseAmountSetsOvershootAndFlashCount(Ease ease, float amount, float t, double expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t, amount), 5);

    [Fact]
    public void ElasticAmplitudeAndPeriodFollowTheClassicForm()
    {
        const double a = 2, p = 0.5;
        // This phase shift makes the curve start at 0: here s is about 0.0417, and the sine term
        // at t = 0 is 2 × -0.5 = -1.
        var s = p / (2 * Math.PI) * Math.Asin(1 / a);
        // At t = 1 the closed form gives 1 - 2^-10, about 0.999, and not 1, so the ends are left
        // out.
        foreach (var t in SampleTimes.Where(t => t is > 0 and < 1))
        {
            var expected = a * Math.Pow(2, -10 * t) * Math.Sin((t - s) * (2 * Math.PI) / p) + 1;
            Assert.Equal(expected, Easing.Evaluate(Ease.OutElastic, t, (float)a, (float)p), 4);
        }
    }

    [Fact]
    public void AKeyframeCurveIsFlatOutsideItsKeysAndSmoothBetween()
    {
        var curve = KeyframeCurve.EaseInOut();
        Assert.Equal(0, curve.Evaluate(-1));
        Assert.Equal(1, curve.Evaluate(2));
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 5);
        // The cubic 3t² - 2t³, level at both keys: 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(3 * 0.25f * 0.25f - 2 * 0.25f * 0.25f * 0.25f, curve.Evaluate(0.25f), 5);
        Assert.Equal(0.3f, KeyframeCurve.Linear().Evaluate(0.3f), 5);
        var peak = new KeyframeCurve(new CurveKey(0, 0), new CurveKey(0.5f, 1.2f), new CurveKey(1, 1));
        // A key above 1 is reached in full, not clamped.
        Assert.Equal(1.2f, peak.Evaluate(0.5f), 5);
    }
}
