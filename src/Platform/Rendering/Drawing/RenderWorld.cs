using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>The drawing state of one world: its screen metrics and the enabled cameras and renderers.</summary>
internal sealed class RenderWorld
{
    private static readonly ConditionalWeakTable<World, RenderWorld> ByWorld = new();

    public static RenderWorld Of(World world) => ByWorld.GetValue(world, Create);
    public static RenderWorld Current => Of(World.Current);

    public ScreenMetrics Screen { get; } = new();
    public RegisteredSet<Camera> Cameras { get; } = new();
    public RegisteredSet<Renderer> Renderers { get; } = new();
    /// <summary>Adds layers between the renderers of a camera's pass (the canvas system, when there is one).</summary>
    public IWorldLayerSource? LayerSource { get; set; }

    private static RenderWorld Create(World world)
    {
        var state = new RenderWorld();
        if (world.Backend is { } backend) state.Screen.Update(backend.ScreenSize, backend.Dpi);
        return state;
    }
}

/// <summary>An unordered set with O(1) add and remove; items keep their own slot index.</summary>
internal sealed class RegisteredSet<T> where T : class, IRegistered
{
    private readonly List<T> items = new();

    public int Count => items.Count;
    public T this[int index] => items[index];

    public void Add(T item)
    {
        var at = item.RegistryIndex;
        if (at >= 0 && at < items.Count && ReferenceEquals(items[at], item)) return;
        item.RegistryIndex = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        var index = item.RegistryIndex;
        if (index < 0 || index >= items.Count || items[index] != item) return;
        var last = items[^1];
        items[index] = last;
        last.RegistryIndex = index;
        items.RemoveAt(items.Count - 1);
        item.RegistryIndex = -1;
    }
}

internal interface IRegistered
{
    int RegistryIndex { get; set; }
}
