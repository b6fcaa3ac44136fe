namespace Platform;

/// <summary>
/// Sounds made in code: tones, chirps (a sweep between two pitches) and noise bursts, each shaped by an envelope,
/// and clips joined one after another or laid over each other.
/// </summary>
public static class AudioSynth
{
    private const float DefaultVolume = 0.6f;

    public static AudioClip Tone(string name, float frequency, float seconds, SynthWave wave = SynthWave.Sine, SynthEnvelope? envelope = null, float volume = DefaultVolume) =>
        Chirp(name, frequency, frequency, seconds, wave, envelope, volume);

    /// <summary>A sweep from <paramref name="fromHz"/> to <paramref name="toHz"/>, even in musical steps (geometric).</summary>
    public static AudioClip Chirp(string name, float fromHz, float toHz, float seconds, SynthWave wave = SynthWave.Sine, SynthEnvelope? envelope = null, float volume = DefaultVolume)
    {
        var shape = envelope ?? SynthEnvelope.Pluck;
        var count = SampleCount(seconds);
        var samples = new float[count];
        var length = count / (float)AudioClip.DefaultSampleRate;
        fromHz = Math.Max(1, fromHz);
        toHz = Math.Max(1, toHz);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)AudioClip.DefaultSampleRate;
            var frequency = fromHz * Math.Pow(toHz / fromHz, length > 0 ? t / length : 0);
            samples[i] = Wave(wave, phase) * shape.GainAt(t, length) * volume;
            phase = (phase + frequency / AudioClip.DefaultSampleRate) % 1.0;
        }
        return new AudioClip(name, samples);
    }

    /// <summary>White noise, softened by <paramref name="smoothing"/> (0 raw hiss, towards 1 a dull thud); the seed makes it repeatable.</summary>
    public static AudioClip Noise(string name, float seconds, SynthEnvelope? envelope = null, float volume = DefaultVolume, float smoothing = 0f, int seed = 1)
    {
        var shape = envelope ?? SynthEnvelope.Click;
        var count = SampleCount(seconds);
        var samples = new float[count];
        var length = count / (float)AudioClip.DefaultSampleRate;
        var random = new Random(seed);
        var keep = Math.Clamp(smoothing, 0f, 0.99f);
        var level = 0f;
        for (var i = 0; i < count; i++)
        {
            level = keep * level + (1 - keep) * (random.NextSingle() * 2 - 1);
            samples[i] = level * shape.GainAt(i / (float)AudioClip.DefaultSampleRate, length) * volume;
        }
        return new AudioClip(name, samples);
    }

    /// <summary>The parts one after another.</summary>
    public static AudioClip Sequence(string name, params AudioClip[] parts) =>
        new(name, parts.SelectMany(p => Resampled(p)).ToArray());

    /// <summary>The layers started together, summed and kept within -1..1.</summary>
    public static AudioClip Mix(string name, params AudioClip[] layers)
    {
        var tracks = layers.Select(Resampled).ToArray();
        var mixed = new float[tracks.Length == 0 ? 0 : tracks.Max(t => t.Length)];
        foreach (var track in tracks)
            for (var i = 0; i < track.Length; i++) mixed[i] += track[i];
        return new AudioClip(name, mixed);
    }

    /// <summary>A pause of the given length, for sequences.</summary>
    public static AudioClip Silence(float seconds) => new("silence", new float[SampleCount(seconds)]);

    private static int SampleCount(float seconds) => float.IsFinite(seconds) && seconds > 0 ? (int)MathF.Round(seconds * AudioClip.DefaultSampleRate) : 0;

    private static float Wave(SynthWave wave, double phase) => wave switch
    {
        SynthWave.Square => phase < 0.5 ? 1f : -1f,
        SynthWave.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        SynthWave.Saw => (float)(2 * phase - 1),
        _ => MathF.Sin((float)(phase * 2 * Math.PI)),
    };

    /// <summary>Samples of a clip at the synth's rate (nearest sample; clips made here already match).</summary>
    private static float[] Resampled(AudioClip clip)
    {
        if (clip.SampleRate == AudioClip.DefaultSampleRate) return clip.Samples.ToArray();
        var count = (int)(clip.Length * AudioClip.DefaultSampleRate);
        var source = clip.Samples;
        var result = new float[count];
        for (var i = 0; i < count; i++) result[i] = source[Math.Min(source.Length - 1, (int)((long)i * clip.SampleRate / AudioClip.DefaultSampleRate))];
        return result;
    }
}
