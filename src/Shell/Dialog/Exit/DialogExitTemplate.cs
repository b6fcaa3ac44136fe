using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The quit confirmation: a card that fits its content, with the ad placeholder between the question and Yes and No.</summary>
internal static class DialogExitTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(DialogIndex.DialogExit));
        Ui.Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<Image>().Color = Palette.Scrim;
        var exit = root.AddComponent<DialogExit>();
        exit.index = DialogIndex.DialogExit;
        var card = Ui.Panel(root.Transform, "Card", Palette.Surface);
        Ui.Place(card.Rect, Widgets.Middle, new Vector2(860, 600));
        card.Face.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        exit.baseDialogAnimation = card.Rect.SceneObject.AddComponent<BaseDialogAnimation>();
        var column = card.Rect.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(60, 60, 60, 60);
        column.Spacing = 40;
        column.ChildAlignment = TextAnchor.UpperCenter;
        var fitter = card.Rect.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        exit._contentSizeFitter = fitter;
        Sized(Ui.Label(card.Rect.Transform, "Question", "Quit?", FontSizes.Heading, Palette.Ink).RectTransform, new Vector2(740, 110));
        var placeholder = Ui.Fill(card.Rect.Transform, "MRect", Palette.SurfaceSunk);
        placeholder.CornerRadius = 16;
        // Sized by its rectangle alone, which the dialog sets for the screen's density.
        exit._mrectMiddle = placeholder.RectTransform;
        // The medium-rectangle ad shows here; until then the box says what it is for.
        Ui.Label(placeholder.Transform, "Caption", "Advertisement", FontSizes.Caption, Palette.InkSoft);
        Ui.Place(exit._mrectMiddle, Widgets.Middle, DialogExit.MRectSize);
        var row = Sized(new SceneObject("Buttons", card.Rect.Transform).AddComponent<RectTransform>(), new Vector2(740, Metrics.ButtonHeight));
        exit._btnNo = Ui.PillButton(row.Transform, "No", "No", Palette.InkSoft, new Vector2(320, Metrics.ButtonHeight));
        Ui.Place(exit._btnNo.RectTransform, new Vector2(0, 0.5f), new Vector2(320, Metrics.ButtonHeight), new Vector2(170, 0));
        exit._btnYes = Ui.PillButton(row.Transform, "Yes", "Yes", Palette.Danger, new Vector2(320, Metrics.ButtonHeight));
        Ui.Place(exit._btnYes.RectTransform, new Vector2(1, 0.5f), new Vector2(320, Metrics.ButtonHeight), new Vector2(-170, 0));
        return root;
    }

    /// <summary>A child of the column with a fixed preferred size.</summary>
    private static RectTransform Sized(RectTransform rect, Vector2 size)
    {
        var element = rect.SceneObject.AddComponent<LayoutElement>();
        element.PreferredWidth = size.X;
        element.PreferredHeight = size.Y;
        rect.SizeDelta = size;
        return rect;
    }
}
