using System.Numerics;

namespace Platform;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>
/// The logical screen the games see. Screen points are pixels from the bottom-left corner, y up; the renderer
/// draws from the top-left, y down, and <see cref="ToRendererPoint"/> turns one into the other.
/// </summary>
public static class Screen
{
    private static ScreenMetrics Metrics => RenderWorld.Current.Screen;

    public static int Width => Metrics.Width;
    public static int Height => Metrics.Height;
    public static float HeightWidthRatio => (float)Metrics.Height / Metrics.Width;
    /// <summary>Dots per inch; never below 1.</summary>
    public static float Dpi => Metrics.Dpi;
    /// <summary>The desktop window always shows the phone's portrait screen.</summary>
    public static ScreenOrientation Orientation => ScreenOrientation.Portrait;
    /// <summary>A desktop window has no notch or rounded corners: the whole screen is safe.</summary>
    public static RectF SafeArea => new(0, 0, Metrics.Width, Metrics.Height);
    public static Vector2 Size => new(Metrics.Width, Metrics.Height);

    /// <summary>After the logical screen changed size.</summary>
    public static event Action? Resized
    {
        add => Metrics.Resized += value;
        remove => Metrics.Resized -= value;
    }

    /// <summary>A screen point (y up) as a renderer point (y down), and back: the same flip both ways.</summary>
    public static Vector2 ToRendererPoint(Vector2 screenPoint) => new(screenPoint.X, Metrics.Height - screenPoint.Y);
    public static Vector2 FromRendererPoint(Vector2 rendererPoint) => new(rendererPoint.X, Metrics.Height - rendererPoint.Y);
}
