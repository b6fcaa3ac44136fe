/*
 * Describes 2D figures as signed distance functions that Picture samples at pixel centres. Static
 * methods make the basic figures, while Union, Minus and Offset wrap existing shapes in new ones,
 * so a drawing is a tree whose Distance and Extent calls pass down to the leaves. Picture visits
 * only pixels near Extent, so a box that is too small would crop the figure.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// A 2D shape by its signed distance in picture pixels (x right, y down): negative inside, positive outside.
/// Pictures turn the distance into antialiased coverage, outlines and soft shadows.
/// </summary>
public abstract class Shape
{
    /// <summary>
    /// Near the edge this must change by about one per pixel, because coverage is 0.5 minus the
    /// distance, clamped to 0..1: 0.25 outside gives a quarter.
    /// </summary>
    public abstract float Distance(Vector2 p);

    /// <summary>A box that holds the whole shape.</summary>
    public abstract RectF Extent { get; }

    public static Shape Circle(Vector2 center, float radius) => new CircleShape(center, radius);
    public static Shape Ring(Vector2 center, float innerRadius, float outerRadius) => new RingShape(center, innerRadius, outerRadius);
    public static Shape RoundedRect(RectF rect, float radius) => new RoundedRectShape(rect, radius);
    public static Shape Rect(RectF rect) => new RoundedRectShape(rect, 0);
    /// <summary>Any simple polygon, convex or not, points in order.</summary>
    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);
    /// <summary>A thick line from a to b with round ends.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float radius) => new CapsuleShape(a, b, radius);

    /// <summary>A star with its first point straight up.</summary>
    public static Shape Star(Vector2 center, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            // With y down, -90 degrees points up. Five points step by 36 degrees, even corners on
            // the outer radius and odd ones on the inner.
            var angle = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return new PolygonShape(corners);
    }

    public Shape Union(Shape other) => new CombinedShape(this, other, subtract: false);
    /// <summary>This shape with <paramref name="hole"/> cut out of it.</summary>
    public Shape Minus(Shape hole) => new CombinedShape(this, hole, subtract: true);
    public Shape Offset(Vector2 by) => new OffsetShape(this, by);
}

internal sealed class CircleShape(Vector2 center, float radius) : Shape
{
    public override float Distance(Vector2 p) => Vector2.Distance(p, center) - radius;
    public override RectF Extent => RectF.FromCenter(center, new Vector2(2 * radius));
}

internal sealed class RingShape(Vector2 center, float inner, float outer) : Shape
{
    /// <summary>
    /// Distance from the band's middle circle, less half the band's width. For radii 14 and 23 the
    /// centre gives 18.5 - 4.5 = 14, outside the ring.
    /// </summary>
    public override float Distance(Vector2 p) => MathF.Abs(Vector2.Distance(p, center) - (inner + outer) / 2) - (outer - inner) / 2;
    public override RectF Extent => RectF.FromCenter(center, new Vector2(2 * outer));
}

internal sealed class RoundedRectShape(RectF rect, float radius) : Shape
{
    /// <summary>
    /// A radius over half the shorter side is cut to that half, giving fully round ends.
    /// </summary>
    private readonly float r = Math.Clamp(radius, 0, MathF.Min(rect.Width, rect.Height) / 2);

    public override float Distance(Vector2 p)
    {
        // Symmetry folds the point into one quadrant, measured from the centre of that corner's
        // arc.
        var q = Vector2.Abs(p - rect.Center) - rect.Size / 2 + new Vector2(r);
        // The first term counts outside the inner box, the second inside it. At the centre of a 20
        // by 10 box with radius 2, q is (-8, -3) and the result -3 - 2 = -5.
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    public override RectF Extent => rect;
}

internal sealed class CapsuleShape(Vector2 a, Vector2 b, float radius) : Shape
{
    public override float Distance(Vector2 p) => SegmentDistance(p, a, b) - radius;
    public override RectF Extent => RectF.FromMinMax(Vector2.Min(a, b) - new Vector2(radius), Vector2.Max(a, b) + new Vector2(radius));

    internal static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment. When both ends coincide, t is 0, which
        // avoids dividing by zero and gives the distance to that point.
        var t = lengthSquared <= 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }
}

internal sealed class PolygonShape : Shape
{
    private readonly Vector2[] points;

    public PolygonShape(Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("a polygon needs at least 3 points", nameof(points));
        // The array is kept, not copied, and Extent is computed just once, so the points must not
        // change afterwards.
        this.points = points;
        var (min, max) = PointExtent.Of(points);
        Extent = RectF.FromMinMax(min, max);
    }

    public override RectF Extent { get; }

    public override float Distance(Vector2 p)
    {
        var nearest = float.MaxValue;
        var inside = false;
        // j trails i by one and starts at the last point, so the closing edge is included.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[j];
            var b = points[i];
            nearest = MathF.Min(nearest, CapsuleShape.SegmentDistance(p, a, b));
            // Each edge crossed to the right of p flips the parity; odd means inside. The test
            // skips horizontal edges, so the divisor is never zero, and counts a shared corner
            // consistently.
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < (a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        return inside ? -nearest : nearest;
    }
}

internal sealed class CombinedShape(Shape a, Shape b, bool subtract) : Shape
{
    /// <summary>
    /// Negating b turns its inside out: at a = -3, b = -2, cutting gives max(-3, 2) = 2, outside.
    /// </summary>
    public override float Distance(Vector2 p) => subtract ? MathF.Max(a.Distance(p), -b.Distance(p)) : MathF.Min(a.Distance(p), b.Distance(p));

    public override RectF Extent => subtract ? a.Extent : RectF.FromMinMax(Vector2.Min(a.Extent.Min, b.Extent.Min), Vector2.Max(a.Extent.Max, b.Extent.Max));
}

internal sealed class OffsetShape(Shape shape, Vector2 by) : Shape
{
    /// <summary>
    /// Moving the shape by (3, 0) means asking the original about a point 3 pixels further left.
    /// </summary>
    public override float Distance(Vector2 p) => shape.Distance(p - by);
    public override RectF Extent => new(shape.Extent.X + by.X, shape.Extent.Y + by.Y, shape.Extent.Width, shape.Extent.Height);
}
