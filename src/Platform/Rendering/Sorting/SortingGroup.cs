namespace Platform;

/// <summary>
/// Sorts every renderer on this object and below it as one block, placed among the others by the group's
/// own layer and order; inside the block the renderers keep their own layer and order.
/// </summary>
public sealed class SortingGroup : Component
{
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    internal long Stamp { get; private set; } = CreationStamp.Next();

    internal override void ResetCopiedState() => Stamp = CreationStamp.Next();
}
