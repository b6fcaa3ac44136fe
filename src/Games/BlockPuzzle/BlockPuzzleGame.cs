using Shell;

namespace GameAdd_BlockPuzzle;

/// <summary>The block puzzle as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class BlockPuzzleGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(BlockPuzzleScene.Name, BlockPuzzleScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => BlockPuzzleShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_blockpuzzle", BlockPuzzleArt.MenuPicture);
}
