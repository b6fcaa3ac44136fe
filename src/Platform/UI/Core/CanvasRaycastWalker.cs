using System.Numerics;

namespace Platform;

/// <summary>Collects the graphics under a screen point that catch the pointer, in drawing order (the last is on top).</summary>
internal sealed class CanvasRaycastWalker : UiWalker
{
    private Vector2 point;
    private List<RaycastResult> hits = null!;

    protected override bool ForDrawing => false;

    public void Begin(Vector2 screenPoint, List<RaycastResult> into)
    {
        point = screenPoint;
        hits = into;
    }

    protected override void Visit(in UiNode node, Graphic graphic, bool hiddenByMask)
    {
        if (!graphic.RaycastTarget || !node.BlocksRaycasts || !node.Contains(point)) return;
        hits.Add(RaycastResult.Ui(graphic, node.Canvas, point, hits.Count));
    }
}
