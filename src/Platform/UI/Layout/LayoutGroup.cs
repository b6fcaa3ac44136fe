using System.Numerics;

namespace Platform;

/// <summary>
/// Places its active children inside its rectangle less the padding. Children are anchored to the top-left
/// corner and placed from there; their pivots are kept.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController
{
    public RectOffset Padding { get; set; } = new();
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The size that fits all children with padding and spacing, in canvas units.</summary>
    public abstract Vector2 PreferredSize { get; }

    void ILayoutController.ApplyLayout() => Arrange(RectTransform.Size);

    internal abstract void Arrange(Vector2 size);

    /// <summary>The children taking part, in sibling order.</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        var list = new List<RectTransform>();
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveInHierarchy || child.GetComponent<RectTransform>() is not { } rect || LayoutSizes.Ignored(rect)) continue;
            list.Add(rect);
        }
        return list;
    }

    /// <summary>Puts a child's rectangle at <paramref name="position"/> from the left (axis 0) or top (axis 1) edge, with the given size when it is controlled.</summary>
    protected static void Place(RectTransform child, int axis, float position, float size, bool setSize)
    {
        var min = child.AnchorMin;
        var max = child.AnchorMax;
        if (axis == 0)
        {
            min.X = 0;
            max.X = 0;
        }
        else
        {
            min.Y = 1;
            max.Y = 1;
        }
        child.SetAnchors(min, max);
        var sizeDelta = child.SizeDelta;
        if (setSize)
        {
            if (axis == 0) sizeDelta.X = size;
            else sizeDelta.Y = size;
            child.SizeDelta = sizeDelta;
        }
        var anchored = child.AnchoredPosition;
        var pivot = child.Pivot;
        if (axis == 0) anchored.X = position + size * pivot.X;
        else anchored.Y = -(position + size * (1 - pivot.Y));
        child.AnchoredPosition = anchored;
    }
}
