namespace Platform;

/// <summary>The device's vibrator. Phones buzz; the desktop has none and logs what would have been felt.</summary>
public interface IHaptics
{
    /// <summary>One short, light tap, as for a button press.</summary>
    void Light();
    void Vibrate(int milliseconds);
    /// <summary>Alternating off and on times in milliseconds, starting with off; <paramref name="repeat"/> is the index to loop from, -1 plays once.</summary>
    void Vibrate(long[] pattern, int repeat);
    void Cancel();
}

/// <summary>The desktop's stand-in: a log line per call.</summary>
public sealed class LoggingHaptics : IHaptics
{
    public void Light() => Log.Info("haptics: light tap");
    public void Vibrate(int milliseconds) => Log.Info($"haptics: vibrate {milliseconds} ms");
    public void Vibrate(long[] pattern, int repeat) => Log.Info($"haptics: vibrate pattern [{string.Join(", ", pattern)}] repeat {repeat}");
    public void Cancel() => Log.Info("haptics: cancel");
}
