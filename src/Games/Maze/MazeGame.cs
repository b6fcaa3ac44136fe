using Platform;
using Shell;

namespace GameAdd_Maze;

/// <summary>The maze as a module of the app: its scene, developer scenes, menu icon and level files.</summary>
public sealed class MazeGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(MazeScene.Name, MazeScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => MazeShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_maze", Picture);
    public string ResourceFolder => LevelStore.Folder;

    private static Shape Picture(float s) =>
        MenuIcons.Bar(s, 0.22f, 0.22f, 0.78f, 0.22f).Union(MenuIcons.Bar(s, 0.22f, 0.22f, 0.22f, 0.78f)).Union(MenuIcons.Bar(s, 0.22f, 0.78f, 0.62f, 0.78f))
            .Union(MenuIcons.Bar(s, 0.78f, 0.38f, 0.78f, 0.78f)).Union(MenuIcons.Bar(s, 0.38f, 0.38f, 0.62f, 0.38f)).Union(MenuIcons.Bar(s, 0.38f, 0.38f, 0.38f, 0.62f))
            .Union(MenuIcons.Bar(s, 0.38f, 0.62f, 0.62f, 0.62f));
}
