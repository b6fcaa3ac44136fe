namespace Platform;

/// <summary>The registered systems, kept sorted by order then registration; a throwing system is logged, not fatal.</summary>
public sealed class SystemList
{
    private readonly List<IEngineSystem> systems = new();
    /// <summary>Index of the system running the current phase, so systems added or removed meanwhile neither repeat nor skip it.</summary>
    private int cursor = -1;

    public IReadOnlyList<IEngineSystem> All => systems;

    public void Add(IEngineSystem system)
    {
        var at = systems.FindLastIndex(s => s.Order <= system.Order) + 1;
        systems.Insert(at, system);
        if (at <= cursor) cursor++;
    }

    public bool Remove(IEngineSystem system)
    {
        var at = systems.IndexOf(system);
        if (at < 0) return false;
        systems.RemoveAt(at);
        if (at <= cursor) cursor--;
        return true;
    }

    public T? Get<T>() where T : class, IEngineSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>The system of this kind; when there is none yet, the one <paramref name="create"/> makes, added.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class, IEngineSystem
    {
        if (Get<T>() is { } existing) return existing;
        var made = create();
        Add(made);
        return made;
    }

    internal void BeforeUpdate(InputSnapshot input) => ForEach(s => s.BeforeUpdate(input), nameof(IEngineSystem.BeforeUpdate));
    internal void FixedStep(float dt) => ForEach(s => s.FixedStep(dt), nameof(IEngineSystem.FixedStep));
    internal void AfterUpdate() => ForEach(s => s.AfterUpdate(), nameof(IEngineSystem.AfterUpdate));
    internal void LateUpdate() => ForEach(s => s.LateUpdate(), nameof(IEngineSystem.LateUpdate));
    internal void Draw(IRenderer renderer) => ForEach(s => s.Draw(renderer), nameof(IEngineSystem.Draw));
    internal void SceneUnloaded(LoadedScene scene) => ForEach(s => s.SceneUnloaded(scene), nameof(IEngineSystem.SceneUnloaded));

    private void ForEach(Action<IEngineSystem> phase, string name)
    {
        try
        {
            for (cursor = 0; cursor < systems.Count; cursor++)
            {
                var system = systems[cursor];
                try { phase(system); }
                catch (Exception e) { Log.Error($"{system.GetType().Name}.{name}: {e}"); }
            }
        }
        finally
        {
            cursor = -1;
        }
    }
}
