using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>
/// The contacts the library never makes: it pairs bodies only when one is dynamic and evaluates a pair only while one
/// of them is awake. After each step this pass takes every kinematic body's parts, finds what lies near them in the
/// library's broad phase, rechecks the untouched contacts of sleeping bodies, and tests the shapes exactly with the
/// library's own narrow phase, so triggers and solids touch as they would with a dynamic body. A part swept through another within the step (up to the
/// library's two units per step) counts as touching in that step. Such contacts report and never push.
/// </summary>
internal sealed class OverlapPass2D
{
    private readonly HashSet<Fixture> seen = new();
    private readonly QueryReportFixtureDelegate visit;
    private TOIInput sweepInput = new() { TMax = 1 };
    private ContactTracker2D tracker = null!;
    private Fixture sourceFixture = null!;
    private int sourceChild;
    private AABB sweptBox;

    public OverlapPass2D() => visit = Visit;

    public void Run(AetherWorld world, IReadOnlyList<Rigidbody2D> bodies, ContactTracker2D into)
    {
        tracker = into;
        for (var i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.Body is not { } body) continue;
            if (body.BodyType == BodyType.Dynamic && !body.Awake) RecheckSleeping(body);
            if (!IsSource(body)) continue;
            var before = new AetherTransform(rb.PositionBeforeStep.ToAether(), rb.AngleBeforeStep);
            body.GetTransform(out var now);
            foreach (var fixture in body.FixtureList)
            {
                if (fixture.Tag is not Collider2D) continue;
                sourceFixture = fixture;
                for (var child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    sourceChild = child;
                    fixture.Shape.ComputeAABB(out var box, ref before, child);
                    fixture.Shape.ComputeAABB(out var end, ref now, child);
                    box.Combine(ref end);
                    sweptBox = box;
                    seen.Clear();
                    world.QueryAABB(visit, ref box);
                }
            }
        }
        sourceFixture = null!;
        tracker = null!;
    }

    /// <summary>Kinematic bodies look for what they meet in the broad phase.</summary>
    private static bool IsSource(Body body) => body.BodyType == BodyType.Kinematic;

    /// <summary>
    /// A sleeping body already has a library contact for everything near it (the library pairs dynamic bodies with
    /// anything), but leaves those contacts as they were when it fell asleep; the ones it did not see touch are tested here.
    /// </summary>
    private void RecheckSleeping(Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.IsTouching || !contact.Enabled) continue;
            var other = edge.Other;
            // Kinematic bodies test their own pairs; of two sleeping bodies, the one with the smaller id tests.
            if (other.BodyType == BodyType.Kinematic || LibraryEvaluates(body, other)) continue;
            var mineIsA = contact.FixtureA.Body == body;
            var (fixture, child, theirs, theirChild) = mineIsA
                ? (contact.FixtureA, contact.ChildIndexA, contact.FixtureB, contact.ChildIndexB)
                : (contact.FixtureB, contact.ChildIndexB, contact.FixtureA, contact.ChildIndexA);
            if (fixture.Tag is not Collider2D mine || theirs.Tag is not Collider2D their || mine == their || !Filtered(fixture, theirs)) continue;
            if (other.BodyType == BodyType.Dynamic && their.Id < mine.Id) continue;
            sourceFixture = fixture;
            sourceChild = child;
            Test(mine, their, theirs, theirChild);
        }
    }

    private bool Visit(Fixture other)
    {
        var body = sourceFixture.Body;
        var otherBody = other.Body;
        if (otherBody == body || !seen.Add(other)) return true;
        if (sourceFixture.Tag is not Collider2D mine || other.Tag is not Collider2D theirs || mine == theirs) return true;
        if (LibraryEvaluates(body, otherBody) || !Filtered(sourceFixture, other)) return true;
        // Two sources meet once: the one with the smaller id tests the pair.
        if (IsSource(otherBody) && theirs.Id < mine.Id) return true;
        if (tracker.TouchedByLibrary(mine, theirs)) return true;
        otherBody.GetTransform(out var xf);
        var before = otherBody.Tag is Rigidbody2D rb && otherBody.BodyType == BodyType.Kinematic
            ? new AetherTransform(rb.PositionBeforeStep.ToAether(), rb.AngleBeforeStep)
            : xf;
        for (var child = 0; child < other.Shape.ChildCount; child++)
        {
            // The broad phase's boxes are padded; the part's own swept box rules out most candidates at once.
            other.Shape.ComputeAABB(out var part, ref xf, child);
            other.Shape.ComputeAABB(out var start, ref before, child);
            part.Combine(ref start);
            if (AABB.TestOverlap(ref part, ref sweptBox)) Test(mine, theirs, other, child);
        }
        return true;
    }

    private void Test(Collider2D mine, Collider2D theirs, Fixture other, int otherChild)
    {
        var fixture = sourceFixture;
        fixture.Body.GetTransform(out var xfA);
        other.Body.GetTransform(out var xfB);
        var trigger = fixture.IsSensor || other.IsSensor;
        if (trigger)
        {
            if (Collision.TestOverlap(fixture.Shape, sourceChild, other.Shape, otherChild, ref xfA, ref xfB)
                || SweptInto(other, otherChild, out _, out _))
                tracker.Touch(mine, theirs, true, false, [], default);
            return;
        }
        if (!NarrowPhase2D.Collide(fixture.Shape, sourceChild, xfA, other.Shape, otherChild, xfB, out var manifold))
        {
            if (!SweptInto(other, otherChild, out xfA, out xfB)) return;
            NarrowPhase2D.Collide(fixture.Shape, sourceChild, xfA, other.Shape, otherChild, xfB, out manifold);
        }
        Span<Vector2> points = stackalloc Vector2[2];
        var normal = NarrowPhase2D.WorldPoints(manifold, fixture.Shape, xfA, other.Shape, xfB, points);
        tracker.Touch(mine, theirs, false, false, points[..manifold.Manifold.PointCount], normal);
    }

    /// <summary>True when the source's part met the other's during the step; gives both poses at the first touch.</summary>
    private bool SweptInto(Fixture other, int otherChild, out AetherTransform xfA, out AetherTransform xfB)
    {
        var sweepA = SweepOf(sourceFixture.Body);
        var sweepB = SweepOf(other.Body);
        xfA = default;
        xfB = default;
        if (!Moved(sweepA) && !Moved(sweepB)) return false;
        var proxyA = new DistanceProxy(sourceFixture.Shape, sourceChild);
        var proxyB = new DistanceProxy(other.Shape, otherChild);
        if (!Turned(sweepA) && !Turned(sweepB) && FartherThanTravel(proxyA, proxyB, sweepA, sweepB)) return false;
        sweepInput.ProxyA = proxyA;
        sweepInput.ProxyB = proxyB;
        sweepInput.SweepA = sweepA;
        sweepInput.SweepB = sweepB;
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref sweepInput);
        if (output.State is not (TOIOutputState.Touching or TOIOutputState.Overlapped)) return false;
        sweepA.GetTransform(out xfA, output.T);
        sweepB.GetTransform(out xfB, output.T);
        return true;
    }

    private static bool Moved(in Sweep sweep) => sweep.C0 != sweep.C || sweep.A0 != sweep.A;

    private static bool Turned(in Sweep sweep) => sweep.A0 != sweep.A;

    /// <summary>Sliding without turning, two parts further apart at the end than they moved relative to each other never met.</summary>
    private static bool FartherThanTravel(in DistanceProxy a, in DistanceProxy b, in Sweep sweepA, in Sweep sweepB)
    {
        var input = new DistanceInput { ProxyA = a, ProxyB = b, UseRadii = true };
        sweepA.GetTransform(out input.TransformA, 1);
        sweepB.GetTransform(out input.TransformB, 1);
        Distance.ComputeDistance(out var output, out _, input);
        var travel = (sweepA.C - sweepA.C0 - (sweepB.C - sweepB.C0)).Length();
        return output.Distance > travel;
    }

    /// <summary>The body's motion over the step: from its pose as the step began to where it is now.</summary>
    private static Sweep SweepOf(Body body)
    {
        body.GetTransform(out var now);
        var center = body.LocalCenter;
        var sweep = new Sweep { LocalCenter = center, C = AetherTransform.Multiply(ref center, ref now), A = body.Rotation, Alpha0 = 0 };
        if (body.Tag is Rigidbody2D { Body: not null } rb && body.BodyType != BodyType.Static)
        {
            var before = new AetherTransform(rb.PositionBeforeStep.ToAether(), rb.AngleBeforeStep);
            sweep.C0 = AetherTransform.Multiply(ref center, ref before);
            sweep.A0 = rb.AngleBeforeStep;
        }
        else
        {
            sweep.C0 = sweep.C;
            sweep.A0 = sweep.A;
        }
        return sweep;
    }

    /// <summary>The library evaluates a pair when one body is dynamic and one is awake and not static.</summary>
    private static bool LibraryEvaluates(Body a, Body b) =>
        (a.BodyType == BodyType.Dynamic || b.BodyType == BodyType.Dynamic) && (Active(a) || Active(b));

    private static bool Active(Body body) => body.Awake && body.BodyType != BodyType.Static;

    /// <summary>The layers' collision matrix, as the library applies it.</summary>
    private static bool Filtered(Fixture a, Fixture b) =>
        (a.CollisionCategories & b.CollidesWith) != 0 && (b.CollisionCategories & a.CollidesWith) != 0;
}
