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

    /// <summary>Two rows of bricks and a ball on its way up to them along a dotted aim.</summary>
    private static Shape Picture(float s)
    {
        Shape bricks = Shape.RoundedRect(new RectF(0.22f * s, 0.24f * s, 0.17f * s, 0.1f * s), 0.02f * s);
        foreach (var (x, y) in new[] { (0.415f, 0.24f), (0.61f, 0.24f), (0.32f, 0.37f), (0.515f, 0.37f) })
            bricks = bricks.Union(Shape.RoundedRect(new RectF(x * s, y * s, 0.17f * s, 0.1f * s), 0.02f * s));
        return bricks.Union(Shape.Circle(new(0.6f * s, 0.6f * s), 0.055f * s))
            .Union(Shape.Circle(new(0.52f * s, 0.68f * s), 0.025f * s))
            .Union(Shape.Circle(new(0.45f * s, 0.75f * s), 0.025f * s))
            .Union(Shape.Circle(new(0.38f * s, 0.82f * s), 0.025f * s));
    }
}
