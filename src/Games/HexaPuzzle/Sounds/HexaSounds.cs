/*
 * Generates the game's audio in code instead of loading it. Each group sits behind a Lazy, so its
 * clips are synthesised at the first read of the matching property and the same objects are
 * returned from then on.
 */
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>The game's clips, synthesised: the five effects in the order of <see cref="Sound.Others"/>, the button and the music.</summary>
public static class HexaSounds
{
    /// <summary>
    /// Position in this array is the clip's meaning: Sound.Play casts a Sound.Others value to an
    /// index, so Select must stay first and Complete fifth. Reading any one effect builds all five.
    /// The last is a rising C major arpeggio, 523 to 1047 Hz, whose final note is held three times
    /// as long as the others.
    /// </summary>
    private static readonly Lazy<AudioClip[]> others = new(() =>
    [
        AudioSynth.Mix("hexa select",
            AudioSynth.Tone("select tone", 620f, 0.06f, SynthWave.Triangle, volume: 0.45f),
            AudioSynth.Noise("select noise", 0.03f, volume: 0.2f, smoothing: 0.7f, seed: 3)),
        AudioSynth.Sequence("hexa on board",
            AudioSynth.Tone("board 1", 520f, 0.05f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.5f),
            AudioSynth.Tone("board 2", 780f, 0.09f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.5f)),
        AudioSynth.Chirp("hexa on bottom", 480f, 260f, 0.12f, SynthWave.Triangle),
        AudioSynth.Chirp("hexa replay", 300f, 700f, 0.18f, SynthWave.Sine),
        AudioSynth.Sequence("hexa complete",
            AudioSynth.Tone("complete 1", 523f, 0.1f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.45f),
            AudioSynth.Tone("complete 2", 659f, 0.1f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.45f),
            AudioSynth.Tone("complete 3", 784f, 0.1f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.45f),
            AudioSynth.Tone("complete 4", 1047f, 0.3f, SynthWave.Triangle, SynthEnvelope.Soft, 0.45f)),
    ]);

    private static readonly Lazy<AudioClip> button = new(() =>
        AudioSynth.Tone("hexa button", 880f, 0.04f, SynthWave.Sine, SynthEnvelope.Click, 0.4f));

    /// <summary>
    /// Sixteen equal notes form four broken chords of four notes: D major, E minor, B minor and A
    /// major. At 0.45 each they add up to 7.2. The volume of 0.1 keeps the music well under the
    /// button's 0.4.
    /// </summary>
    private static readonly Lazy<AudioClip> music = new(() => AudioSynth.Sequence("hexa music",
        [.. new[] { 293.66f, 369.99f, 440f, 369.99f, 329.63f, 392f, 493.88f, 392f, 246.94f, 293.66f, 369.99f, 293.66f, 220f, 277.18f, 329.63f, 440f }
            .Select(hz => AudioSynth.Tone("hexa music note", hz, 0.45f, SynthWave.Sine, SynthEnvelope.Soft, 0.1f))]));

    public static IReadOnlyList<AudioClip> Others => others.Value;
    public static AudioClip Button => button.Value;
    public static AudioClip MainMusic => music.Value;
}
