using System.Numerics;
using Platform;
using Shell.Style;

namespace Chess;

/// <summary>The chess scene: the screen's managers, its home and play panels, and the square template of the board.</summary>
public static partial class ChessScene
{
    /// <summary>The scene's name in the mini-game registry.</summary>
    public const string Name = "GameAdd_Chess";

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static void Build(SceneBuilder scene)
    {
        var manager = scene.Create("GameManager").AddComponent<GameManager>();
        manager.chessDownAudio = manager.SceneObject.AddComponent<AudioSource>();
        manager.clips = ChessSounds.Clips;
        manager.SpriteAi = ChessPictures.Robot;
        manager.SpritePVP = ChessPictures.Opponent;
        scene.Create("Poling").AddComponent<Poling>();
        scene.Create("VibrationManager").AddComponent<VibrationManager>();
        var board = scene.Create("VeskChess2D").AddComponent<VeskChess2D>();

        var canvas = Ui.Canvas("ChessCanvas", null, 0);
        Ui.Fill(canvas.Transform, "Background", Palette.Background).RaycastTarget = false;

        BuildPlayPanel(canvas.Transform, manager, board);
        BuildHomePanel(canvas.Transform, manager);
        BuildTemplates(scene, board);

        var circle = new SceneObject("CirclePoint", canvas.Transform).AddComponent<Image>();
        circle.Sprite = ChessPictures.Ring;
        circle.Color = Palette.Accent.WithAlpha(0.7f);
        circle.RaycastTarget = false;
        Ui.Place(circle.RectTransform, Middle, new Vector2(170));
        manager.CirclePoint = circle.SceneObject;
    }

    /// <summary>A widget button: the style kit's button with the chess click behaviour on it.</summary>
    private static ButonAction Widget(Button button) => button.SceneObject.AddComponent<ButonAction>();
}
