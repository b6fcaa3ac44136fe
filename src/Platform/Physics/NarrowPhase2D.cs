using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherCircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AetherPolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using WorldManifold = nkast.Aether.Physics2D.Dynamics.Contacts.ContactSolver.WorldManifold;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>A manifold from <see cref="NarrowPhase2D"/>; flipped when it was computed with the two shapes swapped.</summary>
internal struct PairManifold
{
    public Manifold Manifold;
    public bool Flipped;
}

/// <summary>
/// The library's solid contact test for two shape parts at given poses, chosen by shape kind as its own contacts
/// choose it, so a contact made outside the library touches exactly when the library's would.
/// </summary>
internal static class NarrowPhase2D
{
    /// <summary>True when the parts touch; edges against edges never do, as in the library.</summary>
    public static bool Collide(AetherShape a, int childA, AetherTransform xfA, AetherShape b, int childB, AetherTransform xfB, out PairManifold result)
    {
        result = default;
        if (Rank(a) < Rank(b))
        {
            result.Flipped = true;
            (a, b, childA, childB, xfA, xfB) = (b, a, childB, childA, xfB, xfA);
        }
        ref var m = ref result.Manifold;
        switch (a, b)
        {
            case (AetherCircle ca, AetherCircle cb): Collision.CollideCircles(ref m, ca, ref xfA, cb, ref xfB); break;
            case (AetherPolygon pa, AetherCircle cb): Collision.CollidePolygonAndCircle(ref m, pa, ref xfA, cb, ref xfB); break;
            case (AetherPolygon pa, AetherPolygon pb): Collision.CollidePolygons(ref m, pa, ref xfA, pb, ref xfB); break;
            case (EdgeShape or ChainShape, AetherCircle cb): Collision.CollideEdgeAndCircle(ref m, Edge(a, childA), ref xfA, cb, ref xfB); break;
            case (EdgeShape or ChainShape, AetherPolygon pb): Collision.CollideEdgeAndPolygon(ref m, Edge(a, childA), ref xfA, pb, ref xfB); break;
            default: return false;
        }
        return m.PointCount > 0;
    }

    /// <summary>Writes the contact points into <paramref name="points"/> and returns the normal from a to b.</summary>
    public static Vector2 WorldPoints(in PairManifold contact, AetherShape a, AetherTransform xfA, AetherShape b, AetherTransform xfB, Span<Vector2> points)
    {
        if (contact.Flipped) (a, b, xfA, xfB) = (b, a, xfB, xfA);
        var manifold = contact.Manifold;
        WorldManifold.Initialize(ref manifold, ref xfA, a.Radius, ref xfB, b.Radius, out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> found);
        for (var k = 0; k < manifold.PointCount; k++) points[k] = found[k].ToNumerics();
        var n = normal.ToNumerics();
        return contact.Flipped ? -n : n;
    }

    /// <summary>The library's contact kinds put edges first, then polygons, then circles.</summary>
    private static int Rank(AetherShape shape) => shape switch { EdgeShape or ChainShape => 2, AetherPolygon => 1, _ => 0 };

    private static EdgeShape Edge(AetherShape shape, int child) => shape is ChainShape chain ? chain.GetChildEdge(child) : (EdgeShape)shape;
}
