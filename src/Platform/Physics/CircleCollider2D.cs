using nkast.Aether.Physics2D.Collision.Shapes;
using AetherCircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>A circle of <see cref="Radius"/> around <see cref="Collider2D.Offset"/>; the larger of the object's x and y scales scales it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    internal override void BuildShapes(ShapeFrame frame, List<AetherShape> into)
    {
        var r = frame.ScaleRadius(radius);
        if (!(r > ShapeGeometry2D.MinimumExtent) || !float.IsFinite(r)) return;
        into.Add(new AetherCircle(r, ShapeGeometry2D.Density) { Position = frame.Apply(Offset).ToAether() });
    }
}
