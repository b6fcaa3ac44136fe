using Platform;

namespace Shell.Tests.AppFlow;

/// <summary>An audio device that keeps the clips started on it and the volume of each.</summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    public List<(AudioClip Clip, float Volume)> Started { get; } = new();

    public int Start(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        Started.Add((clip, volume));
        return Started.Count;
    }

    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void SetPaused(int voice, bool paused) { }
    public void Stop(int voice) { }
    public void Update() { }
    public void Dispose() { }
}
