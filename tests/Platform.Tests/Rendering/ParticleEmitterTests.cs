/*
 * Checks the particle emitter for emission timing, lifetimes, shapes, motion and the Ended event.
 * AddEmitter builds a seeded emitter on a new scene object, and each test then drives it in one of
 * two ways. Timing tests call Simulate with a fixed step, directly or through Run, so no frame is
 * involved. Drawing tests advance the fixture's Host and read back the texture draws, where the
 * world origin sits at pixel (540, 960) and one unit is 192 pixels. The two ways are not mixed
 * within a test, since a particle's age would then depend on both.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public sealed class ParticleEmitterTests : DrawingFixture
{
    private const float Step = 1 / 60f;

    /// <summary>
    /// The seed is set before the setup callback and before Play, so no random draw can come from
    /// another generator. Setup also has to precede Play, because PlayOnAwake is one of the
    /// settings a test may change.
    /// </summary>
    private static ParticleEmitter AddEmitter(Action<ParticleEmitter> setup, Vector3? position = null)
    {
        var o = new SceneObject("fx");
        o.Transform.Position = position ?? Vector3.Zero;
        var e = o.AddComponent<ParticleEmitter>();
        e.Random = new RandomSource(7);
        setup(e);
        // What the first update does; tests that call Simulate themselves never update the component.
        if (e.PlayOnAwake) e.Play();
        return e;
    }

    private static void Run(ParticleEmitter e, float seconds)
    {
        // Rounding keeps the step count exact: 0.45 s is 27 steps, while a quotient just under 27
        // would be cut to 26 by the cast alone.
        for (var i = 0; i < (int)MathF.Round(seconds / Step); i++) e.Simulate(Step);
    }

    [Fact]
    public void ABurstLivesOutItsSeededLifetimesThenEndsOnce()
    {
        var ended = 0;
        var e = AddEmitter(e =>
        {
            e.Duration = 0.25f;
            e.Bursts.Add(new ParticleBurst(0, 20));
            e.StartLifetime = new FloatRange(0.5f, 1f);
        });
        // Subscribed after Play has been called but before any step, so the end cannot be missed.
        e.Ended += _ => ended++;
        // The same seed in the same order: a direction, then a lifetime, for each particle.
        var replay = new RandomSource(7);
        // ToList runs the draws once. Left lazy, each later Count or Max would pull fresh numbers
        // from the replay generator and no longer match the emitter.
        var lifetimes = Enumerable.Range(0, 20).Select(_ => { replay.Range(-180f, 180f); return replay.Range(0.5f, 1f); }).ToList();

        // This step only releases the burst at time 0. The particles' age is counted from here,
        // which is why age starts at zero after it.
        e.Simulate(Step);
        Assert.Equal(20, e.ParticleCount);
        var age = 0f;
        var seen = new HashSet<int>();
        while (e.IsPlaying)
        {
            e.Simulate(Step);
            age += Step;
            // Compared after each step, so a particle that dies one step early or late fails here
            // and not just at the end.
            Assert.Equal(lifetimes.Count(l => l > age), e.ParticleCount);
            seen.Add(e.ParticleCount);
        }
        Assert.True(seen.Count > 5, "particles should die over time, not all at once");
        // The end must fall on the first step that reaches the longest lifetime, hence a window
        // one step wide.
        Assert.True(age >= lifetimes.Max() && age < lifetimes.Max() + Step, $"ended at {age}, longest life {lifetimes.Max()}");
        Assert.Equal(1, ended);
        // A further second of simulation must not raise Ended again.
        Run(e, 1);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// Four seconds are run over a two-second cycle at 10 particles a second: one cycle gives 20,
    /// two give 40. The lifetime of 100 s keeps any from dying, so the live count equals the
    /// emitted count.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void ARateEmitsOverTheCycleAndLoopingRepeatsIt(bool looping, int expected)
    {
        var e = AddEmitter(e =>
        {
            e.Duration = 2;
            e.Looping = looping;
            e.RateOverTime = 10;
            e.StartLifetime = 100;
        });
        Run(e, 4);
        Assert.Equal(expected, e.ParticleCount);
        Assert.Equal(looping, e.IsEmitting);
    }

    /// <summary>
    /// With a 0.5 s cycle the burst of 7 falls at 0.1 and 0.6 s, giving 14 after one second. Two
    /// more bursts would make 28, which MaxParticles holds at 25.
    /// </summary>
    [Fact]
    public void LoopingBurstsRepeatEachCycleUpToTheCap()
    {
        var e = AddEmitter(e =>
        {
            e.Duration = 0.5f;
            e.Looping = true;
            e.Bursts.Add(new ParticleBurst(0.1f, 7));
            e.StartLifetime = 100;
            e.MaxParticles = 25;
        });
        Run(e, 1);
        Assert.Equal(14, e.ParticleCount);
        Run(e, 1);
        Assert.Equal(25, e.ParticleCount);
    }

    /// <summary>
    /// At double speed a one-second life lasts 0.5 s of simulated input. Emission stops at 0.25 s,
    /// so the last particles die near 0.75 s: at 0.70 s Ended must still be silent, and at 0.80 s
    /// it has been raised once.
    /// </summary>
    [Fact]
    public void StoppingLetsParticlesLiveOutAndSimulationSpeedAgesThemFaster()
    {
        var ended = 0;
        var e = AddEmitter(e =>
        {
            e.Looping = true;
            e.RateOverTime = 60;
            e.StartLifetime = 1;
            e.SimulationSpeed = 2;
        });
        e.Ended += _ => ended++;
        Run(e, 0.25f);
        e.Stop();
        Assert.True(e.IsPlaying);
        Run(e, 0.45f);
        Assert.Equal(0, ended);
        Run(e, 0.1f);
        Assert.Equal(0, e.ParticleCount);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void ACircleEdgeEmitsAtItsRadiusAndParticlesDrawThere()
    {
        AddEmitter(e =>
        {
            e.Shape = EmitterShape.Circle;
            e.EmitFromEdge = true;
            e.ShapeRadius = 2;
            // Without speed the particles stay where they were born, so the drawn centres are the
            // emission points.
            e.StartSpeed = 0;
            e.Bursts.Add(new ParticleBurst(0, 12));
        }, new Vector3(1, 0, 0));
        Host.Step(2);
        var centres = Drawn(DrawKind.Texture).Select(c => c.Bounds.Center).ToList();
        Assert.Equal(12, centres.Count);
        // One unit to the right of the screen centre; the circle's radius of 2 units is then 384
        // pixels.
        var emitter = new Vector2(540 + 192, 960);
        Assert.All(centres, c => Assert.Equal(2 * 192, Vector2.Distance(c, emitter), 1));
    }

    [Fact]
    public void GravityPullsDownAndColourChangesOverLife()
    {
        var e = AddEmitter(e =>
        {
            e.StartSpeed = 0;
            e.GravityModifier = 1;
            e.StartLifetime = 2;
            e.StartColor = Color.Red;
            e.ColorOverLifetime = ColorGradient.FadeOut(Color.White);
            e.Bursts.Add(new ParticleBurst(0, 1));
        });
        // About one second of frames. Free fall covers roughly ½ · 9.8 · 1² = 4.9 units, and a
        // life of 2 s is half over, so the fade leaves alpha near 0.5. Red stays at 1 because both
        // the start colour and the white gradient have full red.
        Host.Step(61);
        Assert.InRange(e.Bounds.Center.Y, -5.2f, -4.6f);
        var drawn = Drawn(DrawKind.Texture).Single();
        Assert.InRange(drawn.Color.A, 0.45f, 0.55f);
        Assert.Equal(1f, drawn.Color.R);
    }

    /// <summary>
    /// If the copy carried over the original's subscribers, the original's counter would reach 2.
    /// </summary>
    [Fact]
    public void ACopyEmitsOnItsOwnWithoutTheOriginalsEndHandlers()
    {
        var endedOriginal = 0;
        var original = AddEmitter(e => e.Bursts.Add(new ParticleBurst(0, 3)));
        original.Ended += _ => endedOriginal++;
        var copy = SceneObject.Instantiate(original);
        var endedCopy = 0;
        copy.Ended += _ => endedCopy++;
        Host.Step(90);
        Assert.Equal((1, 1), (endedOriginal, endedCopy));
    }

    [Fact]
    public void ASpriteOutlineEmitsAlongTheScaledRectangleOfTheSpriteBeside()
    {
        var e = AddEmitter(e =>
        {
            e.Shape = EmitterShape.SpriteOutline;
            e.StartSpeed = 0;
            e.Bursts.Add(new ParticleBurst(0, 40));
        });
        var sprite = e.SceneObject.AddComponent<SpriteRenderer>();
        sprite.Sprite = SquareSprite("brick");
        // Disabled so that the sprite adds no texture draw of its own to the 40 counted below; the
        // emitter still has to take its outline from it.
        sprite.Enabled = false;
        e.Transform.LocalScale = new Vector3(2, 1, 1);
        Host.Step(2);
        // Absolute offsets fold the four sides into one corner. The scaled sprite is 2 by 1 units,
        // so its sides lie 192 pixels across or 96 pixels up from the centre.
        var offsets = Drawn(DrawKind.Texture).Select(c => Vector2.Abs(c.Bounds.Center - new Vector2(540, 960))).ToList();
        Assert.Equal(40, offsets.Count);
        Assert.All(offsets, o => Assert.True(MathF.Abs(o.X - 192) < 0.5f || MathF.Abs(o.Y - 96) < 0.5f, $"{o} is not on the outline"));
        // These two checks rule out all the points landing on one pair of sides.
        Assert.Contains(offsets, o => MathF.Abs(o.X - 192) < 0.5f);
        Assert.Contains(offsets, o => MathF.Abs(o.Y - 96) < 0.5f);
    }

    [Fact]
    public void ASpriteOutlineFollowsTheOpaquePixelsAndPointsOutOfThem()
    {
        // Opaque below the diagonal from the top-left to the bottom-right corner: a right triangle.
        const int pixels = 40;
        var e = AddEmitter(e =>
        {
            e.Shape = EmitterShape.SpriteOutline;
            e.ShapeSprite = new Sprite("wedge", pixels, pixels, () => PixelBuffer.Fill(pixels, pixels, (x, y) => x <= y ? Color.White : Color.Clear)) { PixelsPerUnit = pixels };
            e.StartSpeed = 1;
            e.StartLifetime = 10;
            e.Bursts.Add(new ParticleBurst(0, 200));
        });
        Host.Step();
        // Converted to unit-square points with y up, so pixel (540, 960) becomes (0.5, 0.5) and
        // (444, 1056) becomes (0, 0). In these terms the slope is the line x + y = 1.
        var first = Drawn(DrawKind.Texture).Select(c => UnitPoint(c.Bounds.Center)).ToList();
        Host.Step();
        var second = Drawn(DrawKind.Texture).Select(c => UnitPoint(c.Bounds.Center)).ToList();

        Assert.Equal(200, first.Count);
        // Two and a half sprite pixels, or 0.0625 of the square.
        const float slack = 2.5f / pixels;
        bool OnLeft(Vector2 u) => MathF.Abs(u.X) < slack;
        bool OnBottom(Vector2 u) => MathF.Abs(u.Y) < slack;
        bool OnSlope(Vector2 u) => MathF.Abs(u.X + u.Y - 1) < slack;
        // Particles move a little in the first frame, so the points are read back along their path.
        var start = first.Zip(second, (a, b) => (At: a - (b - a), Direction: Vector2.Normalize(b - a))).ToList();
        Assert.All(start, p => Assert.True(OnLeft(p.At) || OnBottom(p.At) || OnSlope(p.At), $"{p.At} is not on the triangle"));
        // The ends of the slope are left out because a point near a corner also belongs to another
        // side and may point its way. The slope is about 41% of the outline, so an even spread
        // puts some 66 of 200 points in this middle part, well over the 40 required.
        var slope = start.Where(p => OnSlope(p.At) && p.At.X is > 0.1f and < 0.9f).ToList();
        Assert.True(slope.Count > 40, $"only {slope.Count} on the slope");
        Assert.All(slope, p => Assert.True(Vector2.Dot(p.Direction, Vector2.Normalize(Vector2.One)) > 0.9f, $"{p.Direction} does not point out of the slope"));
        Assert.Contains(start, p => OnLeft(p.At) && p.At.Y is > 0.1f and < 0.9f && p.Direction.X < -0.9f);
    }

    /// <summary>A drawn point as a point of the emitter's unit square (its 1×1 shape sprite centred on the origin).</summary>
    private static Vector2 UnitPoint(Vector2 drawn) => new Vector2(drawn.X - 540, 960 - drawn.Y) / 192 + new Vector2(0.5f);

    [Fact]
    public void EmittingByHandPlaysUntilThoseParticlesDie()
    {
        var ended = 0;
        var e = AddEmitter(e =>
        {
            e.PlayOnAwake = false;
            e.StartLifetime = 0.5f;
        });
        e.Ended += _ => ended++;
        // A frame passes first to show that the emitter stays idle when PlayOnAwake is off.
        Host.Step();
        Assert.False(e.IsPlaying);
        e.Emit(5);
        Assert.True(e.IsPlaying && !e.IsEmitting);
        // The 0.5 s life takes 30 frames; the other five are margin.
        Host.Step(35);
        Assert.Equal((0, 1), (e.ParticleCount, ended));
    }
}
