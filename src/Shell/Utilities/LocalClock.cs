namespace Shell;

/// <summary>The local date and time of day the app reads; tests set their own.</summary>
public static class LocalClock
{
    private static Func<DateTime> now = () => DateTime.Now;

    public static DateTime Now => now();

    /// <summary>Replaces the clock; null restores the system's.</summary>
    internal static void Use(Func<DateTime>? clock) => now = clock ?? (() => DateTime.Now);
}
