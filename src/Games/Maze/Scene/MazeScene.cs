/*
 * Assembles the objects the maze needs and wires them together before play. Build makes the camera
 * and one host object that carries the pool, the loader and the controller, then has MazeTemplates
 * fill in the templates. The top bar comes last, because its buttons and labels are stored on the
 * controller. All of this wiring must be done before the controller's Start runs, as that reads it
 * at once.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_Maze;

/// <summary>
/// Builds the maze scene: the camera, the pool's groups, every template the levels name (walls, connectors,
/// shadows, walker, tomb, fire, skull, gates), the path and hand templates, the controller, and the top bar.
/// </summary>
public static class MazeScene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_Maze";
    /// <summary>
    /// Walkers report only contacts tagged as obstacles, and a gate frees itself only when
    /// something with the player tag leaves.
    /// </summary>
    public const string PlayerTag = "Player";
    public const string ObstacleTag = "Obstacle";
    /// <summary>
    /// Separate layers let each physics test choose its targets; the tomb, fire and gates stay on
    /// layer 0, so paths can be drawn across them.
    /// </summary>
    public const int WallLayer = 20, SkullLayer = 21, WalkerLayer = 22;
    public const float StartCameraSize = 8;
    public static readonly Vector3 ShadowDistance = new(0.22f, -0.28f, 0);

    /// <summary>The level-1 route the hand traces, walker to tomb.</summary>
    public static readonly Vector3[] HandPoints = [new(-3, -1.5f, 0), new(-3, 1.5f, 0), new(0, 1.5f, 0), new(0, -1.5f, 0), new(3, -1.5f, 0), new(3, 1.5f, 0)];

    public static void Build(SceneBuilder scene)
    {
        Camera.Create(orthographicSize: StartCameraSize).BackgroundColor = Palette.Background;
        var templates = scene.Create("Templates");
        var host = scene.Create("GameController");
        host.AddComponent<DesignPattern.PoolingObject>();
        // The loader must sit on the same object as the controller, which finds it with
        // GetComponent.
        var loader = host.AddComponent<MapLoader>();
        loader._ShadowDistance = ShadowDistance;
        loader._mapPool = scene.Create("MapPool");
        // Each group is an empty parent under MapPool.
        foreach (var group in MapLoader.Groups) new SceneObject(group).Transform.SetParent(loader._mapPool.Transform);
        MazeTemplates.Fill(loader, templates.Transform);

        var controller = host.AddComponent<GameController>();
        controller._audioSource = host.AddComponent<AudioSource>();
        // Strokes are clipped at walls and skulls, while a press looks only for walkers.
        controller._layerCannotDraw = LayerMask.Of(WallLayer, SkullLayer);
        controller._layerMaskPlayer = LayerMask.Of(WalkerLayer);
        controller.LineTemplate = MazeTemplates.Line(templates.Transform);
        controller._templateHand = MazeTemplates.Hand(templates.Transform, HandPoints);
        BuildTopBar(controller);
    }

    private static void BuildTopBar(GameController controller)
    {
        var canvas = Ui.Canvas("MazeCanvas", null, 0).Transform;
        var bar = Ui.Panel(canvas, "TopBar", Palette.Surface);
        // The bar is 190 high, so the 95 used for the buttons below is half of it, with the sign
        // flipped for the other end.
        Ui.Place(bar.Rect, Widgets.Top, new Vector2(1000, 190), new Vector2(0, -130));
        controller._btnBack = Widgets.IconButton(bar.Face.Transform, "BtnBack", IconSprites.Home("IconHome"), Palette.Ink, new Vector2(0, 0.5f),
            new Vector2(95, 0), Metrics.RoundButtonSize * 0.75f);
        controller._btnPause = Widgets.IconButton(bar.Face.Transform, "BtnPause", IconSprites.Pause("IconPause"), Palette.Accent, new Vector2(1, 0.5f),
            new Vector2(-95, 0), Metrics.RoundButtonSize * 0.75f);
        // Both texts are placeholders until a level loads. With centred boxes the level spans -10
        // to 70 and the clock -75 to -15, so they do not overlap.
        controller._txtLevel = Widgets.Label(bar.Face.Transform, "TextLevel", "Level 1", FontSizes.Heading, Palette.Ink, Widgets.Middle,
            new Vector2(420, 80), new Vector2(0, 30));
        controller._txtTime = Widgets.Label(bar.Face.Transform, "TextTime", "00:00", FontSizes.Body, Palette.InkSoft, Widgets.Middle,
            new Vector2(420, 60), new Vector2(0, -45));
    }
}
