using Platform;
using Shell;

namespace Mini_2048;

/// <summary>Classic 2048 as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class Classic2048Game : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(Classic2048Scene.Name, Classic2048Scene.Build)];
    public IReadOnlyList<GameScene> DevScenes => Classic2048Showcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_2048", Picture);

    /// <summary>Four tiles of a little grid, one of them doubled into a wide tile.</summary>
    private static Shape Picture(float s)
    {
        Shape tiles = Shape.RoundedRect(new RectF(0.24f * s, 0.24f * s, 0.24f * s, 0.24f * s), 0.05f * s);
        tiles = tiles.Union(Shape.RoundedRect(new RectF(0.52f * s, 0.24f * s, 0.24f * s, 0.24f * s), 0.05f * s));
        return tiles.Union(Shape.RoundedRect(new RectF(0.24f * s, 0.52f * s, 0.52f * s, 0.24f * s), 0.05f * s));
    }
}
