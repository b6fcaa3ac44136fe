using Brisvane.Game.Common;
using Platform;
using Shell;
using PlayScene = Brisvane.Game.Scenes.GameScene;

namespace Brisvane;

/// <summary>Gem pop as a module of the app: its scene, developer scenes, menu icon and level files.</summary>
public sealed class GemPopGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(PlayScene.Name, GemPopScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => Developer.GemPopShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_gempop", Picture);
    public string ResourceFolder => FileUtils.Folder;

    /// <summary>Three gems of different shapes, as on the board.</summary>
    private static Shape Picture(float s) =>
        Shape.RoundedRect(new RectF(0.2f * s, 0.5f * s, 0.26f * s, 0.26f * s), 0.06f * s)
            .Union(Shape.Circle(new(0.67f * s, 0.63f * s), 0.14f * s))
            .Union(Shape.Polygon(new(0.5f * s, 0.18f * s), new(0.64f * s, 0.36f * s), new(0.5f * s, 0.54f * s), new(0.36f * s, 0.36f * s)));
}
