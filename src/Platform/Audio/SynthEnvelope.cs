namespace Platform;

/// <summary>
/// Loudness over a sound's life in seconds: rise over <see cref="Attack"/>, fall to <see cref="Sustain"/> (0..1) over
/// <see cref="Decay"/>, hold, and fade out over the last <see cref="Release"/> seconds.
/// </summary>
public readonly record struct SynthEnvelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short plucked note: quick rise, falls away.</summary>
    public static readonly SynthEnvelope Pluck = new(0.005f, 0.12f, 0.25f, 0.08f);
    /// <summary>A tap or click: almost no body.</summary>
    public static readonly SynthEnvelope Click = new(0.001f, 0.03f, 0f, 0.01f);
    /// <summary>A held tone with soft edges, for jingles and loops.</summary>
    public static readonly SynthEnvelope Soft = new(0.02f, 0.05f, 0.8f, 0.05f);

    public float GainAt(float t, float length)
    {
        if (t < 0 || t > length) return 0;
        var rise = Attack > 0 ? Math.Min(1, t / Attack) : 1;
        var body = t <= Attack ? 1 : Decay > 0 ? 1 + (Sustain - 1) * Math.Min(1, (t - Attack) / Decay) : Sustain;
        var fade = Release > 0 ? Math.Min(1, (length - t) / Release) : 1;
        return Math.Clamp(rise * body * fade, 0, 1);
    }
}

public enum SynthWave { Sine, Square, Triangle, Saw }
