/*
 * Synthesises the game's sound effects in code and returns them as an array of Sound entries. Each
 * clip is built from tones, chirps or noise under its own short label, then paired with a
 * WormNames constant.
 */
using GameAdd_BrickBreak;
using Platform;

namespace GameAdd_StrikeWorm;

/// <summary>The game's named sounds, synthesised: a pickup, the crack of a brick, and the three items.</summary>
public static class StrikeWormSounds
{
    /// <summary>
    /// Expression-bodied, so each call synthesises the whole set again and returns a new array.
    /// </summary>
    public static Sound[] All() =>
    [
        Named(WormNames.SoundAdd, AudioSynth.Chirp("add", 520f, 880f, 0.12f, SynthWave.Triangle, volume: 0.45f)),
        Named(WormNames.SoundCrack, AudioSynth.Mix("wormCrack",
            AudioSynth.Noise("crackNoise", 0.05f, volume: 0.25f, smoothing: 0.6f, seed: 7),
            AudioSynth.Tone("crackTone", 180f, 0.05f, SynthWave.Square, SynthEnvelope.Click, volume: 0.2f))),
        Named(WormNames.SoundBonus, AudioSynth.Sequence("bonus",
            AudioSynth.Tone("bonus1", 660f, 0.08f, SynthWave.Triangle),
            AudioSynth.Tone("bonus2", 990f, 0.14f, SynthWave.Triangle))),
        Named(WormNames.SoundMagnet, AudioSynth.Chirp("magnet", 300f, 150f, 0.25f, SynthWave.Sine, volume: 0.5f)),
        Named(WormNames.SoundShield, AudioSynth.Chirp("shield", 400f, 800f, 0.3f, SynthWave.Sine, volume: 0.45f)),
    ];

    /// <summary>
    /// The Sound takes the WormNames constant as its name, while the clip was created with a
    /// separate label.
    /// </summary>
    private static Sound Named(string name, AudioClip clip) => new() { name = name, clip = clip };
}
