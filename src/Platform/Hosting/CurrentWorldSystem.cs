namespace Platform;

/// <summary>
/// The current world's system of one kind, added on first use. The last world's is kept at hand, since tweens and
/// animators ask for it on every call and the world seldom changes.
/// </summary>
internal sealed class CurrentWorldSystem<T>(Func<World, T> create) where T : class, IEngineSystem
{
    private Entry? last;

    public T Get()
    {
        var current = World.Current;
        // One reference holds the pair, so a host on another thread never sees this world with its system.
        if (Volatile.Read(ref last) is { } entry && ReferenceEquals(entry.World, current)) return entry.System;
        var system = current.Systems.GetOrAdd(() => create(current));
        Volatile.Write(ref last, new Entry(current, system));
        return system;
    }

    private sealed record Entry(World World, T System);
}
