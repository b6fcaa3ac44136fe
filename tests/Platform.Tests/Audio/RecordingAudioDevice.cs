using Platform;

namespace Platform.Tests;

/// <summary>An audio device that keeps the live voices and their settings, so tests can check what would be heard.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public sealed record Voice(AudioClip Clip, bool Loop, float StartSeconds)
    {
        public float Volume { get; set; }
        public float Pitch { get; set; }
        public bool Paused { get; set; }
    }

    private int next;

    public Dictionary<int, Voice> Voices { get; } = new();

    public int Start(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        Voices[++next] = new Voice(clip, loop, startSeconds) { Volume = volume, Pitch = pitch };
        return next;
    }

    public void SetVolume(int voice, float volume) => Voices[voice].Volume = volume;
    public void SetPitch(int voice, float pitch) => Voices[voice].Pitch = pitch;
    public void SetPaused(int voice, bool paused) => Voices[voice].Paused = paused;
    public void Stop(int voice) => Voices.Remove(voice);
    public void Update() { }
    public void Dispose() { }
}
