using Platform;

namespace Chess;

/// <summary>The six clips of the chess screen, synthesised, in the order of <see cref="ChessClips"/>.</summary>
public static class ChessSounds
{
    private static readonly Lazy<AudioClip[]> clips = new(Synthesise);

    /// <summary>Synthesised once per run (on a worker from the app's start) and shared by every visit of the screen.</summary>
    public static AudioClip[] Clips => clips.Value;

    private static AudioClip[] Synthesise() =>
    [
        AudioSynth.Sequence("ChessStart",
            AudioSynth.Tone("start1", 523f, 0.09f, SynthWave.Triangle),
            AudioSynth.Tone("start2", 659f, 0.09f, SynthWave.Triangle),
            AudioSynth.Tone("start3", 784f, 0.18f, SynthWave.Triangle)),
        AudioSynth.Chirp("ChessUndo", 720f, 380f, 0.16f, SynthWave.Triangle),
        AudioSynth.Mix("ChessTap",
            AudioSynth.Noise("tapNoise", 0.04f, volume: 0.35f, smoothing: 0.55f, seed: 2),
            AudioSynth.Tone("tapTone", 940f, 0.035f, envelope: SynthEnvelope.Click, volume: 0.4f)),
        AudioSynth.Sequence("ChessCheck",
            AudioSynth.Tone("check1", 880f, 0.11f, SynthWave.Square, volume: 0.3f),
            AudioSynth.Silence(0.03f),
            AudioSynth.Tone("check2", 660f, 0.16f, SynthWave.Square, volume: 0.3f)),
        AudioSynth.Mix("ChessPick",
            AudioSynth.Tone("pickTone", 540f, 0.07f, volume: 0.5f),
            AudioSynth.Noise("pickNoise", 0.03f, volume: 0.25f, smoothing: 0.7f, seed: 4)),
        AudioSynth.Mix("ChessDrop",
            AudioSynth.Tone("dropTone", 210f, 0.10f, volume: 0.55f),
            AudioSynth.Noise("dropNoise", 0.06f, volume: 0.4f, smoothing: 0.85f, seed: 5)),
    ];
}
