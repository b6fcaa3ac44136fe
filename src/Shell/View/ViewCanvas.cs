using Platform;
using Shell.Style;

namespace Shell;

/// <summary>The views' canvas beneath the dialogs, with the node the views are placed under.</summary>
public static class ViewCanvas
{
    public const int SortingOrder = 0;

    public static ViewMgr Build(Transform parent)
    {
        var canvas = Ui.Canvas(nameof(ViewMgr), parent, SortingOrder);
        var views = canvas.SceneObject.AddComponent<ViewMgr>();
        views.anchorView = Ui.Node("AnchorView", canvas.Transform).Transform;
        return views;
    }
}
