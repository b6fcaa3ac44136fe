/*
 * Keeps delayed calls in the order they were added and runs the due ones on Tick. Calls falling
 * due in the same Tick therefore run in that order, not by due time. Cancelled marks both
 * withdrawn and already started entries, and Tick removes them after its loop.
 */
namespace Platform;

/// <summary>Delayed calls on scaled time (Invoke, delayed destruction); a call dies with its owner.</summary>
internal sealed class TimerQueue
{
    private sealed class Entry(Component? owner, double due, Action action)
    {
        public Component? Owner { get; } = owner;
        public double Due { get; } = due;
        public Action Action { get; } = action;
        public bool Cancelled { get; set; }
    }

    private readonly World world;
    private readonly List<Entry> entries = new();

    public TimerQueue(World world) => this.world = world;

    /// <summary>
    /// A negative delay counts as zero; the call still waits for a Tick and never runs inside Add.
    /// </summary>
    public void Add(Component? owner, float delaySeconds, Action action) =>
        entries.Add(new Entry(owner, world.Clock.ScaledTime + Math.Max(0, delaySeconds), action));

    public void CancelAll(Component owner)
    {
        foreach (var e in entries)
            if (e.Owner == owner) e.Cancelled = true;
    }

    public void Tick()
    {
        var now = world.Clock.ScaledTime;
        // Calls added by a running action lie past this count and wait for the next Tick, even
        // with zero delay.
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            var e = entries[i];
            if (e.Cancelled || !Clock.Reached(now, e.Due)) continue;
            // Marked before the action runs, so an action that throws is still removed and not
            // repeated.
            e.Cancelled = true;
            if (e.Owner is { IsAlive: false }) continue;
            try { e.Action(); }
            catch (Exception ex) { Log.Error($"delayed call{(e.Owner is null ? "" : " on " + e.Owner)}: {ex}"); }
        }
        entries.RemoveAll(e => e.Cancelled);
    }
}
