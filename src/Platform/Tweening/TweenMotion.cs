namespace Platform;

/// <summary>The path a tweener's value takes from the value it found at its start, as a function of eased progress.</summary>
internal abstract class TweenMotion<T>
{
    public abstract void Begin(T start, bool relative);
    public abstract T Evaluate(float eased);
    /// <summary>Length of the path for speed-based durations; NaN when speed makes no sense (punch, shake).</summary>
    public abstract float Distance { get; }
    /// <summary>The motion's own options, for the exclusive rule.</summary>
    public abstract object Options { get; }
}

/// <summary>Straight from the start value to the end value (or by it, when relative).</summary>
internal sealed class LerpMotion<T> : TweenMotion<T>
{
    private readonly T end;
    private readonly IValueMath<T> math;
    private T from;
    private T to;

    public LerpMotion(T end, IValueMath<T> math)
    {
        this.end = from = to = end;
        this.math = math;
    }

    public override void Begin(T start, bool relative)
    {
        from = start;
        to = relative ? math.Add(start, end) : end;
    }

    public override T Evaluate(float eased) => math.Lerp(from, to, eased);
    public override float Distance => math.Distance(from, to);
    public override object Options => end!;
}
