using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The dialogs' canvas above the views and below the loading screen, with the dialog manager and the toast.</summary>
public static class DialogCanvas
{
    public const int SortingOrder = 100;

    public static DialogManager Build(Transform parent)
    {
        DialogTemplates.Register();
        var canvas = Ui.Canvas(nameof(DialogManager), parent, SortingOrder);
        var manager = canvas.SceneObject.AddComponent<DialogManager>();
        manager.canvasScaler = canvas.GetComponent<CanvasScaler>();
        manager.anchorView = Ui.Node("AnchorView", canvas.Transform).Transform;
        manager._txtFloating = FloatingTextBuilder.Build(canvas.Transform);
        return manager;
    }
}
