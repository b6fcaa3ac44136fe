/*
 * Synthesises the sound effects as one batch and the music separately, each on first use and then
 * kept. Mix layers several sounds into one clip and Sequence joins them in turn; the outer name is
 * the clip's own, while names such as "press" or "c1" only label its ingredients.
 */
using Platform;

namespace Brisvane.Game.UI;

/// <summary>The game's clips, synthesised, each named as the game asks for it; and the looping music.</summary>
public static class GemPopSounds
{
    /// <summary>
    /// The first read builds the whole set, so its cost falls on whoever asks first; later reads
    /// return the same array.
    /// </summary>
    public static IReadOnlyList<AudioClip> All => Clips.Value;

    /// <summary>
    /// The outer names act as lookup keys for the game, so renaming one here means changing the
    /// code that asks for it.
    /// </summary>
    private static readonly Lazy<AudioClip[]> Clips = new(() =>
    [
        AudioSynth.Mix("CubePress", AudioSynth.Chirp("press", 700f, 1100f, 0.06f, envelope: SynthEnvelope.Pluck, volume: 0.35f),
            AudioSynth.Noise("pressNoise", 0.03f, volume: 0.12f, smoothing: 0.7f, seed: 2)),
        AudioSynth.Tone("CubePressError", 180f, 0.14f, SynthWave.Square, SynthEnvelope.Pluck, 0.25f),
        AudioSynth.Mix("Ball", AudioSynth.Tone("ballTone", 320f, 0.12f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.45f),
            AudioSynth.Noise("ballNoise", 0.08f, volume: 0.25f, smoothing: 0.85f, seed: 4)),
        AudioSynth.Noise("Stone", 0.12f, SynthEnvelope.Pluck, 0.4f, 0.9f, 5),
        AudioSynth.Sequence("Collectable", AudioSynth.Tone("c1", 880f, 0.06f, SynthWave.Triangle), AudioSynth.Tone("c2", 1320f, 0.1f, SynthWave.Triangle)),
        AudioSynth.Mix("Bomb", AudioSynth.Noise("boom", 0.35f, SynthEnvelope.Pluck, 0.6f, 0.95f, 7), AudioSynth.Chirp("whoosh", 900f, 200f, 0.25f, volume: 0.25f)),
        AudioSynth.Mix("Dynamite", AudioSynth.Noise("blast", 0.45f, SynthEnvelope.Pluck, 0.7f, 0.97f, 9), AudioSynth.Tone("thud", 70f, 0.3f, SynthWave.Sine, SynthEnvelope.Pluck, 0.5f)),
        AudioSynth.Mix("ColorBomb", AudioSynth.Chirp("sparkle", 600f, 2000f, 0.3f, SynthWave.Triangle, volume: 0.35f), AudioSynth.Noise("fizz", 0.3f, SynthEnvelope.Soft, 0.2f, 0.5f, 11)),
        AudioSynth.Sequence("BoosterAward", AudioSynth.Tone("a1", 660f, 0.05f, SynthWave.Triangle), AudioSynth.Tone("a2", 990f, 0.08f, SynthWave.Triangle)),
    ]);

    /// <summary>
    /// Sixteen notes of 0.3 s, 4.8 s in all, in four groups of four that each rise and fall back.
    /// The index serves only to give each note its own name.
    /// </summary>
    private static readonly Lazy<AudioClip> Tune = new(() => AudioSynth.Sequence("GemPopMusic",
        [.. new[] { 392f, 523f, 659f, 523f, 440f, 587f, 698f, 587f, 349f, 440f, 523f, 440f, 392f, 494f, 587f, 494f }
            .Select((hz, i) => AudioSynth.Tone($"note{i}", hz, 0.3f, SynthWave.Triangle, SynthEnvelope.Soft, 0.12f))]));

    public static AudioClip Music => Tune.Value;
}
