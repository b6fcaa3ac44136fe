/*
 * Holds an immutable, cleaned copy of the samples, so later changes to the caller's array have no
 * effect and clips can be shared between sources.
 */
namespace Platform;

/// <summary>A named mono sound made of PCM samples in -1..1, played by <see cref="AudioSource"/>s.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 22050;

    private readonly float[] samples;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        // Length divides by the rate, so zero must not get in.
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "a sample rate is above 0");
        Name = name;
        SampleRate = sampleRate;
        // NaN and infinities become silence; a summed sample of 1.5 is cut to 1.
        this.samples = samples.Select(s => float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) : 0f).ToArray();
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int SampleCount => samples.Length;
    /// <summary>Seconds at pitch 1.</summary>
    public float Length => samples.Length / (float)SampleRate;
    public ReadOnlySpan<float> Samples => samples;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
