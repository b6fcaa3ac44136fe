using System.Numerics;
using Platform;
using Shell.Style;
using static GameAdd_TicTacToe.SceneKit;

namespace GameAdd_TicTacToe;

/// <summary>The play panel: top buttons, the two badges with the countdown between them, the run row, the board and the help buttons.</summary>
internal static class PlayPanel
{
    public const float BoardSize = 900;
    private const float BoardFrame = 960;
    /// <summary>A little above the middle, so the help buttons below the board stay clear of the banner at the screen's foot.</summary>
    private const float BoardY = -20;
    private const float LineWidth = 12;
    private const float HintBaseSize = 150;

    public static void Build(GameAdd_TicTacToeUI screen, Transform canvas)
    {
        var home = IconButton(canvas, "BtnBackMenu", IconSprites.Home("ttt home"), Palette.Ink, new Vector2(-440, -110), Top);
        screen._btnBackMenu = home;
        var panel = Panel("PlayPanel", canvas, shown: false);
        panel.Transform.LocalScale = Vector3.Zero;
        home.Transform.SetAsLastSibling();
        screen._canvasPlay = panel;
        var root = panel.Transform;
        var back = IconButton(root, "BtnBack", TicTacToeArt.ArrowLeft, Palette.InkSoft, new Vector2(-280, -110), Top);
        screen._btnBack = back;
        screen._btnSetting = IconButton(root, "BtnSetting", IconSprites.Settings("ttt settings"), Palette.InkSoft, new Vector2(440, -110), Top);
        BuildBadges(screen, root);
        BuildRunRow(screen, root);
        BuildCountdown(screen, root);
        BuildBoard(screen, root);
        // A row, so the undo button moves to the middle when the hint button is hidden.
        var helps = Rect("Helps", root, Bottom, new Vector2(900, 160), new Vector2(0, 290));
        var row = helps.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 60;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        screen._btnUndo = Pill(helps.Transform, "BtnUndo", "Undo", Palette.AccentDeep, new Vector2(380, 140), Vector2.Zero);
        screen._btnHint = Pill(helps.Transform, "BtnHint", "Hint", Palette.Positive, new Vector2(380, 140), Vector2.Zero);
        AdTag(screen._btnUndo);
        AdTag(screen._btnHint);
    }

    /// <summary>A small play mark on a help button: it is paid for with a rewarded video.</summary>
    private static void AdTag(Platform.Button button)
    {
        var face = button.TargetGraphic!.Transform;
        var tag = Ui.Panel(face, "AdTag", Palette.Warning, 26);
        Ui.Place(tag.Rect, new Vector2(1, 1), new Vector2(64, 52), new Vector2(-40, -6));
        Picture("Play", tag.Face.Transform, IconSprites.Play("ttt ad"), Palette.OnAccent, new Vector2(34));
    }

    private static void BuildBadges(GameAdd_TicTacToeUI screen, Transform root)
    {
        (screen._iconPlayer_1, screen._iconPlayer_Line_1) = Badge(root, "Player1", -270, "Player 1");
        (screen._iconPlayer_2, screen._iconPlayer_Line_2) = Badge(root, "Player2", 270, "AI");
    }

    private static (Image Icon, Image Line) Badge(Transform root, string name, float x, string caption)
    {
        var badge = Ui.Panel(root, name, Palette.Surface);
        Ui.Place(badge.Rect, Top, new Vector2(360, 200), new Vector2(x, -300));
        var face = badge.Face.Transform;
        var icon = Picture("Icon", face, TicTacToeArt.MarkX, TicTacToeArt.ColorX, new Vector2(96), new Vector2(-105, 14));
        Label("Name", face, caption, FontSizes.Body, Palette.Ink, new Vector2(210, 70), new Vector2(55, 14));
        var line = Picture("Line", face, TicTacToeArt.Bar, TicTacToeArt.ColorX, new Vector2(280, 14), new Vector2(0, -62));
        line.Type = ImageType.Sliced;
        return (icon, line);
    }

    private static void BuildRunRow(GameAdd_TicTacToeUI screen, Transform root)
    {
        var bar = Picture("LineTypeMiddle", root, TicTacToeArt.Bar, Palette.SurfaceSunk, new Vector2(150, 16), new Vector2(0, -452), Top);
        bar.Type = ImageType.Sliced;
        screen._rectLineTypeMiddle = bar.RectTransform;
        var row = Rect("CircleType", root, Top, new Vector2(600, 36), new Vector2(0, -452));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 14;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        Picture("Circle", row.Transform, TicTacToeArt.Dot, Palette.Warning, new Vector2(30));
        screen._transformCircleType = row;
    }

    private static void BuildCountdown(GameAdd_TicTacToeUI screen, Transform root)
    {
        var time = Ui.Panel(root, "Time", Palette.Danger, 70);
        Ui.Place(time.Rect, Top, new Vector2(140), new Vector2(0, -300));
        screen._txtTime = Label("Number", time.Face.Transform, "6", FontSizes.Heading, Palette.OnAccent, new Vector2(140));
        screen._objTime = time.Rect.SceneObject;
        screen._objTime.SetActive(false);
    }

    private static void BuildBoard(GameAdd_TicTacToeUI screen, Transform root)
    {
        var frame = Ui.Panel(root, "BoardFrame", Palette.Surface, 48);
        Ui.Place(frame.Rect, Middle, new Vector2(BoardFrame), new Vector2(0, BoardY));
        var board = Rect("Board", root, Middle, new Vector2(BoardSize), new Vector2(0, BoardY));
        screen._rectBoard = board;
        var grid = board.SceneObject.AddComponent<GameAdd_TicTacToeBoardGame>();
        grid._boardSize = BoardSize;
        grid._sizeWidthLine = LineWidth;
        grid._lineColum = Lines(board.Transform, "LineColum", new Vector2(LineWidth, BoardSize - 20), GridConstraint.FixedRowCount);
        grid._lineRow = Lines(board.Transform, "LineRow", new Vector2(BoardSize - 20, LineWidth), GridConstraint.FixedColumnCount);
        screen._boardGame = grid;

        var target = Picture("Target", board.Transform, TicTacToeArt.Target, Palette.InkSoft with { A = 0.45f }, new Vector2(200));
        target.SceneObject.SetActive(false);
        screen._targetRect = target.RectTransform;
        screen._parent_Tick_Lock = Ui.Node("TickLock", board.Transform);
        screen._parent_Tick_O = Ui.Node("TickO", board.Transform);
        screen._parent_Tick_X = Ui.Node("TickX", board.Transform);

        var templates = new SceneObject("Templates", board.Transform);
        templates.SetActive(false);
        screen._template_X = Picture("TickX", templates.Transform, TicTacToeArt.MarkX, TicTacToeArt.ColorX, new Vector2(200)).SceneObject;
        screen._template_O = Picture("TickO", templates.Transform, TicTacToeArt.MarkO, TicTacToeArt.ColorO, new Vector2(200)).SceneObject;
        screen._template_Lock = Picture("TickLock", templates.Transform, TicTacToeArt.Lock, Palette.InkSoft, new Vector2(200)).SceneObject;

        var line = Picture("LineDraw", board.Transform, TicTacToeArt.Bar, TicTacToeArt.ColorX, new Vector2(60, 0));
        line.Type = ImageType.Sliced;
        line.RectTransform.Pivot = new Vector2(0.5f, 0);
        screen._rectLineDraw = line.RectTransform;
        var sparkle = Rect("LineEnd", board.Transform, Middle, new Vector2(40));
        screen._parLineEnd = sparkle.SceneObject.AddComponent<LineSparkle>();

        var hint = Rect("Hint", board.Transform, Middle, new Vector2(HintBaseSize));
        var glow = Picture("Glow", hint.Transform, TicTacToeArt.Hint, Palette.Positive, new Vector2(HintBaseSize));
        glow.Transform.TweenScale(1.15f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        var hintSparkle = Rect("Sparkle", hint.Transform, Middle, new Vector2(20)).SceneObject.AddComponent<LineSparkle>();
        hintSparkle.StartColor = Palette.Positive;
        hintSparkle.RatePerSecond = 12;
        hint.SceneObject.SetActive(false);
        screen._rct_Hint = hint;
    }

    /// <summary>A container of grid lines laid out in one row or column; its first child is the inactive line the grid copies.</summary>
    private static RectTransform Lines(Transform board, string name, Vector2 lineSize, GridConstraint constraint)
    {
        var container = Ui.Node(name, board);
        var layout = container.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = lineSize;
        layout.Constraint = constraint;
        layout.ConstraintCount = 1;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var line = Ui.Fill(container.Transform, "Line", Palette.InkSoft with { A = 0.35f });
        line.RaycastTarget = false;
        line.SceneObject.SetActive(false);
        return container;
    }
}
