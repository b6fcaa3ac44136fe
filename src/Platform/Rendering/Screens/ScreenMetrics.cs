using System.Numerics;

namespace Platform;

/// <summary>The logical screen's size and density as the backend last reported them.</summary>
internal sealed class ScreenMetrics
{
    public const int DefaultWidth = 1080;
    public const int DefaultHeight = 1920;
    public const float DefaultDpi = 160;

    public int Width { get; private set; } = DefaultWidth;
    public int Height { get; private set; } = DefaultHeight;
    public float Dpi { get; private set; } = DefaultDpi;

    public event Action? Resized;

    /// <summary>Takes the backend's figures; a change of size raises <see cref="Resized"/>.</summary>
    public void Update(Vector2 size, float dpi)
    {
        Dpi = float.IsFinite(dpi) ? MathF.Max(1f, dpi) : DefaultDpi;
        var width = Math.Max(1, (int)MathF.Round(size.X));
        var height = Math.Max(1, (int)MathF.Round(size.Y));
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        try { Resized?.Invoke(); }
        catch (Exception e) { Log.Error($"Screen.Resized handler: {e}"); }
    }
}
