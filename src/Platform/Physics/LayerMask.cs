namespace Platform;

/// <summary>Bit masks of object layers for queries and the collision matrix; names come from <see cref="ObjectLayers"/>.</summary>
public static class LayerMask
{
    public const int Everything = ~0;
    public const int Nothing = 0;

    /// <summary>The mask of the named layers; an unknown name is logged and adds nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = ObjectLayers.NameToLayer(name);
            if (layer < 0) Log.Warning($"no layer is named '{name}'");
            else mask |= 1 << layer;
        }
        return mask;
    }

    public static int Of(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= layer is >= 0 and < ObjectLayers.Count ? 1 << layer : throw new ArgumentOutOfRangeException(nameof(layers), layer, "a layer is 0 to 31");
        return mask;
    }

    public static int NameToLayer(string name) => ObjectLayers.NameToLayer(name);
    public static string? LayerToName(int layer) => ObjectLayers.LayerToName(layer);
}
