using Shell;

namespace GameAdd_HexaPuzzle;

/// <summary>The hexa puzzle as a module of the app: the world select (its menu entry), the game scene, developer scenes and the menu icon.</summary>
public sealed class HexaPuzzleGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } =
    [
        new(HexaSceneNames.SelectWorld, SelectWorldScene.Build),
        new(HexaSceneNames.Main, MainScene.Build),
    ];

    public IReadOnlyList<GameScene> DevScenes => HexaShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_hexapuzzle", HexaArt.MenuPicture);
}
