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
        // A fitter sizes the object first, then its group arranges the children in that size.
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ContentSizeFitter { IsActiveAndEnabled: true } fitter) ((ILayoutController)fitter).ApplyLayout();
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController and not ContentSizeFitter && components[i].IsActiveAndEnabled) ((ILayoutController)components[i]).ApplyLayout();
    }
}
