using System.Diagnostics.CodeAnalysis;

namespace Platform;

/// <summary>
/// A named object in a scene: a transform, an active flag and components. A new object goes to the root of
/// the scene being built (or the active scene). Destroyed objects are absent: test with <see cref="IsAlive"/>.
/// </summary>
public sealed partial class SceneObject
{
    internal readonly World World;
    internal readonly List<Component> Components = new();
    internal bool ActiveCached;
    internal bool DestroyQueued;
    internal bool BeingDestroyed;
    /// <summary>Set on a template's root: copies are built afresh by this builder.</summary>
    internal Func<SceneObject>? TemplateBuilder;
    private bool activeSelf = true;
    private int layer;

    public SceneObject(string name = "New Object") : this(name, null) { }

    public SceneObject(string name, Transform? parent)
    {
        World = World.Current;
        Name = name;
        Tag = UntaggedTag;
        Transform = new Transform(this);
        Scene = World.CreationScene;
        Scene.Roots.Add(Transform);
        ActiveCached = true;
        if (parent is not null) Transform.SetParent(parent, worldPositionStays: false);
    }

    public const string UntaggedTag = "Untagged";

    public string Name { get; set; }
    public string Tag { get; set; }

    /// <summary>0 to 31; named in <see cref="ObjectLayers"/>. Hit tests and physics filter by it.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < ObjectLayers.Count ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a layer is 0 to 31");
    }

    public Transform Transform { get; }
    /// <summary>The scene this object belongs to; objects marked to survive belong to the persistent scene.</summary>
    public LoadedScene Scene { get; internal set; }
    public bool IsAlive { get; private set; } = true;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => ActiveCached;

    public void SetActive(bool value)
    {
        if (activeSelf == value || !IsAlive) return;
        activeSelf = value;
        World.Lifecycle.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        World.Lifecycle.Attach(this, component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        var component = (Component)Activator.CreateInstance(type)!;
        World.Lifecycle.Attach(this, component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in Components)
            if (component is T match && component.IsAlive) return match;
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found.ToArray();
    }

    /// <summary>This object first, then its descendants depth-first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveCached) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>This object first, then its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!includeInactive && !t.SceneObject.ActiveCached) continue;
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Removes a component at the end of the frame, like <see cref="Destroy(Component, float)"/>.</summary>
    public void RemoveComponent(Component component)
    {
        if (component.SceneObject != this) throw new ArgumentException("the component belongs to another object", nameof(component));
        Destroy(component);
    }

    public override string ToString() => Name;

    internal void MarkDestroyed() => IsAlive = false;

    private void CollectOwn<T>(List<T> into) where T : class
    {
        foreach (var component in Components)
            if (component is T match && component.IsAlive) into.Add(match);
    }

    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveCached) return;
        CollectOwn(into);
        foreach (var child in Transform.ChildList) child.SceneObject.CollectInChildren(into, includeInactive);
    }
}
