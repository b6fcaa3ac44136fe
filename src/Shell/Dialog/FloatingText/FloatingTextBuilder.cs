/*
 * Builds the toast's object tree and wires it into the DialogFloatingText it returns. The root
 * carries the canvas group and the component, and a message rect beneath it holds the pill first
 * and the text second, so the text draws over the pill. The root is left inactive, so nothing
 * shows until it is activated.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The toast on the dialog canvas: an opaque dark pill with a white message inside its padding; it never takes a tap.</summary>
internal static class FloatingTextBuilder
{
    private static readonly Vector2 Padding = new(56, 24);

    public static DialogFloatingText Build(Transform canvas)
    {
        var root = Ui.Node(nameof(DialogIndex.DialogFloatingText), canvas);
        var toast = root.SceneObject.AddComponent<DialogFloatingText>();
        toast._canvasGroup = root.SceneObject.AddComponent<CanvasGroup>();
        toast._canvasGroup.BlocksRaycasts = false;
        toast._defaultAnchor = new Vector2(0, -120);
        toast._finishAnchor = new Vector2(0, 180);
        var message = new SceneObject("Message", root.Transform).AddComponent<RectTransform>();
        Ui.Place(message, Widgets.Middle, new Vector2(920, 170));
        var pill = Ui.Panel(message.Transform, "Pill", Palette.Ink, Metrics.ButtonRadius);
        Ui.Stretch(pill.Rect);
        pill.Face.RaycastTarget = false;
        var text = Ui.Label(message.Transform, "Text", "", FontSizes.Body, Palette.OnAccent);
        text.BalanceLines = true;
        // With the label stretched over the 920 by 170 message, these insets leave 808 by 122 for
        // the text.
        text.RectTransform.OffsetMin = new Vector2(Padding.X, Padding.Y);
        text.RectTransform.OffsetMax = new Vector2(-Padding.X, -Padding.Y);
        toast._txt_MessageShow = text;
        toast._rectTxt = message;
        root.SceneObject.SetActive(false);
        return toast;
    }
}
