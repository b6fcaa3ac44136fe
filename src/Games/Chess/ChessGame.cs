using Platform;
using Shell;

namespace Chess;

/// <summary>Chess as a module of the app: its scene and menu icon.</summary>
public sealed class ChessGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(ChessScene.Name, ChessScene.Build)];
    public MenuIcon Icon { get; } = new("icon_chess", Picture);

    private static Shape Picture(float s) =>
        Shape.Circle(new(0.5f * s, 0.3f * s), 0.1f * s)
            .Union(Shape.Polygon(new(0.42f * s, 0.38f * s), new(0.58f * s, 0.38f * s), new(0.65f * s, 0.7f * s), new(0.35f * s, 0.7f * s)))
            .Union(Shape.RoundedRect(new RectF(0.27f * s, 0.7f * s, 0.46f * s, 0.1f * s), 0.03f * s));
}
