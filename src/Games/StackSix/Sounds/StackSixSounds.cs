/*
 * Describes each sound as short AudioSynth pieces, mixed together or played in sequence. Nothing
 * is kept here, so the caller holds the clip, as StackSixScene.Build does.
 */
using Platform;

namespace GameAdd_StackSix;

/// <summary>The game's clips, synthesised: a box popping, a star, the win and the loss.</summary>
public static class StackSixSounds
{
    /// <summary>
    /// The fixed seed gives the noise the same grain on every call.
    /// </summary>
    public static AudioClip DestroyBox() =>
        AudioSynth.Mix("StackSixPop",
            AudioSynth.Noise("popNoise", 0.08f, volume: 0.35f, smoothing: 0.6f, seed: 9),
            AudioSynth.Chirp("popTone", 620f, 260f, 0.09f, SynthWave.Triangle, volume: 0.45f));

    public static AudioClip Star() =>
        AudioSynth.Sequence("StackSixStar",
            AudioSynth.Tone("star1", 988f, 0.07f, SynthWave.Triangle),
            AudioSynth.Tone("star2", 1319f, 0.16f, SynthWave.Triangle));

    public static AudioClip Win() =>
        AudioSynth.Sequence("StackSixWin",
            AudioSynth.Tone("win1", 523f, 0.1f, SynthWave.Triangle),
            AudioSynth.Tone("win2", 784f, 0.1f, SynthWave.Triangle),
            AudioSynth.Tone("win3", 1047f, 0.3f, SynthWave.Triangle));

    /// <summary>
    /// Sweeps down from 420 to 140, against the rising notes of Win.
    /// </summary>
    public static AudioClip Lose() =>
        AudioSynth.Chirp("StackSixLose", 420f, 140f, 0.5f, SynthWave.Square, volume: 0.3f);
}
