using Platform;
using Shell;

namespace GameAdd_Carrom;

/// <summary>Carrom as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class CarromGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(CarromScene.Name, CarromScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => CarromShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_carrom", CarromArt.Icon);
}
