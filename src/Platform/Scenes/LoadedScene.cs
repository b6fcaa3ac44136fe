namespace Platform;

/// <summary>A scene that is (or was) loaded, with its root objects in sibling order.</summary>
public sealed class LoadedScene
{
    internal readonly List<Transform> Roots = new();

    internal LoadedScene(string name, int buildIndex, bool isLoaded)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsLoaded = isLoaded;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    /// <summary>Objects of a scene that is not loaded get no hooks and are not found by searches.</summary>
    public bool IsLoaded { get; internal set; }
    /// <summary>Position in the search order of the loaded scenes (the persistent scene is 0).</summary>
    internal int SearchRank { get; set; }
    public int RootCount => Roots.Count;

    public SceneObject[] GetRootObjects() => Roots.Select(t => t.SceneObject).ToArray();

    public override string ToString() => $"{Name} ({BuildIndex})";
}
