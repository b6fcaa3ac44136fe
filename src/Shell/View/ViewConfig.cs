namespace Shell;

public static class ViewConfig
{
    /// <summary>The views whose templates are loaded at start-up, in this order.</summary>
    public static readonly IReadOnlyList<ViewIndex> viewIndices = [ViewIndex.EmptyView, ViewIndex.StartView];
}
