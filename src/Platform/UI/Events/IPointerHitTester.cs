using System.Numerics;

namespace Platform;

/// <summary>
/// The world side of pointer routing: finds world objects under a screen point (2D colliders, 3D boxes, pointer
/// areas). The pointer goes to UI first; only when no UI element is hit do the world hit testers' results count.
/// Register with <see cref="EventSystem.AddHitTester"/>.
/// </summary>
public interface IPointerHitTester
{
    /// <summary>Adds every world object under <paramref name="screenPoint"/> (screen points, y up) to <paramref name="into"/>.</summary>
    void RaycastAll(Vector2 screenPoint, List<RaycastResult> into);
}
