using Platform;
using Shell;

namespace ConnectFour;

/// <summary>Connect four as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class ConnectFourGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(ConnectFourScene.Name, ConnectFourScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => ConnectFourShowcase.Scenes;
    public MenuIcon Icon { get; } = new("icon_connectfour", Picture);

    /// <summary>A board of two rows of three holes.</summary>
    private static Shape Picture(float s)
    {
        Shape board = Shape.RoundedRect(new RectF(0.2f * s, 0.26f * s, 0.6f * s, 0.48f * s), 0.06f * s);
        for (var row = 0; row < 2; row++)
            for (var column = 0; column < 3; column++)
                board = board.Minus(Shape.Circle(new((0.32f + 0.18f * column) * s, (0.38f + 0.24f * row) * s), 0.07f * s));
        return board;
    }
}
