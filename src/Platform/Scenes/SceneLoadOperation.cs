namespace Platform;

/// <summary>An asynchronous scene load; it takes effect between frames. A routine can yield it to wait.</summary>
public sealed class SceneLoadOperation : YieldWait
{
    private Action<SceneLoadOperation>? completed;

    internal SceneLoadOperation(SceneDefinition scene) => Scene = scene;

    public SceneDefinition Scene { get; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    public override bool KeepWaiting => !IsDone;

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
