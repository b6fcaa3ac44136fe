/*
 * Builds short clips by mixing noise with chirps or tones. Each property makes its clips on first
 * reading and returns the same objects afterwards.
 */
using Platform;

namespace GameAdd_Carrom;

/// <summary>The table's clips, synthesised: the flick of a shot, coins clicking together, the striker's roll and its thud on a cushion.</summary>
public static class CarromSounds
{
    /// <summary>
    /// Null until first read. The arrays are handed out uncopied, so a change to an element reaches
    /// later readers too.
    /// </summary>
    private static AudioClip[]? shots, hits, rolls;
    private static AudioClip? cushion;

    public static AudioClip[] Shots => shots ??=
    [
        AudioSynth.Mix("CarromShot1", AudioSynth.Noise("flick1", 0.06f, volume: 0.7f, smoothing: 0.2f, seed: 3),
            AudioSynth.Chirp("thud1", 220f, 90f, 0.08f, SynthWave.Sine)),
        AudioSynth.Mix("CarromShot2", AudioSynth.Noise("flick2", 0.05f, volume: 0.7f, smoothing: 0.3f, seed: 5),
            AudioSynth.Chirp("thud2", 260f, 110f, 0.07f, SynthWave.Sine)),
    ];

    public static AudioClip[] Hits => hits ??=
    [
        AudioSynth.Mix("CarromHit1", AudioSynth.Tone("click1", 1900f, 0.03f, SynthWave.Triangle),
            AudioSynth.Noise("tap1", 0.025f, volume: 0.4f, seed: 7)),
        AudioSynth.Mix("CarromHit2", AudioSynth.Tone("click2", 2300f, 0.025f, SynthWave.Triangle),
            AudioSynth.Noise("tap2", 0.02f, volume: 0.4f, seed: 11)),
    ];

    /// <summary>
    /// A chirp falling from 150 to 70 gives the dull body, and the short noise marks the contact.
    /// </summary>
    public static AudioClip Cushion => cushion ??= AudioSynth.Mix("CarromCushion",
        AudioSynth.Chirp("cushionThud", 150f, 70f, 0.1f, SynthWave.Sine),
        AudioSynth.Noise("cushionTap", 0.04f, volume: 0.3f, smoothing: 0.5f, seed: 19));

    /// <summary>
    /// One clip only, kept in an array so that it has the same shape as the shots and hits.
    /// </summary>
    public static AudioClip[] Rolls => rolls ??=
    [
        AudioSynth.Noise("CarromRoll", 0.6f, volume: 0.25f, smoothing: 0.92f, seed: 17),
    ];
}
