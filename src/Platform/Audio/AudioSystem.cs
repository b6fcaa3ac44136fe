namespace Platform;

/// <summary>
/// The audio of one engine world: the device, the listener's volume, and the sources with voices, whose playback
/// clocks it advances each frame on unscaled time (sound plays on while the game's time scale is 0).
/// </summary>
internal sealed class AudioSystem : IEngineSystem
{
    private readonly List<AudioSource> active = new();
    private IAudioDevice device = new NullAudioDevice();
    private float volume = 1f;

    public static AudioSystem Of(World world) => world.Systems.GetOrAdd(() => new AudioSystem());

    public IAudioDevice Device
    {
        get => device;
        set
        {
            var old = device;
            device = value ?? new NullAudioDevice();
            foreach (var source in active.ToArray()) source.MoveTo(old, device);
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            foreach (var source in active) source.PushVolumes();
        }
    }

    public void Activate(AudioSource source)
    {
        if (!active.Contains(source)) active.Add(source);
    }

    public void Deactivate(AudioSource source) => active.Remove(source);

    public void LateUpdate()
    {
        var dt = Time.UnscaledDeltaTime;
        foreach (var source in active.ToArray()) source.Advance(dt);
        device.Update();
    }
}
