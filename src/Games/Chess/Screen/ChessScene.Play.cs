/*
 * Builds the play panel and the templates the board's squares are made from. Build calls
 * BuildPlayPanel before the home panel and BuildTemplates after it. Both store what they create in
 * fields of GameManager and VeskChess2D, so those fields are empty until the builders have run.
 * Positions on the play panel are derived from BoardSide and BoardCentreY, so moving or resizing
 * the board carries the plates, thinking dots and buttons along.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Chess;

public static partial class ChessScene
{
    /// <summary>The board's side in canvas units; the frame keeps a little of the screen's edge free.</summary>
    private const float BoardSide = 1020;
    /// <summary>Above the middle, so the buttons below the board stay clear of the banner at the screen's foot.</summary>
    private const float BoardCentreY = 140;

    /// <summary>
    /// With a side of 1020 centred at 140, the board reaches from -370 to 650. The plates then
    /// centre at 750 and -470, and the button row at -640.
    /// </summary>
    private static void BuildPlayPanel(Transform canvas, GameManager manager, VeskChess2D board)
    {
        var panel = Ui.Node("PanelPlay", canvas);
        manager.PanelPlay = panel.SceneObject;

        var opponent = PlayerPlate(panel.Transform, "Player2", new Vector2(0, BoardCentreY + BoardSide / 2 + 100), out manager.TextPLayer2);
        // Kept because playAi and btnPlayToPlay swap this sprite between robot and opponent; the
        // human's icon is set once below and not stored.
        manager.IconPlayer2 = opponent;
        // The plate ends 260 right of the middle; a holder 120 wide centred at 330 begins at 270,
        // just clear of it.
        ThinkingDots(panel.Transform, new Vector2(330, BoardCentreY + BoardSide / 2 + 100));
        PlayerPlate(panel.Transform, "Player1", new Vector2(0, BoardCentreY - BoardSide / 2 - 100), out manager.TextPLayer1)
            .Sprite = ChessPictures.You;

        // One node serves two owners: GameManager switches it on as Board, and VeskChess2D keeps
        // its rectangle as CanvasTr.
        var boardNode = new SceneObject("Board", panel.Transform).AddComponent<RectTransform>();
        Ui.Place(boardNode, Middle, new Vector2(BoardSide), new Vector2(0, BoardCentreY));
        manager.Board = boardNode.SceneObject;
        board.CanvasTr = boardNode;
        var frame = new SceneObject("ImageBoard", boardNode.Transform).AddComponent<Image>();
        frame.Color = ChessArt.BoardFrame;
        frame.CornerRadius = Metrics.PanelRadius;
        frame.RaycastTarget = false;
        Ui.Place(frame.RectTransform, Middle, new Vector2(BoardSide));
        board.ImageBoard = frame;
        // An empty container over the frame, of the same size; no squares are created here.
        var squares = new SceneObject("SaveChess", boardNode.Transform).AddComponent<RectTransform>();
        Ui.Place(squares, Middle, new Vector2(BoardSide));
        board.SaveChess = squares.Transform;
        // Added after the frame and the squares so that it covers them. ActiveAnimation makes it
        // opaque, fades it out and then switches it off.
        var shade = Ui.Fill(boardNode.Transform, "ShaDown", Palette.Background);
        shade.CornerRadius = Metrics.PanelRadius;
        manager.ShaDown = shade;

        // A row, so Reset and Back close up in the middle when a game for two hides Undo and Hint.
        var buttons = new SceneObject("Buttons", panel.Transform).AddComponent<RectTransform>();
        Ui.Place(buttons, Middle, new Vector2(1000, Metrics.RoundButtonSize), new Vector2(0, BoardCentreY - BoardSide / 2 - 270));
        var row = buttons.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 110;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // The layout group places its children in the order they are created, so this order is the
        // one on screen, from left to right.
        manager.BtnReset = RowButton(buttons.Transform, "BtnReset", ChessPictures.Reset, "Reset", Palette.Accent, out _);
        manager.BtnUndo = RowButton(buttons.Transform, "BtnUndo", ChessPictures.Undo, "Undo", Palette.Accent, out _);
        manager.BtnBack = RowButton(buttons.Transform, "BtnBack", ChessPictures.Back, "Back", Palette.Accent, out var backIcon);
        // Turns only the icon by half a circle; the caption stays upright. This is the one button
        // whose icon is needed afterwards.
        backIcon.Transform.LocalAngle = 180;
        manager.BtnHint = RowButton(buttons.Transform, "BtnHint", ChessPictures.Hint, "Hint", Palette.Warning, out _);
        // TurnOnBoard shows the panel when a game starts.
        panel.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The middle anchor and zero offset are only a starting point, as the row's layout group sets
    /// the position.
    /// </summary>
    private static ButonAction RowButton(Transform row, string name, Sprite sprite, string caption, Color color, out Image icon) =>
        Widget(Widgets.CaptionedIconButton(row, name, sprite, caption, color, Middle, Vector2.Zero, out icon, iconSize: 84));

    /// <summary>The marker that shows the computer thinking, beside the opponent's plate; the marker itself stays active to watch.</summary>
    private static void ThinkingDots(Transform parent, Vector2 position)
    {
        // Two nested objects: the holder carries the marker and stays active, while only the child
        // with the dots is hidden. Hiding the holder would switch off the marker too.
        var holder = new SceneObject("Thinking", parent).AddComponent<RectTransform>();
        Ui.Place(holder, Middle, new Vector2(120, 40), position);
        var marker = holder.SceneObject.AddComponent<ThinkingMarker>();
        var dots = new SceneObject("Dots", holder.Transform).AddComponent<RectTransform>();
        Ui.Stretch(dots);
        marker.Shown = dots.SceneObject;
        marker.Dots = new Image[3];
        for (var i = 0; i < marker.Dots.Length; i++)
        {
            var dot = new SceneObject($"Dot{i}", dots.Transform).AddComponent<Image>();
            dot.Color = Palette.Accent;
            dot.CornerRadius = 14;
            dot.RaycastTarget = false;
            // Offsets are -40, 0 and 40. Dots 28 wide leave gaps of 12 and span 108 of the
            // holder's 120; the radius of 14 makes them round.
            Ui.Place(dot.RectTransform, Middle, new Vector2(28), new Vector2((i - 1) * 40, 0));
            marker.Dots[i] = dot;
        }
        dots.SceneObject.SetActive(false);
    }

    /// <summary>A player's round avatar and name beside it; returns the avatar's icon.</summary>
    private static Image PlayerPlate(Transform parent, string name, Vector2 position, out Text label)
    {
        // Radius 50 is half the height of 100, which gives the plate round ends; the avatar is a
        // full circle in the same way, 40 on 80.
        var plate = Ui.Panel(parent, name, Palette.Surface, 50);
        Ui.Place(plate.Rect, Middle, new Vector2(520, 100), position);
        var avatar = Ui.Panel(plate.Face.Transform, "Avatar", ChessArt.BoardFrame, 40);
        Ui.Place(avatar.Rect, new Vector2(0, 0.5f), new Vector2(80), new Vector2(60, 0));
        var icon = new SceneObject("Icon", avatar.Face.Transform).AddComponent<Image>();
        icon.RaycastTarget = false;
        Ui.Place(icon.RectTransform, Middle, new Vector2(64));
        // Starts empty; playAi and btnPlayToPlay write the names through the field passed as the
        // out argument.
        label = Ui.Label(plate.Face.Transform, "Name", "", FontSizes.Body, Palette.Ink);
        return icon;
    }

    /// <summary>The square template (background, last-move marks, piece image, target dot) and the spare piece image.</summary>
    private static void BuildTemplates(SceneBuilder scene, VeskChess2D board)
    {
        // Only this parent is inactive: it keeps the templates out of sight while the square
        // itself stays switched on.
        var store = scene.Create("Templates");
        store.SetActive(false);
        var square = new SceneObject("Square", store.Transform);
        square.AddComponent<RectTransform>();
        // The marks, piece and dot below all ignore the pointer, which leaves this image to take
        // the taps for the whole square.
        square.AddComponent<Image>();
        var mover = square.AddComponent<PieceMover>();
        var pirce = square.AddComponent<Pirce>();
        mover.pirceChess = pirce;
        pirce.IamgeClick = Mark(square.Transform, "IamgeClick", ChessArt.LastMove);
        pirce.IamgeAfter = Mark(square.Transform, "IamgeAfter", ChessArt.LastMove.WithAlpha(0.75f));
        pirce.ImagePirce = PieceImage(square.Transform);
        // Created after the piece image so that it lies over a piece standing on a target square.
        var dot = new SceneObject("HightLightPoint", square.Transform).AddComponent<Image>();
        dot.Sprite = ChessPictures.TargetDot;
        dot.Color = ChessArt.TargetDot;
        dot.RaycastTarget = false;
        Ui.Place(dot.RectTransform, Middle, new Vector2(40));
        pirce.HightLightPoint = dot.SceneObject;
        board.SquareObj = square;
        // A second, separate piece image, beside the square in the store and not part of it.
        board.ImageTemplatesChess = PieceImage(store.Transform).SceneObject;
    }

    /// <summary>
    /// Returns the scene object rather than the image, because Pirce holds its marks as objects and
    /// their colour is settled here.
    /// </summary>
    private static SceneObject Mark(Transform square, string name, Color color)
    {
        var mark = Ui.Fill(square, name, color);
        mark.RaycastTarget = false;
        return mark.SceneObject;
    }

    /// <summary>
    /// Starts with the NoPiece sprite, so a new square shows no piece until another sprite is set.
    /// </summary>
    private static Image PieceImage(Transform parent)
    {
        var image = new SceneObject("Piece", parent).AddComponent<Image>();
        image.Sprite = ChessArt.NoPiece;
        image.RaycastTarget = false;
        Ui.Place(image.RectTransform, Middle, new Vector2(100));
        return image;
    }
}
