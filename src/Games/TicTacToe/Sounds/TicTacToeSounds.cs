/*
 * Builds short clips from synthesised tones and sequences. Each clip sits behind a Lazy, so it is
 * synthesised at the first read of its property and the same instance is returned on later reads;
 * a synthesis that throws is remembered and rethrown on each read.
 */
using Platform;

namespace GameAdd_TicTacToe;

/// <summary>The game's four clips, synthesised once: a soft tick, a rising win, a falling loss and a level draw.</summary>
public static class TicTacToeSounds
{
    private static readonly Lazy<AudioClip> tick = new(() =>
        AudioSynth.Tone("ttt tick", 880, 0.07f, SynthWave.Triangle, SynthEnvelope.Click, 0.5f));

    /// <summary>
    /// The last pitch is double the first, an octave up, and lasts 0.28 s against 0.1 s for the
    /// others.
    /// </summary>
    private static readonly Lazy<AudioClip> win = new(() => AudioSynth.Sequence("ttt win",
        Note(523.25f, 0.1f), Note(659.25f, 0.1f), Note(783.99f, 0.1f), Note(1046.5f, 0.28f)));

    private static readonly Lazy<AudioClip> lose = new(() => AudioSynth.Sequence("ttt lose",
        Note(392f, 0.14f), Note(349.23f, 0.14f),
        AudioSynth.Chirp("ttt lose tail", 311.13f, 220f, 0.36f, SynthWave.Triangle, SynthEnvelope.Soft, 0.4f)));

    /// <summary>
    /// The short silence separates two notes of equal pitch, which would otherwise run together.
    /// </summary>
    private static readonly Lazy<AudioClip> draw = new(() => AudioSynth.Sequence("ttt draw",
        Note(440f, 0.14f), AudioSynth.Silence(0.04f), Note(440f, 0.22f)));

    public static AudioClip Tick => tick.Value;
    public static AudioClip Win => win.Value;
    public static AudioClip Lose => lose.Value;
    public static AudioClip Draw => draw.Value;

    private static AudioClip Note(float hz, float seconds) => AudioSynth.Tone("ttt note", hz, seconds, SynthWave.Triangle, SynthEnvelope.Pluck, 0.4f);
}
