/*
 * Registers itself with the world's RenderWorld as a source of layers, so canvases can be drawn
 * between world objects. BeginWorldPass runs layout, gets the draw roots and resets the frame's
 * state; CollectLayers then offers a camera's canvases by their index in that list, and DrawLayer
 * draws one by that index. Draw comes last: it walks the canvases no layer call has drawn,
 * publishes the count and ends the frame's state. The set of drawn canvases links the two routes.
 */
namespace Platform;

/// <summary>
/// Lays out and draws the canvases in order: camera canvases inside their camera's world pass when there is one,
/// then the rest (overlays) after the world; then the keyboard's second pointer when in use.
/// </summary>
public sealed class CanvasSystem : IEngineSystem, IWorldLayerSource
{
    public const float KeyboardCursorRadius = 26;
    private static readonly Color KeyboardCursorColor = new(1, 1, 1, 0.85f);
    private static readonly Color KeyboardCursorTouchColor = new(1, 0.45f, 0.2f, 0.9f);

    private readonly World world;
    private readonly List<Canvas> roots = new();
    private readonly HashSet<Canvas> drawnInWorld = new();
    private readonly CanvasDrawWalker walker = new();
    private bool laidOut;
    private int drawCount;

    public CanvasSystem(World world)
    {
        this.world = world;
        RenderWorld.Of(world).LayerSource = this;
    }

    public int Order => SystemOrder.UiDraw;

    /// <summary>Graphics drawn in the last frame.</summary>
    public int LastDrawCount { get; private set; }

    public void Draw(IRenderer renderer)
    {
        // Without a world pass since the last Draw, nothing has been laid out or reset yet, so it
        // happens here.
        if (!laidOut) BeginWorldPass();
        var height = UiScreen.Size(world).Y;
        foreach (var canvas in roots)
            if (!drawnInWorld.Contains(canvas)) Walk(canvas, renderer, height);
        LastDrawCount = drawCount;
        // Cleared so that the next frame lays out again even if no world pass comes before its
        // Draw.
        laidOut = false;
        DrawKeyboardCursor(renderer, height);
    }

    void IWorldLayerSource.BeginWorldPass() => BeginWorldPass();

    void IWorldLayerSource.CollectLayers(Camera camera, List<(SortStep Sort, int Layer)> into)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var canvas = roots[i];
            if (CanvasPlacement.CameraOf(canvas) != camera) continue;
            // The layer number is the index in roots, so it holds only until the next
            // BeginWorldPass.
            into.Add((SortStep.For(canvas.SortingLayerName, canvas.SortingOrder, canvas.Transform.Position.Z, canvas.Number), i));
        }
    }

    void IWorldLayerSource.DrawLayer(int layer, IRenderer renderer)
    {
        var canvas = roots[layer];
        // Add returns false for a canvas already drawn this frame; the same entry makes Draw skip
        // it.
        if (!drawnInWorld.Add(canvas)) return;
        Walk(canvas, renderer, UiScreen.Size(world).Y);
    }

    private void BeginWorldPass()
    {
        var ui = UiWorld.Of(world);
        CanvasLayout.Run(ui, force: true);
        CanvasOrder.DrawRoots(ui, roots);
        drawnInWorld.Clear();
        drawCount = 0;
        laidOut = true;
    }

    private void Walk(Canvas canvas, IRenderer renderer, float height)
    {
        walker.Begin(renderer, height);
        walker.Walk(canvas);
        drawCount += walker.DrawnCount;
    }

    private void DrawKeyboardCursor(IRenderer renderer, float height)
    {
        var pointer = InputState.Of(world).KeyboardPointer;
        if (!pointer.Visible) return;
        // Pointer positions have y up and the renderer y down: at height 1000, y 200 becomes 800.
        var at = pointer.Position with { Y = height - pointer.Position.Y };
        var color = pointer.Touching ? KeyboardCursorTouchColor : KeyboardCursorColor;
        renderer.StrokeCircle(at, KeyboardCursorRadius, 5, Color.Black.WithAlpha(0.5f));
        renderer.StrokeCircle(at, KeyboardCursorRadius - 4, 4, color);
        if (pointer.Touching) renderer.FillCircle(at, KeyboardCursorRadius / 3, color);
    }
}

public static class UiHostExtensions
{
    /// <summary>Adds input reading, pointer routing and canvas drawing to a host (once each).</summary>
    public static Host AddUi(this Host host)
    {
        if (host.World.Systems.Get<InputSystem>() is null) host.AddSystem(new InputSystem(host.World));
        if (host.World.Systems.Get<CanvasSystem>() is null) host.AddSystem(new CanvasSystem(host.World));
        return host;
    }
}
