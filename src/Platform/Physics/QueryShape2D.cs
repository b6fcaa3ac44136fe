using nkast.Aether.Physics2D.Collision.Shapes;
using AetherCircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AetherPolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>The shape of an overlap test or a cast: a circle (a point core plus its radius) or a box (a polygon core).</summary>
internal sealed record QueryShape2D(AetherShape Core, float Radius)
{
    public static QueryShape2D Circle(float radius) =>
        new(new AetherCircle(ShapeGeometry2D.MinimumExtent, ShapeGeometry2D.Density), float.IsFinite(radius) ? Math.Max(0, radius) : 0);

    public static QueryShape2D Box(Vector2 size)
    {
        var half = Vector2.Max(Vector2.Abs(size), new Vector2(ShapeGeometry2D.MinimumExtent)) / 2;
        var corners = new Vertices([new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)]);
        return new QueryShape2D(new AetherPolygon(corners, ShapeGeometry2D.Density), 0);
    }
}
