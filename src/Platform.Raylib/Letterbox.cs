using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// Fits the logical screen into the window at the largest uniform scale, centred, with bars
/// on the two sides that are left over.
/// </summary>
public readonly record struct Letterbox(Vector2 LogicalSize, float Scale, Vector2 Offset)
{
    public static Letterbox Fit(Vector2 logicalSize, Vector2 windowSize)
    {
        if (logicalSize.X <= 0 || logicalSize.Y <= 0) throw new ArgumentOutOfRangeException(nameof(logicalSize), "logical size must be positive");
        // A minimised window reports 0x0; keep a usable scale so pointer mapping never divides by zero.
        var scale = windowSize.X <= 0 || windowSize.Y <= 0
            ? 1f
            : MathF.Min(windowSize.X / logicalSize.X, windowSize.Y / logicalSize.Y);
        var offset = (windowSize - logicalSize * scale) / 2;
        return new Letterbox(logicalSize, scale, Vector2.Max(offset, Vector2.Zero));
    }

    /// <summary>Where the logical screen lands in the window.</summary>
    public RectF Destination => new(Offset.X, Offset.Y, LogicalSize.X * Scale, LogicalSize.Y * Scale);

    public Vector2 ToLogical(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public Vector2 ToWindow(Vector2 logicalPoint) => logicalPoint * Scale + Offset;
}
