using System.Numerics;

namespace Platform;

/// <summary>
/// Pointer picks of 2D colliders: the colliders containing the main camera's world point under the pointer,
/// ordered like their drawing (sorting layer and order of the object's renderer, then nearer the camera first).
/// </summary>
internal sealed class Collider2DPointerHitTester(PhysicsWorld2D physics) : IPointerHitTester
{
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> into)
    {
        if (Camera.Main is not { } camera || !camera.PixelRect.Contains(screenPoint)) return;
        var world = camera.ScreenToWorldPoint(screenPoint);
        foreach (var collider in new PhysicsQueries2D(physics).Point(new Vector2(world.X, world.Y), LayerMask.Everything))
        {
            var z = collider.Transform.Position.Z;
            into.Add(new RaycastResult
            {
                Target = collider.SceneObject,
                ScreenPosition = screenPoint,
                WorldPosition = new Vector3(world.X, world.Y, z),
                Distance = z - camera.Transform.Position.Z,
                SortingOrder = DrawingOrder(collider.SceneObject),
            });
        }
    }

    /// <summary>Sorting layer rank and order in one number, so objects drawn on top are picked first.</summary>
    private static int DrawingOrder(SceneObject target) =>
        target.GetComponent<Renderer>() is { } renderer
            ? SortingLayers.RankOf(renderer.SortingLayerName) * 65536 + Math.Clamp(renderer.SortingOrder, short.MinValue, short.MaxValue)
            : 0;
}
