using System.Numerics;

namespace Platform;

/// <summary>Pointer picks of 3D boxes: the main camera's ray through the screen point; the router sends press, hover and release to the box pressed.</summary>
internal sealed class Box3DPointerHitTester : IPointerHitTester
{
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> into)
    {
        if (Camera.Main is not { } camera || !camera.PixelRect.Contains(screenPoint)) return;
        var ray = camera.ScreenPointToRay(screenPoint);
        foreach (var hit in Physics3D.RaycastAll(ray))
            into.Add(new RaycastResult { Target = hit.SceneObject!, ScreenPosition = screenPoint, WorldPosition = hit.Point, Distance = hit.Distance });
    }
}
