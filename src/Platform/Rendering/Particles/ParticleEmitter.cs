using System.Numerics;

namespace Platform;

/// <summary>
/// A particle effect: bursts and a steady rate over a cycle of <see cref="Duration"/> seconds, particles with a
/// lifetime, speed, size and colour picked from ranges, pulled by gravity and tinted over their life.
/// When it has stopped emitting and the last particle has died it raises <see cref="Ended"/> (pools take it back then).
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float Gravity = 9.81f;
    private const float MinimumDuration = 0.01f;

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;
    }

    private Particle[] particles = [];
    private int count;
    private float cycleTime;
    private float rateCarry;
    private bool emitting;
    private bool playing;
    private bool autoPlayPending;

    public float Duration { get; set; } = 1;
    public bool Looping { get; set; }
    /// <summary>Starts playing each time the object becomes active (at its next update, so settings made right after still count).</summary>
    public bool PlayOnAwake { get; set; } = true;
    public int MaxParticles { get; set; } = 1000;
    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; }
    public List<ParticleBurst> Bursts { get; set; } = new();

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 1;
    /// <summary>World units per second.</summary>
    public FloatRange StartSpeed { get; set; } = 2;
    /// <summary>Diameter in world units.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>When set, each particle's colour is picked between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorMax { get; set; }
    /// <summary>Multiples of 9.81 units/s² downwards.</summary>
    public float GravityModifier { get; set; }
    /// <summary>Multiplies the start colour over each particle's life.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }
    /// <summary>Size at the end of life as a fraction of the start size; it changes linearly.</summary>
    public float EndSizeFactor { get; set; } = 1;

    public EmitterShape Shape { get; set; } = EmitterShape.Point;
    /// <summary>Radius of the circle shape in world units (times the object's x scale).</summary>
    public float ShapeRadius { get; set; } = 0.5f;
    public bool EmitFromEdge { get; set; }
    /// <summary>The outline for <see cref="EmitterShape.SpriteOutline"/>; null uses the sprite renderer on the same object.</summary>
    public Sprite? ShapeSprite { get; set; }
    /// <summary>The sprite whose outline new particles start on, when the shape is an outline.</summary>
    internal Sprite? OutlineSprite => Shape == EmitterShape.SpriteOutline ? ShapeSprite ?? GetComponent<SpriteRenderer>()?.Sprite : null;
    /// <summary>Point shape: the middle direction in degrees counter-clockwise from +x, and the spread around it.</summary>
    public float DirectionAngle { get; set; } = 90;
    public float SpreadAngle { get; set; } = 360;

    public float SimulationSpeed { get; set; } = 1;
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;
    public bool UseUnscaledTime { get; set; }
    /// <summary>The particles' picture; null draws a soft dot.</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Where random picks come from; null uses the app's <see cref="Rand"/>.</summary>
    public RandomSource? Random { get; set; }

    /// <summary>Once per play, after emission ended and the last particle died.</summary>
    public event Action<ParticleEmitter>? Ended;

    public bool IsPlaying => playing;
    public bool IsEmitting => emitting;
    public int ParticleCount => count;

    /// <summary>Starts a new cycle; particles already alive carry on. Does nothing while already emitting.</summary>
    public void Play()
    {
        autoPlayPending = false;
        if (emitting) return;
        emitting = true;
        playing = true;
        cycleTime = 0;
        rateCarry = 0;
    }

    /// <summary>Stops emitting; the particles alive live out their time unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool clear = false)
    {
        autoPlayPending = false;
        emitting = false;
        if (clear) count = 0;
    }

    public void Clear() => count = 0;

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int particleCount)
    {
        var origin = Origin();
        for (var i = 0; i < particleCount; i++) Spawn(origin);
        if (count > 0) playing = true;
    }

    /// <summary>Advances the effect by <paramref name="seconds"/> before the simulation speed.</summary>
    public void Simulate(float seconds)
    {
        if (!playing) return;
        var dt = MathF.Max(0, seconds * SimulationSpeed);
        Age(dt);
        if (emitting) Advance(dt);
        if (!emitting && count == 0)
        {
            playing = false;
            RaiseEnded();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var p = Transform.Position;
            if (count == 0) return new Bounds(p, Vector3.Zero);
            var offset = SimulationSpace == SimulationSpace.Local ? new Vector2(p.X, p.Y) : Vector2.Zero;
            var min = particles[0].Position;
            var max = min;
            var largest = 0f;
            for (var i = 0; i < count; i++)
            {
                min = Vector2.Min(min, particles[i].Position);
                max = Vector2.Max(max, particles[i].Position);
                largest = MathF.Max(largest, particles[i].Size);
            }
            largest *= MathF.Max(1, EndSizeFactor);
            return Bounds.FromMinMax(new Vector3(min + offset, p.Z), new Vector3(max + offset, p.Z)).ExpandXY(largest);
        }
    }

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        Ended = null;
        particles = [];
        count = 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        autoPlayPending = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        emitting = false;
        playing = false;
        count = 0;
    }

    protected override void Update()
    {
        if (autoPlayPending && PlayOnAwake) Play();
        autoPlayPending = false;
        Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    protected internal override void Draw(in WorldView view)
    {
        var sprite = Sprite ?? ShapeSprites.DefaultParticle;
        var p = Transform.Position;
        var offset = SimulationSpace == SimulationSpace.Local ? new Vector2(p.X, p.Y) : Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            var life = particle.Age / particle.Lifetime;
            var color = ColorOverLifetime is null ? particle.Color : particle.Color * ColorOverLifetime.Evaluate(life);
            var size = view.ToPixels(particle.Size * (1 + (EndSizeFactor - 1) * life));
            if (size <= 0 || color.A <= 0) continue;
            SpritePainter.Draw(view.Renderer, sprite, RectF.FromCenter(view.ToPixels(particle.Position + offset), new Vector2(size)), color, default);
        }
    }

    private void Age(float dt)
    {
        var pull = new Vector2(0, -Gravity * GravityModifier * dt);
        for (var i = 0; i < count;)
        {
            ref var particle = ref particles[i];
            particle.Age += dt;
            if (particle.Age >= particle.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            particle.Velocity += pull;
            particle.Position += particle.Velocity * dt;
            i++;
        }
    }

    private void Advance(float dt)
    {
        var duration = MathF.Max(MinimumDuration, Duration);
        var origin = Origin();
        var remaining = dt;
        while (emitting && remaining > 0)
        {
            var step = MathF.Min(remaining, duration - cycleTime);
            foreach (var burst in Bursts)
                if (burst.Time >= cycleTime && burst.Time < cycleTime + step)
                    for (var i = 0; i < burst.Count; i++) Spawn(origin);
            rateCarry += RateOverTime * step;
            for (; rateCarry >= 1; rateCarry--) Spawn(origin);
            cycleTime += step;
            remaining -= step;
            if (cycleTime < duration) continue;
            if (Looping) cycleTime = 0;
            else emitting = false;
        }
    }

    /// <summary>Where new particles start: the emitter's position in world space, or zero in local space.</summary>
    private Vector2 Origin()
    {
        var p = Transform.Position;
        return SimulationSpace == SimulationSpace.World ? new Vector2(p.X, p.Y) : Vector2.Zero;
    }

    private void Spawn(Vector2 origin)
    {
        if (count >= MaxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, count * 2)));
        var random = Random ?? Rand.Source;
        var (offset, direction) = EmissionPoint(random);
        particles[count++] = new Particle
        {
            Position = origin + offset,
            Velocity = direction * StartSpeed.Pick(random),
            Lifetime = MathF.Max(1e-3f, StartLifetime.Pick(random)),
            Size = StartSize.Pick(random),
            Color = StartColorMax is { } max ? Color.Lerp(StartColor, max, random.Value) : StartColor,
        };
    }

    private (Vector2 Offset, Vector2 Direction) EmissionPoint(RandomSource random)
    {
        var scale = Transform.LossyScale;
        switch (Shape)
        {
            case EmitterShape.Circle:
            {
                var angle = random.Range(0f, 2 * MathF.PI);
                var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var radius = ShapeRadius * MathF.Abs(scale.X) * (EmitFromEdge ? 1 : MathF.Sqrt(random.Value));
                return (direction * radius, direction);
            }
            case EmitterShape.SpriteOutline when OutlineSprite is { } outline:
            {
                var size = outline.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
                // A picture still painting or tracing on a worker has no outline yet: its frame stands in, so no frame waits for it.
                if (!SceneObject.World.Paintings.IsOutlineReady(outline) || outline.Outline.IsEmpty) return OutlinePoint(size, random);
                var (point, normal) = outline.Outline.Pick(random);
                // A stretched picture's outward directions lean as its edges do.
                return ((point - outline.Pivot) * size, Vector2.Normalize(normal / size));
            }
            default:
            {
                var angle = (DirectionAngle + random.Range(-SpreadAngle / 2, SpreadAngle / 2)) * (MathF.PI / 180f);
                return (Vector2.Zero, new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }
        }
    }

    /// <summary>A point spread evenly along a rectangle's edges, with that edge's outward normal; for a sprite with nothing opaque.</summary>
    private static (Vector2 Offset, Vector2 Direction) OutlinePoint(Vector2 size, RandomSource random)
    {
        var half = size / 2;
        var along = random.Range(0f, 2 * (size.X + size.Y));
        if (along < size.X) return (new Vector2(along - half.X, half.Y), Vector2.UnitY);
        along -= size.X;
        if (along < size.Y) return (new Vector2(half.X, half.Y - along), Vector2.UnitX);
        along -= size.Y;
        if (along < size.X) return (new Vector2(half.X - along, -half.Y), -Vector2.UnitY);
        along -= size.X;
        return (new Vector2(-half.X, along - half.Y), -Vector2.UnitX);
    }

    private void RaiseEnded()
    {
        try { Ended?.Invoke(this); }
        catch (Exception e) { Log.Error($"{this}.Ended handler: {e}"); }
    }
}
