/*
 * Turns a canvas's object tree into UiNode values for subclasses that draw or hit test. Walk
 * gathers what lies above the canvas, then Node recurses: it reads an object's components in one
 * pass, computes its rectangle and screen matrix, visits its graphics and descends into its
 * children. Size, pivot, alpha, raycast blocking, clip and matrix travel down as arguments, so a
 * change made at one object reaches its subtree but not its siblings. EnterClip and LeaveClip
 * bracket the children of a mask.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Walks one canvas's tree in drawing order (parents before children, siblings in order), placing each rectangle
/// in its parent, and hands every active graphic with its screen placement, group alpha and mask clip to a subclass.
/// </summary>
internal abstract class UiWalker
{
    /// <summary>Drawing applies the press feedback scale of widgets; hit tests use the unscaled layout.</summary>
    protected abstract bool ForDrawing { get; }

    protected abstract void Visit(in UiNode node, Graphic graphic, bool hiddenByMask);
    protected virtual void EnterClip(RectF screenClip) { }
    protected virtual void LeaveClip() { }

    public void Walk(Canvas canvas)
    {
        var (alpha, blocks) = GroupsAbove(canvas.Transform);
        var rect = canvas.RectTransform;
        var parent = rect.ParentRect;
        // A nested canvas walked as a root is placed here, because Node skips Apply for roots.
        if (parent is not null && !canvas.IsRootCanvas) rect.Apply(parent.Size, parent.Pivot);
        // Without a parent rectangle the parent size is zero, so the anchors add nothing and the
        // canvas's size is its SizeDelta.
        Node(canvas.Transform, canvas, root: true, parent?.Size ?? Vector2.Zero, parent?.Pivot ?? new Vector2(0.5f), alpha, blocks, clip: null, CanvasPlacement.WorldToScreen(canvas));
    }

    private void Node(Transform t, Canvas canvas, bool root, Vector2 parentSize, Vector2 parentPivot, float alpha, bool blocks, RectF? clip, Matrix3x2 worldToScreen)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy) return;
        RectTransform? rect = null;
        Mask? mask = null;
        Selectable? pressable = null;
        Graphic? first = null;
        List<Graphic>? more = null;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsAlive: false }: break;
                case RectTransform r: rect = r; break;
                // A switched-off canvas hides its tree; one that sorts on its own is walked as a root.
                case Canvas nested when !root && (!nested.Enabled || nested.IsDrawRoot): return;
                case CanvasGroup g when g.IsActiveAndEnabled:
                    // Groups of 0.5 inside 0.5 give 0.25; an inner group that ignores its parents
                    // gives 0.5.
                    alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                    break;
                case Mask m when m.IsActiveAndEnabled: mask = m; break;
                case Selectable s when s.IsActiveAndEnabled && s.VisualScale != 1: pressable = s; break;
                case Graphic g when g.IsActiveAndEnabled:
                    if (first is null) first = g;
                    else (more ??= new List<Graphic>()).Add(g);
                    break;
            }
        }

        // An object without a RectTransform counts as a zero-sized parent, so its children's
        // anchor spans add no size.
        var size = Vector2.Zero;
        var pivot = new Vector2(0.5f);
        if (rect is not null)
        {
            if (!root) rect.Apply(parentSize, parentPivot);
            size = rect.SizeIn(parentSize);
            pivot = rect.Pivot;
        }
        // With size 100 by 40 and a centred pivot this is x -50, y -20, width 100, height 40.
        var local = new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        // Replacing worldToScreen before the node is built scales this object's graphics and,
        // through the recursion, its children.
        if (ForDrawing && pressable is not null) worldToScreen = ScaledAbout(t, worldToScreen, pressable.VisualScale);
        var node = new UiNode(t, local, t.LocalToWorld * worldToScreen, alpha, clip, blocks, canvas);
        if (first is not null)
        {
            // A hidden mask graphic is still visited with the flag set, leaving the subclass to
            // decide what that means.
            var hidden = mask is { ShowMaskGraphic: false };
            Visit(node, first, hidden);
            if (more is not null) foreach (var g in more) Visit(node, g, hidden);
        }

        // Returning before EnterClip means a mask without children never opens a clip.
        if (t.ChildCount == 0) return;
        var childClip = clip;
        if (mask is not null)
        {
            // The clip is the axis-aligned bounds, so a rotated mask clips to the box around it.
            // It applies to children only; the mask's own graphics were visited with the outer
            // clip.
            var bounds = node.ScreenBounds();
            childClip = clip is { } outer ? Intersect(outer, bounds) : bounds;
            EnterClip(childClip.Value);
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Node(children[i], canvas, root: false, size, pivot, alpha, blocks, childClip, worldToScreen);
        if (mask is not null) LeaveClip();
    }

    /// <summary>An extra scale of the drawn subtree about this object's pivot on screen.</summary>
    private static Matrix3x2 ScaledAbout(Transform t, Matrix3x2 worldToScreen, float scale)
    {
        var p = Vector2.Transform(new Vector2(t.Position.X, t.Position.Y), worldToScreen);
        // The scale comes after the screen mapping and keeps p fixed: with p at x 100 and scale
        // 0.9, x 200 moves to 190.
        return worldToScreen * Matrix3x2.CreateScale(scale, p);
    }

    private static (float Alpha, bool Blocks) GroupsAbove(Transform t)
    {
        var chain = new List<CanvasGroup>();
        // Starts at the parent because Node applies the canvas object's own groups.
        for (var at = t.Parent; at is not null; at = at.Parent)
        {
            foreach (var g in at.SceneObject.GetComponents<CanvasGroup>())
                if (g.IsActiveAndEnabled) chain.Add(g);
            // The chain runs from the nearest ancestor upwards, so stopping at a group that
            // ignores its parents leaves out those further up.
            if (chain.Count > 0 && chain[^1].IgnoreParentGroups) break;
        }
        var alpha = 1f;
        var blocks = true;
        foreach (var g in chain)
        {
            alpha *= g.Alpha;
            blocks &= g.BlocksRaycasts;
        }
        return (alpha, blocks);
    }

    internal static RectF Intersect(RectF a, RectF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        // For rectangles that do not overlap, max is raised to min, giving zero size instead of a
        // negative one: x 0 to 10 and 20 to 30 give 20 to 20.
        return RectF.FromMinMax(min, Vector2.Max(min, max));
    }
}
