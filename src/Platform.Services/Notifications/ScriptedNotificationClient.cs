namespace Platform.Services.Notifications;

/// <summary>A notification client for tests: records channel calls and sent notifications; channel errors on command.</summary>
public sealed class ScriptedNotificationClient : INotificationClient
{
    private readonly List<(LocalNotification Notification, string Channel)> sent = new();
    private readonly Dictionary<string, NotificationChannel> channels = new(StringComparer.Ordinal);

    public CallLog Calls { get; } = new();
    public IReadOnlyList<(LocalNotification Notification, string Channel)> Sent => sent;
    public IReadOnlyDictionary<string, NotificationChannel> Channels => channels;
    /// <summary>Set to make channel deletes and registrations throw, as a platform may.</summary>
    public Exception? ChannelCallsThrow { get; set; }

    public void DeleteChannel(string channelId)
    {
        Calls.Add($"DeleteChannel({channelId})");
        if (ChannelCallsThrow is { } e) throw e;
        channels.Remove(channelId);
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        Calls.Add($"RegisterChannel({channel.Id})");
        if (ChannelCallsThrow is { } e) throw e;
        channels[channel.Id] = channel;
    }

    public void SendNotification(LocalNotification notification, string channelId)
    {
        Calls.Add($"SendNotification({notification.Id}, {channelId})");
        sent.Add((notification, channelId));
    }
}
