namespace Platform;

/// <summary>
/// An asynchronous scene load; it takes effect between frames. A routine can yield it to wait: in a world that
/// paints ahead it resumes once the new scene's pictures are painted too (see <see cref="PaintSchedule"/>).
/// </summary>
public sealed class SceneLoadOperation : YieldWait
{
    private readonly World world;
    private Action<SceneLoadOperation>? completed;
    private int firstFrame;
    private double doneAt;

    internal SceneLoadOperation(SceneDefinition scene, World world)
    {
        Scene = scene;
        this.world = world;
    }

    public SceneDefinition Scene { get; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    public override bool KeepWaiting => !IsDone || !world.Paintings.MayShowLoad(firstFrame, doneAt);

    /// <summary>Called once the new scene's objects exist; a handler added after that is called at once.</summary>
    public event Action<SceneLoadOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
        firstFrame = world.Clock.FrameCount + 1;
        doneAt = world.Clock.UnscaledTime;
        var handlers = completed;
        completed = null;
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList().Cast<Action<SceneLoadOperation>>())
        {
            try { handler(this); }
            catch (Exception e) { Log.Error($"scene load completion of '{Scene.Name}': {e}"); }
        }
    }
}
