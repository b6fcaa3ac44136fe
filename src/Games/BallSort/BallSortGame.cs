using Platform;
using Shell;

namespace BallSort;

/// <summary>Ball sort as a module of the app: its scene, developer scenes, menu icon and level files.</summary>
public sealed class BallSortGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(BallSortScene.Name, BallSortScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => BallSortShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_ballsort", Picture);
    public string ResourceFolder => LevelSource.Folder;

    private static Shape Picture(float s) =>
        Shape.Circle(new(0.5f * s, 0.3f * s), 0.11f * s)
            .Union(Shape.Circle(new(0.38f * s, 0.62f * s), 0.11f * s))
            .Union(Shape.Circle(new(0.62f * s, 0.62f * s), 0.11f * s));
}
