using System.Numerics;

namespace Platform;

/// <summary>Draws a run of world points as thick segments whose width and colour vary from start to end.</summary>
internal static class PolylinePainter
{
    public static void Draw(in WorldView view, ReadOnlySpan<Vector2> world, bool loop, Func<float, float> widthAt, Func<float, Color> colorAt, bool roundCorners)
    {
        var count = world.Length;
        if (count < 2) return;
        var segments = loop ? count : count - 1;
        var total = 0f;
        for (var i = 0; i < segments; i++) total += Vector2.Distance(world[i], world[(i + 1) % count]);
        var along = 0f;
        for (var i = 0; i < segments; i++)
        {
            var a = world[i];
            var b = world[(i + 1) % count];
            var length = Vector2.Distance(a, b);
            var t = total <= 0 ? (float)i / segments : (along + length / 2) / total;
            along += length;
            var width = view.ToPixels(widthAt(t));
            var color = colorAt(t);
            if (width <= 0 || color.A <= 0) continue;
            var pa = view.ToPixels(a);
            var pb = view.ToPixels(b);
            view.Renderer.DrawLine(pa, pb, width, color);
            // Discs at the inner joints close the wedge-shaped gaps between thick segments.
            if (roundCorners && width > 2 && (loop || i < segments - 1)) view.Renderer.FillCircle(pb, width / 2, color);
        }
    }

    public static Bounds BoundsOf(ReadOnlySpan<Vector2> world, float z, float maxWidth)
    {
        if (world.IsEmpty) return default;
        var min = world[0];
        var max = world[0];
        foreach (var p in world)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Bounds.FromMinMax(new Vector3(min, z), new Vector3(max, z)).ExpandXY(maxWidth);
    }
}
