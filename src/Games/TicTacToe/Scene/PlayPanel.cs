/*
 * Builds the play panel under the canvas and stores the parts that change during a game in the
 * screen's fields. Build makes the top buttons, then calls one helper for each section, and ends
 * with the row of help buttons. The order of creation matters, because later siblings draw over
 * earlier ones. Several parts start hidden or at a starting size, and the code that holds the
 * fields shows, moves and resizes them.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace GameAdd_TicTacToe;

/// <summary>The play panel: top buttons, the two badges with the countdown between them, the run row, the board and the help buttons.</summary>
internal static class PlayPanel
{
    /// <summary>
    /// Side of the square the cells share. The grid component and the line lengths both take it
    /// from here, so they change together.
    /// </summary>
    public const float BoardSize = 900;
    /// <summary>
    /// 60 more than the board, which shows as a rim of 30 on each side.
    /// </summary>
    private const float BoardFrame = 960;
    /// <summary>A little above the middle, so the help buttons below the board stay clear of the banner at the screen's foot.</summary>
    private const float BoardY = -20;
    /// <summary>
    /// Goes both to the line pictures and to the grid component, so the drawn thickness and the one
    /// it is told agree.
    /// </summary>
    private const float LineWidth = 12;
    private const float HintBaseSize = 150;

    public static void Build(GameAdd_TicTacToeUI screen, Transform canvas)
    {
        // Home hangs on the canvas and not on the panel, so hiding or scaling the panel leaves it
        // alone.
        var home = IconButton(canvas, "BtnBackMenu", IconSprites.Home("ttt home"), Palette.Ink, Top, new Vector2(-440, -110), diameter: 130, iconSize: 65);
        screen._btnBackMenu = home;
        var panel = Panel(canvas, "PlayPanel", shown: false);
        // The panel is scaled to nothing as well as built hidden, so showing it takes both undoing
        // the hiding and bringing the scale back.
        panel.Transform.LocalScale = Vector3.Zero;
        // Home was made before the panel and would lie under it; as last sibling it stays on top
        // and can be pressed.
        home.Transform.SetAsLastSibling();
        screen._canvasPlay = panel;
        var root = panel.Transform;
        var back = IconButton(root, "BtnBack", TicTacToeArt.ArrowLeft, Palette.InkSoft, Top, new Vector2(-280, -110), diameter: 130, iconSize: 65);
        screen._btnBack = back;
        screen._btnSetting = IconButton(root, "BtnSetting", IconSprites.Settings("ttt settings"), Palette.InkSoft, Top, new Vector2(440, -110), diameter: 130, iconSize: 65);
        BuildLevelCaption(screen, root);
        BuildBadges(screen, root);
        BuildRunRow(screen, root);
        BuildCountdown(screen, root);
        BuildBoard(screen, root);
        // A row, so the undo button moves to the middle when the hint button is hidden.
        var helps = Rect(root, "Helps", Bottom, new Vector2(900, 160), new Vector2(0, 290));
        // The layout group places the buttons, so the zero positions given to them have no effect.
        // Two buttons of 380 and a gap of 60 take 820 of the 900 width.
        var row = helps.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 60;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        screen._btnUndo = Pill(helps.Transform, "BtnUndo", "Undo", Palette.AccentDeep, Middle, new Vector2(380, 140), Vector2.Zero);
        screen._btnHint = Pill(helps.Transform, "BtnHint", "Hint", Palette.Positive, Middle, new Vector2(380, 140), Vector2.Zero);
        AdTag(screen._btnUndo);
        AdTag(screen._btnHint);
    }

    /// <summary>A small play mark on a help button: it is paid for with a rewarded video.</summary>
    private static void AdTag(Platform.Button button)
    {
        // The tag hangs on the button's visible face, so a button without a target graphic would
        // throw here.
        var face = button.TargetGraphic!.Transform;
        var tag = Ui.Panel(face, "AdTag", Palette.Warning, 26);
        Ui.Place(tag.Rect, new Vector2(1, 1), new Vector2(64, 52), new Vector2(-40, -6));
        Picture(tag.Face.Transform, "Play", IconSprites.Play("ttt ad"), Middle, new Vector2(34), Vector2.Zero, Palette.OnAccent);
    }

    /// <summary>Between the back and settings buttons: the campaign level's number and, under it, its goal.</summary>
    private static void BuildLevelCaption(GameAdd_TicTacToeUI screen, Transform root)
    {
        // x = 80 is the midpoint between the back button at -280 and the settings button at 440.
        screen._txtLevel = Label(root, "Level", "Level 1", FontSizes.Heading, Palette.Ink, Top, new Vector2(420, 80), new Vector2(80, -85));
        screen._txtGoal = Label(root, "Goal", "", FontSizes.Caption, Palette.InkSoft, Top, new Vector2(420, 44), new Vector2(80, -150));
        // Both texts start switched off, so a game without a campaign level shows neither unless
        // they are turned on.
        screen._txtLevel.SceneObject.SetActive(false);
        screen._txtGoal.SceneObject.SetActive(false);
    }

    private static void BuildBadges(GameAdd_TicTacToeUI screen, Transform root)
    {
        (screen._iconPlayer_1, screen._iconPlayer_Line_1) = Badge(root, "Player1", -270, "Player 1");
        (screen._iconPlayer_2, screen._iconPlayer_Line_2) = Badge(root, "Player2", 270, "AI");
    }

    /// <summary>
    /// Returns the icon and underline so that the caller can store them for recolouring; the name
    /// label is not handed out and keeps its caption.
    /// </summary>
    private static (Image Icon, Image Line) Badge(Transform root, string name, float x, string caption)
    {
        var badge = Ui.Panel(root, name, Palette.Surface);
        Ui.Place(badge.Rect, Top, new Vector2(360, 200), new Vector2(x, -300));
        var face = badge.Face.Transform;
        // Both badges start with the X picture and its tint; a different mark is set later through
        // the returned image.
        var icon = Picture(face, "Icon", TicTacToeArt.MarkX, Middle, new Vector2(96), new Vector2(-105, 14), TicTacToeArt.ColorX);
        Label(face, "Name", caption, FontSizes.Body, Palette.Ink, Middle, new Vector2(210, 70), new Vector2(55, 14));
        var line = Picture(face, "Line", TicTacToeArt.Bar, Middle, new Vector2(280, 14), new Vector2(0, -62), TicTacToeArt.ColorX);
        // Sliced drawing stretches only the middle of the 96 pixel sprite, so its round ends keep
        // their shape at a width of 280.
        line.Type = ImageType.Sliced;
        return (icon, line);
    }

    private static void BuildRunRow(GameAdd_TicTacToeUI screen, Transform root)
    {
        // Made before the dot row, which shares its centre at y = -452, so the dots draw on top of
        // the bar. The screen keeps the rectangle, so the bar can be resized.
        var bar = Picture(root, "LineTypeMiddle", TicTacToeArt.Bar, Top, new Vector2(150, 16), new Vector2(0, -452), Palette.SurfaceSunk);
        bar.Type = ImageType.Sliced;
        screen._rectLineTypeMiddle = bar.RectTransform;
        var row = Rect(root, "CircleType", Top, new Vector2(600, 36), new Vector2(0, -452));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 14;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // One dot is made here, and the row centres as many as it holds: four dots of 30 with gaps
        // of 14 would take 162 of the 600 width.
        Picture(row.Transform, "Circle", TicTacToeArt.Dot, Middle, new Vector2(30), Vector2.Zero, Palette.Warning);
        screen._transformCircleType = row;
    }

    private static void BuildCountdown(GameAdd_TicTacToeUI screen, Transform root)
    {
        var time = Ui.Panel(root, "Time", Palette.Danger, 70);
        // A corner radius of 70 on a 140 square makes a circle. The badges' inner edges lie at -90
        // and 90, so it has 20 free on each side.
        Ui.Place(time.Rect, Top, new Vector2(140), new Vector2(0, -300));
        screen._txtTime = Label(time.Face.Transform, "Number", "6", FontSizes.Heading, Palette.OnAccent, Middle, new Vector2(140), Vector2.Zero);
        // The field holds the whole disc, so switching it off hides the number too.
        screen._objTime = time.Rect.SceneObject;
        screen._objTime.SetActive(false);
    }

    /// <summary>
    /// Layers are set by the order of creation: frame, grid lines, target, marks, winning line,
    /// then sparkles and hint on top. The frame is a sibling of the board and not its parent, so
    /// cell positions are relative to the 900 square alone.
    /// </summary>
    private static void BuildBoard(GameAdd_TicTacToeUI screen, Transform root)
    {
        var frame = Ui.Panel(root, "BoardFrame", Palette.Surface, 48);
        Ui.Place(frame.Rect, Middle, new Vector2(BoardFrame), new Vector2(0, BoardY));
        var board = Rect(root, "Board", Middle, new Vector2(BoardSize), new Vector2(0, BoardY));
        screen._rectBoard = board;
        var grid = board.SceneObject.AddComponent<GameAdd_TicTacToeBoardGame>();
        grid._boardSize = BoardSize;
        grid._sizeWidthLine = LineWidth;
        // Upright lines stand side by side, hence one fixed row; the level lines below stack in
        // one fixed column. Their length of 880 stops 10 short of the board's edge at each end.
        grid._lineColum = Lines(board.Transform, "LineColum", new Vector2(LineWidth, BoardSize - 20), GridConstraint.FixedRowCount);
        grid._lineRow = Lines(board.Transform, "LineRow", new Vector2(BoardSize - 20, LineWidth), GridConstraint.FixedColumnCount);
        screen._boardGame = grid;

        var target = Picture(board.Transform, "Target", TicTacToeArt.Target, Middle, new Vector2(200), Vector2.Zero, Palette.InkSoft with { A = 0.45f });
        target.SceneObject.SetActive(false);
        screen._targetRect = target.RectTransform;
        // Each kind of mark has a parent of its own, so one kind can be cleared or counted without
        // touching the others.
        screen._parent_Tick_Lock = Ui.Node("TickLock", board.Transform);
        screen._parent_Tick_O = Ui.Node("TickO", board.Transform);
        screen._parent_Tick_X = Ui.Node("TickX", board.Transform);

        var templates = new SceneObject("Templates", board.Transform);
        // Only the parent is switched off. The templates stay active themselves, so a copy placed
        // under an active parent shows without being switched on.
        templates.SetActive(false);
        screen._template_X = Picture(templates.Transform, "TickX", TicTacToeArt.MarkX, Middle, new Vector2(200), Vector2.Zero, TicTacToeArt.ColorX).SceneObject;
        screen._template_O = Picture(templates.Transform, "TickO", TicTacToeArt.MarkO, Middle, new Vector2(200), Vector2.Zero, TicTacToeArt.ColorO).SceneObject;
        screen._template_Lock = Picture(templates.Transform, "TickLock", TicTacToeArt.Lock, Middle, new Vector2(200), Vector2.Zero, Palette.InkSoft).SceneObject;

        // A plain band rather than a sprite: it stretches to any length and keeps solid when turned.
        var line = Picture(board.Transform, "LineDraw", null, Middle, new Vector2(60, 0), Vector2.Zero, TicTacToeArt.ColorX);
        // With the pivot at the foot and a height of 0, the line grows away from its starting
        // point and turns around it.
        line.RectTransform.Pivot = new Vector2(0.5f, 0);
        line.SceneObject.SetActive(false);
        screen._rectLineDraw = line.RectTransform;
        var sparkle = Rect(board.Transform, "LineEnd", Middle, new Vector2(40));
        screen._parLineEnd = sparkle.SceneObject.AddComponent<LineSparkle>();

        var hint = Rect(board.Transform, "Hint", Middle, new Vector2(HintBaseSize));
        var glow = Picture(hint.Transform, "Glow", TicTacToeArt.Hint, Middle, new Vector2(HintBaseSize), Vector2.Zero, Palette.Positive);
        // The endless pulse, half a second each way, scales only the glow, so the scale and size
        // of the hint node stay free for fitting it to a cell.
        glow.Transform.TweenScale(1.15f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        var hintSparkle = Rect(hint.Transform, "Sparkle", Middle, new Vector2(20)).SceneObject.AddComponent<LineSparkle>();
        hintSparkle.StartColor = Palette.Positive;
        hintSparkle.RatePerSecond = 12;
        // 150 * 0.34 = 51, the middle of the drawn ring at base size, so sparkles start on the
        // ring. The shared constant keeps the two together.
        hintSparkle.EmitRadius = HintBaseSize * TicTacToeArt.HintRingRadius;
        hint.SceneObject.SetActive(false);
        screen._rct_Hint = hint;
    }

    /// <summary>A container of grid lines laid out in one row or column; its first child is the inactive line the grid copies.</summary>
    private static RectTransform Lines(Transform board, string name, Vector2 lineSize, GridConstraint constraint)
    {
        var container = Ui.Node(name, board);
        var layout = container.SceneObject.AddComponent<GridLayoutGroup>();
        // The layout group gives its children this size, so copies of the line need no sizing of
        // their own.
        layout.CellSize = lineSize;
        layout.Constraint = constraint;
        layout.ConstraintCount = 1;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var line = Ui.Fill(container.Transform, "Line", Palette.InkSoft with { A = 0.35f });
        // Lines let touches through, so a tap that lands on one can still reach the board.
        line.RaycastTarget = false;
        // A layout group skips inactive children, so the line to copy takes no place among the
        // visible ones.
        line.SceneObject.SetActive(false);
        return container;
    }
}
