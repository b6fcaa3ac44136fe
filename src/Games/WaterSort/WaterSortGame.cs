using Platform;
using Shell;

namespace GameAdd_WaterSort;

/// <summary>Water sort as a module of the app: its scene, developer scenes, menu icon and level files.</summary>
public sealed class WaterSortGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(WaterSortScene.Name, WaterSortScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => WaterSortShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_watersort", Picture);
    public string ResourceFolder => ResourceManager.Folder;

    private static Shape Picture(float s) =>
        Shape.RoundedRect(new RectF(0.38f * s, 0.18f * s, 0.24f * s, 0.64f * s), 0.12f * s)
            .Minus(Shape.RoundedRect(new RectF(0.42f * s, 0.14f * s, 0.16f * s, 0.36f * s), 0.05f * s));
}
