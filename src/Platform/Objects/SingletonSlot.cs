namespace Platform;

/// <summary>
/// One registered component per type, for singleton bases. A registration counts as absent once its component is
/// destroyed or belongs to an earlier world (each host, and so each test, runs a world of its own); so does a
/// shut-down mark, so one run's quit never reaches the next.
/// </summary>
public struct SingletonSlot<T> where T : Component
{
    private T? component;
    private World? world;
    private World? shutDownWorld;

    public readonly T? Live => component.Alive() && ReferenceEquals(world, World.Current) ? component : null;

    /// <summary>True once <see cref="ShutDown"/> was called in the current world.</summary>
    public readonly bool IsShutDown => shutDownWorld is not null && ReferenceEquals(shutDownWorld, World.Current);

    public void Set(T? value)
    {
        component = value;
        world = value is null ? null : World.Current;
    }

    public void Clear() => Set(null);

    /// <summary>Clears the registration and marks the current world as quitting, for good.</summary>
    public void ShutDown()
    {
        Clear();
        shutDownWorld = World.Current;
    }
}
