/*
 * Scenes are kept in the order they were added, and both Add overloads end in one check that
 * refuses a repeated name or build index, so a lookup by either has at most one match. Find gives
 * null on a miss; Get throws instead, which stops Scenes.Load before a load is requested.
 */
namespace Platform;

/// <summary>The scenes of the build, by name and by build index.</summary>
public sealed class SceneTable
{
    private readonly List<SceneDefinition> scenes = new();

    public IReadOnlyList<SceneDefinition> All => scenes;

    public SceneTable Add(SceneDefinition scene)
    {
        // Both checks run before the list changes, so a refused scene leaves the table as it was.
        if (scenes.Any(s => s.Name == scene.Name)) throw new ArgumentException($"scene '{scene.Name}' is already in the table", nameof(scene));
        if (scenes.Any(s => s.BuildIndex == scene.BuildIndex)) throw new ArgumentException($"build index {scene.BuildIndex} is already taken", nameof(scene));
        scenes.Add(scene);
        return this;
    }

    public SceneTable Add(string name, int buildIndex, Action<SceneBuilder> build) => Add(new SceneDefinition(name, buildIndex, build));

    public SceneDefinition? Find(string name) => scenes.FirstOrDefault(s => s.Name == name);
    public SceneDefinition? Find(int buildIndex) => scenes.FirstOrDefault(s => s.BuildIndex == buildIndex);

    public SceneDefinition Get(string name) =>
        Find(name) ?? throw new SceneNotFoundException($"scene '{name}' is not in the scene table");

    public SceneDefinition Get(int buildIndex) =>
        Find(buildIndex) ?? throw new SceneNotFoundException($"no scene has build index {buildIndex}");
}
