namespace Shell;

/// <summary>Counts an app start in the launches-per-hour map.</summary>
public static class LaunchCount
{
    public static void Add(IDictionary<int, int> launchesPerHour, int hour) =>
        launchesPerHour[hour] = launchesPerHour.TryGetValue(hour, out var count) ? count + 1 : 1;
}
