/*
 * Builds the table's two sound effects in code by layering and chaining short AudioSynth parts.
 */
using Platform;

namespace GameAdd_AirHockey;

/// <summary>The table's clips, synthesised: a hard plastic knock for hits and a rising buzzer chord for goals.</summary>
public static class AirHockeySounds
{
    /// <summary>
    /// Noise and tone both last 0.05 seconds, so they fuse into one knock instead of two sounds.
    /// </summary>
    public static AudioClip PuckCollision() =>
        AudioSynth.Mix("AirHockeyPuck",
            AudioSynth.Noise("puckNoise", 0.05f, envelope: SynthEnvelope.Click, volume: 0.45f, smoothing: 0.4f, seed: 19),
            AudioSynth.Tone("puckKnock", 1180f, 0.05f, SynthWave.Triangle, SynthEnvelope.Click, volume: 0.35f));

    /// <summary>
    /// Two single notes of 0.12 seconds lead to a pair held for 0.32, about 0.56 seconds in all.
    /// The pair shares one length so that both notes end together.
    /// </summary>
    public static AudioClip Goal() =>
        AudioSynth.Sequence("AirHockeyGoal",
            AudioSynth.Tone("goal1", 392f, 0.12f, SynthWave.Square, volume: 0.28f),
            AudioSynth.Tone("goal2", 523f, 0.12f, SynthWave.Square, volume: 0.28f),
            AudioSynth.Mix("goal3",
                AudioSynth.Tone("goal3a", 659f, 0.32f, SynthWave.Triangle, volume: 0.35f),
                AudioSynth.Tone("goal3b", 784f, 0.32f, SynthWave.Triangle, volume: 0.25f)));
}
