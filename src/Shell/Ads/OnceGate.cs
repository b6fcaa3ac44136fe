namespace Shell;

/// <summary>
/// Callbacks of which at most one runs, at most once, however often and in whatever order they are invoked:
/// an ad client that reports a failed show and then a close, or a reward and then a failure, cannot run the
/// caller's continuations twice.
/// </summary>
internal sealed class OnceGate
{
    private int settled;

    /// <summary>One callback on a gate of its own.</summary>
    public static Action Wrap(Action? action) => new OnceGate().Guard(action);

    /// <summary>A callback that runs <paramref name="action"/> only if no callback of this gate ran before.</summary>
    public Action Guard(Action? action) => () =>
    {
        if (Interlocked.Exchange(ref settled, 1) == 0) action?.Invoke();
    };
}
