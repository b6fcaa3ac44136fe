using Platform;

namespace Games.Tests.TicTacToe.Screen;

/// <summary>An audio device that keeps the names of the clips started on it.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public List<string> Started { get; } = new();

    public int Start(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        Started.Add(clip.Name);
        return Started.Count;
    }

    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void SetPaused(int voice, bool paused) { }
    public void Stop(int voice) { }
    public void Update() { }
    public void Dispose() { }
}
