using System.Numerics;
using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The toast on the dialog canvas: a dark pill with a white message that never takes a tap.</summary>
internal static class FloatingTextBuilder
{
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
        var pill = Ui.Panel(message.Transform, "Pill", Palette.Ink.WithAlpha(0.9f), Metrics.ButtonRadius);
        Ui.Stretch(pill.Rect);
        pill.Face.RaycastTarget = false;
        toast._txt_MessageShow = Ui.Label(pill.Face.Transform, "Text", "", FontSizes.Body, Palette.OnAccent);
        toast._rectTxt = message;
        root.SceneObject.SetActive(false);
        return toast;
    }
}
