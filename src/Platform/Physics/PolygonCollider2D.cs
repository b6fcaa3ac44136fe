using nkast.Aether.Physics2D.Collision.Shapes;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>A closed outline of points (in the object's space, plus <see cref="Collider2D.Offset"/>); concave outlines are split into convex parts.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set { points = (Vector2[])value.Clone(); ShapeChanged(); }
    }

    internal override void BuildShapes(ShapeFrame frame, List<AetherShape> into)
    {
        var offset = Offset;
        into.AddRange(ShapeGeometry2D.ConvexParts(points.Select(p => frame.Apply(p + offset)).ToList(), this));
    }
}
