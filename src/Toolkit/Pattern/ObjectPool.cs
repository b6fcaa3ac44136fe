using Platform;

namespace GameAdd_BrickBreak;

/// <summary>
/// Pools of scene objects keyed by their template's name (exact, case-sensitive), built when the pool's object is
/// created. Copies live under the pool's object and are handed out by activating them; a caller gives one back by
/// deactivating it, wherever it has put it.
/// </summary>
public sealed class ObjectPool : ToolkitSingleton<ObjectPool>
{
    private readonly Dictionary<string, List<SceneObject>> _dicPools = new(StringComparer.Ordinal);

    public List<Preallocation> preAllocations { get; set; } = new();

    protected override void Awake()
    {
        base.Awake();
        if (!IsAlive) return;
        foreach (var preallocation in preAllocations)
        {
            var template = preallocation.templateObject;
            if (template is null)
            {
                Log.Error($"{this}: a pool has no template object; the pools after it are not built");
                return;
            }
            if (_dicPools.ContainsKey(template.Name))
            {
                Log.Error($"{this}: a second pool is named '{template.Name}'; it and the pools after it are not built");
                return;
            }
            var pool = new List<SceneObject>();
            _dicPools.Add(template.Name, pool);
            for (var i = 0; i < preallocation.count; i++) pool.Add(CreateGobject(template));
        }
    }

    /// <summary>A deactivated copy of <paramref name="item"/> under the pool's object.</summary>
    public SceneObject CreateGobject(SceneObject item)
    {
        var copy = SceneObject.Instantiate(item, Transform);
        copy.SetActive(false);
        return copy;
    }

    /// <summary>
    /// The pool's oldest inactive object, activated and otherwise as its last user left it; with every one in use,
    /// a copy of the oldest in its current state, added to the pool.
    /// </summary>
    /// <exception cref="KeyNotFoundException">No pool has this name.</exception>
    /// <exception cref="InvalidOperationException">The pool must grow but holds no object to copy.</exception>
    public SceneObject Spawn(string nameStr)
    {
        var pool = Pool(nameStr);
        foreach (var pooled in pool)
        {
            if (pooled.ActiveSelf) continue;
            pooled.SetActive(true);
            return pooled;
        }
        if (pool.Count == 0) throw new InvalidOperationException($"the pool '{nameStr}' is empty, so it has nothing to copy");
        var grown = CreateGobject(pool[0]);
        pool.Add(grown);
        grown.SetActive(true);
        return grown;
    }

    /// <exception cref="ArgumentException">The list of names is empty.</exception>
    public SceneObject SpawnRandom(IReadOnlyList<string> _lstName)
    {
        if (_lstName.Count == 0) throw new ArgumentException("no pool names to choose from", nameof(_lstName));
        return Spawn(_lstName[Rand.Range(0, _lstName.Count)]);
    }

    /// <summary>Deactivates every active object of the pool, leaving each where it is.</summary>
    public void clearAll(string nameChange)
    {
        foreach (var pooled in Pool(nameChange))
            if (pooled.ActiveSelf) pooled.SetActive(false);
    }

    /// <summary>The pool's objects, active or not, oldest first, as they stand now.</summary>
    public List<SceneObject> ListSpwan(string nameObj) => new(Pool(nameObj));

    /// <summary>The named pool without the copies destroyed since, so none of them is ever handed out.</summary>
    private List<SceneObject> Pool(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!_dicPools.TryGetValue(name, out var pool)) throw new KeyNotFoundException($"no pool is named '{name}'");
        pool.RemoveAll(pooled => !pooled.IsAlive);
        return pool;
    }
}
