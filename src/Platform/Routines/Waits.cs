namespace Platform;

/// <summary>A wait a routine can yield that is polled once per frame until <see cref="KeepWaiting"/> is false.</summary>
public abstract class YieldWait
{
    public abstract bool KeepWaiting { get; }
}

public sealed class WaitUntil(Func<bool> condition) : YieldWait
{
    public override bool KeepWaiting => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : YieldWait
{
    public override bool KeepWaiting => condition();
}

/// <summary>Scaled seconds, counted from the yield, so one instance can be yielded again and again.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Real seconds, unaffected by the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes after this frame was drawn.</summary>
public sealed class WaitForEndOfFrame;

/// <summary>Resumes after the next fixed step (none run while the time scale is 0).</summary>
public sealed class WaitForFixedUpdate;
