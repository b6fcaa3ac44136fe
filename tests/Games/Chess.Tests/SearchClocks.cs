using Chess;

namespace Games.Tests.Chess;

/// <summary>A clock that stands still: a search with any thinking time above zero ends at its depth.</summary>
public sealed class StoppedSearchClock : ISearchClock
{
    public void Restart() { }

    public TimeSpan Elapsed => TimeSpan.Zero;
}

/// <summary>
/// A clock that moves on by <paramref name="step"/> at every read: the search reads it every 1024 nodes past depth 1,
/// so a thinking time of n steps ends the search after about n * 1024 nodes, on any machine.
/// </summary>
public sealed class SteppedSearchClock(TimeSpan step) : ISearchClock
{
    private TimeSpan elapsed;

    public void Restart() => elapsed = TimeSpan.Zero;

    public TimeSpan Elapsed => elapsed += step;
}

/// <summary>A clock that stands still until <see cref="Open"/>, then reads far past any thinking time: a test holds a search at will.</summary>
public sealed class GatedSearchClock : ISearchClock
{
    private volatile bool open;

    public void Open() => open = true;

    public void Restart() { }

    public TimeSpan Elapsed => open ? TimeSpan.FromHours(1) : TimeSpan.Zero;
}
