namespace Platform;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own rectangle to its layout group's or graphic's preferred (or minimum) size on the chosen axes.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    void ILayoutController.ApplyLayout()
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        if (GetComponent<RectTransform>() is not { } rect) return;
        var preferred = LayoutSizes.Preferred(rect);
        var min = LayoutSizes.Min(rect);
        if (HorizontalFit != FitMode.Unconstrained)
            rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, HorizontalFit == FitMode.PreferredSize ? preferred.X : min.X);
        if (VerticalFit != FitMode.Unconstrained)
            rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, VerticalFit == FitMode.PreferredSize ? preferred.Y : min.Y);
    }
}

/// <summary>Runs the layout of a subtree at once, e.g. to read sizes right after building it.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform rect) => LayoutPass.Run(rect.Transform);
}
