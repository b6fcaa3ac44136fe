using Platform;

namespace Shell;

/// <summary>The shared button click, made in code: a short falling blip over a soft tick of noise.</summary>
public static class ClickSound
{
    public const string Name = "ButtonClick";

    public static AudioClip Create() => AudioSynth.Mix(Name,
        AudioSynth.Chirp("blip", 1400, 900, 0.06f, SynthWave.Triangle, SynthEnvelope.Click, 0.5f),
        AudioSynth.Noise("tick", 0.02f, SynthEnvelope.Click, 0.15f, smoothing: 0.6f));
}
