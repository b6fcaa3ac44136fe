using Shell;

namespace GameAdd_StackSix;

/// <summary>Stack six as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class StackSixGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(StackSixScene.Name, StackSixScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => StackSixShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_stacksix", StackSixArt.MenuPicture);
}
