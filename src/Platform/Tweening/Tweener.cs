/*
 * Moves a single value along a TweenMotion: Startup reads the start value and settles the path and
 * duration, then Apply passes each eased point to the setter.
 */
namespace Platform;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly TweenMotion<T> motion;
    /// <summary>
    /// Seconds, or units per second when speed-based; kept apart from Duration, which Startup may
    /// overwrite, so the signature compares what the caller asked for.
    /// </summary>
    private readonly float given;

    internal Tweener(TweenKind kind, Func<T> getter, Action<T> setter, TweenMotion<T> motion, float duration) : base(kind)
    {
        this.getter = getter;
        this.setter = setter;
        this.motion = motion;
        given = float.IsFinite(duration) ? MathF.Max(0, duration) : 0;
        Duration = given;
    }

    /// <summary>The end is an offset from the start value.</summary>
    public bool Relative { get; internal set; }

    internal override TweenSignature Signature => base.Signature with { Shape = (motion.Options, given, SpeedBased, Relative) };

    private protected override void Startup()
    {
        // Begin comes first because a LerpMotion's Distance depends on the ends it sets.
        motion.Begin(getter(), Relative);
        if (!SpeedBased || float.IsNaN(motion.Distance)) return;
        if (given <= 0) Log.Warning($"a speed-based {Kind} tween with speed {given} jumps to its end");
        // A path of 10 units at speed 5 lasts 2 seconds.
        Duration = given > 0 ? motion.Distance / given : 0;
    }

    private protected override void Apply(float progress) => setter(motion.Evaluate(Eased(progress)));
}
