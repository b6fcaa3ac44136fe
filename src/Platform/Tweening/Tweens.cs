using System.Numerics;

namespace Platform;

/// <summary>Making and stopping tweens in the current world.</summary>
public static class Tweens
{
    /// <summary>The ease of tweens that name none (out-quadratic unless changed).</summary>
    public static Ease DefaultEase
    {
        get => TweenSystem.Current.DefaultEase;
        set => TweenSystem.Current.DefaultEase = value;
    }

    public static int ActiveCount => TweenSystem.Current.ActiveCount;

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Make(TweenKind.Value, getter, setter, new LerpMotion<float>(end, FloatMath.Instance), duration);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Make(TweenKind.Value, getter, setter, new LerpMotion<Vector2>(end, Vector2Math.Instance), duration);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Make(TweenKind.Value, getter, setter, new LerpMotion<Vector3>(end, Vector3Math.Instance), duration);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Make(TweenKind.Value, getter, setter, new LerpMotion<Color>(end, ColorMath.Instance), duration);

    /// <summary>A float from <paramref name="from"/> to <paramref name="to"/> handed to <paramref name="onValue"/> on every update.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var current = from;
        return To(() => current, v => onValue(current = v), to, duration);
    }

    public static Sequence Sequence() => TweenSystem.Current.Add(new Sequence());

    /// <summary>Kills the tweens on <paramref name="target"/> (with <paramref name="complete"/>, jumping to their ends first); returns how many.</summary>
    public static int KillTarget(object target, bool complete = false) => TweenSystem.Current.KillTarget(target, complete);

    public static int KillId(object id, bool complete = false) => TweenSystem.Current.KillId(id, complete);

    public static int KillAll(bool complete = false) => TweenSystem.Current.KillAll(complete);

    public static bool IsTweening(object target) => TweenSystem.Current.IsTweening(target);

    /// <summary>Kills the tweens whose target is this transform (the shortcuts' moves, scales and turns).</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => KillTarget(transform, complete);

    /// <summary>Kills the tweens whose target is this component (fades, fills and the like).</summary>
    public static int KillTweens(this Component component, bool complete = false) => KillTarget(component, complete);

    internal static Tweener<T> Make<T>(TweenKind kind, Func<T> getter, Action<T> setter, TweenMotion<T> motion, float duration,
        object? target = null, string? channel = null) where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var tween = new Tweener<T>(kind, getter, setter, motion, duration) { Target = target, Channel = channel };
        return TweenSystem.Current.Add(tween);
    }

    internal static RandomSource ShakeRandom => TweenSystem.Current.Random;
}
