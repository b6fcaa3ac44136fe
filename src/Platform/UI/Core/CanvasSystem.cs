namespace Platform;

/// <summary>After the world pass: lays out and draws the canvases in order, then the keyboard's second pointer when in use.</summary>
public sealed class CanvasSystem : IEngineSystem
{
    public const float KeyboardCursorRadius = 26;
    private static readonly Color KeyboardCursorColor = new(1, 1, 1, 0.85f);
    private static readonly Color KeyboardCursorTouchColor = new(1, 0.45f, 0.2f, 0.9f);

    private readonly World world;
    private readonly List<Canvas> roots = new();
    private readonly CanvasDrawWalker walker = new();

    public CanvasSystem(World world) => this.world = world;

    public int Order => SystemOrder.UiDraw;

    /// <summary>Graphics drawn in the last frame.</summary>
    public int LastDrawCount { get; private set; }

    public void Draw(IRenderer renderer)
    {
        var ui = UiWorld.Of(world);
        CanvasLayout.Run(ui, force: true);
        CanvasOrder.DrawRoots(ui, roots);
        var height = UiScreen.Size(world).Y;
        walker.Begin(renderer, height);
        foreach (var canvas in roots) walker.Walk(canvas);
        LastDrawCount = walker.DrawnCount;
        DrawKeyboardCursor(renderer, height);
    }

    private void DrawKeyboardCursor(IRenderer renderer, float height)
    {
        var pointer = InputState.Of(world).KeyboardPointer;
        if (!pointer.Visible) return;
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
