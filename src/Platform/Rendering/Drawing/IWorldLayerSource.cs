namespace Platform;

/// <summary>
/// Things drawn inside a camera's world pass at a place in its sort order, as whole layers between renderers:
/// the canvases placed in front of that camera.
/// </summary>
internal interface IWorldLayerSource
{
    /// <summary>Called once a frame before any camera draws.</summary>
    void BeginWorldPass();

    /// <summary>Adds this camera's layers with their sort step and a number to draw them by.</summary>
    void CollectLayers(Camera camera, List<(SortStep Sort, int Layer)> into);

    void DrawLayer(int layer, IRenderer renderer);
}
