using System.Numerics;

namespace Platform;

/// <summary>The UI hit test and pointer routing of the current world, as games and the shell call them.</summary>
public static class EventSystem
{
    private static PointerRouter Router => UiWorld.Current.Router;

    /// <summary>How far a pointer moves before a drag begins, in pixels of a 160-dpi screen (scaled up on denser screens).</summary>
    public static int DragThreshold
    {
        get => Router.DragThreshold;
        set => Router.DragThreshold = Math.Max(0, value);
    }

    /// <summary>Whether a UI element that catches the pointer lies under the mouse (or touch 0).</summary>
    public static bool IsPointerOverUi() => IsPointerOverUi(new Vector2(Input.MousePosition.X, Input.MousePosition.Y));

    public static bool IsPointerOverUi(Vector2 screenPoint)
    {
        var hits = new List<RaycastResult>();
        Router.RaycastUi(screenPoint, hits);
        return hits.Count > 0;
    }

    /// <summary>Everything under a screen point: UI elements top-most first, then world objects from the hit testers.</summary>
    public static List<RaycastResult> RaycastAll(Vector2 screenPoint)
    {
        var hits = new List<RaycastResult>();
        Router.RaycastAll(screenPoint, hits);
        return hits;
    }

    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> into) => Router.RaycastAll(screenPoint, into);

    /// <summary>The pointer state of a finger, or null before it was first seen.</summary>
    public static PointerEventData? GetPointer(int fingerId) => Router.Pointer(fingerId);

    public static void AddHitTester(IPointerHitTester tester)
    {
        var testers = UiWorld.Current.HitTesters;
        if (!testers.Contains(tester)) testers.Add(tester);
    }

    public static void RemoveHitTester(IPointerHitTester tester) => UiWorld.Current.HitTesters.Remove(tester);
}
