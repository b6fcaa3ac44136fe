namespace Platform;

/// <summary>The canvases that draw as trees of their own, in drawing order, and the layout pass before drawing or hit tests.</summary>
internal static class CanvasOrder
{
    /// <summary>Camera canvases (by their camera's depth) before overlays; then by sorting order, then by when they were enabled.</summary>
    public static void DrawRoots(UiWorld ui, List<Canvas> into)
    {
        into.Clear();
        foreach (var c in ui.Canvases)
            if (c.IsAlive && c.IsActiveAndEnabled && c.IsDrawRoot) into.Add(c);
        into.Sort(Compare);
    }

    private static int Compare(Canvas a, Canvas b)
    {
        var ra = a.RootCanvas;
        var rb = b.RootCanvas;
        var ca = CanvasPlacement.CameraOf(ra);
        var cb = CanvasPlacement.CameraOf(rb);
        var byMode = (ca is null).CompareTo(cb is null);
        if (byMode != 0) return byMode;
        if (ca is not null && cb is not null && ca.Depth != cb.Depth) return ca.Depth.CompareTo(cb.Depth);
        var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        return byOrder != 0 ? byOrder : a.Number.CompareTo(b.Number);
    }
}
