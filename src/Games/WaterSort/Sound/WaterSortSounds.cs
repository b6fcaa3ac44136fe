/*
 * Holds the game's four sound effects, each put together from synthesiser calls inside a Lazy. A
 * clip is made when its property is first read, and later reads return the same instance, which
 * lets an audio device that caches by clip load it just once.
 */
using Platform;

namespace GameAdd_WaterSort;

/// <summary>The game's clips, synthesised: a lift pop, a put-back knock, a bubbling pour and a win chime.</summary>
public static class WaterSortSounds
{
    private static readonly Lazy<AudioClip> PopClip = new(() => AudioSynth.Mix("WaterSortPop",
        AudioSynth.Chirp("popChirp", 420f, 880f, 0.07f, envelope: SynthEnvelope.Pluck, volume: 0.5f),
        AudioSynth.Noise("popNoise", 0.03f, volume: 0.2f, smoothing: 0.8f, seed: 3)));

    private static readonly Lazy<AudioClip> PutClip = new(() => AudioSynth.Mix("WaterSortPut",
        AudioSynth.Tone("putTone", 260f, 0.08f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.5f),
        AudioSynth.Noise("putNoise", 0.05f, volume: 0.3f, smoothing: 0.9f, seed: 6)));

    /// <summary>
    /// Four bubbles of 0.06 seconds make 0.24 in a row, which fits inside the 0.3 seconds of
    /// rushing noise.
    /// </summary>
    private static readonly Lazy<AudioClip> PourClip = new(() => AudioSynth.Mix("WaterSortPour",
        AudioSynth.Noise("pourRush", 0.3f, SynthEnvelope.Soft, 0.35f, 0.93f, 8),
        AudioSynth.Sequence("pourBubbles",
            AudioSynth.Chirp("bubble1", 500f, 760f, 0.06f, envelope: SynthEnvelope.Pluck, volume: 0.25f),
            AudioSynth.Chirp("bubble2", 560f, 820f, 0.06f, envelope: SynthEnvelope.Pluck, volume: 0.25f),
            AudioSynth.Chirp("bubble3", 620f, 900f, 0.06f, envelope: SynthEnvelope.Pluck, volume: 0.25f),
            AudioSynth.Chirp("bubble4", 540f, 800f, 0.06f, envelope: SynthEnvelope.Pluck, volume: 0.25f))));

    /// <summary>
    /// The notes are C5, E5, G5 and C6, a rising C major chord; the last is held three times as
    /// long as the others.
    /// </summary>
    private static readonly Lazy<AudioClip> WinClip = new(() => AudioSynth.Sequence("WaterSortWin",
        AudioSynth.Tone("win1", 523f, 0.1f, SynthWave.Triangle),
        AudioSynth.Tone("win2", 659f, 0.1f, SynthWave.Triangle),
        AudioSynth.Tone("win3", 784f, 0.1f, SynthWave.Triangle),
        AudioSynth.Tone("win4", 1047f, 0.3f, SynthWave.Triangle)));

    public static AudioClip Pop => PopClip.Value;
    public static AudioClip Put => PutClip.Value;
    public static AudioClip Pour => PourClip.Value;
    public static AudioClip Win => WinClip.Value;
}
