/*
 * Gives each started sound a voice number and keeps its native resources in a table until Stop or
 * Dispose releases them. One-off voices borrow their samples from a cache of loaded clips, so a
 * cached sound must outlive its aliases; looped voices own a stream and the unmanaged memory
 * behind it. Update has to be called regularly while a looped voice plays, because the library
 * refills streams only then.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Sound through the audio library: a one-off voice is an alias of the clip's loaded sound (so one clip can sound
/// many times at once), a looped voice is a stream of the clip's WAV image, which loops without a gap.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    /// <summary>Loaded clips kept beyond this are unloaded once idle, so clips made afresh per scene do not pile up.</summary>
    private const int LoadedClipLimit = 128;

    /// <summary>
    /// Holds either Alias with its Clip, or Stream with its StreamData, never both. Clip marks the
    /// cached sound as in use.
    /// </summary>
    private sealed class Voice
    {
        public AudioClip? Clip;
        public Sound? Alias;
        public Music? Stream;
        public IntPtr StreamData;
        public bool Paused;
    }

    private readonly Dictionary<AudioClip, Sound> sounds = new();
    private readonly Dictionary<int, Voice> voices = new();
    private int lastVoice;
    private bool disposed;

    private RaylibAudioDevice() { }

    /// <summary>The audio library's device when the machine has a sound output; otherwise the silent null device.</summary>
    public static IAudioDevice OpenOrSilent()
    {
        if (!AudioOutputCheck.HasOutput())
        {
            Log.Info("no sound output on this machine; sounds play silently");
            return new NullAudioDevice();
        }
        Rl.InitAudioDevice();
        if (Rl.IsAudioDeviceReady()) return new RaylibAudioDevice();
        // The library was initialised even though no device became ready, so it is closed before
        // falling back.
        Rl.CloseAudioDevice();
        Log.Warning("the sound output could not be opened; sounds play silently");
        return new NullAudioDevice();
    }

    public int Start(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        var id = ++lastVoice;
        // An empty clip or a disposed device still yields a fresh number, but no voice is stored,
        // so later calls with that number do nothing.
        if (disposed || clip.SampleCount == 0) return id;
        // Only the looped branch takes startSeconds; a one-off voice plays from its beginning.
        var voice = loop ? StartStream(clip, volume, pitch, startSeconds) : StartAlias(clip, volume, pitch);
        voices[id] = voice;
        return id;
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        if (v.Alias is { } alias) Rl.SetSoundVolume(alias, volume);
        if (v.Stream is { } stream) Rl.SetMusicVolume(stream, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        if (v.Alias is { } alias) Rl.SetSoundPitch(alias, pitch);
        if (v.Stream is { } stream) Rl.SetMusicPitch(stream, pitch);
    }

    public void SetPaused(int voice, bool paused)
    {
        // Repeating the current state is ignored, so the library gets a pause or resume only on a
        // change.
        if (!voices.TryGetValue(voice, out var v) || v.Paused == paused) return;
        v.Paused = paused;
        if (v.Alias is { } alias)
        {
            if (paused) Rl.PauseSound(alias);
            else Rl.ResumeSound(alias);
        }
        if (v.Stream is { } stream)
        {
            if (paused) Rl.PauseMusicStream(stream);
            else Rl.ResumeMusicStream(stream);
        }
    }

    public void Stop(int voice)
    {
        // Removing the entry first means a second Stop with the same number finds nothing and
        // cannot release twice.
        if (!voices.Remove(voice, out var v)) return;
        Release(v);
    }

    public void Update()
    {
        foreach (var v in voices.Values)
            if (v.Stream is { } stream && !v.Paused) Rl.UpdateMusicStream(stream);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        // Aliases go before the cached sounds whose samples they share, and the device closes
        // last, after everything that depends on it.
        foreach (var v in voices.Values) Release(v);
        voices.Clear();
        foreach (var sound in sounds.Values) Rl.UnloadSound(sound);
        sounds.Clear();
        Rl.CloseAudioDevice();
    }

    private Voice StartAlias(AudioClip clip, float volume, float pitch)
    {
        var alias = Rl.LoadSoundAlias(SoundOf(clip));
        Rl.SetSoundVolume(alias, volume);
        Rl.SetSoundPitch(alias, pitch);
        Rl.PlaySound(alias);
        return new Voice { Clip = clip, Alias = alias };
    }

    private static Voice StartStream(AudioClip clip, float volume, float pitch, float startSeconds)
    {
        var file = AudioWav.File(clip);
        // The stream decodes from this memory while it plays, so it lives outside the collected heap until the voice stops.
        var data = Marshal.AllocHGlobal(file.Length);
        Marshal.Copy(file, 0, data, file.Length);
        Music stream;
        // The library chooses its decoder by this extension, read as a C string, hence the closing
        // zero. The pin is needed only for the call, unlike the file data.
        fixed (byte* type = ".wav\0"u8) stream = Rl.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, file.Length);
        stream.Looping = true;
        Rl.SetMusicVolume(stream, volume);
        Rl.SetMusicPitch(stream, pitch);
        Rl.PlayMusicStream(stream);
        if (startSeconds > 0) Rl.SeekMusicStream(stream, startSeconds);
        return new Voice { Stream = stream, StreamData = data };
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        // Runs before the new clip is loaded, so that clip cannot be swept away itself. When all
        // loaded clips are in use, the cache grows past the limit.
        if (sounds.Count >= LoadedClipLimit) UnloadIdleSounds();
        var pcm = AudioWav.Pcm16(clip);
        // Pinned only for the load, as the library copies the samples into its own buffer. With
        // one channel, the array's length is also the frame count.
        fixed (short* samples = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = samples };
            sound = Rl.LoadSoundFromWave(wave);
        }
        sounds[clip] = sound;
        return sound;
    }

    private void UnloadIdleSounds()
    {
        // A one-off voice counts as in use until it is stopped, even after its sound has ended.
        // Looped voices contribute only null, since they do not use the cache.
        var inUse = voices.Values.Select(v => v.Clip).ToHashSet();
        // The list is a snapshot, so entries can be removed from the dictionary during the loop.
        foreach (var idle in sounds.Keys.Where(c => !inUse.Contains(c)).ToList())
        {
            Rl.UnloadSound(sounds[idle]);
            sounds.Remove(idle);
        }
    }

    /// <summary>
    /// Frees only the native side; callers take the voice out of the table.
    /// </summary>
    private static void Release(Voice v)
    {
        if (v.Alias is { } alias)
        {
            Rl.StopSound(alias);
            Rl.UnloadSoundAlias(alias);
        }
        if (v.Stream is { } stream)
        {
            Rl.StopMusicStream(stream);
            Rl.UnloadMusicStream(stream);
            // Freed after the stream is unloaded, because the decoder reads from this memory until
            // then.
            Marshal.FreeHGlobal(v.StreamData);
        }
    }
}
