namespace Platform;

/// <summary>
/// Handed to a scene's builder. Creation hooks of the objects it makes run in creation order once the builder
/// returns, so it can set component values first; <see cref="RunCreationHooks"/> runs the ones queued so far.
/// </summary>
public sealed class SceneBuilder
{
    private readonly World world;

    internal SceneBuilder(World world, LoadedScene scene)
    {
        this.world = world;
        Scene = scene;
    }

    public LoadedScene Scene { get; }

    public SceneObject Create(string name, Transform? parent = null) => new(name, parent);

    public void RunCreationHooks() => world.Lifecycle.FlushAwakes();
}
