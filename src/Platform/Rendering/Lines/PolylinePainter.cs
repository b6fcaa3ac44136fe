using System.Numerics;

namespace Platform;

/// <summary>Draws a run of world points as a thick band whose width and colour vary from start to end.</summary>
internal static class PolylinePainter
{
    /// <summary>Sharp turns would throw a mitred corner far out; beyond this many half-widths it is cut.</summary>
    private const float MiterLimit = 2;
    private const float SamePointPixels = 0.01f;

    public static void Draw(in WorldView view, ReadOnlySpan<Vector2> world, bool loop, Func<float, float> widthAt, Func<float, Color> colorAt, bool roundCorners)
    {
        var points = world.Length <= 256 ? stackalloc Vector2[world.Length] : new Vector2[world.Length];
        var count = ToPixels(view, world, points);
        if (loop && count > 2 && Vector2.Distance(points[0], points[count - 1]) < SamePointPixels) count--;
        if (count < 2) return;
        points = points[..count];
        var segments = loop ? count : count - 1;

        var total = 0f;
        for (var i = 0; i < segments; i++) total += Vector2.Distance(points[i], points[(i + 1) % count]);
        if (total <= 0) return;

        var offsets = count <= 256 ? stackalloc Vector2[count] : new Vector2[count];
        var halfWidths = count <= 256 ? stackalloc float[count] : new float[count];
        var cut = count <= 256 ? stackalloc bool[count] : new bool[count];
        var along = 0f;
        for (var i = 0; i < count; i++)
        {
            halfWidths[i] = view.ToPixels(widthAt(MathF.Min(1, along / total))) / 2;
            offsets[i] = Offset(points, i, loop, out cut[i]) * halfWidths[i];
            if (i < segments) along += Vector2.Distance(points[i], points[(i + 1) % count]);
        }

        Span<Vector2> quad = stackalloc Vector2[4];
        along = 0f;
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % count;
            var length = Vector2.Distance(points[i], points[j]);
            var color = colorAt((along + length / 2) / total);
            along += length;
            if (color.A <= 0) continue;
            // Neighbouring segments share their corner points, so a band has no seams.
            quad[0] = points[i] + offsets[i];
            quad[1] = points[j] + offsets[j];
            quad[2] = points[j] - offsets[j];
            quad[3] = points[i] - offsets[i];
            view.Renderer.FillPolygon(quad, color);
            // A round join fills the notch a cut mitre leaves; see-through ones would show as beads.
            if (roundCorners && cut[j] && color.A >= 1 && halfWidths[j] > 1) view.Renderer.FillCircle(points[j], halfWidths[j], color);
        }
    }

    public static Bounds BoundsOf(ReadOnlySpan<Vector2> world, float z, float maxWidth)
    {
        if (world.IsEmpty) return default;
        var (min, max) = PointExtent.Of(world);
        return Bounds.FromMinMax(new Vector3(min, z), new Vector3(max, z)).ExpandXY(maxWidth * MiterLimit);
    }

    /// <summary>Pixel points with repeats dropped; returns how many are left.</summary>
    private static int ToPixels(in WorldView view, ReadOnlySpan<Vector2> world, Span<Vector2> into)
    {
        var count = 0;
        foreach (var w in world)
        {
            var p = view.ToPixels(w);
            if (count > 0 && Vector2.Distance(into[count - 1], p) < SamePointPixels) continue;
            into[count++] = p;
        }
        return count;
    }

    /// <summary>The unit-width offset from a point to the band's left edge: the mitre of the two segments meeting there.</summary>
    private static Vector2 Offset(ReadOnlySpan<Vector2> points, int i, bool loop, out bool cut)
    {
        cut = false;
        var n = points.Length;
        var hasBefore = loop || i > 0;
        var hasAfter = loop || i < n - 1;
        var before = hasBefore ? Normal(points[(i - 1 + n) % n], points[i]) : Vector2.Zero;
        var after = hasAfter ? Normal(points[i], points[(i + 1) % n]) : Vector2.Zero;
        if (!hasBefore) return after;
        if (!hasAfter) return before;
        var sum = before + after;
        var miter = sum.LengthSquared() < 1e-6f ? after : Vector2.Normalize(sum);
        var cos = Vector2.Dot(miter, after);
        cut = cos < 1 / MiterLimit;
        return miter / MathF.Max(cos, 1 / MiterLimit);
    }

    private static Vector2 Normal(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
}
