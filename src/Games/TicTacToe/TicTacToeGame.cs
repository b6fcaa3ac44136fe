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

    private static Shape Picture(float s) =>
        MenuIcons.Bar(s, 0.4f, 0.22f, 0.4f, 0.78f).Union(MenuIcons.Bar(s, 0.6f, 0.22f, 0.6f, 0.78f))
            .Union(MenuIcons.Bar(s, 0.22f, 0.4f, 0.78f, 0.4f)).Union(MenuIcons.Bar(s, 0.22f, 0.6f, 0.78f, 0.6f))
            .Union(MenuIcons.Bar(s, 0.265f, 0.265f, 0.32f, 0.32f)).Union(MenuIcons.Bar(s, 0.32f, 0.265f, 0.265f, 0.32f))
            .Union(Shape.Ring(new(0.71f * s, 0.71f * s), 0.028f * s, 0.06f * s));
}
