/*
 * Keeps one record per pair of touching colliders and derives enter, stay and exit by comparing
 * the step number stored in the record with the current one. Each update first gathers the
 * library's contacts, then lets the overlap pass report further pairs through the same touch
 * method, then classifies the records, drops the ended ones and finally calls the components. Game
 * code runs only in that last stage, when the records are already settled. Reports made outside an
 * update would carry the previous step's number.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Platform;

/// <summary>
/// Turns the library's touching contacts after each step, and the overlaps it leaves out (pairs without an awake
/// dynamic body, see <see cref="OverlapPass2D"/>), into enter, stay and exit calls. It compares whole steps
/// instead of listening inside the step, so no game code runs while the library's world is locked, and a collider
/// that vanished (disabled, destroyed) still sends its partner an exit.
/// </summary>
internal sealed class ContactTracker2D
{
    private enum Phase { Enter, Stay, Exit }

    /// <summary>
    /// A is the collider with the smaller id. Bodies, velocities and points stay as the last
    /// touching step left them, so an exit can still reach a body its collider has since left.
    /// </summary>
    private sealed class Pair(Collider2D a, Collider2D b, bool trigger)
    {
        public readonly Collider2D A = a;
        public readonly Collider2D B = b;
        public readonly List<(Vector2 Point, Vector2 Normal)> Points = new();
        public bool Trigger = trigger;
        public bool Fresh = true;
        public bool FromLibrary;
        public int Stamp;
        public Rigidbody2D? BodyA;
        public Rigidbody2D? BodyB;
        public Vector2 VelocityA;
        public Vector2 VelocityB;
    }

    /// <summary>
    /// Holds its own arrays because the pair's point list is cleared and refilled by later touches;
    /// bodies and velocities are read from the pair at dispatch.
    /// </summary>
    private readonly record struct Event(Phase Phase, bool Trigger, Pair Pair, ContactPoint2D[] PointsForA, ContactPoint2D[] PointsForB);

    /// <summary>
    /// Keyed by smaller id, then larger. It holds the same records as the list below, so both must
    /// gain and lose a pair together.
    /// </summary>
    private readonly Dictionary<(int, int), Pair> byKey = new();
    private readonly List<Pair> pairs = new();
    private readonly List<Event> events = new();
    private readonly OverlapPass2D overlaps = new();
    private int stamp;

    internal OverlapPass2D Overlaps => overlaps;

    public void Update(AetherWorld world, IReadOnlyList<Rigidbody2D> bodies)
    {
        stamp++;
        Collect(world);
        // Must follow Collect: the pass asks TouchedByLibrary about this step, which is only known
        // once the library's contacts are stamped.
        overlaps.Run(world, bodies, this);
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            // A pair last stamped 7 while the current step is 8 was not reported again, so it
            // exits; one stamped 8 enters if fresh and otherwise stays.
            var phase = pair.Stamp != stamp ? Phase.Exit : pair.Fresh ? Phase.Enter : Phase.Stay;
            pair.Fresh = false;
            if (Listened(phase, pair)) events.Add(MakeEvent(phase, pair.Trigger, pair));
        }
        pairs.RemoveAll(Ended);
        Dispatch();
    }

    /// <summary>
    /// Used as the removal predicate, it also drops the dictionary entry, so a later touch creates
    /// a new, fresh pair.
    /// </summary>
    private bool Ended(Pair pair)
    {
        if (pair.Stamp == stamp) return false;
        byKey.Remove((pair.A.Id, pair.B.Id));
        return true;
    }

    /// <summary>True when the two colliders touch (or overlap, for triggers) as of the last step.</summary>
    public bool AreTouching(Collider2D a, Collider2D b) =>
        byKey.TryGetValue(a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id), out var pair) && pair.Stamp == stamp;

    /// <summary>True when the library itself reported the two touching in this step.</summary>
    public bool TouchedByLibrary(Collider2D a, Collider2D b) =>
        byKey.TryGetValue(a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id), out var pair) && pair.Stamp == stamp && pair.FromLibrary;

    /// <summary>Counts the two as touching in this step; the first report of the step clears the pair's points.</summary>
    public void Touch(Collider2D first, Collider2D second, bool trigger, bool fromLibrary, ReadOnlySpan<Vector2> points, Vector2 normalFirstToSecond)
    {
        var swap = first.Id > second.Id;
        var (a, b) = swap ? (second, first) : (first, second);
        if (!byKey.TryGetValue((a.Id, b.Id), out var pair))
        {
            pair = new Pair(a, b, trigger);
            byKey[(a.Id, b.Id)] = pair;
            pairs.Add(pair);
        }
        // True once per pair and step. A new pair has stamp 0 while the counter is already at
        // least 1, so it passes too.
        if (pair.Stamp != stamp)
        {
            // Fresh is cleared when a pair is first classified, so an exit is queued only for a
            // kind that had its turn to enter. It is built before the points are cleared and
            // therefore carries the old ones.
            if (pair.Trigger != trigger && !pair.Fresh)
            {
                // Switched between trigger and solid while touching: the old kind ends, the new one begins.
                events.Add(MakeEvent(Phase.Exit, pair.Trigger, pair));
                pair.Fresh = true;
            }
            pair.Trigger = trigger;
            pair.Stamp = stamp;
            pair.FromLibrary = fromLibrary;
            pair.Points.Clear();
            pair.BodyA = a.Attached;
            pair.BodyB = b.Attached;
            pair.VelocityA = a.Attached?.VelocityBeforeStep ?? Vector2.Zero;
            pair.VelocityB = b.Attached?.VelocityBeforeStep ?? Vector2.Zero;
        }
        if (trigger) return;
        // Stored normals run from the smaller id to the larger. With first 9 and second 4 the
        // incoming normal runs from 9 to 4, so it is negated. Further contacts of the same pair
        // append their points.
        var n = swap ? -normalFirstToSecond : normalFirstToSecond;
        foreach (var point in points) pair.Points.Add((point, n));
    }

    private void Collect(AetherWorld world)
    {
        // Two slots suffice because a 2D manifold has at most two points; Touch copies them, so
        // the buffer is reused for each contact.
        Span<Vector2> found = stackalloc Vector2[2];
        foreach (var contact in world.ContactList)
        {
            if (!contact.IsTouching || !contact.Enabled) continue;
            if (contact.FixtureA.Tag is not Collider2D first || contact.FixtureB.Tag is not Collider2D second || first == second) continue;
            var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            if (trigger)
            {
                Touch(first, second, true, true, [], default);
                continue;
            }
            contact.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
            var count = contact.Manifold.PointCount;
            for (var k = 0; k < count; k++) found[k] = points[k].ToNumerics();
            Touch(first, second, false, true, found[..count], normal.ToNumerics());
        }
    }

    /// <summary>Most contacts have no listener (walls, balls of a pile); they cost no event.</summary>
    private static bool Listened(Phase phase, Pair pair) => pair.Trigger
        ? phase switch
        {
            Phase.Enter => Listens<ITriggerEnter2D>(pair),
            Phase.Stay => Listens<ITriggerStay2D>(pair),
            _ => Listens<ITriggerExit2D>(pair),
        }
        : phase switch
        {
            Phase.Enter => Listens<ICollisionEnter2D>(pair),
            Phase.Stay => Listens<ICollisionStay2D>(pair),
            _ => Listens<ICollisionExit2D>(pair),
        };

    /// <summary>
    /// Looks at the same objects Deliver calls: both colliders' own and both bodies'. A receiver
    /// missed here would never get its event.
    /// </summary>
    private static bool Listens<T>(Pair pair) where T : class =>
        HasReceiver<T>(pair.A.SceneObject) || HasReceiver<T>(pair.B.SceneObject)
        || (pair.BodyA is { } a && HasReceiver<T>(a.SceneObject)) || (pair.BodyB is { } b && HasReceiver<T>(b.SceneObject));

    private static Event MakeEvent(Phase phase, bool trigger, Pair pair)
    {
        if (trigger) return new Event(phase, true, pair, [], []);
        var forA = new ContactPoint2D[pair.Points.Count];
        var forB = new ContactPoint2D[pair.Points.Count];
        for (var i = 0; i < forA.Length; i++)
        {
            var (point, normalAToB) = pair.Points[i];
            // Each side gets the normal pointing toward itself: if A to B is (0, 1), A receives
            // (0, -1) and B receives (0, 1).
            forA[i] = new ContactPoint2D(point, -normalAToB, pair.B, pair.A);
            forB[i] = new ContactPoint2D(point, normalAToB, pair.A, pair.B);
        }
        return new Event(phase, false, pair, forA, forB);
    }

    private void Dispatch()
    {
        // The queue is copied and emptied before any callback runs, so events added meanwhile
        // cannot disturb this loop.
        var batch = events.ToArray();
        events.Clear();
        foreach (var e in batch)
        {
            var p = e.Pair;
            if (e.Trigger)
            {
                DeliverTrigger(e.Phase, p.A, p.BodyA, p.B);
                DeliverTrigger(e.Phase, p.B, p.BodyB, p.A);
            }
            else
            {
                DeliverCollision(e.Phase, p.A, p.BodyA, () => new Collision2D(p.A, p.B, e.PointsForA, p.VelocityB - p.VelocityA));
                DeliverCollision(e.Phase, p.B, p.BodyB, () => new Collision2D(p.B, p.A, e.PointsForB, p.VelocityA - p.VelocityB));
            }
        }
    }

    private static void DeliverTrigger(Phase phase, Collider2D own, Rigidbody2D? body, Collider2D other)
    {
        switch (phase)
        {
            case Phase.Enter: Deliver<ITriggerEnter2D>(own, body, r => r.OnTriggerEnter2D(other)); break;
            case Phase.Stay: Deliver<ITriggerStay2D>(own, body, r => r.OnTriggerStay2D(other)); break;
            default: Deliver<ITriggerExit2D>(own, body, r => r.OnTriggerExit2D(other)); break;
        }
    }

    private static void DeliverCollision(Phase phase, Collider2D own, Rigidbody2D? body, Func<Collision2D> make)
    {
        // Built on first use and then shared by the receivers of this side, so a side without
        // receivers allocates no collision.
        Collision2D? made = null;
        Collision2D Made() => made ??= make();
        switch (phase)
        {
            case Phase.Enter: Deliver<ICollisionEnter2D>(own, body, r => r.OnCollisionEnter2D(Made())); break;
            case Phase.Stay: Deliver<ICollisionStay2D>(own, body, r => r.OnCollisionStay2D(Made())); break;
            default: Deliver<ICollisionExit2D>(own, body, r => r.OnCollisionExit2D(Made())); break;
        }
    }

    private static void Deliver<T>(Collider2D own, Rigidbody2D? body, Action<T> call) where T : class
    {
        DeliverOn(own.SceneObject, call);
        // When body and collider share an object, a second delivery would call the same components
        // twice.
        if (body is not null && body.SceneObject != own.SceneObject) DeliverOn(body.SceneObject, call);
    }

    private static void DeliverOn<T>(SceneObject target, Action<T> call) where T : class
    {
        if (!target.IsAlive || !target.ActiveInHierarchy || !HasReceiver<T>(target)) return;
        foreach (var receiver in target.GetComponents<T>())
        {
            var component = (Component)(object)receiver;
            // Checked again for each receiver, since an earlier one in this loop may have
            // destroyed or deactivated it.
            if (!component.IsAlive || !component.SceneObject.ActiveInHierarchy) continue;
            try { call(receiver); }
            catch (Exception e) { Log.Error($"{component}.{typeof(T).Name[1..]}: {e}"); }
        }
    }

    private static bool HasReceiver<T>(SceneObject target) where T : class
    {
        foreach (var c in target.Components)
            if (c is T) return true;
        return false;
    }
}
