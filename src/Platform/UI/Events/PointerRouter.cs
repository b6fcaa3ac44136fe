/*
 * Route takes one frame's input and sends each touch through RouteTouch, which raycasts, stores
 * the hit in that pointer's PointerEventData and then runs Hover, Press, Drag and Release as the
 * phase asks. With no mouse touch in the frame, RouteHover handles the mouse instead. The data
 * object outlives the frame, so Drag and Release act on what Press stored earlier. The hit, root
 * and chain lists are scratch space that later calls overwrite.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Turns each frame's touches into pointer events: down, up, click, drag begin/drag/end past the drag threshold,
/// enter/exit and scroll. Each pointer goes to the top-most UI element under it; only when no UI element is
/// there does it reach world objects found by the hit testers.
/// </summary>
internal sealed class PointerRouter
{
    public const float DoubleClickSeconds = 0.3f;
    /// <summary>The drag threshold is given for a 160-dpi screen and grows with the screen's density.</summary>
    public const float ReferenceDpi = 160;

    private readonly UiWorld ui;
    private readonly World world;
    /// <summary>
    /// Keyed by finger id. Entries stay after release, so the click count and last press survive
    /// between taps of the same finger id.
    /// </summary>
    private readonly Dictionary<int, PointerEventData> pointers = new();
    private readonly List<RaycastResult> hits = new();
    private readonly List<Canvas> roots = new();
    private readonly CanvasRaycastWalker walker = new();
    private readonly List<SceneObject> chain = new();

    public PointerRouter(UiWorld ui, World world)
    {
        this.ui = ui;
        this.world = world;
    }

    /// <summary>In pixels of a 160-dpi screen.</summary>
    public int DragThreshold { get; set; } = 10;

    public PointerEventData? Pointer(int id) => pointers.GetValueOrDefault(id);

    public void Route(InputState input)
    {
        var now = (float)world.Clock.UnscaledTime;
        var mouseSeen = false;
        foreach (var touch in input.Touches)
        {
            if (touch.FingerId == Input.MouseFingerId) mouseSeen = true;
            RouteTouch(touch, now);
        }
        // Hovering is skipped when a touch already carried the mouse's id, because both use the
        // same pointer data and a second pass would overwrite its delta.
        if (!mouseSeen) RouteHover(input);
    }

    /// <summary>
    /// Appends to the list without clearing it. Only the world hits are sorted: with 2 entries
    /// already there and 3 UI hits, sorting starts at index 5.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> into)
    {
        RaycastUi(screenPoint, into);
        var start = into.Count;
        RaycastWorld(screenPoint, into);
        if (into.Count - start > 1) into.Sort(start, into.Count - start, WorldOrder.Instance);
    }

    /// <summary>
    /// World testers run only when the UI gave no hit, so a UI element blocks the world whatever
    /// the distances.
    /// </summary>
    public RaycastResult? RaycastFirst(Vector2 screenPoint)
    {
        hits.Clear();
        RaycastUi(screenPoint, hits);
        if (hits.Count > 0) return hits[0];
        RaycastWorld(screenPoint, hits);
        if (hits.Count == 0) return null;
        hits.Sort(WorldOrder.Instance);
        return hits[0];
    }

    /// <summary>UI hits, the top-most first: later canvases first, and within a canvas the last drawn first.</summary>
    public void RaycastUi(Vector2 screenPoint, List<RaycastResult> into)
    {
        // Layout runs first so that the walk tests up-to-date rectangles.
        CanvasLayout.Run(ui);
        CanvasOrder.DrawRoots(ui, roots);
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var start = into.Count;
            walker.Begin(screenPoint, into);
            walker.Walk(roots[i]);
            // The walk adds hits in drawing order, so this canvas's own stretch is reversed. Roots
            // A then B, drawing a1, a2 and b1, b2, give b2, b1, a2, a1.
            into.Reverse(start, into.Count - start);
        }
    }

    private void RaycastWorld(Vector2 screenPoint, List<RaycastResult> into)
    {
        // The copy lets a tester add or remove testers during the loop. If one throws, the hits it
        // had already added stay.
        foreach (var tester in ui.HitTesters.ToArray())
        {
            try { tester.RaycastAll(screenPoint, into); }
            catch (Exception e) { Log.Error($"{tester.GetType().Name}.RaycastAll: {e}"); }
        }
    }

    private PointerEventData Data(int id)
    {
        if (!pointers.TryGetValue(id, out var data)) pointers[id] = data = new PointerEventData(id);
        data.ResetUsed();
        return data;
    }

    private void RouteTouch(Touch touch, float now)
    {
        var data = Data(touch.FingerId);
        data.Position = touch.Position;
        data.Delta = touch.Phase == TouchPhase.Began ? Vector2.Zero : touch.DeltaPosition;
        data.ScrollDelta = Vector2.Zero;
        var hit = RaycastFirst(touch.Position);
        data.PointerCurrentRaycast = hit;
        var target = hit?.Target;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Hover(data, target);
                Press(data, hit, now);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                Hover(data, target);
                Drag(data);
                break;
            // Ended and canceled touches still route their last movement, so a drag that passes
            // the threshold in this very frame gets its begin before its end.
            default:
                Hover(data, target);
                Drag(data);
                Release(data, target, canceled: touch.Phase == TouchPhase.Canceled);
                // A finger that lifts leaves what it was over; the mouse stays and hovers on.
                if (touch.FingerId != Input.MouseFingerId) Hover(data, null);
                break;
        }
    }

    private void RouteHover(InputState input)
    {
        var data = Data(Input.MouseFingerId);
        // Position is left alone out here, so the first delta after the mouse returns spans the
        // whole gap.
        if (!input.MouseOverWindow)
        {
            Hover(data, null);
            return;
        }
        var position = input.MousePosition;
        data.Delta = position - data.Position;
        data.Position = position;
        var hit = RaycastFirst(position);
        data.PointerCurrentRaycast = hit;
        Hover(data, hit?.Target);
        if (input.ScrollDelta != 0)
        {
            data.ScrollDelta = new Vector2(0, input.ScrollDelta);
            PointerDispatch.SendUp<IScrollHandler>(hit?.Target, data, static (h, d) => h.OnScroll(d));
        }
    }

    private void Press(PointerEventData data, RaycastResult? hit, float now)
    {
        var target = hit?.Target;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = hit;
        // An object that handles clicks but not pointer-down still becomes the pressed object
        // through the fallback.
        var press = PointerDispatch.SendUp<IPointerDownHandler>(target, data, static (h, d) => h.OnPointerDown(d))
                    ?? PointerDispatch.HandlerOf<IPointerClickHandler>(target);
        // Must run before the next two lines replace the previous press. Time counts from the last
        // press, not the first: presses on one object at 1.0, 1.2, 1.4 and 1.8 s count 1, 2, 3, 1.
        data.ClickCount = press is not null && press == data.LastPress && now - data.ClickTime < DoubleClickSeconds ? data.ClickCount + 1 : 1;
        data.ClickTime = now;
        data.LastPress = press;
        data.PointerPress = press;
        data.RawPointerPress = target;
        data.PointerDrag = PointerDispatch.HandlerOf<IDragHandler>(target);
        if (data.PointerDrag is not null)
            PointerDispatch.Send<IInitializePotentialDragHandler>(data.PointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void Drag(PointerEventData data)
    {
        // Without a drag handler the press stays eligible, so a long movement that ends on the
        // same click handler still clicks.
        if (data.PointerDrag is null || !data.PointerDrag.IsAlive) return;
        if (!data.Dragging && PastThreshold(data))
        {
            PointerDispatch.Send<IBeginDragHandler>(data.PointerDrag, data, static (h, d) => h.OnBeginDrag(d));
            data.Dragging = true;
        }
        if (!data.Dragging) return;
        // When the drag belongs to another object, such as a parent of the pressed one, the
        // pressed object gets its pointer-up now. Clearing it keeps Release from sending a second
        // one.
        if (data.PointerPress is not null && data.PointerPress != data.PointerDrag)
        {
            PointerDispatch.Send<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        data.EligibleForClick = false;
        if (data.Delta != Vector2.Zero) PointerDispatch.Send<IDragHandler>(data.PointerDrag, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(PointerEventData data, SceneObject? target, bool canceled)
    {
        PointerDispatch.Send<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
        // A click needs the release to resolve to the same handler that was pressed; pressing one
        // object and lifting over another gives none.
        var clickHandler = PointerDispatch.HandlerOf<IPointerClickHandler>(target);
        if (!canceled && data.EligibleForClick && data.PointerPress is not null && data.PointerPress == clickHandler)
            PointerDispatch.Send<IPointerClickHandler>(data.PointerPress, data, static (h, d) => h.OnPointerClick(d));
        if (data.Dragging && data.PointerDrag is not null)
            PointerDispatch.Send<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
    }

    private bool PastThreshold(PointerEventData data)
    {
        if (!data.UseDragThreshold) return true;
        // Densities below 160 dpi don't shrink the threshold. At 320 dpi the default 10 becomes
        // 20, so a move of (12, 16) just counts: 144 + 256 = 400.
        var threshold = DragThreshold * MathF.Max(1, UiScreen.Dpi(world) / ReferenceDpi);
        return Vector2.DistanceSquared(data.PressPosition, data.Position) >= threshold * threshold;
    }

    /// <summary>Tells objects the pointer left that it left, and those it reached that it entered (the target and its ancestors).</summary>
    private void Hover(PointerEventData data, SceneObject? target)
    {
        // A target that has died while hovered does not return here, so the lists are rebuilt.
        if (target == data.PointerEnter && (target is null || target.IsAlive)) return;
        chain.Clear();
        for (var t = target?.Transform; t is not null; t = t.Parent) chain.Add(t.SceneObject);
        var hovered = data.Hovered;
        // Ancestors shared by the old and new target get neither event. Walking backwards keeps
        // the remaining indexes valid after a removal.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var o = hovered[i];
            if (chain.Contains(o)) continue;
            hovered.RemoveAt(i);
            PointerDispatch.Send<IPointerExitHandler>(o, data, static (h, d) => h.OnPointerExit(d));
        }
        // Set between the two loops, so exit handlers still see the old target and enter handlers
        // the new one.
        data.PointerEnter = target;
        foreach (var o in chain)
        {
            if (hovered.Contains(o)) continue;
            hovered.Add(o);
            PointerDispatch.Send<IPointerEnterHandler>(o, data, static (h, d) => h.OnPointerEnter(d));
        }
    }

    private sealed class WorldOrder : IComparer<RaycastResult>
    {
        public static readonly WorldOrder Instance = new();

        /// <summary>
        /// Swapped operands put higher sorting orders first: order 5 at distance 9 beats order 0 at
        /// distance 2.
        /// </summary>
        public int Compare(RaycastResult a, RaycastResult b)
        {
            var bySorting = b.SortingOrder.CompareTo(a.SortingOrder);
            return bySorting != 0 ? bySorting : a.Distance.CompareTo(b.Distance);
        }
    }
}
