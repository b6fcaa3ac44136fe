using Platform;
using Shell;

namespace GameAdd_CrazyArrow;

/// <summary>Crazy arrow as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class CrazyArrowGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(CrazyArrowScene.Name, CrazyArrowScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => CrazyArrowShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_crazyarrow", CrazyArrowArt.MenuPicture);
}
