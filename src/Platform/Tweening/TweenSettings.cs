namespace Platform;

/// <summary>Chained settings of a tween, given in the statement that makes it.</summary>
public static class TweenSettings
{
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = float.IsFinite(seconds) ? MathF.Max(0, seconds) : 0;
        return tween;
    }

    /// <summary><paramref name="amount"/>: Back's overshoot, Elastic's amplitude, Flash's count; <paramref name="period"/>: Elastic's period.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float amount = float.NaN, float period = float.NaN) where T : Tween
    {
        tween.Ease = ease;
        tween.EaseAmount = amount;
        tween.EasePeriod = period;
        tween.CustomEase = null;
        return tween;
    }

    /// <summary>A custom curve from progress (0..1) to eased progress (0 at the start value, 1 at the end).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.CustomEase = curve ?? throw new ArgumentNullException(nameof(curve));
        return tween;
    }

    public static T SetEase<T>(this T tween, KeyframeCurve curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        return tween.SetEase(curve.Evaluate);
    }

    /// <summary>-1 loops for ever.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Plays on unscaled time, so it runs while the time scale is 0.</summary>
    public static T SetUnscaledTime<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.UnscaledTime = unscaled;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>The object the tween stops with when destroyed and is found by for KillTarget; shortcuts set it.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>
    /// Starting this tween ends a running tween of the same kind on the same target without its completion, unless
    /// that one carries exactly the same options (end, duration or speed, ease, delay, loops, callbacks, id), in
    /// which case this new one is dropped.
    /// </summary>
    public static T SetExclusive<T>(this T tween, bool exclusive = true) where T : Tween
    {
        tween.Exclusive = exclusive;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed = callback;
        return tween;
    }

    /// <summary>Called after every update of the value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Updated = callback;
        return tween;
    }

    /// <summary>The given duration is a speed (units per second): the tween lasts its distance divided by it.</summary>
    public static Tweener<T> SetSpeedBased<T>(this Tweener<T> tween, bool speedBased = true) where T : struct
    {
        tween.SpeedBased = speedBased;
        return tween;
    }

    /// <summary>The end is added to the value found at the start.</summary>
    public static Tweener<T> SetRelative<T>(this Tweener<T> tween, bool relative = true) where T : struct
    {
        tween.Relative = relative;
        return tween;
    }
}
