namespace Platform;

public static class AudioHostExtensions
{
    /// <summary>Joins audio to the host before the first frame, playing through <paramref name="device"/> (the caller disposes it).</summary>
    public static Host AddAudio(this Host host, IAudioDevice device)
    {
        AudioSystem.Of(host.World).Device = device;
        return host;
    }
}
