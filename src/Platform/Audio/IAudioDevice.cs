namespace Platform;

/// <summary>
/// Where sounds are heard. The engine keeps playback state itself (position, playing, paused), so a device only
/// renders voices, and a machine without one reports the same state as one with sound. Called on the main thread.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Starts a voice of <paramref name="clip"/> at <paramref name="startSeconds"/>; the id (above 0) names it in later calls.</summary>
    int Start(AudioClip clip, float volume, float pitch, bool loop, float startSeconds);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    void SetPaused(int voice, bool paused);
    /// <summary>Stops and forgets the voice; unknown ids are ignored.</summary>
    void Stop(int voice);
    /// <summary>Once per frame: keeps streams fed.</summary>
    void Update();
}

/// <summary>Takes every call and plays nothing: tests, CI and machines without a sound card.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private int lastVoice;

    public int Start(AudioClip clip, float volume, float pitch, bool loop, float startSeconds) => ++lastVoice;
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void SetPaused(int voice, bool paused) { }
    public void Stop(int voice) { }
    public void Update() { }
    public void Dispose() { }
}
