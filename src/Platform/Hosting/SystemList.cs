namespace Platform;

/// <summary>The registered systems, kept sorted by order then registration; a throwing system is logged, not fatal.</summary>
public sealed class SystemList
{
    private readonly List<IEngineSystem> systems = new();

    public IReadOnlyList<IEngineSystem> All => systems;

    public void Add(IEngineSystem system)
    {
        var at = systems.FindLastIndex(s => s.Order <= system.Order) + 1;
        systems.Insert(at, system);
    }

    public bool Remove(IEngineSystem system) => systems.Remove(system);

    public T? Get<T>() where T : class, IEngineSystem => systems.OfType<T>().FirstOrDefault();

    internal void BeforeUpdate(InputSnapshot input) => ForEach(s => s.BeforeUpdate(input), nameof(IEngineSystem.BeforeUpdate));
    internal void FixedStep(float dt) => ForEach(s => s.FixedStep(dt), nameof(IEngineSystem.FixedStep));
    internal void AfterUpdate() => ForEach(s => s.AfterUpdate(), nameof(IEngineSystem.AfterUpdate));
    internal void LateUpdate() => ForEach(s => s.LateUpdate(), nameof(IEngineSystem.LateUpdate));
    internal void Draw(IRenderer renderer) => ForEach(s => s.Draw(renderer), nameof(IEngineSystem.Draw));
    internal void SceneUnloaded(LoadedScene scene) => ForEach(s => s.SceneUnloaded(scene), nameof(IEngineSystem.SceneUnloaded));

    private void ForEach(Action<IEngineSystem> phase, string name)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try { phase(systems[i]); }
            catch (Exception e) { Log.Error($"{systems[i].GetType().Name}.{name}: {e}"); }
        }
    }
}
