/*
 * Keeps the bodies and colliders of one world in step with the physics library. Components
 * register and unregister themselves, which mostly just marks work as due; Sync then does it
 * before a fixed step and before a query, so both see the same state. FixedStep runs the
 * simulation between BeforeStep and AfterStep of the bodies and updates the contacts last.
 */
using System.Numerics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Platform;

/// <summary>
/// The 2D simulation of one engine world, joined to the host's fixed step: sync from transforms, step, write poses
/// back, then the contact callbacks. Made on first use (the first body or collider, or query) and registered as a system.
/// </summary>
internal sealed class PhysicsWorld2D : IEngineSystem
{
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<Collider2D> colliders = new();
    private readonly World world;
    /// <summary>
    /// Set when colliders may have changed owner; the next Sync passes it on to each collider and
    /// clears it, so many changes cost one pass.
    /// </summary>
    private bool resolveAll;
    private int hierarchySeen;

    private PhysicsWorld2D(World world)
    {
        this.world = world;
        hierarchySeen = world.HierarchyVersion;
    }

    public AetherWorld Aether { get; } = new(DefaultGravity.ToAether());
    public LayerCollisionMatrix Matrix { get; } = new();
    public ContactTracker2D Contacts { get; } = new();
    public bool QueriesHitTriggers { get; set; } = true;
    public bool QueriesStartInColliders { get; set; } = true;
    public IReadOnlyList<Collider2D> Colliders => colliders;
    public IReadOnlyList<Rigidbody2D> Bodies => bodies;

    public int Order => SystemOrder.Physics;

    public Vector2 Gravity
    {
        get => Aether.Gravity.ToNumerics();
        set => Aether.Gravity = value.ToAether();
    }

    public static PhysicsWorld2D Current => Of(World.Current);

    /// <summary>
    /// Returns the world's single instance. The pointer hit tester is added only on creation, so it
    /// is not registered twice.
    /// </summary>
    public static PhysicsWorld2D Of(World world)
    {
        var physics = world.Systems.Get<PhysicsWorld2D>();
        if (physics is null)
        {
            physics = new PhysicsWorld2D(world);
            world.Systems.Add(physics);
            UiWorld.Of(world).HitTesters.Add(new Collider2DPointerHitTester(physics));
        }
        return physics;
    }

    public void Register(Rigidbody2D body)
    {
        if (body.Physics is not null) return;
        body.Physics = this;
        body.CreateBody(Aether);
        bodies.Add(body);
        // Existing colliders may belong to the new body, so they look for their owner again.
        resolveAll = true;
    }

    public void Unregister(Rigidbody2D body)
    {
        if (body.Physics != this || body.Body is null) return;
        // Removing the library body destroys its fixtures, so the colliders must drop their
        // references first.
        foreach (var c in colliders)
            if (c.Attached == body) c.ForgetFixtures();
        Aether.Remove(body.Body);
        bodies.Remove(body);
        body.ForgetBody();
        resolveAll = true;
    }

    public void Register(Collider2D collider)
    {
        if (collider.Physics is not null) return;
        collider.Physics = this;
        // No fixtures are made here; that waits for the next Sync.
        collider.NeedsResolve = true;
        colliders.Add(collider);
    }

    public void Unregister(Collider2D collider)
    {
        if (collider.Physics != this) return;
        collider.Detach(this);
        colliders.Remove(collider);
        collider.Physics = null;
    }

    public void FixedStep(float fixedDeltaTime)
    {
        Sync();
        var gravity = Gravity;
        foreach (var body in bodies) body.BeforeStep(fixedDeltaTime, gravity);
        Aether.Step(fixedDeltaTime);
        // Loops over a copy, so the list may change while poses are written; a body removed
        // meanwhile has no library body and is skipped.
        foreach (var body in bodies.ToArray())
            if (body.Body is not null) body.AfterStep();
        Contacts.Update(Aether, bodies);
    }

    /// <summary>Queries see transforms and colliders as scripts left them this frame.</summary>
    public void SyncForQuery() => Sync();

    private void Sync()
    {
        // A collider moved under another object may now belong to another body (or to none).
        if (hierarchySeen != world.HierarchyVersion)
        {
            hierarchySeen = world.HierarchyVersion;
            resolveAll = true;
        }
        if (resolveAll)
        {
            foreach (var c in colliders) c.NeedsResolve = true;
            resolveAll = false;
        }
        // Order matters: bodies take their poses first, colliders then bring their fixtures up to
        // date, and mass comes last because it is computed from those fixtures.
        foreach (var body in bodies) body.SyncTransformIn();
        foreach (var c in colliders) c.Sync(this);
        foreach (var body in bodies) body.ApplyMassIfReady();
    }
}
