/*
 * Supplies the box's corners as a polygon in body space; a new Size only raises the shape version,
 * and the base class rebuilds the fixtures at its next Sync.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>A rectangle of <see cref="Size"/> centred on <see cref="Collider2D.Offset"/>, scaled and turned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    internal override void BuildShapes(ShapeFrame frame, List<AetherShape> into)
    {
        var half = size / 2;
        // Corners run counter-clockwise: size (4, 2) gives (-2, -1), (2, -1), (2, 1), (-2, 1).
        var corners = new[] { -half, new Vector2(half.X, -half.Y), half, new Vector2(-half.X, half.Y) };
        // When Polygon returns null, the collider gets no fixture.
        if (ShapeGeometry2D.Polygon(corners.Select(c => frame.Apply(c + Offset))) is { } box) into.Add(box);
    }
}
