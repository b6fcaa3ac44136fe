using System.Numerics;

namespace Platform.Raylib;

/// <summary>Backend-free geometry the renderer needs: curve segment counts and vertex order.</summary>
public static class ShapeGeometry
{
    /// <summary>Largest gap in pixels allowed between a true circle and its polygon.</summary>
    private const float MaxCurveError = 0.5f;

    /// <summary>Segments for an arc of <paramref name="sweepDegrees"/> at <paramref name="radius"/>, fine enough to look round.</summary>
    public static int ArcSegments(float radius, float sweepDegrees)
    {
        var sweep = MathF.Min(MathF.Abs(sweepDegrees), 360f);
        if (radius <= MaxCurveError || sweep <= 0) return 1;
        var step = 2 * MathF.Acos(1 - MaxCurveError / radius);
        var full = MathF.Ceiling(2 * MathF.PI / step);
        return Math.Clamp((int)MathF.Ceiling(full * sweep / 360f), 4, 512);
    }

    /// <summary>The roundness (0..1 of the shorter side) that gives corners of <paramref name="radius"/> pixels.</summary>
    public static float Roundness(RectF rect, float radius)
    {
        var shorter = MathF.Min(MathF.Abs(rect.Width), MathF.Abs(rect.Height));
        return shorter <= 0 ? 0 : Math.Clamp(2 * radius / shorter, 0f, 1f);
    }

    /// <summary>
    /// Twice the signed area in screen coordinates (y down): negative when the points run
    /// counter-clockwise as seen on screen, which is the order the GPU side expects.
    /// </summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    /// <summary>The z of (b - a) × (c - a) in screen coordinates: positive when a, b, c turn clockwise on screen.</summary>
    public static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Copies <paramref name="points"/> into <paramref name="into"/> in on-screen counter-clockwise order.</summary>
    public static void CopyCounterClockwise(ReadOnlySpan<Vector2> points, Span<Vector2> into)
    {
        points.CopyTo(into);
        if (SignedArea(points) > 0) into[..points.Length].Reverse();
    }
}
