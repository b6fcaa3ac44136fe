using Platform;

namespace GameAdd_DotConnect;

/// <summary>The game's synthesised clips under their packaged names: "sound/click", "sound/d0" to "sound/d5", "sound/win"; and the completion chime.</summary>
public static class DotConnectSounds
{
    public const string Path = "sound/";
    /// <summary>Six notes of a major pentatonic run, so steps sound like a little tune.</summary>
    private static readonly float[] StepNotes = [523.25f, 587.33f, 659.25f, 783.99f, 880f, 1046.5f];

    private static readonly Lazy<Dictionary<string, AudioClip>> table = new(() =>
    {
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal)
        {
            [Path + "click"] = AudioSynth.Tone("dot click", 900, 0.05f, SynthWave.Triangle, SynthEnvelope.Click, 0.45f),
            [Path + "win"] = AudioSynth.Sequence("dot win", Note(659.25f, 0.1f), Note(783.99f, 0.1f), Note(1046.5f, 0.1f), Note(1318.5f, 0.3f)),
        };
        for (var i = 0; i < StepNotes.Length; i++) clips[Path + "d" + i] = Note(StepNotes[i], 0.09f, "dot step " + i);
        return clips;
    });

    private static readonly Lazy<AudioClip> complete = new(() => AudioSynth.Chirp("dot complete", 600, 1400, 0.25f, SynthWave.Sine, SynthEnvelope.Soft, 0.35f));

    /// <summary>The clip packaged at <paramref name="path"/>, or null (with an error in the log) for an unknown name.</summary>
    public static AudioClip? Load(string path)
    {
        if (table.Value.TryGetValue(path, out var clip)) return clip;
        Log.Error($"Dot connect: no sound at '{path}'.");
        return null;
    }

    public static AudioClip Complete => complete.Value;

    private static AudioClip Note(float hz, float seconds, string name = "dot note") =>
        AudioSynth.Tone(name, hz, seconds, SynthWave.Triangle, SynthEnvelope.Pluck, 0.4f);
}
