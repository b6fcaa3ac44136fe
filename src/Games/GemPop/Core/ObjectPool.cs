using Platform;

namespace Brisvane.Core;

/// <summary>Names the pool an instance belongs to.</summary>
public sealed class PooledObject : Component
{
    public ObjectPool? pool;
}

/// <summary>
/// A pool of copies of one template, children of the pool's object: parked instances wait inactive on a stack,
/// and a new copy is made only when none is parked.
/// </summary>
public sealed class ObjectPool : Component
{
    public SceneObject? templateObject;
    public int initialSize;
    public readonly Stack<SceneObject> instances = new();

    protected override void Awake()
    {
        for (int i = 0; i < initialSize; i++) ReturnObject(CreateInstance());
    }

    /// <summary>The most recently parked instance, or a new copy, active.</summary>
    public SceneObject GetObject()
    {
        var instance = instances.Count > 0 ? instances.Pop() : CreateInstance();
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Parks an instance; one already parked is left as it is, so it can never be handed out twice.</summary>
    public void ReturnObject(SceneObject instance)
    {
        instance.SetActive(false);
        if (!instances.Contains(instance)) instances.Push(instance);
    }

    /// <summary>Parks every active instance among the pool's children.</summary>
    public void Reset()
    {
        foreach (var child in Transform.Children.ToList())
            if (child.SceneObject.ActiveSelf) ReturnObject(child.SceneObject);
    }

    private SceneObject CreateInstance()
    {
        var instance = SceneObject.Instantiate(templateObject!, Transform);
        instance.Name = templateObject!.Name;
        (instance.GetComponent<PooledObject>() ?? instance.AddComponent<PooledObject>()).pool = this;
        return instance;
    }
}

/// <summary>Sends a pooled effect back to its pool <see cref="time"/> seconds after each activation.</summary>
public sealed class AutoKillPooled : Component
{
    public float time = 2.0f;
    public PooledObject? pooledObject;
    public float accTime;

    protected override void OnEnable() => accTime = 0;

    protected override void Update()
    {
        accTime += Time.DeltaTime;
        if (accTime < time) return;
        pooledObject ??= GetComponent<PooledObject>();
        pooledObject?.pool?.ReturnObject(SceneObject);
    }
}
