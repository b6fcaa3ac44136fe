using System.Numerics;

namespace Platform;

/// <summary>The corners of the smallest axis-aligned box around some points.</summary>
internal static class PointExtent
{
    /// <summary>Needs at least one point; callers decide what no points mean.</summary>
    public static (Vector2 Min, Vector2 Max) Of(ReadOnlySpan<Vector2> points)
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }
}
