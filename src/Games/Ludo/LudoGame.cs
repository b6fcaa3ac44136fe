using System.Numerics;
using Platform;
using Shell;

namespace MiniGame_Ludo;

/// <summary>Ludo as a module of the app: its scene, developer scenes and menu icon.</summary>
public sealed class LudoGame : IMiniGame
{
    public IReadOnlyList<GameScene> Scenes { get; } = [new(LudoScene.Name, LudoScene.Build)];
    public IReadOnlyList<GameScene> DevScenes => LudoDevScenes.All;
    public MenuIcon Icon { get; } = new("icon_ludo", Picture);

    /// <summary>A pawn in the middle of the tile.</summary>
    private static Shape Picture(float s)
    {
        var size = s * 0.62f;
        return LudoArt.PawnShape(size).Offset(new Vector2((s - size) / 2, (s - size) / 2));
    }
}
