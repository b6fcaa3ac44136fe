using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>
/// The main menu's template: the app's name and the settings button over a scrolling grid of game buttons. The grid
/// holds the one template button, which the menu fills for the first game and copies for the others.
/// </summary>
public static class StartViewTemplate
{
    public static readonly Vector2 CellSize = new(300, 380);
    private const float IconSize = 250;

    public static SceneObject Build()
    {
        var view = ViewTemplates.Build<StartView>(ViewIndex.StartView);
        var root = view.Transform;
        Ui.Fill(root, "Background", Palette.Background).RaycastTarget = false;
        var title = Ui.Label(root, "Title", Brand.Name, FontSizes.Title, Palette.Ink);
        Ui.Place(title.RectTransform, new Vector2(0.5f, 1), new Vector2(700, 140), new Vector2(0, -170));
        var subtitle = Ui.Label(root, "Subtitle", "Mini-games", FontSizes.Heading, Palette.InkSoft);
        Ui.Place(subtitle.RectTransform, new Vector2(0.5f, 1), new Vector2(700, 90), new Vector2(0, -280));
        view._btnSetting = Widgets.IconButton(root, "Setting", DialogArt.Settings, Palette.Accent, new Vector2(1, 1), new Vector2(-120, -170), 130);
        view._parentButtonGame = Grid(root);
        view._templateButtonGame = GameButton(view._parentButtonGame);
        return view.SceneObject;
    }

    /// <summary>A scrolling area below the header whose content is a three-column grid that grows with its buttons.</summary>
    private static Transform Grid(Transform root)
    {
        var area = Ui.Fill(root, "Games", Color.White);
        area.RectTransform.OffsetMin = new Vector2(Metrics.Margin / 2, 30);
        area.RectTransform.OffsetMax = new Vector2(-Metrics.Margin / 2, -360);
        area.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var scroll = area.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = new SceneObject("Grid", area.Transform).AddComponent<RectTransform>();
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CellSize;
        grid.Spacing = new Vector2(30, 40);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Padding = new RectOffset(0, 0, 30, 60);
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        return content.Transform;
    }

    /// <summary>The game's icon tile, which is what shrinks while pressed, its title below and the crown badge on its corner.</summary>
    private static MiniGameButton GameButton(Transform grid)
    {
        var cell = new SceneObject("MiniGame", grid).AddComponent<RectTransform>();
        cell.SizeDelta = CellSize;
        var game = cell.SceneObject.AddComponent<MiniGameButton>();
        var icon = new SceneObject("Icon", cell.Transform).AddComponent<Image>();
        Ui.Place(icon.RectTransform, new Vector2(0.5f, 1), new Vector2(IconSize), new Vector2(0, -IconSize / 2 - 10));
        game._imgIcon = icon;
        game._btnMiniGame = icon.SceneObject.AddComponent<Button>();
        game._btnMiniGame.TargetGraphic = icon;
        game._btnMiniGame.PressedScale = Metrics.PressedScale;
        var title = Ui.Label(cell.Transform, "Title", "", FontSizes.Caption, Palette.Ink);
        Ui.Place(title.RectTransform, new Vector2(0.5f, 0), new Vector2(CellSize.X, 100), new Vector2(0, 55));
        game._txtTitle = title;
        var crown = Widgets.Picture(icon.Transform, "Crown", DialogArt.Crown, new Vector2(1, 1), new Vector2(80), new Vector2(-18, -18), Palette.Warning);
        game._imgCrow = crown.SceneObject;
        crown.SceneObject.SetActive(false);
        return game;
    }
}
