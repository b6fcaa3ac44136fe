namespace Platform;

/// <summary>What the player hears: the global volume over every source, and the device sounds go to.</summary>
public static class AudioListener
{
    private static AudioSystem Audio => AudioSystem.Of(World.Current);

    /// <summary>0 silences every source (they keep playing); 1 is full volume.</summary>
    public static float Volume
    {
        get => Audio.Volume;
        set => Audio.Volume = value;
    }

    /// <summary>The null device until the app installs a real one; sources playing then move over at their place.</summary>
    public static IAudioDevice Device
    {
        get => Audio.Device;
        set => Audio.Device = value;
    }
}
