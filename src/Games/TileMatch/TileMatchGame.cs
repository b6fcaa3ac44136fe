using Platform;
using Shell;

namespace Pelmora;

/// <summary>Tile match as a module of the app: its scene, developer scenes, menu icon and level files.</summary>
public sealed class TileMatchGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(TileMatchScene.Name, TileMatchScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => TileMatchShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_tilematch", Tiles);
    public string ResourceFolder => TileMatchLevelFiles.Folder;

    private static Shape Tiles(float s)
    {
        Shape tiles = Shape.RoundedRect(new RectF(0.24f * s, 0.24f * s, 0.24f * s, 0.24f * s), 0.05f * s);
        tiles = tiles.Union(Shape.RoundedRect(new RectF(0.52f * s, 0.24f * s, 0.24f * s, 0.24f * s), 0.05f * s));
        return tiles.Union(Shape.RoundedRect(new RectF(0.24f * s, 0.52f * s, 0.52f * s, 0.24f * s), 0.05f * s));
    }
}
