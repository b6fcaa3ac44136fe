using Platform;

namespace Platform.Tests;

public sealed class AudioSourceTests : HostFixture
{
    private static readonly AudioClip HalfSecond = AudioSynth.Tone("beep", 440, 0.5f);
    private static readonly AudioClip Tick = AudioSynth.Noise("tick", 0.1f);

    private static AudioSource Source(AudioClip? clip = null)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip ?? HalfSecond;
        return source;
    }

    [Fact]
    public void WithTheNullDeviceAClipPlaysForItsLengthThenStops()
    {
        Assert.IsType<NullAudioDevice>(AudioListener.Device);
        var source = Source();
        source.Play();
        Assert.True(source.IsPlaying);
        Host.Advance(0.25);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.PlaybackTime, 0.02f);
        Host.Advance(0.3);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void ALoopedClipWrapsAndPlaysOn()
    {
        var source = Source();
        source.Loop = true;
        source.Play();
        Host.Advance(1.2);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.PlaybackTime, 0.02f);
    }

    [Theory]
    [InlineData(2f, 0.3, false)]
    [InlineData(0.5f, 0.6, true)]
    public void PitchChangesHowLongAClipLasts(float pitch, double after, bool stillPlaying)
    {
        var source = Source();
        source.Pitch = pitch;
        source.Play();
        Host.Advance(after);
        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void PauseHoldsThePlaceAndPlayRestarts()
    {
        var source = Source();
        source.Play();
        Host.Advance(0.2);
        source.Pause();
        Assert.False(source.IsPlaying);
        var held = source.PlaybackTime;
        Host.Advance(1);
        Assert.Equal(held, source.PlaybackTime);
        source.UnPause();
        Assert.True(source.IsPlaying);
        Host.Advance(0.1);
        Assert.True(source.PlaybackTime > held);
        source.Play();
        Assert.Equal(0f, source.PlaybackTime);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SoundPlaysOnAtTimeScaleZero()
    {
        var source = Source();
        source.Play();
        Time.TimeScale = 0;
        Host.Advance(0.6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DisablingTheObjectStopsItsSounds()
    {
        var device = new RecordingAudioDevice();
        AudioListener.Device = device;
        var source = Source();
        source.Play();
        source.PlayOneShot(Tick);
        Assert.Equal(2, device.Voices.Count);
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(device.Voices);
        source.Play();
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void VolumesReachTheDeviceThroughMuteAndTheListener()
    {
        var device = new RecordingAudioDevice();
        AudioListener.Device = device;
        var source = Source();
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(Tick, 0.5f);
        var main = device.Voices.Values.Single(v => v.Clip == HalfSecond);
        var shot = device.Voices.Values.Single(v => v.Clip == Tick);
        Assert.Equal(0.5f, main.Volume);
        Assert.Equal(0.25f, shot.Volume);
        AudioListener.Volume = 0.5f;
        Assert.Equal(0.25f, main.Volume);
        Assert.Equal(0.125f, shot.Volume);
        source.Mute = true;
        Assert.Equal(0f, main.Volume);
        Assert.True(source.IsPlaying);
        source.Mute = false;
        AudioListener.Volume = 0;
        Assert.Equal(0f, main.Volume);
        AudioListener.Volume = 1;
        Assert.Equal(0.5f, main.Volume);
    }

    [Fact]
    public void OneShotsLayOverTheClipAndEndOnTheirOwn()
    {
        var device = new RecordingAudioDevice();
        AudioListener.Device = device;
        var source = Source();
        source.PlayOneShot(Tick);
        source.PlayOneShot(Tick);
        Assert.False(source.IsPlaying);
        Assert.Same(HalfSecond, source.Clip);
        Assert.Equal(2, device.Voices.Count);
        Host.Advance(0.15);
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void AClipStartsOnTheDeviceWithItsSettingsAndMovesToANewDevice()
    {
        var source = Source();
        source.Loop = true;
        source.Pitch = 1.5f;
        source.Play();
        Host.Advance(0.2);
        var device = new RecordingAudioDevice();
        AudioListener.Device = device;
        var voice = Assert.Single(device.Voices.Values);
        Assert.True(voice.Loop);
        Assert.Equal(1.5f, voice.Pitch);
        Assert.Equal(source.PlaybackTime, voice.StartSeconds);
        source.Clip = Tick;
        Assert.False(source.IsPlaying);
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void PlayOnAwakeStartsTheClipWhenTheComponentStarts()
    {
        var source = Source();
        source.PlayOnAwake = true;
        Assert.False(source.IsPlaying);
        Host.Step();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void PlayingWithoutAClipWarnsAndDoesNothing()
    {
        var source = Source();
        source.Clip = null;
        source.Play();
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
        Assert.Empty(Host.LoggedErrors);
    }
}
