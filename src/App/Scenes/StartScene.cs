using Platform;
using Shell;
using Shell.Style;

namespace App.Scenes;

/// <summary>The menu scene: its camera; the menu itself is a view on the persistent view canvas.</summary>
public static class StartScene
{
    public const string Name = GameConfig.NameSceneMenu;
    public const int BuildIndex = GameMgr.MenuBuildIndex;

    public static void Build(SceneBuilder scene) => Camera.Create().BackgroundColor = Palette.Background;
}
