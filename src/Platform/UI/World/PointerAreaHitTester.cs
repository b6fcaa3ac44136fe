/*
 * Walks the cameras from last to first and appends a result for each pointer area that contains
 * the point as that camera sees it. An object found through a later camera is skipped for the
 * earlier ones.
 */
using System.Numerics;

namespace Platform;

/// <summary>The built-in world side: pointer areas under the point through any camera, each once, through the camera drawn last.</summary>
internal sealed class PointerAreaHitTester(UiWorld ui) : IPointerHitTester
{
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> into)
    {
        if (ui.PointerAreas.Count == 0) return;
        // The list may already hold results, so the duplicate check looks only at those added by
        // this call.
        var start = into.Count;
        var cameras = Camera.AllCameras;
        for (var i = cameras.Length - 1; i >= 0; i--)
        {
            var camera = cameras[i];
            if (!camera.PixelRect.Contains(screenPoint)) continue;
            var world = camera.ScreenToWorldPoint(screenPoint);
            // Areas are tested in the XY plane; depth enters only the result, where an area at z 0
            // and a camera at z -10 give a Distance of 10.
            var p = new Vector2(world.X, world.Y);
            foreach (var area in ui.PointerAreas)
            {
                if (!area.Contains(p) || AlreadyHit(into, start, area.SceneObject)) continue;
                var position = area.Transform.Position;
                into.Add(new RaycastResult
                {
                    Target = area.SceneObject,
                    ScreenPosition = screenPoint,
                    WorldPosition = new Vector3(p, position.Z),
                    Distance = position.Z - camera.Transform.Position.Z,
                });
            }
        }
    }

    private static bool AlreadyHit(List<RaycastResult> hits, int start, SceneObject target)
    {
        for (var i = start; i < hits.Count; i++)
            if (hits[i].Target == target) return true;
        return false;
    }
}
