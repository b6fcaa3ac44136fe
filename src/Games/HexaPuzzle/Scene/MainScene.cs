/*
 * Assembles the game scene in code and connects its parts through fields. BoardRefs gathers the
 * layers and holders that TileRegion works on, and MainController receives the region, the labels
 * and the hint buttons. The board, shelf and drag holders share one scale, so their children are
 * placed in design pixels, while the camera and shelf panel use world units. These fields have to
 * be filled before the components' start-up methods use them.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace GameAdd_HexaPuzzle;

/// <summary>Builds the game scene: the board over the shelf, the drag region, the marker pool and the top bar.</summary>
public static class MainScene
{
    public const string CanvasName = "Hexa game canvas";

    public static void Build(SceneBuilder scene)
    {
        HexaServices.Camera();
        var templates = new SceneObject("Templates");
        // Switched off so that the marker template under it is not drawn; it only serves the pool
        // as a pattern.
        templates.SetActive(false);

        var refs = new SceneObject("Board refs").AddComponent<BoardRefs>();
        refs.tileSprites = [.. HexaArt.TileSprites];
        var boardHolder = Holder("Board", HexaLayout.BoardCentre);
        // Sits under the board holder and so takes on its position and design-pixel scale, as do
        // the four layers below.
        var region = new SceneObject("Tile region", boardHolder).AddComponent<TileRegion>();
        refs.pieceRegion = region.Transform;
        refs.backgroundTilesLayer = Layer("Background tiles", region.Transform);
        refs.highlightsLayer = Layer("Highlights", region.Transform);
        refs.piecesLayer = Layer("Pieces", region.Transform);
        refs.hintPiecesLayer = Layer("Hint pieces", region.Transform);
        // The effect finds its pieces through TileRegion.instance, not through this layer's
        // children, so its place here only ties its lifetime to the layer.
        refs.hintPiecesLayer.SceneObject.AddComponent<HintEffect>();
        ShelfPanel();
        refs.bottomRegion = Holder("Shelf", HexaLayout.ShelfCentre);
        refs.bottomRegionBGLayer = Layer("Shelf cells", refs.bottomRegion);
        refs.piecesBottomLayer = Layer("Shelf pieces", refs.bottomRegion);
        // Has the same scale as the board and shelf but is centred on the origin, so a piece with
        // an unchanged local scale looks the same size in all three.
        refs.dragRegion = Holder("Drag region", Vector3.Zero);
        region.refs = refs;

        var controllerObject = new SceneObject("Main controller");
        var markers = controllerObject.AddComponent<Pooler>();
        // The pool needs its template before the region asks it for a marker.
        markers.objectTemplate = Marker(templates.Transform);
        region.markers = markers;
        var controller = controllerObject.AddComponent<MainController>();
        controller.tileRegion = region;
        HexaServices.Audio(controllerObject);
        TopBar(controller);
        // This canvas sorts at 50 against 0 for the top bar, so a fade hides the buttons too and
        // its raycast target covers them.
        HexaServices.Fader();
    }

    /// <summary>A region whose units are design pixels.</summary>
    private static Transform Holder(string name, Vector3 position)
    {
        var holder = new SceneObject(name).Transform;
        holder.Position = position;
        // Scales x and y only. A child at (100, 0) lands 100 * UnitScale world units from the
        // holder, and z stays in world units.
        holder.LocalScale = new Vector3(HexaLayout.UnitScale, HexaLayout.UnitScale, 1);
        return holder;
    }

    private static Transform Layer(string name, Transform parent) => new SceneObject(name, parent).Transform;

    private static void ShelfPanel()
    {
        var panel = new SceneObject("Shelf panel").AddComponent<SpriteRenderer>();
        panel.Sprite = HexaArt.ShelfPanel;
        // Keeps the panel behind sprites of order 0 and above. It stands outside the shelf holder,
        // so the design-pixel scale does not shrink it.
        panel.SortingOrder = -1;
        panel.Transform.Position = HexaLayout.ShelfCentre;
    }

    private static SceneObject Marker(Transform templates)
    {
        var marker = new SceneObject("Fit marker", templates).AddComponent<SpriteRenderer>();
        marker.Sprite = HexaArt.Marker;
        // Set on the template, so the order is kept in one place for the markers made from it.
        marker.SortingOrder = SortOrders.Marker;
        return marker.SceneObject;
    }

    private static void TopBar(MainController controller)
    {
        var canvas = Ui.Canvas(CanvasName, null, 0).Transform;
        IconButton(canvas, "Back", HexaArt.BackIcon.Value, Palette.Accent, Top, new Vector2(-420, -120), 124)
            .OnClick.AddListener(controller.OnBackClick);
        IconButton(canvas, "Settings", HexaArt.SettingsIcon.Value, Palette.Accent, Top, new Vector2(420, -120), 124)
            .OnClick.AddListener(controller.OnSettingClick);
        // "Level 1" is only a first text; MainController.Start writes the real number once the
        // level has loaded.
        controller.levelText = Label(canvas, "Level", "Level 1", FontSizes.Heading, Palette.Ink, Top, new Vector2(520, 90), new Vector2(0, -100));
        controller.worldText = Label(canvas, "World", "", FontSizes.Caption, Palette.InkSoft, Top, new Vector2(520, 50), new Vector2(0, -170));
        // Both hint buttons are built and call the same ShowHint. MainController.Awake then leaves
        // one active by screen shape, so both fields must be set by then.
        var hintDefault = IconButton(canvas, "Hint", HexaArt.HintIcon.Value, Palette.Warning, Top, new Vector2(270, -120), 124);
        hintDefault.OnClick.AddListener(controller.ShowHint);
        var hintTablet = Pill(canvas, "Hint wide", "Hint", Palette.Warning, Middle, new Vector2(260, 110), new Vector2(0, -110));
        hintTablet.OnClick.AddListener(controller.ShowHint);
        controller._hint_Default = hintDefault.SceneObject;
        controller._hint_Tablet = hintTablet.SceneObject;
    }
}
