namespace Platform.Services.Notifications;

/// <summary>One line of the schedule file: a notification and the channel it was sent on.</summary>
public sealed record ScheduledNotification(
    string Id, string Channel, string Title, string Text, DateTime FireTime, double? RepeatSeconds,
    string SmallIcon, string LargeIcon, int Number)
{
    public static ScheduledNotification From(LocalNotification n, string channelId) =>
        new(n.Id, channelId, n.Title, n.Text, n.FireTime, n.RepeatInterval?.TotalSeconds, n.SmallIcon, n.LargeIcon, n.Number);

    /// <summary>Whether a record read back from the file has every text it needs (a wrongly shaped line reads as nulls).</summary>
    public static bool IsWhole(ScheduledNotification n) => n.Id is not null && n.Channel is not null && n.Title is not null && n.Text is not null;

    /// <summary>The latest firing at or before <paramref name="now"/>, or null when none has come yet.</summary>
    public DateTime? LastFiringAtOrBefore(DateTime now)
    {
        if (now < FireTime) return null;
        if (RepeatSeconds is not (> 0 and var seconds)) return FireTime;
        var periods = Math.Floor((now - FireTime).TotalSeconds / seconds);
        return FireTime.AddSeconds(periods * seconds);
    }
}
