namespace Platform;

/// <summary>Something that sizes or places UI rectangles before drawing (layout groups, size fitters).</summary>
internal interface ILayoutController
{
    void ApplyLayout();
}

/// <summary>Runs the layout controllers below a transform, children first, so a parent fits what its children became.</summary>
internal static class LayoutPass
{
    public static void Run(Transform t)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy) return;
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Run(children[i]);
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController { } controller && components[i].IsActiveAndEnabled) controller.ApplyLayout();
        }
    }
}
