using System.Numerics;

namespace Platform;

/// <summary>
/// Everything the engine keeps for one run: scenes, objects, clocks, routines, systems and templates. Each host
/// makes a fresh world and makes it current, so every test starts clean; the static accessors read the current one.
/// The current world flows with the thread and the async work started from it (so a worker started by the game
/// hands its results to the right main thread), and hosts in different flows (tests run side by side) each see
/// their own. A flow without one gets a fresh world on first use.
/// </summary>
public sealed class World
{
    private static readonly AsyncLocal<World?> flowing = new();

    public World(SceneTable? sceneTable = null)
    {
        SceneTable = sceneTable ?? new SceneTable();
        MainThreadId = Environment.CurrentManagedThreadId;
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneState(this);
        Routines = new RoutineScheduler(this);
        Timers = new TimerQueue(this);
        Templates = new Templates(this);
        Paintings = new PaintSchedule(this);
    }

    /// <summary>The world the static accessors use; made on first use when no host has made one.</summary>
    public static World Current
    {
        get => flowing.Value ??= new World();
        internal set => flowing.Value = value;
    }

    /// <summary>The current world if this flow has one yet.</summary>
    internal static World? CurrentIfAny => flowing.Value;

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
    internal PaintSchedule Paintings { get; }
    /// <summary>Counts re-parentings, so systems that cache what lies above an object know to look again.</summary>
    internal int HierarchyVersion { get; set; }

    internal LoadedScene CreationScene => Lifecycle.BuildTarget ?? Scenes.Active;

    /// <summary>The first world of this world's flow, when it was not the first: the one that was current when its host was made.</summary>
    internal World? Before { get; init; }

    /// <summary>The first world of the flow, which keys the ambient state the flow's worlds share (<see cref="WorldLocal{T}"/>).</summary>
    internal World Root => Before ?? this;

    /// <summary>The world a new host's world follows in this flow, if the flow has one yet.</summary>
    internal static World? RootForNewHost() => CurrentIfAny?.Root;

    /// <summary>A host's world ends: its flow goes back to the world it followed.</summary>
    internal static void ClearCurrent(World world)
    {
        if (ReferenceEquals(flowing.Value, world)) flowing.Value = world.Before;
    }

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
