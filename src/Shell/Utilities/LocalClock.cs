using Platform;

namespace Shell;

/// <summary>The local date and time of day the app reads; tests set their own (for their run of worlds only).</summary>
public static class LocalClock
{
    private static readonly Func<DateTime> SystemClock = () => DateTime.Now;
    private static readonly WorldValue<Func<DateTime>> Clock = new(() => SystemClock);

    public static DateTime Now => Clock.Value();

    /// <summary>Replaces the clock; null restores the system's.</summary>
    internal static void Use(Func<DateTime>? clock) => Clock.Value = clock ?? SystemClock;
}
