/*
 * Builds each clip when it is first asked for and returns the same one afterwards, with Lazy
 * holding it; the match and win tunes are sequences of short notes from Note, the other two single
 * chirps.
 */
using Platform;

namespace Mini_AnimalConnect;

/// <summary>The game's four clips, synthesised once: a matched pair, a wrong pair, a new deal and the win.</summary>
public static class AnimalConnectSounds
{
    private static readonly Lazy<AudioClip> correct = new(() => AudioSynth.Sequence("animal correct", Note(880, 0.06f), Note(1318.5f, 0.14f)));
    private static readonly Lazy<AudioClip> incorrect = new(() => AudioSynth.Chirp("animal incorrect", 320, 180, 0.22f, SynthWave.Square, SynthEnvelope.Soft, 0.25f));
    private static readonly Lazy<AudioClip> start = new(() => AudioSynth.Chirp("animal start", 400, 1000, 0.3f, SynthWave.Triangle, SynthEnvelope.Soft, 0.35f));
    /// <summary>
    /// The last note, 1046.5 Hz, is twice the first, so the tune climbs one octave; the lengths add
    /// up to 0.65 s.
    /// </summary>
    private static readonly Lazy<AudioClip> win = new(() => AudioSynth.Sequence("animal win",
        Note(523.25f, 0.1f), Note(659.25f, 0.1f), Note(783.99f, 0.1f), Note(1046.5f, 0.35f)));

    public static AudioClip Correct => correct.Value;
    public static AudioClip Incorrect => incorrect.Value;
    public static AudioClip Start => start.Value;
    public static AudioClip Win => win.Value;

    private static AudioClip Note(float hz, float seconds) => AudioSynth.Tone("animal note", hz, seconds, SynthWave.Triangle, SynthEnvelope.Pluck, 0.4f);
}
