namespace Platform;

/// <summary>Scene loading for the games: single-scene loads by name or build index that take effect between frames.</summary>
public static class Scenes
{
    private static SceneState State => World.Current.Scenes;

    public static LoadedScene ActiveScene => State.Active;
    public static string ActiveSceneName => State.Active.Name;
    public static int ActiveSceneIndex => State.Active.BuildIndex;

    /// <summary>Loads at the next frame boundary; throws <see cref="SceneNotFoundException"/> for an unknown name.</summary>
    public static void Load(string name) => State.Request(World.Current.SceneTable.Get(name));
    public static void Load(int buildIndex) => State.Request(World.Current.SceneTable.Get(buildIndex));

    public static SceneLoadOperation LoadAsync(string name) => State.RequestAsync(World.Current.SceneTable.Get(name));
    public static SceneLoadOperation LoadAsync(int buildIndex) => State.RequestAsync(World.Current.SceneTable.Get(buildIndex));

    /// <summary>After a scene's objects exist and their creation hooks ran: (name, build index).</summary>
    public static event Action<string, int>? Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>After a scene's objects were destroyed: (name, build index).</summary>
    public static event Action<string, int>? Unloaded
    {
        add => State.Unloaded += value;
        remove => State.Unloaded -= value;
    }
}
