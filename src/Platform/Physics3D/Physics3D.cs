using System.Numerics;

namespace Platform;

/// <summary>Ray casts against the enabled <see cref="BoxCollider3D"/>s of the current world, typically from <see cref="Camera.ScreenPointToRay"/>.</summary>
public static class Physics3D
{
    public const int AllLayers = LayerMask.Everything;

    public static RaycastHit3D Raycast(CameraRay ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Raycast(ray.Origin, ray.Direction, maxDistance, layerMask);

    public static bool Raycast(CameraRay ray, out RaycastHit3D hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = Raycast(ray, maxDistance, layerMask);
        return hit;
    }

    /// <summary>The nearest box the ray enters within <paramref name="maxDistance"/> on the mask's layers.</summary>
    public static RaycastHit3D Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var all = RaycastAll(origin, direction, maxDistance, layerMask);
        return all.Length > 0 ? all[0] : default;
    }

    public static RaycastHit3D[] RaycastAll(CameraRay ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask);

    /// <summary>Every box on the ray, nearest first (equal distances: the older box first).</summary>
    public static RaycastHit3D[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (float.IsNaN(maxDistance) || maxDistance < 0) return [];
        var hits = new List<RaycastHit3D>();
        foreach (var box in Physics3DWorld.Current.Boxes)
        {
            if ((layerMask & (1 << box.SceneObject.Layer)) == 0) continue;
            if (box.Raycast(origin, direction, maxDistance) is { } hit) hits.Add(hit);
        }
        return hits.OrderBy(h => h.Distance).ToArray();
    }
}
