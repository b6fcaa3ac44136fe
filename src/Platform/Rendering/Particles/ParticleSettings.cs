namespace Platform;

public enum EmitterShape
{
    /// <summary>From the emitter's position, in directions within <see cref="ParticleEmitter.SpreadAngle"/>.</summary>
    Point,
    /// <summary>From a circle (its area, or only its edge), moving outwards.</summary>
    Circle,
    /// <summary>From the outline of a sprite's opaque pixels (its rectangle when none are), moving outwards.</summary>
    SpriteOutline,
}

public enum SimulationSpace
{
    /// <summary>Particles move with the emitter.</summary>
    Local,
    /// <summary>Particles stay where they were emitted when the emitter moves.</summary>
    World,
}

/// <summary>A value drawn uniformly between two bounds; a single number converts to a fixed range.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>A number of particles emitted at once, <see cref="Time"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>Colours at times 0..1 of a particle's life, blended linearly between the stops.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] stops;

    public ColorGradient(params (float Time, Color Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("a gradient needs at least one colour", nameof(stops));
        this.stops = stops.OrderBy(s => s.Time).ToArray();
    }

    public static ColorGradient Between(Color start, Color end) => new((0, start), (1, end));

    /// <summary>From the colour to the same colour fully transparent.</summary>
    public static ColorGradient FadeOut(Color color) => Between(color, color.WithAlpha(0));

    public Color Evaluate(float t)
    {
        if (t <= stops[0].Time) return stops[0].Color;
        for (var i = 1; i < stops.Length; i++)
        {
            var (time, color) = stops[i];
            if (t > time) continue;
            var (previousTime, previousColor) = stops[i - 1];
            return Color.Lerp(previousColor, color, time <= previousTime ? 1 : (t - previousTime) / (time - previousTime));
        }
        return stops[^1].Color;
    }
}
