/*
 * Builds the game's audio in code from AudioSynth tones, chirps and noise. The theme and the
 * effect list each sit behind a Lazy, so the first request pays for the synthesis and later ones
 * get the same object. Effects are keyed by the names of EnumMusic values, the same strings
 * MusicManager compares when it looks up a clip.
 */
using Platform;

namespace BallSort;

/// <summary>The game's clips, synthesised: the looping theme and the named effects.</summary>
public static class BallSortSounds
{
    private static readonly Lazy<AudioClip> SharedTheme = new(MakeTheme);
    /// <summary>
    /// Callers share this one list instance, so a change made through it is seen by all of them.
    /// </summary>
    private static readonly Lazy<List<Sound>> SharedEffects = new(MakeEffects);

    /// <summary>The theme, made once per run: synthesising it takes longer than a frame.</summary>
    public static AudioClip Theme() => SharedTheme.Value;

    public static List<Sound> Effects() => SharedEffects.Value;

    /// <summary>A calm eight-bar tune in C major, soft triangle notes over a low pulse.</summary>
    private static AudioClip MakeTheme()
    {
        // Sixteen notes of length 0.5 and eight bass notes of length 1 both add up to 8, so the
        // two parts end together; a change to one array's count or note length needs a matching
        // change in the other.
        float[] melody = [523, 659, 784, 659, 587, 698, 880, 698, 523, 659, 784, 1047, 988, 784, 659, 587];
        float[] bass = [131, 131, 175, 175, 131, 131, 196, 196];
        var notes = melody.Select((f, i) => AudioSynth.Tone("m" + i, f, 0.5f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.22f)).ToArray();
        var lows = bass.Select((f, i) => AudioSynth.Tone("b" + i, f, 1f, SynthWave.Sine, SynthEnvelope.Soft, 0.16f)).ToArray();
        return AudioSynth.Mix("BallSortTheme", AudioSynth.Sequence("melody", notes), AudioSynth.Sequence("bass", lows));
    }

    /// <summary>
    /// The lookup key is the first argument, such as "Ball_On"; the clip's own name, "BallOn",
    /// plays no part in the search.
    /// </summary>
    private static List<Sound> MakeEffects() =>
    [
        new(nameof(EnumMusic.Ball_On), AudioSynth.Chirp("BallOn", 520, 900, 0.09f, SynthWave.Sine, SynthEnvelope.Pluck, 0.5f)),
        new(nameof(EnumMusic.Ball_Off), AudioSynth.Mix("BallOff",
            AudioSynth.Tone("clack", 1250, 0.05f, SynthWave.Triangle, SynthEnvelope.Click, 0.5f),
            AudioSynth.Noise("tick", 0.04f, SynthEnvelope.Click, 0.3f, 0.6f, 3))),
        new(nameof(EnumMusic.Complete), AudioSynth.Sequence("Complete",
            AudioSynth.Tone("c1", 784, 0.08f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.45f),
            AudioSynth.Tone("c2", 988, 0.08f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.45f),
            AudioSynth.Tone("c3", 1175, 0.18f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.45f))),
        new(nameof(EnumMusic.Win), AudioSynth.Sequence("Win",
            AudioSynth.Tone("w1", 523, 0.12f, SynthWave.Square, SynthEnvelope.Pluck, 0.25f),
            AudioSynth.Tone("w2", 659, 0.12f, SynthWave.Square, SynthEnvelope.Pluck, 0.25f),
            AudioSynth.Tone("w3", 784, 0.12f, SynthWave.Square, SynthEnvelope.Pluck, 0.25f),
            AudioSynth.Tone("w4", 1047, 0.4f, SynthWave.Square, SynthEnvelope.Soft, 0.25f))),
        Click(EnumMusic.Tap, 900),
        Click(EnumMusic.Setting_Button, 700),
        Click(EnumMusic.Back_Button, 520),
        Click(EnumMusic.Next_Button, 1100),
    ];

    /// <summary>
    /// ToString gives the same text as nameof above, so these keys match too. The buttons differ
    /// only in pitch, from 520 for back up to 1100 for next.
    /// </summary>
    private static Sound Click(EnumMusic name, float pitch) =>
        new(name.ToString(), AudioSynth.Mix(name.ToString(),
            AudioSynth.Tone("tone", pitch, 0.04f, SynthWave.Sine, SynthEnvelope.Click, 0.5f),
            AudioSynth.Noise("noise", 0.03f, SynthEnvelope.Click, 0.25f, 0.5f, 7)));
}
