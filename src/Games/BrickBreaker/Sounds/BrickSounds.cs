/*
 * Builds the game's sounds from synthesised tones, so no audio files are needed; the names are the
 * keys for playing them, as MenuController does with "win" and "lose".
 */
using Platform;

namespace GameAdd_BrickBreak;

/// <summary>The four named sounds of the game, synthesised.</summary>
public static class BrickSounds
{
    /// <summary>
    /// Each call synthesises the clips anew. The losing tune falls from 392 to 311 to 233 Hz, the
    /// winning one climbs from 523 to 1047 Hz, an octave, and both hold their last note longest.
    /// </summary>
    public static Sound[] Create() =>
    [
        new() { name = "ball", volume = 0.5f, clip = AudioSynth.Tone("BrickBall", 880f, 0.04f, SynthWave.Triangle, SynthEnvelope.Click) },
        new() { name = "laser", volume = 0.6f, clip = AudioSynth.Chirp("BrickLaser", 1600f, 300f, 0.25f, SynthWave.Square, volume: 0.3f) },
        new()
        {
            name = "lose", clip = AudioSynth.Sequence("BrickLose",
                AudioSynth.Tone("lose1", 392f, 0.16f, SynthWave.Triangle),
                AudioSynth.Tone("lose2", 311f, 0.16f, SynthWave.Triangle),
                AudioSynth.Tone("lose3", 233f, 0.3f, SynthWave.Triangle)),
        },
        new()
        {
            name = "win", clip = AudioSynth.Sequence("BrickWin",
                AudioSynth.Tone("win1", 523f, 0.1f, SynthWave.Triangle),
                AudioSynth.Tone("win2", 659f, 0.1f, SynthWave.Triangle),
                AudioSynth.Tone("win3", 784f, 0.1f, SynthWave.Triangle),
                AudioSynth.Tone("win4", 1047f, 0.25f, SynthWave.Triangle)),
        },
    ];
}
