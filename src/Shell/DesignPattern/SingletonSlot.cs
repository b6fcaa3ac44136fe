using Platform;

namespace DesignPattern;

/// <summary>
/// One registered component per type. A registration counts as absent once its component is destroyed or
/// belongs to an earlier world (each host, and so each test, runs a world of its own).
/// </summary>
internal struct SingletonSlot<T> where T : Component
{
    private T? component;
    private World? world;

    public readonly T? Live => component.Alive() && ReferenceEquals(world, World.Current) ? component : null;

    public void Set(T? value)
    {
        component = value;
        world = value is null ? null : World.Current;
    }

    public void Clear() => Set(null);
}
