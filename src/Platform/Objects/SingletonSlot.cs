using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// One registered component per type and world, for singleton bases. A registration counts as absent once its
/// component is destroyed or in any other world (each host, and so each test, runs a world of its own, and hosts
/// side by side never see each other's); so does a shut-down mark, so one run's quit never reaches the next.
/// </summary>
public struct SingletonSlot<T> where T : Component
{
    private ConditionalWeakTable<World, Entry>? byWorld;

    public readonly T? Live => Here is { } entry && entry.Component.Alive() ? entry.Component : null;

    /// <summary>True once <see cref="ShutDown"/> was called in the current world.</summary>
    public readonly bool IsShutDown => Here is { ShutDown: true };

    public void Set(T? value) => Own().Component = value;

    public void Clear() => Set(null);

    /// <summary>Clears the registration and marks the current world as quitting, for good.</summary>
    public void ShutDown()
    {
        var entry = Own();
        entry.Component = null;
        entry.ShutDown = true;
    }

    private readonly Entry? Here => byWorld is not null && byWorld.TryGetValue(World.Current, out var entry) ? entry : null;

    private Entry Own()
    {
        if (byWorld is null) Interlocked.CompareExchange(ref byWorld, new ConditionalWeakTable<World, Entry>(), null);
        return byWorld.GetValue(World.Current, _ => new Entry());
    }

    private sealed class Entry
    {
        public T? Component;
        public bool ShutDown;
    }
}
