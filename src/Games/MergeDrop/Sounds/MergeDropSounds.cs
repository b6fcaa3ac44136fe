/*
 * Synthesises the merge game's music and effects in code instead of loading audio files. Each clip
 * sits behind a Lazy, so it is built on the first read of its property and the same AudioClip is
 * returned after that. Note and Chime fix the timbre, leaving the melodies to state only pitch and
 * length.
 */
using Platform;

/// <summary>The merge game's eight clips, synthesised once.</summary>
internal static class MergeDropSounds
{
    /// <summary>
    /// Eight notes of 0.3 s and a rest of 0.3 s make 2.7 s, the rest separating one pass from the
    /// next when the clip loops. The notes run G4 C5 E5 C5, then A4 D5 F5 D5.
    /// </summary>
    private static readonly Lazy<AudioClip> background = new(() => AudioSynth.Sequence("merge music",
        Note(392, 0.3f), Note(523.25f, 0.3f), Note(659.25f, 0.3f), Note(523.25f, 0.3f),
        Note(440, 0.3f), Note(587.33f, 0.3f), Note(698.46f, 0.3f), Note(587.33f, 0.3f), AudioSynth.Silence(0.3f)));
    private static readonly Lazy<AudioClip> click = new(() => AudioSynth.Tone("merge click", 880, 0.05f, SynthWave.Triangle, SynthEnvelope.Click, 0.4f));
    /// <summary>
    /// Two rising chimes, C6 then G6, lasting 0.06 + 0.14 = 0.2 s.
    /// </summary>
    private static readonly Lazy<AudioClip> buy = new(() => AudioSynth.Sequence("merge buy", Chime(1046.5f, 0.06f), Chime(1567.98f, 0.14f)));
    /// <summary>
    /// The pitch halves from 520 to 260 Hz, a fall of one octave, while the doubling clip climbs
    /// from 400 to 1200 Hz.
    /// </summary>
    private static readonly Lazy<AudioClip> drop = new(() => AudioSynth.Chirp("merge drop", 520, 260, 0.12f, SynthWave.Triangle, SynthEnvelope.Soft, 0.45f));
    private static readonly Lazy<AudioClip> bomb = new(() => AudioSynth.Noise("merge bomb", 0.45f, SynthEnvelope.Pluck, 0.6f, 0.7f));
    private static readonly Lazy<AudioClip> doubling = new(() => AudioSynth.Chirp("merge double", 400, 1200, 0.25f, SynthWave.Sine, SynthEnvelope.Soft, 0.45f));
    /// <summary>
    /// Mix lays a short noise over a low 140 Hz tone, where Sequence would play them one after the
    /// other.
    /// </summary>
    private static readonly Lazy<AudioClip> hammer = new(() => AudioSynth.Mix("merge hammer",
        AudioSynth.Noise("merge knock", 0.12f, SynthEnvelope.Click, 0.5f, 0.4f), AudioSynth.Tone("merge thud", 140, 0.15f, SynthWave.Sine, SynthEnvelope.Pluck, 0.6f)));
    /// <summary>
    /// Three falling notes, the last one held: 0.16 + 0.16 + 0.4 = 0.72 s.
    /// </summary>
    private static readonly Lazy<AudioClip> over = new(() => AudioSynth.Sequence("merge over", Note(523.25f, 0.16f), Note(415.3f, 0.16f), Note(311.13f, 0.4f)));

    public static AudioClip Background => background.Value;
    public static AudioClip Click => click.Value;
    public static AudioClip Buy => buy.Value;
    public static AudioClip Drop => drop.Value;
    public static AudioClip Bomb => bomb.Value;
    public static AudioClip Doubling => doubling.Value;
    public static AudioClip Hammer => hammer.Value;
    public static AudioClip GameOver => over.Value;

    private static AudioClip Note(float hz, float seconds) => AudioSynth.Tone("merge note", hz, seconds, SynthWave.Triangle, SynthEnvelope.Pluck, 0.18f);
    private static AudioClip Chime(float hz, float seconds) => AudioSynth.Tone("merge chime", hz, seconds, SynthWave.Sine, SynthEnvelope.Pluck, 0.4f);
}
