/*
 * Maps tween progress to a value through Evaluate, which picks a formula by ease and fills NaN
 * parameters with defaults. Out curves are In curves turned around, 1 - In(1 - t), and InOut
 * curves join a half-size In to a half-size Out at t = 0.5. Apart from rounding, curves start at 0
 * and end at 1, except that a Flash with an even count ends at 0. Back and Elastic go outside 0..1
 * on the way, so callers must not assume a bounded result.
 */
namespace Platform;

/// <summary>
/// The ease curves as functions of progress t in 0..1. <c>amount</c> is the overshoot of Back, the amplitude of
/// Elastic and the number of flashes of Flash; <c>period</c> is Elastic's period. NaN picks the ease's default.
/// </summary>
public static class Easing
{
    public const float DefaultBackOvershoot = 1.70158f;
    public const float DefaultElasticPeriod = 0.3f;
    public const float DefaultInOutElasticPeriod = 0.45f;

    public static float Evaluate(Ease ease, float t, float amount = float.NaN, float period = float.NaN)
    {
        const float halfPi = MathF.PI / 2;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1 - MathF.Cos(t * halfPi);
            case Ease.OutSine: return MathF.Sin(t * halfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case Ease.InQuad: return In(t, 2);
            case Ease.OutQuad: return Out(t, 2);
            case Ease.InOutQuad: return InOut(t, 2);
            case Ease.InCubic: return In(t, 3);
            case Ease.OutCubic: return Out(t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return In(t, 4);
            case Ease.OutQuart: return Out(t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return In(t, 5);
            case Ease.OutQuint: return Out(t, 5);
            case Ease.InOutQuint: return InOut(t, 5);
            // The power alone gives 2^-10, about 0.001, at t = 0, so the end point is set by hand;
            // OutExpo does the same at t = 1.
            case Ease.InExpo: return t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case Ease.OutExpo: return t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            case Ease.InOutExpo:
                if (t <= 0) return 0;
                if (t >= 1) return 1;
                return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;
            // Max keeps the root's argument from going negative, which would give NaN, when t is
            // slightly past 1.
            case Ease.InCirc: return 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t));
            case Ease.OutCirc: return MathF.Sqrt(MathF.Max(0, 1 - (t - 1) * (t - 1)));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1 - MathF.Sqrt(MathF.Max(0, 1 - 4 * t * t))) / 2
                    : (MathF.Sqrt(MathF.Max(0, 1 - (2 * t - 2) * (2 * t - 2))) + 1) / 2;
            case Ease.InBack: return InBack(t, Or(amount, DefaultBackOvershoot));
            case Ease.OutBack: return 1 - InBack(1 - t, Or(amount, DefaultBackOvershoot));
            case Ease.InOutBack:
                // Halving the curve would halve its overshoot too. Raising s from 1.70158 to about
                // 2.595 doubles the dip of InBack from 0.1 to 0.2, so the halved curve still
                // overshoots by about 0.1.
                var s = Or(amount, DefaultBackOvershoot) * 1.525f;
                return t < 0.5f ? InBack(2 * t, s) / 2 : (2 - InBack(2 - 2 * t, s)) / 2;
            case Ease.InElastic: return t <= 0 ? 0 : t >= 1 ? 1 : -ElasticWave(t - 1, amount, Or(period, DefaultElasticPeriod)) * MathF.Pow(2, 10 * (t - 1));
            case Ease.OutElastic: return t <= 0 ? 0 : t >= 1 ? 1 : ElasticWave(t, amount, Or(period, DefaultElasticPeriod)) * MathF.Pow(2, -10 * t) + 1;
            case Ease.InOutElastic:
                if (t <= 0) return 0;
                if (t >= 1) return 1;
                // u runs from -1 to 1 and its sign picks the half. ElasticWave(0) is -1, so both
                // formulas give 0.5 where they meet.
                var u = 2 * t - 1;
                var wave = ElasticWave(u, amount, Or(period, DefaultInOutElasticPeriod));
                return u < 0 ? -wave * MathF.Pow(2, 10 * u) / 2 : wave * MathF.Pow(2, -10 * u) / 2 + 1;
            case Ease.InBounce: return 1 - OutBounce(1 - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2;
            case Ease.Flash: return Flash(t, amount);
            // The In, Out and InOut forms bend the progress, not the wave, so the flashes are
            // unevenly spaced in time but keep their full height.
            case Ease.InFlash: return Flash(t * t, amount);
            case Ease.OutFlash: return Flash(Out(t, 2), amount);
            case Ease.InOutFlash: return Flash(InOut(t, 2), amount);
            default: return t;
        }
    }

    private static float Or(float value, float fallback) => float.IsNaN(value) ? fallback : value;

    private static float In(float t, int power) => MathF.Pow(t, power);

    private static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    /// <summary>
    /// At t = 1 this is 1 for any s, and s = 0 leaves plain t cubed. The default s dips to about
    /// -0.1 near t = 0.42.
    /// </summary>
    private static float InBack(float t, float s) => t * t * ((s + 1) * t - s);

    /// <summary>The sine part of the elastic eases; an amplitude below 1 is raised to 1, as the overshoot cannot be smaller than the swing.</summary>
    private static float ElasticWave(float u, float amount, float period)
    {
        var amplitude = Or(amount, 1);
        if (period <= 0) period = DefaultElasticPeriod;
        float shift;
        if (amplitude < 1)
        {
            amplitude = 1;
            shift = period / 4;
        }
        else
        {
            // The shift makes the wave exactly -1 at u = 0, which lets OutElastic start at 0. With
            // amplitude 2, Asin(0.5) is a twelfth of a turn, so the shift is period / 12 and the
            // wave is 2 * sin(-30°) = -1.
            shift = period / (2 * MathF.PI) * MathF.Asin(1 / amplitude);
        }
        return amplitude * MathF.Sin((u - shift) * (2 * MathF.PI) / period);
    }

    /// <summary>
    /// Four parabolas of equal steepness that meet at 1, where n / (d * d) = 1. The later ones are
    /// centred on 1.5 / d, 2.25 / d and 2.625 / d and dip to 0.75, 0.9375 and 0.984375; the last
    /// reaches 1 at t = 1.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    /// <summary>A triangle wave of <paramref name="count"/> half-waves: up to the end, back to the start, and so on.</summary>
    private static float Flash(float t, float count)
    {
        // The count is rounded to a whole number of at least 1, so 0 or a negative count acts as
        // 1.
        var halfWaves = float.IsNaN(count) ? 1 : Math.Max(1, (int)MathF.Round(count));
        var position = t * halfWaves;
        var wave = (int)MathF.Floor(position);
        var within = position - wave;
        // Even half-waves rise and odd ones fall. With count 3 and t = 0.4, position is 1.2, so
        // wave 1 is falling and gives 0.8; with count 2 and t = 1, wave 2 has just begun and gives
        // 0.
        return wave % 2 == 0 ? within : 1 - within;
    }
}
