namespace Platform;

/// <summary>
/// The current world's system of one kind, added on first use. The last world's is kept at hand, since tweens and
/// animators ask for it on every call and the world seldom changes.
/// </summary>
internal sealed class CurrentWorldSystem<T>(Func<World, T> create) where T : class, IEngineSystem
{
    private World? world;
    private T? system;

    public T Get()
    {
        var current = World.Current;
        if (world == current && system is not null) return system;
        system = current.Systems.GetOrAdd(() => create(current));
        world = current;
        return system;
    }
}
