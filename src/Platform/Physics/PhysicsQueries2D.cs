/*
 * Answers ray, point, overlap and cast queries against one physics world. A query turns away a
 * non-finite position, syncs the world with the transforms, lets the library gather fixtures,
 * filters them through Accepts and sorts what remains. Overlap and Cast share Candidates for the
 * coarse search and CoreDistance for the gap, which is measured between cores without their radii.
 * Results are gathered per collider, so one built from several fixtures is reported once.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherCircle = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using AetherPolygon = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>
/// Ray casts, point and shape overlaps and shape casts on one physics world. Rays use the library's exact cast;
/// shape casts advance the shape by its gap to each candidate (exact for convex shapes, to within a tenth of a millimetre).
/// </summary>
internal readonly struct PhysicsQueries2D(PhysicsWorld2D physics)
{
    /// <summary>
    /// Gap in world units at which a sweep counts as arrived; it also pads the search boxes, so a
    /// shape that only just touches is still examined.
    /// </summary>
    private const float TouchGap = 1e-4f;
    /// <summary>
    /// Shapes must overlap by more than this to count, so ones that merely share an edge do not.
    /// </summary>
    private const float Penetration = 1e-5f;
    private const int MaxAdvanceSteps = 64;

    public List<RaycastHit2D> Ray(Vector2 origin, Vector2 direction, float distance, int mask)
    {
        // Keyed by collider, so several fixtures of one collider leave a single hit, the nearest.
        var hits = new Dictionary<Collider2D, RaycastHit2D>();
        if (!IsFinite(origin) || !IsFinite(direction) || float.IsNaN(distance)) return [];
        physics.SyncForQuery();
        var zeroLength = direction.LengthSquared() < 1e-12f || distance <= 0;
        var dir = zeroLength ? Vector2.Zero : Vector2.Normalize(direction);
        // Colliders around the origin go in first at distance 0, and a later hit on the same
        // collider is no nearer, so it cannot replace them. A zero-length ray consists of this
        // test alone, whatever QueriesStartInColliders says.
        if (zeroLength || physics.QueriesStartInColliders)
            foreach (var inside in Point(origin, mask))
                hits[inside] = new RaycastHit2D { Collider = inside, Point = origin, Centroid = origin, Normal = -dir };
        if (zeroLength) return Ordered(hits.Values);
        var length = float.IsPositiveInfinity(distance) ? Reach(origin) : distance;
        // Reach gives 0 when no collider has bounds, which leaves nothing to cast at.
        if (length <= 0) return Ordered(hits.Values);
        var self = this;
        var start = origin.ToAether();
        physics.Aether.RayCast((fixture, point, normal, fraction) =>
        {
            // Returning -1 tells the library to ignore this fixture and carry on.
            if (self.Accepts(fixture, mask) is not { } collider) return -1;
            var d = fraction * length;
            if (!hits.TryGetValue(collider, out var known) || known.Distance > d)
                hits[collider] = new RaycastHit2D { Collider = collider, Point = point.ToNumerics(), Centroid = point.ToNumerics(), Normal = normal.ToNumerics(), Distance = d, Fraction = fraction };
            // Returning 1 leaves the ray at full length, so colliders behind this one are reported
            // too. The library promises no order, hence the distance comparison above and the sort
            // below.
            return 1;
        }, start, (origin + dir * length).ToAether());
        return Ordered(hits.Values);
    }

    /// <summary>Colliders containing the point, front first (the object's z, then age); edges have no inside.</summary>
    public List<Collider2D> Point(Vector2 point, int mask)
    {
        if (!IsFinite(point)) return [];
        physics.SyncForQuery();
        var found = new HashSet<Collider2D>();
        var p = point.ToAether();
        var self = this;
        // The tree search needs a box, so the point gets a tiny one; TestPoint then decides
        // exactly.
        var box = new AABB(p - new AVector2(TouchGap), p + new AVector2(TouchGap));
        physics.Aether.QueryAABB(fixture =>
        {
            if (self.Accepts(fixture, mask) is { } collider && fixture.TestPoint(ref p)) found.Add(collider);
            return true;
        }, ref box);
        return FrontFirst(found);
    }

    public List<Collider2D> Overlap(QueryShape2D shape, Vector2 center, float angleDegrees, int mask)
    {
        if (!IsFinite(center)) return [];
        physics.SyncForQuery();
        var xf = new AetherTransform(center.ToAether(), angleDegrees * AetherMath.DegreesToRadians);
        var found = new HashSet<Collider2D>();
        // Passing the same transform for both ends makes this a sweep that stands still.
        foreach (var (fixture, child) in Candidates(shape, xf, xf, mask))
            if (Penetrates(shape, xf, fixture, child)) found.Add((Collider2D)fixture.Tag);
        return FrontFirst(found);
    }

    public List<RaycastHit2D> Cast(QueryShape2D shape, Vector2 origin, float angleDegrees, Vector2 direction, float distance, int mask)
    {
        if (!IsFinite(origin) || !IsFinite(direction) || float.IsNaN(distance)) return [];
        physics.SyncForQuery();
        var angle = angleDegrees * AetherMath.DegreesToRadians;
        var zeroLength = direction.LengthSquared() < 1e-12f || distance <= 0;
        var dir = zeroLength ? Vector2.Zero : Vector2.Normalize(direction);
        // An endless cast is cut to a finite length past the farthest collider; the radius is
        // added because the shape's centre is what travels.
        var length = zeroLength ? 0 : float.IsPositiveInfinity(distance) ? Reach(origin) + shape.Radius : distance;
        var startXf = new AetherTransform(origin.ToAether(), angle);
        var endXf = new AetherTransform((origin + dir * length).ToAether(), angle);
        var hits = new Dictionary<Collider2D, RaycastHit2D>();
        foreach (var (fixture, child) in Candidates(shape, startXf, endXf, mask))
        {
            if (Sweep(shape, origin, angle, dir, length, fixture, child) is not { } hit) continue;
            // With QueriesStartInColliders off, hits at the start are dropped, except for a
            // zero-length cast, which could report nothing else.
            if (hit.Distance == 0 && !zeroLength && !physics.QueriesStartInColliders) continue;
            var collider = (Collider2D)fixture.Tag;
            // Sweep leaves Collider and Fraction unset, and they are filled in here: a hit at 2 on
            // a cast of length 8 gets fraction 0.25.
            if (!hits.TryGetValue(collider, out var known) || known.Distance > hit.Distance)
                hits[collider] = hit with { Collider = collider, Fraction = length > 0 ? hit.Distance / length : 0 };
        }
        return Ordered(hits.Values);
    }

    /// <summary>
    /// Moves the shape forward by its current gap until it arrives or misses. A circle of radius
    /// 0.5 heading along +X from the origin to a radius-less wall at x = 3 has gap 3 - 0.5 = 2.5,
    /// advances to t = 2.5, finds gap 0 and reports distance 2.5 with normal (-1, 0).
    /// </summary>
    private RaycastHit2D? Sweep(QueryShape2D shape, Vector2 origin, float angle, Vector2 dir, float length, Fixture fixture, int child)
    {
        fixture.Body.GetTransform(out var targetXf);
        var targetRadius = ShapeGeometry2D.TrueRadius(fixture.Shape);
        var t = 0f;
        for (var step = 0; step < MaxAdvanceSteps; step++)
        {
            var centre = origin + dir * t;
            var xf = new AetherTransform(centre.ToAether(), angle);
            var (coreDistance, onQuery, onTarget) = CoreDistance(shape.Core, xf, fixture.Shape, child, targetXf);
            var gap = coreDistance - shape.Radius - targetRadius;
            if (gap <= TouchGap)
            {
                // Shapes that already overlap at the start have no usable surface point or normal,
                // so the centre and the reversed direction stand in.
                if (t == 0 && (gap < -Penetration || coreDistance < 1e-6f))
                    return new RaycastHit2D { Point = centre, Centroid = centre, Normal = -dir };
                // The nearest points give the normal, from target to query shape; when they
                // coincide there is no direction to normalize.
                var normal = coreDistance > 1e-6f ? Vector2.Normalize(onQuery - onTarget) : -dir;
                return new RaycastHit2D { Point = onTarget + normal * targetRadius, Centroid = centre, Normal = normal, Distance = t };
            }
            // Convex shapes: once the nearest points do not close along the sweep, the gap only grows.
            if (dir == Vector2.Zero || Vector2.Dot(dir, onTarget - onQuery) <= 0) return null;
            // The shape cannot touch the target in less than the gap, so this step never jumps
            // over it. The gap is above TouchGap here, so t always grows.
            t += gap;
            if (t > length) return null;
        }
        // A sweep that has not arrived within MaxAdvanceSteps counts as a miss.
        return null;
    }

    private bool Penetrates(QueryShape2D shape, AetherTransform xf, Fixture fixture, int child)
    {
        fixture.Body.GetTransform(out var targetXf);
        var targetRadius = ShapeGeometry2D.TrueRadius(fixture.Shape);
        var (coreDistance, _, _) = CoreDistance(shape.Core, xf, fixture.Shape, child, targetXf);
        // Separate cores overlap only through their radii: circles of 1 and 0.5 at distance 1.4
        // give -0.1 and overlap, while at 1.5 they only touch.
        if (coreDistance > 1e-6f) return coreDistance - shape.Radius - targetRadius < -Penetration;
        if (shape.Radius > Penetration || targetRadius > Penetration) return true;
        // Without radii, a core distance of 0 cannot tell touching from overlapping, so the
        // separating axes measure the depth.
        return SeparatingAxes2D.Overlap(Corners(shape.Core, 0, xf), Corners(fixture.Shape, child, targetXf), Penetration);
    }

    /// <summary>
    /// Returns the distance between two cores and the nearest point on each, in world space. Radii
    /// are left out because the callers subtract them, using TrueRadius for the target.
    /// </summary>
    private static (float Distance, Vector2 OnA, Vector2 OnB) CoreDistance(AetherShape a, AetherTransform xfA, AetherShape b, int childB, AetherTransform xfB)
    {
        var input = new DistanceInput
        {
            ProxyA = new DistanceProxy(a, 0),
            ProxyB = new DistanceProxy(b, childB),
            TransformA = xfA,
            TransformB = xfB,
            UseRadii = false,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return (output.Distance, output.PointA.ToNumerics(), output.PointB.ToNumerics());
    }

    /// <summary>
    /// World-space corners of one shape part; a chain contributes just the edge of the given child.
    /// </summary>
    private static List<Vector2> Corners(AetherShape shape, int child, AetherTransform xf)
    {
        IEnumerable<AVector2> local = shape switch
        {
            AetherPolygon p => p.Vertices,
            EdgeShape e => [e.Vertex1, e.Vertex2],
            ChainShape c => [c.GetChildEdge(child).Vertex1, c.GetChildEdge(child).Vertex2],
            AetherCircle c => [c.Position],
            _ => [],
        };
        return local.Select(v => AetherTransform.Multiply(v, ref xf).ToNumerics()).ToList();
    }

    /// <summary>Fixture parts whose boxes meet the query shape's box at either end of the sweep.</summary>
    private List<(Fixture Fixture, int Child)> Candidates(QueryShape2D shape, AetherTransform startXf, AetherTransform endXf, int mask)
    {
        shape.Core.ComputeAABB(out var start, ref startXf, 0);
        shape.Core.ComputeAABB(out var end, ref endXf, 0);
        start.Combine(ref end);
        // The core's box lacks the radius, so it is added here. The joined box also covers ground
        // a diagonal sweep never crosses; the callers' exact tests sort that out.
        var grow = new AVector2(shape.Radius + TouchGap);
        var box = new AABB(start.LowerBound - grow, start.UpperBound + grow);
        var found = new List<(Fixture, int)>();
        var self = this;
        physics.Aether.QueryAABB(fixture =>
        {
            if (self.Accepts(fixture, mask) is null) return true;
            for (var child = 0; child < fixture.Shape.ChildCount; child++)
            {
                fixture.GetAABB(out var part, child);
                if (AABB.TestOverlap(ref part, ref box)) found.Add((fixture, child));
            }
            return true;
        }, ref box);
        return found;
    }

    /// <summary>
    /// Returns the fixture's collider, or null if the query should skip it. A non-null result
    /// proves the Tag is a Collider2D, which the casts in Overlap and Cast rely on.
    /// </summary>
    private Collider2D? Accepts(Fixture fixture, int mask)
    {
        if (fixture.Tag is not Collider2D collider || collider.Physics != physics) return null;
        if (!collider.ShouldCollideWith(mask)) return null;
        if (fixture.IsSensor && !physics.QueriesHitTriggers) return null;
        return collider;
    }

    /// <summary>Far enough to leave every collider behind, so an endless ray keeps float precision.</summary>
    private float Reach(Vector2 origin)
    {
        var reach = 0f;
        foreach (var collider in physics.Colliders)
        {
            if (ShapeGeometry2D.Bounds(collider.Fixtures) is not { } b) continue;
            // The larger offset on each axis gives the farthest corner: bounds (3, -1) to (5, 4)
            // seen from the origin give (5, 4), about 6.4, so the reach is about 7.4.
            var far = Vector2.Max(Vector2.Abs(b.Min - origin), Vector2.Abs(b.Max - origin));
            reach = MathF.Max(reach, far.Length());
        }
        return reach > 0 ? reach + 1 : 0;
    }

    /// <summary>
    /// Nearest first, with ties settled by z and then Id so the order is repeatable. Every hit must
    /// have its Collider set by now.
    /// </summary>
    private static List<RaycastHit2D> Ordered(IEnumerable<RaycastHit2D> hits) =>
        hits.OrderBy(h => h.Distance).ThenBy(h => h.Collider!.Transform.Position.Z).ThenBy(h => h.Collider!.Id).ToList();

    private static List<Collider2D> FrontFirst(IEnumerable<Collider2D> colliders) =>
        colliders.OrderBy(c => c.Transform.Position.Z).ThenBy(c => c.Id).ToList();

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
