namespace Platform;

/// <summary>Haptic feedback as the shell and games ask for it; calls with nothing to feel are dropped here.</summary>
public static class Haptics
{
    /// <summary>The length of a plain <see cref="Vibrate()"/>, as phones use for a default buzz.</summary>
    public const int DefaultMilliseconds = 400;

    private static readonly WorldValue<IHaptics> Current = new(() => new LoggingHaptics());

    public static IHaptics Device
    {
        get => Current.Value;
        set => Current.Value = value ?? new LoggingHaptics();
    }

    public static void Light() => Device.Light();

    public static void Vibrate() => Device.Vibrate(DefaultMilliseconds);

    public static void Vibrate(int milliseconds)
    {
        if (milliseconds > 0) Device.Vibrate(milliseconds);
    }

    public static void Vibrate(long[]? pattern, int repeat = -1)
    {
        if (pattern is null || pattern.Length == 0 || pattern.Any(t => t < 0) || pattern.All(t => t == 0))
        {
            Log.Warning("haptics: a pattern needs times of 0 ms or more, some above 0; nothing played");
            return;
        }
        Device.Vibrate((long[])pattern.Clone(), repeat >= 0 && repeat < pattern.Length ? repeat : -1);
    }

    public static void Cancel() => Device.Cancel();
}
