using Platform;
using Shell.Style;

namespace Shell;

/// <summary>Registers the view templates at the paths the view manager loads them from.</summary>
public static class ViewTemplates
{
    public static void Register()
    {
        Templates.Register(ViewMgr.PathPrefix + nameof(ViewIndex.EmptyView), () => Build<EmptyView>(ViewIndex.EmptyView).SceneObject);
        Templates.Register(ViewMgr.PathPrefix + nameof(ViewIndex.StartView), StartViewTemplate.Build);
    }

    /// <summary>A full-screen view object with its fade, for a view class to fill.</summary>
    public static T Build<T>(ViewIndex index) where T : BaseView, new()
    {
        var root = new SceneObject(index.ToString());
        Ui.Stretch(root.AddComponent<RectTransform>());
        var fade = index == ViewIndex.StartView ? root.AddComponent<ViewStartAnimation>() : root.AddComponent<BaseViewAnimation>();
        fade.canvasGroup = root.AddComponent<CanvasGroup>();
        fade.canvasGroup.Alpha = 0;
        var view = root.AddComponent<T>();
        view.viewIndex = index;
        view.baseViewAnimation = fade;
        return view;
    }
}
