namespace Shell;

/// <summary>One planned daily reminder.</summary>
public sealed record ContentNotification
{
    public required string id { get; init; }
    public required string title { get; init; }
    public string subtitle { get; init; } = "";
    public required string content { get; init; }
    public bool isRepeat { get; init; }
    public int time_hours { get; init; }
    public int time_minutes { get; init; }
    public int time_seconds { get; init; }
    /// <summary>Local date and time of the first firing.</summary>
    public DateTime timePushAndroid { get; init; }
    public TimeSpan intervalTime { get; init; }
}
