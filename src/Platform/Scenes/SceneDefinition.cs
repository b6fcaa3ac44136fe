namespace Platform;

/// <summary>An entry of the scene table: the builder creates the scene's objects and sets their values.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action<SceneBuilder> Build)
{
    public SceneDefinition(string name, int buildIndex, Action build) : this(name, buildIndex, _ => build()) { }
}
