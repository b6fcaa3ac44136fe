using System.Numerics;

namespace Platform;

/// <summary>How one camera maps the world onto the renderer this frame (renderer pixels: top-left origin, y down).</summary>
public readonly struct WorldView
{
    private readonly float left;
    private readonly float top;
    private readonly Vector2 viewTopLeft;

    internal WorldView(Camera camera, IRenderer renderer)
    {
        Camera = camera;
        Renderer = renderer;
        var rect = camera.PixelRect;
        var screenHeight = camera.Metrics.Height;
        Viewport = new RectF(rect.X, screenHeight - rect.YMax, rect.Width, rect.Height);
        left = Viewport.X;
        top = Viewport.Y;
        PixelsPerUnit = camera.PixelsPerUnit;
        var p = camera.Transform.Position;
        viewTopLeft = new Vector2(p.X - camera.HalfWidth, p.Y + camera.HalfHeight);
    }

    public Camera Camera { get; }
    public IRenderer Renderer { get; }
    /// <summary>The camera's part of the screen in renderer pixels.</summary>
    public RectF Viewport { get; }
    public float PixelsPerUnit { get; }

    public Vector2 ToPixels(Vector3 world) => ToPixels(new Vector2(world.X, world.Y));

    public Vector2 ToPixels(Vector2 world) =>
        new(left + (world.X - viewTopLeft.X) * PixelsPerUnit, top + (viewTopLeft.Y - world.Y) * PixelsPerUnit);

    public float ToPixels(float worldLength) => worldLength * PixelsPerUnit;
}
