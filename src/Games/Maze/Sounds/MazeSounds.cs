/*
 * Builds each clip on first read and keeps it in a static field, so later reads return the same
 * AudioClip and nothing is synthesised before it is needed.
 */
using Platform;

namespace GameAdd_Maze;

/// <summary>The walker's three clips, synthesised: reaching the tomb, touching fire, and arriving through a gate.</summary>
public static class MazeSounds
{
    private static AudioClip? win, lose, effect;

    /// <summary>
    /// Four rising notes, C5, E5, G5 and C6 in whole hertz, the last held for 0.25 against 0.1 for
    /// the others.
    /// </summary>
    public static AudioClip Win => win ??= AudioSynth.Sequence("MazeWin",
        AudioSynth.Tone("win1", 523f, 0.1f, SynthWave.Triangle),
        AudioSynth.Tone("win2", 659f, 0.1f, SynthWave.Triangle),
        AudioSynth.Tone("win3", 784f, 0.1f, SynthWave.Triangle),
        AudioSynth.Tone("win4", 1047f, 0.25f, SynthWave.Triangle));

    public static AudioClip Lose => lose ??= AudioSynth.Mix("MazeLose",
        AudioSynth.Chirp("loseFall", 440f, 140f, 0.45f, SynthWave.Square),
        AudioSynth.Noise("loseCrackle", 0.3f, volume: 0.3f, smoothing: 0.6f, seed: 13));

    public static AudioClip Effect => effect ??= AudioSynth.Sequence("MazeGate",
        AudioSynth.Chirp("gateRise", 300f, 1200f, 0.18f, SynthWave.Sine),
        AudioSynth.Tone("gateRing", 1200f, 0.12f, SynthWave.Sine, volume: 0.5f));
}
