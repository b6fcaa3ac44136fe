/*
 * Tracks which scenes are live and swaps them when a load is applied. Request and RequestAsync
 * only queue; ApplyPending takes the queue in order and calls LoadNow, which unloads the old
 * scenes, builds the new one and then notifies listeners. The persistent scene and the template
 * store are kept outside the loaded list, so a load does not unload them. SearchOrder and
 * ActiveObjects walk the persistent scene and the loaded ones, leaving templates out.
 */
namespace Platform;

/// <summary>The world's loaded scenes and pending loads. Loads apply between frames, never inside a hook.</summary>
internal sealed class SceneState
{
    private readonly World world;
    private readonly List<LoadedScene> loaded = new();
    private readonly Queue<(SceneDefinition Scene, SceneLoadOperation? Operation)> pending = new();

    public SceneState(World world)
    {
        this.world = world;
        Persistent = new LoadedScene("DontDestroyOnLoad", -1, isLoaded: true) { SearchRank = 0 };
        TemplateStore = new LoadedScene("Templates", -1, isLoaded: false);
        // A nameless empty scene stands in until the first load, so Active is never null.
        Active = new LoadedScene("", -1, isLoaded: true) { SearchRank = 1 };
        loaded.Add(Active);
    }

    /// <summary>Where objects marked to survive scene changes live.</summary>
    public LoadedScene Persistent { get; }
    /// <summary>Holds built templates; never loaded, so their components stay asleep.</summary>
    public LoadedScene TemplateStore { get; }
    public LoadedScene Active { get; private set; }

    public event Action<string, int>? Loaded;
    public event Action<string, int>? Unloaded;

    public bool HasPending => pending.Count > 0;

    /// <summary>The persistent scene first, then the loaded scenes in load order.</summary>
    public IEnumerable<LoadedScene> SearchOrder()
    {
        yield return Persistent;
        foreach (var scene in loaded) yield return scene;
    }

    /// <summary>Active objects depth-first in sibling order, scene by scene.</summary>
    public IEnumerable<SceneObject> ActiveObjects()
    {
        // Roots and children are copied as the walk reaches them, so a caller may create or
        // destroy objects while enumerating.
        foreach (var scene in SearchOrder())
            foreach (var root in scene.Roots.ToArray())
                foreach (var o in ActiveSubtree(root))
                    yield return o;
    }

    public void Request(SceneDefinition scene) => pending.Enqueue((scene, null));

    public SceneLoadOperation RequestAsync(SceneDefinition scene)
    {
        var operation = new SceneLoadOperation(scene, world);
        pending.Enqueue((scene, operation));
        return operation;
    }

    /// <summary>Applies the loads requested so far; loads requested by the new scenes wait for the next boundary.</summary>
    public void ApplyPending()
    {
        // The count is read once, so a scene that requests another load while being built does not
        // extend this loop.
        for (var count = pending.Count; count > 0; count--)
        {
            var (scene, operation) = pending.Dequeue();
            LoadNow(scene);
            // Completed after LoadNow, so handlers find the new scene's objects in place.
            operation?.Complete();
        }
    }

    public void LoadNow(SceneDefinition definition)
    {
        // Old scenes go before the new one is created, so Unloaded handlers run while Active is
        // still the old scene.
        foreach (var scene in loaded.ToArray()) Unload(scene);
        loaded.Clear();

        var next = new LoadedScene(definition.Name, definition.BuildIndex, isLoaded: true) { SearchRank = 1 };
        loaded.Add(next);
        Active = next;
        world.Lifecycle.BeginBuild(next);
        try
        {
            definition.Build(new SceneBuilder(world, next));
        }
        catch (Exception e)
        {
            // A builder that throws does not undo the load: the scene stays active with the
            // objects made so far, and Loaded is still raised.
            Log.Error($"building scene '{definition.Name}': {e}");
        }
        finally
        {
            world.Lifecycle.EndBuild();
        }
        Notify(Loaded, next, "Loaded");
        world.Paintings.QueueLiveObjects();
    }

    private void Unload(LoadedScene scene)
    {
        // Iterates over a copy, because destroying a root can change the list being walked.
        foreach (var root in scene.Roots.ToArray()) world.Lifecycle.DestroyNow(root.SceneObject);
        scene.IsLoaded = false;
        world.Systems.SceneUnloaded(scene);
        Notify(Unloaded, scene, "Unloaded");
    }

    private static void Notify(Action<string, int>? handlers, LoadedScene scene, string what)
    {
        if (handlers is null) return;
        // Handlers are called one by one, so an exception in one is logged and the rest still run.
        foreach (var handler in handlers.GetInvocationList().Cast<Action<string, int>>())
        {
            try { handler(scene.Name, scene.BuildIndex); }
            catch (Exception e) { Log.Error($"scene {what} handler for '{scene.Name}': {e}"); }
        }
    }

    private static IEnumerable<SceneObject> ActiveSubtree(Transform t)
    {
        // An inactive object ends the walk for its whole subtree, as nothing below it can be
        // active in the hierarchy.
        if (!t.SceneObject.ActiveInHierarchy) yield break;
        yield return t.SceneObject;
        foreach (var child in t.ChildList.ToArray())
            foreach (var o in ActiveSubtree(child))
                yield return o;
    }
}
