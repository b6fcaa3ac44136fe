using System.Numerics;

namespace Platform;

/// <summary>
/// Everything the engine keeps for one run: scenes, objects, clocks, routines, systems and templates. Each host
/// makes a fresh world and makes it current, so every test starts clean; the static accessors read the current one.
/// </summary>
public sealed class World
{
    private static World? current;

    public World(SceneTable? sceneTable = null)
    {
        SceneTable = sceneTable ?? new SceneTable();
        MainThreadId = Environment.CurrentManagedThreadId;
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneState(this);
        Routines = new RoutineScheduler(this);
        Timers = new TimerQueue(this);
        Templates = new Templates(this);
    }

    /// <summary>The world the static accessors use; made on first use when no host has made one.</summary>
    public static World Current
    {
        get
        {
            var world = Volatile.Read(ref current);
            if (world is not null) return world;
            Interlocked.CompareExchange(ref current, new World(), null);
            return current;
        }
        internal set => Volatile.Write(ref current, value);
    }

    public SceneTable SceneTable { get; }
    public Clock Clock { get; } = new();
    public Templates Templates { get; }
    public SystemList Systems { get; } = new();
    /// <summary>What the backend reported this frame.</summary>
    public InputSnapshot Input { get; } = new();
    public bool QuitRequested { get; internal set; }
    /// <summary>The backend of the host running this world; null for a world without a host.</summary>
    public IBackend? Backend { get; internal set; }
    internal int MainThreadId { get; }

    internal Lifecycle Lifecycle { get; }
    internal SceneState Scenes { get; }
    internal RoutineScheduler Routines { get; }
    internal TimerQueue Timers { get; }
    internal MainThreadQueue MainThreadQueue { get; } = new();
    /// <summary>Counts re-parentings, so systems that cache what lies above an object know to look again.</summary>
    internal int HierarchyVersion { get; set; }

    internal LoadedScene CreationScene => Lifecycle.BuildTarget ?? Scenes.Active;

    internal static void ClearCurrent(World world) => Interlocked.CompareExchange(ref current, null, world);

    /// <summary>
    /// Applies what waits for a frame boundary: scene loads, then the destructions their creation hooks asked for
    /// (so a duplicate that removes itself never starts), then drops destroyed components from the update list.
    /// </summary>
    internal void BetweenFrames()
    {
        if (Scenes.HasPending) Scenes.ApplyPending();
        Lifecycle.ProcessDestroyQueue();
        Lifecycle.Compact();
    }

    internal void MoveToScene(SceneObject root, LoadedScene scene)
    {
        var t = root.Transform;
        if (t.Parent is null)
        {
            root.Scene.Roots.Remove(t);
            scene.Roots.Add(t);
        }
        SetSceneBelow(t, scene);
        Lifecycle.RequestAwakeBelow(t);
    }

    internal SceneObject Instantiate(SceneObject original, Vector3? position, Transform? parent)
    {
        var target = parent?.SceneObject.Scene ?? Scenes.Active;
        Lifecycle.BeginBuild(target);
        try
        {
            var copy = original.TemplateBuilder is { } build ? Platform.Templates.BuildCopy(original, build) : ObjectCloner.Clone(original);
            if (parent is not null) copy.Transform.SetParent(parent, worldPositionStays: false);
            if (position is { } p) copy.Transform.Position = p;
            return copy;
        }
        finally
        {
            Lifecycle.EndBuild();
        }
    }

    private static void SetSceneBelow(Transform t, LoadedScene scene)
    {
        t.SceneObject.Scene = scene;
        foreach (var child in t.ChildList) SetSceneBelow(child, scene);
    }
}
