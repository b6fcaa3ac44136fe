using nkast.Aether.Physics2D.Collision.Shapes;
using AetherCircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AetherPolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Settings = nkast.Aether.Physics2D.Settings;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>Turns collider outlines into the library's shapes and measures fixtures in world space.</summary>
internal static class ShapeGeometry2D
{
    /// <summary>Uniform density; a body's mass is set apart, so only the spread of area matters.</summary>
    public const float Density = 1f;
    public const float MinimumExtent = 1e-4f;
    private const float MinimumArea = 1e-7f;

    /// <summary>A convex polygon from points in order, or null when it has no area.</summary>
    public static AetherPolygon? Polygon(IEnumerable<Vector2> points)
    {
        var vertices = new Vertices(points.Select(p => p.ToAether()));
        if (vertices.Count < 3 || vertices.Any(v => !float.IsFinite(v.X) || !float.IsFinite(v.Y)) || MathF.Abs(vertices.GetSignedArea()) < MinimumArea) return null;
        vertices.ForceCounterClockWise();
        return new AetherPolygon(vertices, Density);
    }

    /// <summary>A closed outline as convex parts; an outline with fewer than three corners or no area makes none.</summary>
    public static IEnumerable<AetherShape> ConvexParts(List<Vector2> outline, Component owner)
    {
        var vertices = new Vertices(outline.Select(p => p.ToAether()));
        if (vertices.Count < 3 || MathF.Abs(vertices.GetSignedArea()) < MinimumArea)
        {
            Log.Warning($"{owner}: a polygon needs three corners around some area; it collides with nothing");
            return [];
        }
        vertices.ForceCounterClockWise();
        if (vertices.Count <= Settings.MaxPolygonVertices && vertices.IsConvex()) return [new AetherPolygon(vertices, Density)];
        return Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Earclip, discardAndFixInvalid: true, tolerance: 0.001f, skipSanityChecks: false)
            .Where(part => part.Count >= 3 && MathF.Abs(part.GetSignedArea()) >= MinimumArea)
            .Select(part => (AetherShape)new AetherPolygon(part, Density))
            .ToList();
    }

    /// <summary>The world box around the fixtures' true outlines (without the library's contact skin).</summary>
    public static RectF? Bounds(IReadOnlyList<Fixture> fixtures)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var f in fixtures)
        {
            f.Body.GetTransform(out var xf);
            foreach (var (point, radius) in Outline(f.Shape))
            {
                var p = AetherTransform.Multiply(point, ref xf).ToNumerics();
                min = Vector2.Min(min, p - new Vector2(radius));
                max = Vector2.Max(max, p + new Vector2(radius));
            }
        }
        return min.X > max.X ? null : RectF.FromMinMax(min, max);
    }

    /// <summary>The radius a shape really has: circles their own, polygons and edges none (the library's skin is left out).</summary>
    public static float TrueRadius(AetherShape shape) => shape is AetherCircle circle ? circle.Radius : 0f;

    private static IEnumerable<(nkast.Aether.Physics2D.Common.Vector2 Point, float Radius)> Outline(AetherShape shape)
    {
        switch (shape)
        {
            case AetherCircle c:
                yield return (c.Position, c.Radius);
                break;
            case AetherPolygon p:
                foreach (var v in p.Vertices) yield return (v, 0);
                break;
            case EdgeShape e:
                yield return (e.Vertex1, 0);
                yield return (e.Vertex2, 0);
                break;
            case ChainShape chain:
                foreach (var v in chain.Vertices) yield return (v, 0);
                break;
        }
    }
}
