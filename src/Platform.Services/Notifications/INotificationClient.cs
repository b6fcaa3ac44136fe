namespace Platform.Services.Notifications;

/// <summary>Local notifications: channels, and notifications scheduled on them with an optional repeat.</summary>
public interface INotificationClient
{
    void DeleteChannel(string channelId);
    void RegisterChannel(NotificationChannel channel);
    /// <summary>Schedules <paramref name="notification"/> on a channel; one with the same id replaces the earlier one.</summary>
    void SendNotification(LocalNotification notification, string channelId);
}

public enum NotificationImportance { None = 0, Min = 1, Low = 2, Default = 3, High = 4 }

public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

/// <summary>A notification to fire at <see cref="FireTime"/> (local time), then every <see cref="RepeatInterval"/> if set.</summary>
public sealed record LocalNotification(string Id, string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    /// <summary>The badge number; 0 shows none.</summary>
    public int Number { get; init; }
}
