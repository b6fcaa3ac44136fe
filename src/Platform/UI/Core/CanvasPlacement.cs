using System.Numerics;

namespace Platform;

/// <summary>Where a canvas's world space lands on the screen: an overlay's world is the screen, a camera canvas's is its camera's world.</summary>
internal static class CanvasPlacement
{
    /// <summary>The camera a canvas draws through, or null when it draws as an overlay.</summary>
    public static Camera? CameraOf(Canvas canvas)
    {
        var root = canvas.RootCanvas;
        return root.RenderMode == CanvasRenderMode.ScreenSpaceCamera && root.WorldCamera is { IsAlive: true, IsActiveAndEnabled: true } camera ? camera : null;
    }

    /// <summary>World points of the canvas's objects to screen points (y up).</summary>
    public static Matrix3x2 WorldToScreen(Canvas canvas)
    {
        if (CameraOf(canvas) is not { } camera) return Matrix3x2.Identity;
        var p = camera.Transform.Position;
        var ppu = camera.PixelsPerUnit;
        return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(ppu) * Matrix3x2.CreateTranslation(camera.PixelRect.Center);
    }

    /// <summary>Sizes a root canvas to the screen (or its camera's view) and places it so its units land on screen points.</summary>
    public static void Fit(Canvas canvas, Vector2 screenSize)
    {
        var scale = canvas.ScaleFactor;
        var rect = canvas.RectTransform;
        var t = canvas.Transform;
        t.LocalAngle = 0;
        if (CameraOf(canvas) is { } camera)
        {
            var view = camera.PixelRect;
            rect.Drive(view.Size / scale);
            var worldPerPixel = 1 / camera.PixelsPerUnit;
            t.LocalScale = new Vector3(scale * worldPerPixel, scale * worldPerPixel, 1);
            var c = camera.Transform.Position;
            var pivotOffset = (rect.Pivot - new Vector2(0.5f)) * view.Size * worldPerPixel;
            t.Position = new Vector3(c.X + pivotOffset.X, c.Y + pivotOffset.Y, c.Z + canvas.PlaneDistance);
            return;
        }
        rect.Drive(screenSize / scale);
        t.LocalScale = new Vector3(scale, scale, 1);
        t.Position = new Vector3(rect.Pivot * screenSize, 0);
    }
}
