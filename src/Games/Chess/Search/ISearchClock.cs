using System.Diagnostics;

namespace Chess;

/// <summary>
/// The clock a search reads its thinking time on. Play uses the wall clock; tests give one that stands still, so
/// a search ends at its depth, or one that moves on at every read, so it ends after a number of nodes.
/// </summary>
public interface ISearchClock
{
    void Restart();

    TimeSpan Elapsed { get; }
}

/// <summary>The wall clock.</summary>
public sealed class WallSearchClock : ISearchClock
{
    private readonly Stopwatch watch = new();

    public void Restart() => watch.Restart();

    public TimeSpan Elapsed => watch.Elapsed;
}
