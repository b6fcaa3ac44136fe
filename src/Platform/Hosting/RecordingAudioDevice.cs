namespace Platform;

/// <summary>
/// An audio device for tests: it plays nothing, keeps every start with the volume it began at, and the live voices
/// with their settings, so a test can check what would be heard.
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public sealed record Voice(AudioClip Clip, bool Loop, float StartSeconds)
    {
        public float Volume { get; set; }
        public float Pitch { get; set; }
        public bool Paused { get; set; }
    }

    private int next;

    /// <summary>Every clip started, in order, with the volume it started at; stopping a voice leaves it here.</summary>
    public List<(AudioClip Clip, float Volume)> Started { get; } = new();
    /// <summary>The voices playing now, by id.</summary>
    public Dictionary<int, Voice> Voices { get; } = new();

    public int Start(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        Started.Add((clip, volume));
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
