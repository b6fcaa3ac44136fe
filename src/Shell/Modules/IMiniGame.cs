using Platform;

namespace Shell;

/// <summary>
/// What a mini-game gives the app: the scenes its registry row names, developer scenes reached only with
/// --scene, its menu icon and the folder its packaged files sit in under the app's Resources.
/// </summary>
public interface IMiniGame
{
    /// <summary>The scenes players reach, in the order they get build indices.</summary>
    IReadOnlyList<GameScene> Scenes { get; }

    /// <summary>Scenes that put the game in a state worth a look; never offered by the menu.</summary>
    IReadOnlyList<GameScene> DevScenes => [];

    MenuIcon Icon { get; }

    /// <summary>The game's folder under the app's Resources, or null when it ships no files.</summary>
    string? ResourceFolder => null;
}

/// <summary>A scene under its registered name and the builder that makes its objects.</summary>
public sealed record GameScene(string Name, Action<SceneBuilder> Build);
