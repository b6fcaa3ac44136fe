/*
 * Projects two convex outlines onto their edge normals and reports overlap only when the shared
 * span on every tested axis exceeds a minimum depth.
 */
using System.Numerics;

namespace Platform;

/// <summary>Overlap of two convex outlines by separating axes; a contact of mere edges or corners is no overlap.</summary>
internal static class SeparatingAxes2D
{
    public static bool Overlap(IReadOnlyList<Vector2> a, IReadOnlyList<Vector2> b, float minimumDepth)
    {
        // Two empty outlines yield no axes, and All would then return true.
        if (a.Count == 0 || b.Count == 0) return false;
        return Axes(a).Concat(Axes(b)).All(axis => Depth(a, b, axis) > minimumDepth);
    }

    private static IEnumerable<Vector2> Axes(IReadOnlyList<Vector2> outline)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var edge = outline[(i + 1) % outline.Count] - outline[i];
            // A repeated point makes a zero edge, which would normalize to NaN.
            if (edge.LengthSquared() < 1e-12f) continue;
            // Unit length keeps depths in the outlines' own units, comparable with minimumDepth.
            yield return Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            if (outline.Count == 2) yield return Vector2.Normalize(edge);
        }
    }

    /// <summary>
    /// Spans 0..2 and 1.5..4 give 0.5; separated spans 0..1 and 3..4 give -2.
    /// </summary>
    private static float Depth(IReadOnlyList<Vector2> a, IReadOnlyList<Vector2> b, Vector2 axis)
    {
        var (minA, maxA) = Project(a, axis);
        var (minB, maxB) = Project(b, axis);
        return MathF.Min(maxA, maxB) - MathF.Max(minA, minB);
    }

    private static (float Min, float Max) Project(IReadOnlyList<Vector2> outline, Vector2 axis)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var p in outline)
        {
            var d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
        return (min, max);
    }
}
