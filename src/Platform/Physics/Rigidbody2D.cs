using System.Numerics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Platform;

/// <summary>
/// A 2D body that moves its object: colliders on the object and its children become its parts. While disabled or on
/// an inactive object it is out of the simulation. Positions are world units, angles degrees counter-clockwise.
/// </summary>
public sealed class Rigidbody2D : Component
{
    internal Body? Body;
    internal PhysicsWorld2D? Physics;
    internal Vector2 VelocityBeforeStep;
    /// <summary>The body's pose as the step began (after teleports), for sweeping contacts the library does not make.</summary>
    internal Vector2 PositionBeforeStep;
    internal float AngleBeforeStep;
    internal bool MassDirty;
    private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    private float mass = 1f;
    private float linearDrag;
    private float angularDrag = 0.05f;
    private RigidbodyConstraints2D constraints;
    private CollisionDetectionMode2D collisionDetection;
    private Vector2 writtenPosition;
    private float writtenAngle;
    private Vector2? moveTarget;
    private float? rotateTarget;
    private Vector2 velocityBeforeMove;

    /// <summary>A copy gets a library body of its own when it is enabled, never its original's.</summary>
    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        Body = null;
        Physics = null;
    }

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            bodyType = value;
            if (Body is not null) ApplyBodyType(Body);
        }
    }

    public bool IsKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Kilograms in world units; colliders' areas only shape the spread of mass (its rotational inertia).</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0) throw new ArgumentOutOfRangeException(nameof(value), value, "mass must be above 0");
            mass = value;
            MassDirty = true;
            ApplyMassIfReady();
        }
    }

    /// <summary>Velocity lost per second: v ← v / (1 + dt·drag) each step.</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            linearDrag = Math.Max(0, value);
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(0, value);
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale { get; set; } = 1f;

    public PhysicsMaterial2D? SharedMaterial { get; set; }

    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Body is null) return;
            Body.FixedRotation = value.HasFlag(RigidbodyConstraints2D.FreezeRotation);
            MassDirty = true;
            ApplyMassIfReady();
        }
    }

    public bool FreezeRotation
    {
        get => constraints.HasFlag(RigidbodyConstraints2D.FreezeRotation);
        set => Constraints = value ? constraints | RigidbodyConstraints2D.FreezeRotation : constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    public CollisionDetectionMode2D CollisionDetectionMode
    {
        get => collisionDetection;
        set
        {
            collisionDetection = value;
            if (Body is not null) Body.IsBullet = value == CollisionDetectionMode2D.Continuous;
        }
    }

    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? Vector2.Zero;
        set
        {
            if (Body is null || bodyType == RigidbodyType2D.Static) return;
            Body.LinearVelocity = value.ToAether();
            if (value != Vector2.Zero) Body.Awake = true;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => (Body?.AngularVelocity ?? 0) * AetherMath.RadiansToDegrees;
        set
        {
            if (Body is null || bodyType == RigidbodyType2D.Static || FreezeRotation) return;
            Body.AngularVelocity = value * AetherMath.DegreesToRadians;
            if (value != 0) Body.Awake = true;
        }
    }

    /// <summary>The body's world position; setting it teleports the body and its object.</summary>
    public Vector2 Position
    {
        get => Body?.Position.ToNumerics() ?? Transform.Position.XY();
        set
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(value, p.Z);
            Body?.SetTransform(value.ToAether(), Body.Rotation);
            SyncWritten();
        }
    }

    /// <summary>The body's angle in degrees; setting it turns the body and its object at once.</summary>
    public float Rotation
    {
        get => Body is null ? Transform.Angle : Body.Rotation * AetherMath.RadiansToDegrees;
        set
        {
            Transform.Angle = value;
            Body?.SetTransform(Body.Position, value * AetherMath.DegreesToRadians);
            SyncWritten();
        }
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush) return;
        if (mode == ForceMode2D.Impulse) Body!.ApplyLinearImpulse(force.ToAether());
        else Body!.ApplyForce(force.ToAether());
    }

    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush) return;
        if (mode == ForceMode2D.Impulse) Body!.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        else Body!.ApplyForce(force.ToAether(), position.ToAether());
    }

    /// <summary>Torque in world units (kg·u²/s²); an impulse changes the angular velocity at once.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush) return;
        if (mode == ForceMode2D.Impulse) Body!.ApplyAngularImpulse(torque);
        else Body!.ApplyTorque(torque);
    }

    /// <summary>Moves to <paramref name="position"/> during the next fixed step with the velocity that gets it there, so contacts feel the motion.</summary>
    public void MovePosition(Vector2 position)
    {
        if (Body is null || bodyType == RigidbodyType2D.Static) return;
        moveTarget = position;
    }

    public void MoveRotation(float angleDegrees)
    {
        if (Body is null || bodyType == RigidbodyType2D.Static) return;
        rotateTarget = angleDegrees;
    }

    public void Sleep()
    {
        if (Body is not null) Body.Awake = false;
    }

    public void WakeUp()
    {
        if (Body is not null) Body.Awake = true;
    }

    public bool IsSleeping() => Body is not null && !Body.Awake;
    public bool IsAwake() => Body is not null && Body.Awake;

    protected override void OnEnable() => PhysicsWorld2D.Of(SceneObject.World).Register(this);

    protected override void OnDisable() => Physics?.Unregister(this);

    private bool CanPush => Body is not null && bodyType == RigidbodyType2D.Dynamic;

    internal Body CreateBody(AetherWorld aether)
    {
        var body = aether.CreateBody(Transform.Position.XY().ToAether(), Transform.Angle * AetherMath.DegreesToRadians);
        body.Tag = this;
        body.FixedRotation = FreezeRotation;
        body.IsBullet = collisionDetection == CollisionDetectionMode2D.Continuous;
        PositionBeforeStep = body.Position.ToNumerics();
        AngleBeforeStep = body.Rotation;
        // The mass holds from the start, so an impulse before the colliders join already sees it.
        Body = body;
        ApplyBodyType(body);
        SyncWritten();
        return body;
    }

    internal void ApplyMassIfReady()
    {
        if (!MassDirty || Body is null || bodyType != RigidbodyType2D.Dynamic) return;
        MassDirty = false;
        var body = Body;
        body.ResetMassData();
        var areaMass = body.Mass;
        var areaInertia = body.Inertia;
        body.Mass = mass;
        // Inertia scales with mass when the density is uniform; a body without area keeps the library's default.
        if (areaMass > 1e-6f && !body.FixedRotation) body.Inertia = areaInertia * (mass / areaMass);
    }

    /// <summary>A transform moved by script since the physics last wrote it teleports the body.</summary>
    internal void SyncTransformIn()
    {
        var now = Transform.Position.XY();
        var angle = Transform.Angle;
        if (now == writtenPosition && angle == writtenAngle) return;
        Body!.SetTransform(now.ToAether(), angle * AetherMath.DegreesToRadians);
        Body.Awake = true;
        writtenPosition = now;
        writtenAngle = angle;
    }

    /// <summary>Before a step: gravity scale, moves and frozen axes take effect.</summary>
    internal void BeforeStep(float dt, Vector2 gravity)
    {
        var body = Body!;
        if (bodyType == RigidbodyType2D.Dynamic && body.Awake)
        {
            if (GravityScale != 1f) body.ApplyForce((gravity * (GravityScale - 1f) * body.Mass).ToAether());
            // The library's damping clamps 1 - dt·drag at 0; this form slows smoothly at any drag.
            if (linearDrag > 0) body.LinearVelocity *= 1f / (1f + dt * linearDrag);
            if (angularDrag > 0) body.AngularVelocity *= 1f / (1f + dt * angularDrag);
        }
        if (moveTarget is { } target)
        {
            velocityBeforeMove = body.LinearVelocity.ToNumerics();
            body.LinearVelocity = ((target - body.Position.ToNumerics()) / dt).ToAether();
            body.Awake = true;
        }
        if (rotateTarget is { } turn)
        {
            body.AngularVelocity = (turn * AetherMath.DegreesToRadians - body.Rotation) / dt;
            body.Awake = true;
        }
        FreezeVelocityAxes(body);
        PositionBeforeStep = body.Position.ToNumerics();
        AngleBeforeStep = body.Rotation;
        VelocityBeforeStep = body.LinearVelocity.ToNumerics();
    }

    /// <summary>After a step: finish moves, hold frozen axes, and write the body's pose to the object.</summary>
    internal void AfterStep()
    {
        var body = Body!;
        if (moveTarget is { } target)
        {
            body.SetTransform(target.ToAether(), body.Rotation);
            body.LinearVelocity = velocityBeforeMove.ToAether();
            moveTarget = null;
        }
        if (rotateTarget is { } turn)
        {
            body.SetTransform(body.Position, turn * AetherMath.DegreesToRadians);
            body.AngularVelocity = 0;
            rotateTarget = null;
        }
        if ((constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var p = body.Position.ToNumerics();
            if (constraints.HasFlag(RigidbodyConstraints2D.FreezePositionX)) p.X = PositionBeforeStep.X;
            if (constraints.HasFlag(RigidbodyConstraints2D.FreezePositionY)) p.Y = PositionBeforeStep.Y;
            body.SetTransform(p.ToAether(), body.Rotation);
            FreezeVelocityAxes(body);
        }
        if (bodyType == RigidbodyType2D.Static) return;
        var position = body.Position.ToNumerics();
        var angle = body.Rotation * AetherMath.RadiansToDegrees;
        if (position == writtenPosition && angle == writtenAngle) return;
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(position, z);
        Transform.Angle = angle;
        SyncWritten();
    }

    internal void ForgetBody()
    {
        Body = null;
        Physics = null;
        moveTarget = null;
        rotateTarget = null;
    }

    private void FreezeVelocityAxes(Body body)
    {
        if ((constraints & RigidbodyConstraints2D.FreezePosition) == 0) return;
        var v = body.LinearVelocity;
        if (constraints.HasFlag(RigidbodyConstraints2D.FreezePositionX)) v.X = 0;
        if (constraints.HasFlag(RigidbodyConstraints2D.FreezePositionY)) v.Y = 0;
        body.LinearVelocity = v;
    }

    private void ApplyBodyType(Body body)
    {
        body.BodyType = bodyType switch
        {
            RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
            RigidbodyType2D.Static => AetherBodyType.Static,
            _ => AetherBodyType.Dynamic,
        };
        MassDirty = true;
        ApplyMassIfReady();
    }

    /// <summary>Remembers the pose as the transform reports it, so only a script's own move counts as a teleport.</summary>
    private void SyncWritten()
    {
        writtenPosition = Transform.Position.XY();
        writtenAngle = Transform.Angle;
    }
}
