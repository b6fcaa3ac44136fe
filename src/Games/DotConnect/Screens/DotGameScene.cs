/*
 * Assembles the objects of the game scene and wires their references, but starts no level:
 * MainScript.Start does that through board.init(). Templates are registered first, then the
 * screen, the board beneath it and finally the HUD, whose buttons and level label are handed to
 * MainScript. Click handlers for back and pause are added by MainScript, while the tips button is
 * connected here.
 */
using System.Numerics;
using linkDot;
using Platform;
using Shell.Style;

namespace GameAdd_DotConnect;

/// <summary>Builds the game scene: the board under "all_game", the cell, dot and link templates, the level label, back, pause and tips.</summary>
public static class DotGameScene
{
    public const string ScreenName = "MainScript";
    private static readonly Vector3 BoardCentre = new(0, 0.2f, 0);

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", 8);
        camera.BackgroundColor = Palette.Background;
        // Registered before the board component is created, so the templates are known by the time
        // it can ask for them.
        RegisterTemplates();

        var screen = scene.Create(ScreenName).AddComponent<MainScript>();
        screen._audioComplete = DotConnectSounds.Complete;
        // Nesting runs from screen to "all_game" to board to container, so moving the board object
        // carries the container with it.
        var all = new SceneObject(LinkDot.AllGameName, screen.Transform);
        var boardObject = new SceneObject(LinkDot.ObjectName, all.Transform);
        boardObject.Transform.Position = BoardCentre;
        var board = boardObject.AddComponent<LinkDot>();
        board.picture = boardObject.AddComponent<SpriteRenderer>();
        board.picture.Sprite = DotConnectArt.Board;
        // One below the cell frames at -4, so the frames draw over the board picture.
        board.picture.SortingOrder = -5;
        board.container = new SceneObject(LinkDot.ContainerName, boardObject.Transform).Transform;
        screen.board = board;
        Hud(screen);
    }

    /// <summary>
    /// Fills the fields that MainScript reads in Start and refreshView; a field left null there is
    /// skipped without an error.
    /// </summary>
    private static void Hud(MainScript screen)
    {
        var canvas = Ui.Canvas("DotGameCanvas", null, 0).Transform;
        screen.btnBack = Widgets.IconButton(canvas, "btnBack", IconSprites.Home("dot back"), Palette.Ink, new Vector2(0, 1), new Vector2(110, -110),
            diameter: 120, iconSize: 72);
        // Despite its name this opens the pause dialog, through MainScript.OnRetryClick. TipPanel
        // looks the button up by the same constant after sliding out, so the name must stay
        // shared.
        screen.btnRetryB = Widgets.IconButton(canvas, TipPanel.RetryButtonName, IconSprites.Pause("dot pause"), Palette.InkSoft, new Vector2(1, 1),
            new Vector2(-110, -110), diameter: 120, iconSize: 64);
        // The clamp keeps the index within the five names, so a pack number of 7 would show
        // "Expert". Ignoring raycasts keeps the label from catching taps.
        Widgets.Label(canvas, "lb_pack", PackMenuScene.PackNames[Math.Clamp(GameData.difficulty, 0, 4)], FontSizes.Body, Palette.InkSoft, Widgets.Top,
            new Vector2(500, 70), new Vector2(0, -80)).RaycastTarget = false;
        Widgets.Label(canvas, "lb_caption", "Level", FontSizes.Caption, Palette.InkSoft, Widgets.Top, new Vector2(300, 50), new Vector2(-70, -150))
            .RaycastTarget = false;
        // The "1" shows only until MainScript.refreshView writes the real number.
        screen.lb_level = Widgets.Label(canvas, "lb_level", "1", FontSizes.Heading, Palette.Ink, Widgets.Top, new Vector2(200, 80), new Vector2(70, -150));
        screen.lb_level.RaycastTarget = false;
        var tips = TipPanelView.Build(canvas);
        // Sits 150 units left of the pause button; with diameters of 120 that leaves a gap of 30.
        Widgets.IconButton(canvas, PackMenuScene.TipsButton, DotConnectArt.TipsIcon, Palette.InkSoft, new Vector2(1, 1), new Vector2(-260, -110),
            diameter: 120, iconSize: 64).OnClick.AddListener(tips.showTipPanel);
    }

    /// <summary>The cell square with its frame, the dot with its rim, and the link segment, as packaged templates.</summary>
    private static void RegisterTemplates()
    {
        // The delegate builds a fresh object on each call, so instances share the sprites but not
        // their components.
        Templates.Register(LinkDot.SquareTemplate, () =>
        {
            var square = new SceneObject("square").AddComponent<SpriteRenderer>();
            square.Sprite = DotConnectArt.Square;
            var frame = new SceneObject("frame", square.Transform).AddComponent<SpriteRenderer>();
            frame.Sprite = DotConnectArt.Frame;
            // An alpha of 0.1 leaves the grid lines faint against the background.
            frame.Color = Color.White.WithAlpha(0.1f);
            frame.SortingOrder = -4;
            return square.SceneObject;
        });
        Templates.Register(LinkDot.DotTemplate, () =>
        {
            var dot = new SceneObject("dot").AddComponent<SpriteRenderer>();
            dot.Sprite = DotConnectArt.Dot;
            // The rim is a child of the dot, so this scale of 0.72 shrinks both together.
            dot.Transform.LocalScale = new Vector3(0.72f, 0.72f, 1);
            var rim = new SceneObject("rim", dot.Transform).AddComponent<SpriteRenderer>();
            rim.Sprite = DotConnectArt.Rim;
            return dot.SceneObject;
        });
        Templates.Register(LinkDot.LinkTemplate, () =>
        {
            var link = new SceneObject("link").AddComponent<SpriteRenderer>();
            link.Sprite = DotConnectArt.Link;
            return link.SceneObject;
        });
    }
}
