using Platform;
using Shell;

namespace GameAdd_BrickBreak;

/// <summary>The brick breaker as a module of the app: its scene, developer scenes, menu icon and level files.</summary>
public sealed class BrickBreakerGame : IMiniGame
{
    public const string Folder = "brickbreaker";

    public IReadOnlyList<GameScene> Scenes { get; } = [new(BrickBreakerScene.Name, BrickBreakerScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => BrickShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_brickbreaker", Picture);
    public string ResourceFolder => Folder;

    /// <summary>Two rows of bricks and a ball on its way up to them.</summary>
    private static Shape Picture(float s)
    {
        Shape bricks = Shape.RoundedRect(new RectF(0.22f * s, 0.24f * s, 0.17f * s, 0.1f * s), 0.02f * s);
        foreach (var (x, y) in new[] { (0.415f, 0.24f), (0.61f, 0.24f), (0.32f, 0.37f), (0.515f, 0.37f) })
            bricks = bricks.Union(Shape.RoundedRect(new RectF(x * s, y * s, 0.17f * s, 0.1f * s), 0.02f * s));
        return bricks.Union(Shape.Circle(new(0.58f * s, 0.62f * s), 0.05f * s))
            .Union(MenuIcons.Bar(s, 0.42f, 0.78f, 0.56f, 0.66f));
    }
}
