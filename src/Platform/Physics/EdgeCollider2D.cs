/*
 * Places the points in the body's frame, merges those too close together, and hands the library a
 * single edge for two remaining points or an open chain for more.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>An open line through <see cref="Points"/> (at least two); it has no inside, so point tests never hit it.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];

    /// <summary>
    /// Copied both ways, so changing an element of a returned array has no effect; assigning an
    /// array is what triggers ShapeChanged.
    /// </summary>
    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set { points = (Vector2[])value.Clone(); ShapeChanged(); }
    }

    internal override void BuildShapes(ShapeFrame frame, List<AetherShape> into)
    {
        var placed = new List<Vector2>();
        foreach (var p in points)
        {
            var q = frame.Apply(p + Offset);
            // Measured from the last kept point: at 0, 0.6 and 1.2 times the minimum, the second
            // is dropped and the third kept.
            if (placed.Count == 0 || Vector2.Distance(placed[^1], q) > ShapeGeometry2D.MinimumExtent) placed.Add(q);
        }
        if (placed.Count < 2)
        {
            Log.Warning($"{this}: an edge needs two distinct points; it collides with nothing");
            return;
        }
        if (placed.Count == 2) into.Add(new EdgeShape(placed[0].ToAether(), placed[1].ToAether()));
        else into.Add(new ChainShape(new Vertices(placed.Select(p => p.ToAether())), createLoop: false));
    }
}
