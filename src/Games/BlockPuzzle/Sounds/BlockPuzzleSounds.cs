/*
 * Synthesises the game's sound clips and hands them out through properties. Each sits in a Lazy,
 * so it is built at its first access and the same instance is returned from then on.
 */
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The game's clips, synthesised once: a soft thud for a placement, a sweep for a clear, chords for 2, 3 and 4+ lines, and a calm loop.</summary>
public static class BlockPuzzleSounds
{
    /// <summary>
    /// The noise lasts 0.05 s against the tone's 0.09 s, so it colours only the start of the thud.
    /// </summary>
    private static readonly Lazy<AudioClip> block = new(() => AudioSynth.Mix("bp block",
        AudioSynth.Tone("bp block tone", 196f, 0.09f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.55f),
        AudioSynth.Noise("bp block noise", 0.05f, SynthEnvelope.Click, 0.3f, smoothing: 0.8f, seed: 3)));

    /// <summary>
    /// The sweep doubles its frequency, one octave, in 0.22 s.
    /// </summary>
    private static readonly Lazy<AudioClip> destroy = new(() => AudioSynth.Mix("bp destroy",
        AudioSynth.Chirp("bp destroy sweep", 520f, 1040f, 0.22f, SynthWave.Triangle, SynthEnvelope.Soft, 0.4f),
        AudioSynth.Noise("bp destroy air", 0.2f, SynthEnvelope.Soft, 0.18f, smoothing: 0.4f, seed: 7)));

    /// <summary>Index = lines - 1: nothing extra for one line, then brighter chords.</summary>
    private static readonly Lazy<AudioClip[]> lines = new(() =>
    [
        AudioSynth.Silence(0.01f),
        Chord("bp 2 lines", 523.25f, 659.25f, 783.99f),
        Chord("bp 3 lines", 587.33f, 739.99f, 880f),
        Chord("bp 4 lines", 659.25f, 830.61f, 987.77f, 1318.5f),
    ]);

    /// <summary>
    /// Sixteen notes of 0.42 s, 6.72 s laid end to end. They move in groups of four, and the last
    /// group climbs to 523.25 Hz, an octave above the first note.
    /// </summary>
    private static readonly Lazy<AudioClip> music = new(() => AudioSynth.Sequence("bp music",
        [.. new[] { 261.63f, 329.63f, 392f, 329.63f, 293.66f, 349.23f, 440f, 349.23f, 246.94f, 293.66f, 392f, 293.66f, 261.63f, 329.63f, 392f, 523.25f }
            .Select(hz => AudioSynth.Tone("bp music note", hz, 0.42f, SynthWave.Sine, SynthEnvelope.Soft, 0.12f))]));

    public static AudioClip Block => block.Value;
    public static AudioClip Destroy => destroy.Value;
    /// <summary>
    /// Holds four clips, so the valid indexes are 0 to 3.
    /// </summary>
    public static IReadOnlyList<AudioClip> Lines => lines.Value;
    public static AudioClip Music => music.Value;

    /// <summary>
    /// The notes go to Sequence rather than Mix, each with the same length, wave and level.
    /// </summary>
    private static AudioClip Chord(string name, params float[] hz) =>
        AudioSynth.Sequence(name, [.. hz.Select(h => AudioSynth.Tone(name, h, 0.12f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.35f))]);
}
