using Platform;
using Shell;

namespace App.Scenes;

/// <summary>The first scene: the event bus and the app root with every shell manager; it starts the app.</summary>
public static class BootScene
{
    public const string Name = AppRoot.BootSceneName;
    public const int BuildIndex = AppRoot.BootBuildIndex;

    public static void Build(SceneBuilder scene) => AppRoot.Build();
}
