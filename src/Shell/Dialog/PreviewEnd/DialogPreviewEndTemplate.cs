/*
 * Builds the preview without DialogFrame: a stretched scrim root carries the dialog, its fade
 * animation and the canvas group, and a card on it holds the message label. DialogPreviewEnd fills
 * that label at setup.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The preview before an end: a message on a plain card, faded in and out on game time.</summary>
internal static class DialogPreviewEndTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(DialogIndex.DialogPreviewEnd));
        Ui.Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<Image>().Color = Palette.Scrim;
        var preview = root.AddComponent<DialogPreviewEnd>();
        preview.index = DialogIndex.DialogPreviewEnd;
        var fade = root.AddComponent<BaseDialogAnimFade>();
        fade.canvasGroup = root.AddComponent<CanvasGroup>();
        fade.canvasGroup.Alpha = 0;
        preview.baseDialogAnimation = fade;
        var card = Ui.Panel(root.Transform, "Card", Palette.Surface);
        Ui.Place(card.Rect, Widgets.Middle, new Vector2(860, 360));
        preview._txtShow = Ui.Label(card.Rect.Transform, "Text", "", FontSizes.Heading, Palette.Ink);
        // The label stays off until OnShowComplete turns it on and punches it, so the message pops
        // in only after the card has appeared.
        preview._txtShow.SceneObject.SetActive(false);
        return root;
    }
}
