using Platform;
using Shell;

namespace Chess;

/// <summary>Chess as a module of the app: its scene and menu icon.</summary>
public sealed class ChessGame : IMiniGame
{
    /// <summary>The app makes its modules at start-up: what the screen needs is made from then on, off the main thread.</summary>
    public ChessGame() => ChessStartUp.Begin();

    public IReadOnlyList<GameScene> Scenes { get; } = [new(ChessScene.Name, ChessScene.Build)];
    public MenuIcon Icon { get; } = new("icon_chess", Picture);

    /// <summary>The knight of the home screen, as a silhouette with its eye cut out, in the middle of the tile.</summary>
    private static Shape Picture(float s)
    {
        const float Scale = 0.62f;
        var size = s * Scale;
        var knight = PieceFigures.Parts(PieceKind.Knight, size).Aggregate((a, b) => a.Union(b));
        if (PieceFigures.Detail(PieceKind.Knight, size) is { } eye) knight = knight.Minus(eye);
        return knight.Offset(new System.Numerics.Vector2((s - size) / 2, (s - size) / 2));
    }
}
