using Platform;

namespace MiniGame_Ludo;

/// <summary>The game's effects, synthesised: the rattle of a rolled die and the tick of a token's hop.</summary>
public static class LudoSounds
{
    public static AudioClip Roll() => AudioSynth.Sequence("LudoRoll",
        AudioSynth.Noise("rattle1", 0.06f, SynthEnvelope.Click, 0.35f, 0.6f, 3),
        AudioSynth.Silence(0.04f),
        AudioSynth.Noise("rattle2", 0.06f, SynthEnvelope.Click, 0.3f, 0.6f, 5),
        AudioSynth.Silence(0.05f),
        AudioSynth.Noise("rattle3", 0.08f, SynthEnvelope.Click, 0.28f, 0.6f, 7));

    public static AudioClip Jump() => AudioSynth.Chirp("LudoJump", 520, 880, 0.08f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.3f);
}
