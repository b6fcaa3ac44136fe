/*
 * Provides two helpers for pointer tests: a component that records the events it hears, and a hit
 * tester that stands for the world behind the UI. Recorders all write to one static journal, so
 * the order of events between objects can be checked as well. A test acts, calls Take and compares
 * the returned names. The journal outlives a test, so clear it before the first action.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>Writes every pointer event it hears into a shared journal as "name.Event".</summary>
public sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public static readonly List<string> Journal = new();
    /// <summary>
    /// Holds the count from the latest click and is not reset by Take.
    /// </summary>
    public int LastClickCount { get; private set; }

    private void Note(string what) => Journal.Add($"{SceneObject.Name}.{what}");

    public void OnPointerDown(PointerEventData eventData) => Note("Down");
    public void OnPointerUp(PointerEventData eventData) => Note("Up");
    public void OnPointerClick(PointerEventData eventData)
    {
        LastClickCount = eventData.ClickCount;
        Note("Click");
    }
    public void OnPointerEnter(PointerEventData eventData) => Note("Enter");
    public void OnPointerExit(PointerEventData eventData) => Note("Exit");
    public void OnBeginDrag(PointerEventData eventData) => Note("BeginDrag");
    public void OnDrag(PointerEventData eventData) => Note("Drag");
    public void OnEndDrag(PointerEventData eventData) => Note("EndDrag");

    public static List<string> Take()
    {
        // Copied before the clear; returning the journal itself would hand back a list that is
        // emptied at once.
        var taken = Journal.ToList();
        Journal.Clear();
        return taken;
    }
}

/// <summary>A world side that finds objects by screen rectangles, standing in for colliders.</summary>
public sealed class RectHitTester : IPointerHitTester
{
    public List<(SceneObject Target, RectF ScreenRect, float Distance)> Areas { get; } = new();

    /// <summary>
    /// Adds hits in the order of Areas and leaves the sorting by distance to the caller. A target
    /// that is no longer alive is skipped before its active state is read.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> into)
    {
        foreach (var (target, rect, distance) in Areas)
            if (target.IsAlive && target.ActiveInHierarchy && rect.Contains(screenPoint))
                into.Add(new RaycastResult { Target = target, ScreenPosition = screenPoint, Distance = distance });
    }
}
