using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Dynamics;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Platform;

/// <summary>
/// A 2D shape on a scene object. It becomes part of the nearest <see cref="Rigidbody2D"/> on the object or above it;
/// without one it is static where its object is. Size changes, moves, layer and trigger switches apply at the next
/// fixed step or query. The object's layer filters contacts (the collision matrix) and queries.
/// </summary>
public abstract class Collider2D : Component
{
    public const float DefaultFriction = 0.4f;
    private static int nextId;

    internal int Id { get; private set; } = Interlocked.Increment(ref nextId);
    internal List<Fixture> Fixtures { get; private set; } = new();
    internal PhysicsWorld2D? Physics;
    internal Rigidbody2D? Attached;
    internal bool NeedsResolve = true;
    private Body? hostBody;
    private Body? ownBody;
    private int shapeVersion;
    private int builtVersion = -1;
    private ShapeFrame builtFrame;
    private Vector2 ownBodyPosition;
    private float ownBodyAngle;
    private int surfaceLayer = -1;
    private int surfaceMask;
    private bool isTrigger;
    private Vector2 offset;

    /// <summary>A copy is a collider of its own: its own contact key and parts, in no simulation until it is enabled.</summary>
    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        Id = Interlocked.Increment(ref nextId);
        Fixtures = new();
        Physics = null;
        Attached = null;
        NeedsResolve = true;
        hostBody = null;
        ownBody = null;
        builtVersion = -1;
    }

    /// <summary>A trigger reports overlaps (OnTrigger…) and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            foreach (var f in Fixtures) f.IsSensor = value;
        }
    }

    public Vector2 Offset
    {
        get => offset;
        set { offset = value; ShapeChanged(); }
    }

    /// <summary>This collider's surface; without one the body's material, else friction 0.4 and no bounce.</summary>
    public PhysicsMaterial2D? SharedMaterial { get; set; }

    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            Physics?.SyncForQuery();
            return Attached;
        }
    }

    public float Friction => (SharedMaterial ?? Attached?.SharedMaterial)?.Friction ?? DefaultFriction;
    public float Bounciness => (SharedMaterial ?? Attached?.SharedMaterial)?.Bounciness ?? 0f;

    /// <summary>The world-aligned box around the shape; empty at the object's position while out of the simulation.</summary>
    public RectF Bounds
    {
        get
        {
            Physics?.SyncForQuery();
            return ShapeGeometry2D.Bounds(Fixtures) ?? new RectF(Transform.Position.X, Transform.Position.Y, 0, 0);
        }
    }

    public bool OverlapPoint(Vector2 point)
    {
        Physics?.SyncForQuery();
        var p = point.ToAether();
        foreach (var f in Fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>The shape in body space, in parts the library accepts (convex, at most 8 corners).</summary>
    internal abstract void BuildShapes(ShapeFrame frame, List<AetherShape> into);

    /// <summary>Subclasses call this when their size or points change.</summary>
    private protected void ShapeChanged() => shapeVersion++;

    protected sealed override void OnEnable() => PhysicsWorld2D.Of(SceneObject.World).Register(this);

    protected sealed override void OnDisable() => Physics?.Unregister(this);

    internal bool ShouldCollideWith(int layerMask) => (layerMask & (1 << SceneObject.Layer)) != 0;

    /// <summary>Brings the library's fixtures in line with this component and its transform.</summary>
    internal void Sync(PhysicsWorld2D physics)
    {
        if (NeedsResolve)
        {
            var rb = SceneObject.GetComponentInParent<Rigidbody2D>();
            Attached = rb?.Body is not null ? rb : null;
            NeedsResolve = false;
        }
        Body target;
        if (Attached?.Body is { } attachedBody)
        {
            RemoveOwnBody(physics);
            target = attachedBody;
        }
        else
        {
            target = EnsureOwnBody(physics);
        }
        var frame = ComputeFrame();
        if (target != hostBody || builtVersion != shapeVersion || !frame.Near(builtFrame)) Rebuild(target, frame);
        SyncSurface(physics);
    }

    /// <summary>Drops the fixtures from the library (the collider left the simulation or changed body).</summary>
    internal void Detach(PhysicsWorld2D physics)
    {
        RemoveFixtures();
        RemoveOwnBody(physics);
        Attached = null;
        NeedsResolve = true;
    }

    /// <summary>The body the fixtures lived on was removed with them.</summary>
    internal void ForgetFixtures()
    {
        Fixtures.Clear();
        hostBody = null;
        Attached = null;
        NeedsResolve = true;
    }

    private Body EnsureOwnBody(PhysicsWorld2D physics)
    {
        var position = Transform.Position.XY();
        var angle = Transform.Angle;
        if (ownBody is null)
        {
            ownBody = physics.Aether.CreateBody(position.ToAether(), angle * AetherMath.DegreesToRadians);
            ownBody.Tag = this;
        }
        else if (position != ownBodyPosition || angle != ownBodyAngle)
        {
            ownBody.SetTransform(position.ToAether(), angle * AetherMath.DegreesToRadians);
        }
        ownBodyPosition = position;
        ownBodyAngle = angle;
        return ownBody;
    }

    private void RemoveOwnBody(PhysicsWorld2D physics)
    {
        if (ownBody is null) return;
        if (hostBody == ownBody)
        {
            Fixtures.Clear();
            hostBody = null;
        }
        physics.Aether.Remove(ownBody);
        ownBody = null;
    }

    private ShapeFrame ComputeFrame()
    {
        var scale = Transform.LossyScale.XY();
        if (Attached is null || Attached.SceneObject == SceneObject) return new ShapeFrame(scale, Vector2.Zero, 0);
        var body = Attached.Transform;
        var bodyAngle = body.Angle * AetherMath.DegreesToRadians;
        var relative = AetherMath.Rotate(Transform.Position.XY() - body.Position.XY(), -bodyAngle);
        return new ShapeFrame(scale, relative, Transform.Angle * AetherMath.DegreesToRadians - bodyAngle);
    }

    private void Rebuild(Body target, ShapeFrame frame)
    {
        RemoveFixtures();
        var shapes = new List<AetherShape>();
        BuildShapes(frame, shapes);
        foreach (var shape in shapes)
        {
            var fixture = target.CreateFixture(shape);
            fixture.Tag = this;
            fixture.IsSensor = isTrigger;
            Fixtures.Add(fixture);
        }
        hostBody = target;
        builtVersion = shapeVersion;
        builtFrame = frame;
        surfaceLayer = -1;
        if (Attached is not null) Attached.MassDirty = true;
    }

    private void RemoveFixtures()
    {
        if (hostBody is not null)
            foreach (var f in Fixtures) hostBody.Remove(f);
        // The body losing the parts recomputes its mass, even when the collider has just moved to another body.
        if (hostBody?.Tag is Rigidbody2D owner) owner.MassDirty = true;
        Fixtures.Clear();
        hostBody = null;
    }

    private void SyncSurface(PhysicsWorld2D physics)
    {
        var friction = Friction;
        var bounciness = Bounciness;
        var layer = SceneObject.Layer;
        var mask = physics.Matrix.Row(layer);
        var layerChanged = layer != surfaceLayer || mask != surfaceMask;
        foreach (var f in Fixtures)
        {
            if (f.Friction != friction) f.Friction = friction;
            if (f.Restitution != bounciness) f.Restitution = bounciness;
            if (f.IsSensor != isTrigger) f.IsSensor = isTrigger;
            if (!layerChanged) continue;
            f.CollisionCategories = (Category)(1 << layer);
            f.CollidesWith = (Category)mask;
        }
        surfaceLayer = layer;
        surfaceMask = mask;
    }
}
