using Platform;
using Shell;

namespace GameAdd_TicTacToe;

/// <summary>Tic-tac-toe as a module of the app: its scene, developer scenes, menu icon and campaign files.</summary>
public sealed class TicTacToeGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(TicTacToeScene.Name, TicTacToeScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => TicTacToeShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_tictactoe", Picture);
    public string ResourceFolder => CampaignLevels.Folder;

    /// <summary>An x of thin strokes in the top-left cell, so it reads as a letter and not a blob.</summary>
    private static Shape Cross(float s, float x, float y)
    {
        const float Arm = 0.045f;
        const float Stroke = 0.018f;
        return Shape.Capsule(new((x - Arm) * s, (y - Arm) * s), new((x + Arm) * s, (y + Arm) * s), Stroke * s)
            .Union(Shape.Capsule(new((x + Arm) * s, (y - Arm) * s), new((x - Arm) * s, (y + Arm) * s), Stroke * s));
    }

    private static Shape Picture(float s) =>
        MenuIcons.Bar(s, 0.4f, 0.22f, 0.4f, 0.78f).Union(MenuIcons.Bar(s, 0.6f, 0.22f, 0.6f, 0.78f))
            .Union(MenuIcons.Bar(s, 0.22f, 0.4f, 0.78f, 0.4f)).Union(MenuIcons.Bar(s, 0.22f, 0.6f, 0.78f, 0.6f))
            .Union(Cross(s, 0.305f, 0.305f))
            .Union(Shape.Ring(new(0.71f * s, 0.71f * s), 0.038f * s, 0.065f * s));
}
