using System.Numerics;

namespace Platform;

public enum CanvasScaleMode { ConstantPixelSize, ScaleWithScreenSize }

public enum ScreenMatchMode
{
    /// <summary>Blends between fitting the width (0) and the height (1) by <see cref="CanvasScaler.MatchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,
    /// <summary>The whole reference area stays visible.</summary>
    Expand,
    /// <summary>The reference area covers the screen.</summary>
    Shrink,
}

/// <summary>Sets its canvas's scale factor so a layout made for the reference resolution fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    public static readonly Vector2 PortraitReference = new(1080, 1920);

    public CanvasScaleMode UiScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = PortraitReference;
    public ScreenMatchMode ScreenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>0 fits the width, 1 the height; blended on a logarithmic scale in between.</summary>
    public float MatchWidthOrHeight { get; set; }
    /// <summary>The scale factor in <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1;
    public float ReferencePixelsPerUnit { get; set; } = 100;

    public float ScaleFactorFor(Vector2 screenSize)
    {
        if (UiScaleMode == CanvasScaleMode.ConstantPixelSize) return ScaleFactor;
        var reference = ReferenceResolution;
        if (reference.X <= 0 || reference.Y <= 0 || screenSize.X <= 0 || screenSize.Y <= 0) return 1;
        var ratio = screenSize / reference;
        return ScreenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(2, float.Lerp(MathF.Log2(ratio.X), MathF.Log2(ratio.Y), Math.Clamp(MatchWidthOrHeight, 0, 1))),
        };
    }
}
