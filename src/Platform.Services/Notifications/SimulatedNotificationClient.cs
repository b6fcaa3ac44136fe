namespace Platform.Services.Notifications;

/// <summary>
/// The desktop's local notifications: the schedule is kept in a file in the user's data folder (a notification
/// replaces an earlier one with the same id), and a reminder that comes due while the app runs is shown with
/// the desktop notifier.
/// </summary>
public sealed class SimulatedNotificationClient : INotificationClient
{
    public const string FileName = "notifications.jsonl";
    private const double CheckSeconds = 1.0;

    private readonly JsonLinesFile file;
    private readonly IDesktopNotifier? notifier;
    private readonly Func<DateTime> now;
    private readonly HashSet<string> channels = new(StringComparer.Ordinal);
    private readonly List<ScheduledNotification> schedule;
    private DateTime checkedUntil;

    /// <param name="notifier">Shows due reminders; null shows none.</param>
    /// <param name="clock">Local time now; the system clock by default.</param>
    public SimulatedNotificationClient(IDesktopNotifier? notifier = null, string? filePath = null, Func<DateTime>? clock = null)
    {
        file = new JsonLinesFile(filePath ?? System.IO.Path.Combine(DataFolder.Path, FileName));
        this.notifier = notifier;
        now = clock ?? (() => DateTime.Now);
        schedule = file.ReadAll<ScheduledNotification>(ScheduledNotification.IsWhole).ToList();
        checkedUntil = now();
        if (notifier is not null) WatchForDueReminders();
    }

    public string FilePath => file.FilePath;
    public IReadOnlyList<ScheduledNotification> Schedule => schedule;

    public void DeleteChannel(string channelId) => channels.Remove(channelId);

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void SendNotification(LocalNotification notification, string channelId)
    {
        if (!channels.Contains(channelId)) Log.Warning($"notifications: channel '{channelId}' is not registered; scheduled anyway");
        schedule.RemoveAll(s => s.Id == notification.Id);
        schedule.Add(ScheduledNotification.From(notification, channelId));
        file.ReplaceAll(schedule);
    }

    /// <summary>Shows each reminder whose firing falls after the last check and at or before now.</summary>
    public void ShowDueReminders()
    {
        var until = now();
        foreach (var entry in schedule)
        {
            if (entry.LastFiringAtOrBefore(until) is { } firing && firing > checkedUntil)
                notifier?.Show(entry.Title, entry.Text);
        }
        checkedUntil = until;
    }

    private void WatchForDueReminders()
    {
        var waited = 0.0;
        ServiceScheduler.Current.EveryFrame(delta =>
        {
            waited += delta;
            if (waited < CheckSeconds) return true;
            waited = 0;
            ShowDueReminders();
            return true;
        });
    }
}
