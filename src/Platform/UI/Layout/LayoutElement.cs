using System.Numerics;

namespace Platform;

/// <summary>Overrides the sizes a layout group reads from an object, or takes it out of the layout. Negative means unset.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
}

/// <summary>The sizes layout groups and fitters read from an object.</summary>
internal static class LayoutSizes
{
    /// <summary>A layout element's preferred size where set, else a layout group's, else its graphic's, else 0.</summary>
    public static Vector2 Preferred(RectTransform rect)
    {
        var o = rect.SceneObject;
        var inner = o.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group ? group.PreferredSize
            : o.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic ? graphic.PreferredSize
            : Vector2.Zero;
        if (o.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } e)
        {
            if (e.PreferredWidth >= 0) inner.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0) inner.Y = e.PreferredHeight;
            inner = Vector2.Max(inner, new Vector2(e.MinWidth, e.MinHeight));
        }
        return inner;
    }

    public static Vector2 Min(RectTransform rect) =>
        rect.SceneObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } e ? Vector2.Max(Vector2.Zero, new Vector2(e.MinWidth, e.MinHeight)) : Vector2.Zero;

    public static bool Ignored(RectTransform rect) => rect.SceneObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };
}
