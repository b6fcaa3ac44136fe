/*
 * Sets up the connect-four screen in its opening state, with the mode choice showing and the play
 * group inactive. World objects (disc and cell templates) go to the GameController, while the
 * canvas groups and buttons go to the ConnectFourUI on the same object; the turn text and turn
 * tokens are canvas parts that the controller receives. The code only builds and hands over
 * references: it attaches no click handlers and creates no grid. Both components are added before
 * all their fields are filled, so Build must finish before they use them.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace ConnectFour;

/// <summary>
/// Builds the connect-four scene: the camera, the disc templates and the cell frame, the controller and screen on
/// one object, and the canvas with the mode choice and the play group.
/// </summary>
public static class ConnectFourScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_Connect4";

    private static readonly Vector2 WideButton = new(640, Metrics.ButtonHeight);
    /// <summary>
    /// Anchors run from 0 to 1 with y upwards, so (0, 1) is the top left corner and an offset of
    /// (110, -110) leads inwards from it.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);

    public static void Build(SceneBuilder scene)
    {
        Camera.Create().BackgroundColor = Palette.Background;
        var host = scene.Create("GameController");
        var controller = host.AddComponent<GameController>();
        // Discs sort at 0 and the cell frame at 1, so a disc passes behind the frame and is seen
        // through its hole. The disc's radius of 0.42 cells is just under the hole's 0.44, which
        // leaves a thin rim of the shade around it.
        controller.pieceBlue = Template(scene, "PieceBlue", ConnectFourArt.Disc("DiscBlue", ConnectFourArt.BlueDisc), ConnectFourArt.DiscOrder);
        controller.pieceRed = Template(scene, "PieceRed", ConnectFourArt.Disc("DiscRed", ConnectFourArt.RedDisc), ConnectFourArt.DiscOrder);
        controller.pieceField = Template(scene, "PieceField", ConnectFourArt.Frame("CellFrame"), ConnectFourArt.FrameOrder);
        controller.plateEdge = ConnectFourArt.PlateEdge("PlateEdge");
        controller.plateShade = ConnectFourArt.PlateShade("PlateShade");
        // The screen's groups and buttons are null until the two build calls below, so
        // ConnectFourUI must not read them in code that runs as it is added.
        var screen = host.AddComponent<ConnectFourUI>();

        var canvas = Ui.Canvas("ConnectFourCanvas", null, 0);
        BuildPlayGroup(canvas.Transform, screen, controller);
        BuildHomeGroup(canvas.Transform, screen);
    }

    private static SceneObject Template(SceneBuilder scene, string name, Sprite sprite, int order)
    {
        var template = scene.Create(name);
        var renderer = template.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        // The template is a pattern to copy, so it stays inactive and is not drawn itself.
        template.SetActive(false);
        return template;
    }

    private static void BuildPlayGroup(Transform canvas, ConnectFourUI screen, GameController controller)
    {
        var play = Widgets.Panel(canvas, "GroupPlay", shown: false);
        // The whole group is off until a mode is chosen, which also keeps its pause button and
        // turn text out of the mode choice.
        play.SceneObject.SetActive(false);
        screen._groupPlay = play;
        screen._btnPause = Widgets.IconButton(play.Transform, "BtnPause", IconSprites.Pause("IconPause"), Palette.Accent, TopLeft,
            new Vector2(110, -110), Metrics.RoundButtonSize * 0.8f);
        controller._txtTurn = Widgets.Label(play.Transform, "TextTurn", "", FontSizes.Heading, Palette.Ink, Widgets.Top,
            new Vector2(700, 110), new Vector2(0, -120));

        // Both tokens lie on the same spot and only blue, the first side's colour, is active, so a
        // turn change has to switch one off and the other on. The holder is inactive too, so
        // neither shows until it is enabled, even with the play group on.
        var dual = Widgets.Rect(play.Transform, "ComponentDual", Widgets.Top, new Vector2(96), new Vector2(0, -235));
        Widgets.Picture(dual.Transform, "Player1", ConnectFourArt.Token("TokenBlue", ConnectFourArt.BlueDisc), Widgets.Middle, new Vector2(96), Vector2.Zero);
        Widgets.Picture(dual.Transform, "Player2", ConnectFourArt.Token("TokenRed", ConnectFourArt.RedDisc), Widgets.Middle, new Vector2(96), Vector2.Zero)
            .SceneObject.SetActive(false);
        dual.SceneObject.SetActive(false);
        controller._componentDual = dual.SceneObject;
    }

    private static void BuildHomeGroup(Transform canvas, ConnectFourUI screen)
    {
        var home = Widgets.Panel(canvas, "GroupHome", shown: true);
        screen._groupHome = home;
        Ui.Fill(home.Transform, "Background", Palette.Background).RaycastTarget = false;
        Widgets.Label(home.Transform, "Title", "Connect Four", FontSizes.Title, Palette.Ink, Widgets.Middle, new Vector2(900, 160), new Vector2(0, 600));
        BuildEmblem(home.Transform);
        screen._btnAI = Widgets.Pill(home.Transform, "BtnAI", "Play vs Computer", Palette.Accent, Widgets.Middle, WideButton, new Vector2(0, -260));
        screen._btnDual = Widgets.Pill(home.Transform, "BtnDual", "Two Players", Palette.Positive, Widgets.Middle, WideButton, new Vector2(0, -450));
        screen._btnHome = Widgets.IconButton(home.Transform, "BtnHome", IconSprites.Home("IconHome"), Palette.Ink, TopLeft,
            new Vector2(110, -110), Metrics.RoundButtonSize * 0.8f);
    }

    /// <summary>A small board of four rows with a diagonal line of blue discs.</summary>
    private static void BuildEmblem(Transform parent)
    {
        // Discs 80 wide at steps of 92 reach 2 * 92 + 40 = 224 sideways and 1.5 * 92 + 40 = 178 up
        // and down, inside the panel's half size of 250 by 200.
        var board = Ui.Panel(parent, "Emblem", ConnectFourArt.Board, 50);
        Ui.Place(board.Rect, Widgets.Middle, new Vector2(500, 400), new Vector2(0, 170));
        var blue = ConnectFourArt.Token("EmblemBlue", ConnectFourArt.BlueDisc);
        var red = ConnectFourArt.Token("EmblemRed", ConnectFourArt.RedDisc);
        var hole = ConnectFourArt.Token("EmblemHole", ConnectFourArt.Deep);
        // Each string is a row from the top, and a dot is an empty hole. The blue line runs from
        // column 3 in the first row down to column 0 in the last.
        string[] rows = ["...B.", "..BR.", ".BRR.", "BRRBR"];
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[y].Length; x++)
            {
                var sprite = rows[y][x] switch { 'B' => blue, 'R' => red, _ => hole };
                // Subtracting 2 and 1.5 centres the five columns and four rows on the panel:
                // column 0 is at -184, column 4 at 184, row 0 at 138 and row 3 at -138.
                Widgets.Picture(board.Face.Transform, $"Disc{x}{y}", sprite, Widgets.Middle, new Vector2(80), new Vector2((x - 2) * 92, (1.5f - y) * 92));
            }
    }
}
