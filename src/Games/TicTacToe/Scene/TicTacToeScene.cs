using Platform;
using Shell.Style;

namespace GameAdd_TicTacToe;

/// <summary>Builds the tic-tac-toe scene: camera, the game canvas with its three panels, the controller with its clips.</summary>
public static class TicTacToeScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_TicTacToe";

    public static void Build(SceneBuilder scene)
    {
        Camera.Create().BackgroundColor = Palette.Background;
        var canvas = Ui.Canvas(GameAdd_TicTacToeUI.CanvasName, null, 0);
        var scale = canvas.SceneObject.AddComponent<GameAdd_TicTacToe_CanvasScale>();
        scale._scaler = canvas.GetComponent<CanvasScaler>();
        // Tall phones fit the width so nothing is cut at the sides; other screens fit the height.
        scale._scaleTall = 0;
        scale._scaleTablet = 1;
        Ui.Fill(canvas.Transform, "Background", Palette.Background).RaycastTarget = false;

        var screen = canvas.SceneObject.AddComponent<GameAdd_TicTacToeUI>();
        screen.color_X = TicTacToeArt.ColorX;
        screen.color_O = TicTacToeArt.ColorO;
        screen._sprite_X = TicTacToeArt.MarkX;
        screen._sprite_O = TicTacToeArt.MarkO;
        screen._sprite_Line_X = TicTacToeArt.Bar;
        screen._sprite_Line_O = TicTacToeArt.Bar;
        StartPanel.Build(screen, canvas.Transform);
        PlayPanel.Build(screen, canvas.Transform);
        LevelList.Build(screen, canvas.Transform);

        var game = new SceneObject("GameAdd_TicTacToe");
        var controller = game.AddComponent<GameAdd_TicTacToe>();
        controller._TicTacToeUI = screen;
        controller._audioSource = game.AddComponent<AudioSource>();
        controller._clipTick = TicTacToeSounds.Tick;
        controller._clipWin = TicTacToeSounds.Win;
        controller._clipLose = TicTacToeSounds.Lose;
        controller._clipDraw = TicTacToeSounds.Draw;
    }
}
