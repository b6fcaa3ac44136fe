namespace Platform;

/// <summary>
/// One level of a renderer's draw-order key: a sorting group it sits in, or the renderer itself.
/// Lower draws first: layer, then order in layer, then farther from the camera (larger z), then older.
/// </summary>
internal readonly record struct SortStep(int LayerRank, int Order, float Depth, long Id) : IComparable<SortStep>
{
    public static SortStep For(string layer, int order, float z, long id) => new(SortingLayers.RankOf(layer), order, -z, id);

    public int CompareTo(SortStep other)
    {
        if (LayerRank != other.LayerRank) return LayerRank.CompareTo(other.LayerRank);
        if (Order != other.Order) return Order.CompareTo(other.Order);
        if (Depth != other.Depth) return Depth.CompareTo(other.Depth);
        return Id.CompareTo(other.Id);
    }
}

/// <summary>A renderer's full key: its enclosing groups outermost first, then itself.</summary>
internal sealed class SortKey
{
    private SortStep[] steps = new SortStep[2];

    public int Length { get; private set; }
    /// <summary>The outermost step: where the renderer, or the group it sits in, falls among whole layers.</summary>
    public SortStep First => steps[0];

    public void Build(Renderer renderer)
    {
        Length = 0;
        var leaf = SortStep.For(renderer.SortingLayerName, renderer.SortingOrder, renderer.Transform.Position.Z, renderer.Stamp);
        for (var t = renderer.Transform; t is not null; t = t.Parent)
        {
            var group = t.SceneObject.GetComponent<SortingGroup>();
            if (group is null || !group.IsActiveAndEnabled) continue;
            Push(SortStep.For(group.SortingLayerName, group.SortingOrder, t.Position.Z, group.Stamp));
        }
        Array.Reverse(steps, 0, Length);
        Push(leaf);
    }

    public static int Compare(SortKey a, SortKey b)
    {
        var n = Math.Min(a.Length, b.Length);
        for (var i = 0; i < n; i++)
        {
            var c = a.steps[i].CompareTo(b.steps[i]);
            if (c != 0) return c;
        }
        return a.Length.CompareTo(b.Length);
    }

    private void Push(SortStep step)
    {
        if (Length == steps.Length) Array.Resize(ref steps, Length * 2);
        steps[Length++] = step;
    }
}
