/*
 * Lays out the world-select page from top to bottom and wires its input. Build first puts the
 * camera, controller and audio in place, then hangs the widgets on one canvas whose
 * HexaPuzzleSelect handles the back button. Each world gets a pill with its own ButtonWorld for
 * clicks and a progress label that fills itself in later. The fader is added last.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace GameAdd_HexaPuzzle;

/// <summary>Builds the world-select scene: the title, four world buttons in world order, and back.</summary>
public static class SelectWorldScene
{
    public const string CanvasName = "Hexa worlds canvas";
    /// <summary>
    /// Indexed by world number minus one, so this array and Const.WORLD_NAME each need an entry for
    /// every world up to Const.WORLD_COUNT.
    /// </summary>
    public static readonly Color[] WorldColors =
        [Palette.Positive, Palette.Accent, Palette.Warning, Palette.Danger];

    public static void Build(SceneBuilder scene)
    {
        HexaServices.Camera();
        var services = new SceneObject("Hexa services");
        services.AddComponent<WorldController>();
        HexaServices.Audio(services);
        var canvas = Ui.Canvas(CanvasName, null, 0).Transform;
        var select = canvas.SceneObject.AddComponent<HexaPuzzleSelect>();
        IconButton(canvas, "Back", HexaArt.BackIcon.Value, Palette.Accent, Top, new Vector2(-420, -120), 124)
            .OnClick.AddListener(select.OnBack);
        Label(canvas, "Title", "Hexa Puzzle", FontSizes.Title, Palette.Ink, Top, new Vector2(900, 140), new Vector2(0, -300));
        Picture(canvas, "Logo", HexaPuzzleIcon.Logo, Top, new Vector2(300, 300), new Vector2(0, -560), Palette.Accent);
        Label(canvas, "Subtitle", "Fill the shape with every piece", FontSizes.Caption, Palette.InkSoft, Top, new Vector2(900, 60), new Vector2(0, -760));
        var view = Rect(canvas, "Worlds", Middle, new Vector2(700, 800), new Vector2(0, -330));
        // The four worlds fit on one page; the scroller keeps the list paged should more worlds come.
        var list = Ui.Node("Pages", view.Transform);
        var pages = view.SceneObject.AddComponent<SnapScroller>();
        pages.Content = list;
        // With one screen, LayPoints produces the single point 0, so each drag settles back on
        // page 0.
        pages.screens = 1;
        for (var w = 1; w <= Const.WORLD_COUNT; w++)
        {
            // Worlds count from 1 but arrays and rows from 0, hence w - 1. Rows are 190 apart and
            // pills 150 high, leaving gaps of 40: world 1 sits at -95, world 4 at -665.
            var button = Pill(list.Transform, Const.WORLD_NAME[w - 1], Const.WORLD_NAME[w - 1], WorldColors[w - 1], Top,
                new Vector2(620, 150), new Vector2(0, -95 - (w - 1) * 190));
            var world = button.SceneObject.AddComponent<ButtonWorld>();
            button.OnClick.AddListener(world.OnClick);
            var level = Label(button.Transform, "Level", "", FontSizes.Caption, Palette.OnAccent.WithAlpha(0.85f), Middle,
                new Vector2(200, 60), new Vector2(220, 0));
            // The label starts empty because WorldProgressLabel writes its text in Start, which
            // reads the world number set here.
            level.SceneObject.AddComponent<WorldProgressLabel>().world = w;
        }
        HexaServices.Fader();
    }
}
