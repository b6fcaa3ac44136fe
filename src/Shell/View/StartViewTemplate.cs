using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The main menu's template: the app's name over a card of games.</summary>
public static class StartViewTemplate
{
    public static SceneObject Build()
    {
        var view = ViewTemplates.Build<StartView>(ViewIndex.StartView);
        var root = view.Transform;
        Ui.Fill(root, "Background", Palette.Background).RaycastTarget = false;
        var title = Ui.Label(root, "Title", Brand.Name, FontSizes.Title, Palette.Ink);
        Ui.Place(title.RectTransform, new Vector2(0.5f, 1), new Vector2(900, 160), new Vector2(0, -220));
        var subtitle = Ui.Label(root, "Subtitle", "Mini-games", FontSizes.Heading, Palette.InkSoft);
        Ui.Place(subtitle.RectTransform, new Vector2(0.5f, 1), new Vector2(900, 100), new Vector2(0, -350));
        var card = Ui.Panel(root, "Games", Palette.Surface);
        Ui.Stretch(card.Rect);
        card.Rect.OffsetMin = new Vector2(Metrics.Margin, 240);
        card.Rect.OffsetMax = new Vector2(-Metrics.Margin, -480);
        view.list = Ui.Node("List", card.Face.Transform);
        view.list.OffsetMax = new Vector2(0, -40);
        return view.SceneObject;
    }
}
