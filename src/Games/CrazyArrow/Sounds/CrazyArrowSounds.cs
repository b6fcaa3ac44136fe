/*
 * Builds three short clips from AudioSynth noise, tones and chirps, with no audio assets. Nothing
 * is cached here, so callers should keep the result, as the scene builder does by calling each
 * method once per build.
 */
using Platform;

namespace GameAdd_CrazyArrow;

/// <summary>The game's clips, synthesised: an arrow sticking, the win and the loss.</summary>
public static class CrazyArrowSounds
{
    public static AudioClip Stick() =>
        AudioSynth.Mix("CrazyArrowStick",
            AudioSynth.Noise("stickNoise", 0.05f, volume: 0.4f, smoothing: 0.8f, seed: 3),
            AudioSynth.Tone("stickTone", 320f, 0.07f, SynthWave.Triangle, SynthEnvelope.Click, volume: 0.5f));

    public static AudioClip Victory() =>
        AudioSynth.Sequence("CrazyArrowVictory",
            AudioSynth.Tone("win1", 523f, 0.1f, SynthWave.Triangle),
            AudioSynth.Tone("win2", 659f, 0.1f, SynthWave.Triangle),
            AudioSynth.Tone("win3", 784f, 0.1f, SynthWave.Triangle),
            AudioSynth.Tone("win4", 1047f, 0.28f, SynthWave.Triangle));

    /// <summary>
    /// The second chirp starts at 300 Hz, where the first ends, so the fall sounds unbroken.
    /// </summary>
    public static AudioClip Lose() =>
        AudioSynth.Sequence("CrazyArrowLose",
            AudioSynth.Chirp("lose1", 440f, 300f, 0.22f, SynthWave.Square, volume: 0.3f),
            AudioSynth.Chirp("lose2", 300f, 160f, 0.35f, SynthWave.Square, volume: 0.3f));
}
