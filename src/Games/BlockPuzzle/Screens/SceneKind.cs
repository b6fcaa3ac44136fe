/*
 * Names the screens; ScenesManager shows and hides groups for Menu and Game only.
 */
namespace GameAdd_BlockPuzzle;

/// <summary>The scene's screens.</summary>
public enum SceneKind
{
    Menu = 0,
    Settings = 1,
    Game = 2,
    GameOverScreen = 3,
}
