/*
 * Draws each unmasked graphic the base walker visits and mirrors its clips onto the renderer.
 * Begin must run before a walk, because it sets the renderer and screen height that the callbacks
 * use.
 */
namespace Platform;

/// <summary>Draws a canvas's graphics in order, pushing the masks' clips on the renderer.</summary>
internal sealed class CanvasDrawWalker : UiWalker
{
    /// <summary>
    /// Not cleared by Begin, so a graphic that fails every frame is logged once per walker.
    /// </summary>
    private readonly HashSet<Graphic> reported = new();
    private IRenderer renderer = null!;
    private float screenHeight;

    public int DrawnCount { get; private set; }

    protected override bool ForDrawing => true;

    public void Begin(IRenderer target, float height)
    {
        renderer = target;
        screenHeight = height;
        DrawnCount = 0;
    }

    protected override void Visit(in UiNode node, Graphic graphic, bool hiddenByMask)
    {
        if (hiddenByMask) return;
        try
        {
            graphic.Draw(new UiDrawContext(renderer, node, screenHeight));
            DrawnCount++;
        }
        catch (Exception e)
        {
            if (reported.Add(graphic)) Log.Error($"{graphic}.Draw: {e}");
        }
    }

    /// <summary>
    /// Flips y: on a screen 1000 high, a clip spanning 200 to 300 is pushed at 700.
    /// </summary>
    protected override void EnterClip(RectF screenClip) =>
        renderer.PushClip(new RectF(screenClip.X, screenHeight - screenClip.YMax, screenClip.Width, screenClip.Height));

    protected override void LeaveClip() => renderer.PopClip();
}
