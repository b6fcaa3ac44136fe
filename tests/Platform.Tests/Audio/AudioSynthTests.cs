using Platform;

namespace Platform.Tests;

public sealed class AudioSynthTests
{
    [Fact]
    public void AToneHasItsNameLengthAndPitch()
    {
        var tone = AudioSynth.Tone("coin", 441, 0.5f, SynthWave.Sine, SynthEnvelope.Soft);
        Assert.Equal("coin", tone.Name);
        Assert.Equal(0.5f, tone.Length, 1e-3f);
        Assert.Equal(AudioClip.DefaultSampleRate / 2, tone.SampleCount);
        // 441 Hz over 0.5 s crosses zero upwards about 220 times.
        Assert.InRange(UpwardCrossings(tone.Samples), 215, 222);
    }

    [Theory]
    [InlineData(SynthWave.Sine)]
    [InlineData(SynthWave.Square)]
    [InlineData(SynthWave.Triangle)]
    [InlineData(SynthWave.Saw)]
    public void EnvelopesStartAndEndSilentAndStayInRange(SynthWave wave)
    {
        var tone = AudioSynth.Tone("t", 300, 0.3f, wave, SynthEnvelope.Pluck, volume: 1);
        Assert.All(tone.Samples.ToArray(), s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(0f, tone.Samples[0], 1e-3f);
        Assert.InRange(MathF.Abs(tone.Samples[^1]), 0f, 0.01f);
        Assert.True(tone.Samples.ToArray().Max() > 0.2f);
    }

    [Fact]
    public void AChirpRisesInPitch()
    {
        var chirp = AudioSynth.Chirp("whoop", 200, 800, 0.4f, envelope: SynthEnvelope.Soft);
        var half = chirp.SampleCount / 2;
        Assert.True(UpwardCrossings(chirp.Samples[half..]) > 1.5 * UpwardCrossings(chirp.Samples[..half]));
    }

    [Fact]
    public void NoiseRepeatsForItsSeedAndSmoothingDullsIt()
    {
        Assert.Equal(AudioSynth.Noise("a", 0.1f, seed: 3).Samples.ToArray(), AudioSynth.Noise("b", 0.1f, seed: 3).Samples.ToArray());
        Assert.NotEqual(AudioSynth.Noise("a", 0.1f, seed: 3).Samples.ToArray(), AudioSynth.Noise("a", 0.1f, seed: 4).Samples.ToArray());
        var hiss = AudioSynth.Noise("hiss", 0.2f, SynthEnvelope.Soft);
        var thud = AudioSynth.Noise("thud", 0.2f, SynthEnvelope.Soft, smoothing: 0.9f);
        Assert.True(UpwardCrossings(thud.Samples) * 3 < UpwardCrossings(hiss.Samples));
    }

    [Fact]
    public void SequencesJoinAndMixesLayerClips()
    {
        var a = AudioSynth.Tone("a", 400, 0.1f);
        var b = AudioSynth.Tone("b", 600, 0.2f);
        Assert.Equal(0.4f, AudioSynth.Sequence("jingle", a, AudioSynth.Silence(0.1f), b).Length, 1e-3f);
        var mix = AudioSynth.Mix("chord", a, b, b, b);
        Assert.Equal(0.2f, mix.Length, 1e-3f);
        Assert.All(mix.Samples.ToArray(), s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void BadLengthsMakeEmptyClipsAndBadSamplesAreSilenced()
    {
        Assert.Equal(0, AudioSynth.Tone("none", 440, -1).SampleCount);
        Assert.Equal(0, AudioSynth.Noise("none", float.NaN).SampleCount);
        var clip = new AudioClip("raw", [float.NaN, 2f, -3f, 0.5f]);
        Assert.Equal([0f, 1f, -1f, 0.5f], clip.Samples.ToArray());
    }

    private static int UpwardCrossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 && samples[i] >= 0) count++;
        return count;
    }
}
