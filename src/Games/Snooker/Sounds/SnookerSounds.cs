/*
 * Builds each of the four table clips from synthesised noise, chirps and tones when it is first
 * read, then hands out that same instance.
 */
using Platform;

namespace MiniGame_Snooker;

/// <summary>The table's clips, synthesised: the cue's knock, a ball dropping into a pocket, balls clacking, a cushion's thud.</summary>
public static class SnookerSounds
{
    /// <summary>
    /// Null until the matching property is first read; the ??= there stores the clip, so later
    /// reads do no synthesis.
    /// </summary>
    private static AudioClip? cue, pocket, ballHit, cushion;

    public static AudioClip Cue => cue ??= AudioSynth.Mix("SnookerCue",
        AudioSynth.Noise("cueTap", 0.05f, volume: 0.6f, smoothing: 0.3f, seed: 5),
        AudioSynth.Chirp("cueKnock", 900f, 500f, 0.06f, SynthWave.Triangle, volume: 0.5f));

    /// <summary>
    /// Sequence, unlike the Mix of the other layered clips, puts the rattle after the drop.
    /// </summary>
    public static AudioClip Pocket => pocket ??= AudioSynth.Sequence("SnookerPocket",
        AudioSynth.Chirp("pocketDrop", 320f, 110f, 0.14f, SynthWave.Sine),
        AudioSynth.Noise("pocketRattle", 0.12f, volume: 0.35f, smoothing: 0.75f, seed: 9));

    public static AudioClip BallHit => ballHit ??= AudioSynth.Mix("SnookerClack",
        AudioSynth.Tone("clackRing", 2100f, 0.04f, SynthWave.Sine, volume: 0.45f),
        AudioSynth.Noise("clackTick", 0.02f, volume: 0.4f, seed: 3));

    public static AudioClip Cushion => cushion ??= AudioSynth.Chirp("SnookerCushion", 180f, 90f, 0.09f, SynthWave.Sine, volume: 0.5f);
}
