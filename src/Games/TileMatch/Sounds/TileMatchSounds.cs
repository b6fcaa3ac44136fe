/*
 * Synthesises the tile game's sounds when each property is first read and keeps them, so later
 * reads return the same clips. The scene builder passes them to SoundMgr, which picks and plays
 * them.
 */
using Platform;

namespace Pelmora;

/// <summary>The game's clips, synthesised once: three tap clicks, a bright match chord and the three help chimes.</summary>
public static class TileMatchSounds
{
    private static readonly Lazy<AudioClip[]> press = new(() =>
    [
        AudioSynth.Tone("tile tap 1", 660, 0.06f, SynthWave.Triangle, SynthEnvelope.Click, 0.45f),
        AudioSynth.Tone("tile tap 2", 740, 0.06f, SynthWave.Triangle, SynthEnvelope.Click, 0.45f),
        AudioSynth.Tone("tile tap 3", 820, 0.06f, SynthWave.Triangle, SynthEnvelope.Click, 0.45f),
    ]);

    /// <summary>
    /// Three rising notes, the last held longest: 0.07 + 0.07 + 0.16 = 0.3 seconds in sequence.
    /// </summary>
    private static readonly Lazy<AudioClip> matched = new(() => AudioSynth.Sequence("tile matched",
        Note(783.99f, 0.07f), Note(1046.5f, 0.07f), Note(1318.5f, 0.16f)));

    /// <summary>
    /// The leading null lines positions up with the 1 to 3 SoundMgr accepts; without it, 2 would
    /// play the undo clip and 3 would fail the length check.
    /// </summary>
    private static readonly Lazy<AudioClip?[]> help = new(() =>
    [
        null,
        AudioSynth.Chirp("tile shuffle", 300, 900, 0.25f, SynthWave.Triangle, SynthEnvelope.Soft, 0.4f),
        AudioSynth.Sequence("tile hint", Note(880, 0.08f), Note(1174.7f, 0.18f)),
        AudioSynth.Chirp("tile undo", 700, 350, 0.18f, SynthWave.Triangle, SynthEnvelope.Soft, 0.4f),
    ]);

    public static AudioClip[] Press => press.Value;
    public static AudioClip Matched => matched.Value;
    /// <summary>Entries 1 to 3: shuffle, hint, undo; entry 0 is unused.</summary>
    public static AudioClip?[] Help => help.Value;

    private static AudioClip Note(float hz, float seconds) => AudioSynth.Tone("tile note", hz, seconds, SynthWave.Triangle, SynthEnvelope.Pluck, 0.4f);
}
