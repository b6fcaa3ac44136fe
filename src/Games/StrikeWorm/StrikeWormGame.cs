using Shell;

namespace GameAdd_StrikeWorm;

/// <summary>Strike worm as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class StrikeWormGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(StrikeWormScene.Name, StrikeWormScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => StrikeWormShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_strikeworm", StrikeWormArt.MenuPicture);
}
