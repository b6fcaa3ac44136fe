using Platform;
using Platform.Services.Notifications;

namespace Shell;

/// <summary>
/// Schedules the daily reminders when the app quits: one at the hour the player most often starts the app and
/// one or two at hours derived from it. Building the object does all the work.
/// </summary>
public sealed class NotificationMgr
{
    public const string ID_NOTIFICATION_DAILY = "daily_notify";
    public const string Title = Style.Brand.Name;

    public static readonly IReadOnlyList<string> ID_NOTIFICATION_DAILY_Flexible = ["daily_notify_2", "daily_notify_3", "daily_notify_4"];

    public static readonly IReadOnlyList<string> Content =
    [
        "Time to relax with Corvanta!!!",
        "Relax with attractive Corvanta!",
        "Corvanta is waiting for you!",
        "Time to relax & twitch your finger!",
        "Antistress with your friends!",
        "Balance your mood with Corvanta!",
    ];

    public const string SmallIcon = "icon_0";
    public const string LargeIcon = "icon_1";
    public const int BadgeNumber = 11;

    private const int DefaultFirstHour = 18;
    private const int DefaultLastHour = 21;

    private readonly RandomSource random;
    private readonly DateTime now;
    private readonly INotificationClient? client;

    /// <param name="time_noti">Launch counts per hour of the day, in the order the hours were first counted.</param>
    /// <param name="client">Where the reminders are scheduled; without one they are only planned.</param>
    public NotificationMgr(bool isDefault, IEnumerable<KeyValuePair<int, int>> time_noti, INotificationClient? client)
        : this(isDefault, time_noti, client, Rand.Source, LocalClock.Now)
    {
    }

    internal NotificationMgr(bool isDefault, IEnumerable<KeyValuePair<int, int>> time_noti, INotificationClient? client, RandomSource random, DateTime now)
    {
        this.random = random;
        this.now = now;
        this.client = client;
        LoadContentNotify(isDefault, time_noti);
        foreach (var id in listnotifies.Keys) SendAndroidNotification(id);
    }

    /// <summary>The planned reminders by id, in the order they were planned.</summary>
    public OrderedDictionary<string, ContentNotification> listnotifies { get; } = new();

    /// <summary>The hour with the highest count; the first of equal maxima wins. Null for no counts.</summary>
    public static int? OnSortTime(IEnumerable<KeyValuePair<int, int>> time_noti)
    {
        KeyValuePair<int, int>? best = null;
        foreach (var entry in time_noti)
            if (best is null || entry.Value > best.Value.Value) best = entry;
        return best?.Key;
    }

    /// <summary>One or two more hours spread over the day around the most-played hour.</summary>
    public static IReadOnlyList<int> OnFlexibleTime(int hour) => hour switch
    {
        >= 12 and <= 16 => [(hour + 8) / 2, (hour + 20) / 2],
        < 12 => [(hour + 20) / 2],
        _ => [(hour + 8) / 2],
    };

    /// <summary>The next moment the clock shows hour:00 after <paramref name="now"/>: today, or tomorrow once it has passed.</summary>
    public static DateTime NextOccurrence(DateTime now, int hour)
    {
        var today = now.Date.AddHours(hour);
        return today > now ? today : today.AddDays(1);
    }

    private void LoadContentNotify(bool isDefault, IEnumerable<KeyValuePair<int, int>> time_noti)
    {
        if (isDefault)
        {
            OnAddContentNotifi(ID_NOTIFICATION_DAILY, random.Range(DefaultFirstHour, DefaultLastHour + 1));
            return;
        }
        if (OnSortTime(time_noti) is not { } hour) return;
        OnAddContentNotifi(ID_NOTIFICATION_DAILY, hour);
        var derived = OnFlexibleTime(hour);
        for (var i = 0; i < derived.Count; i++) OnAddContentNotifi(ID_NOTIFICATION_DAILY_Flexible[i], derived[i]);
    }

    private void OnAddContentNotifi(string id, int hour)
    {
        if (hour is < 0 or > 23)
        {
            Log.Warning($"Reminder {id} skipped: {hour} is not an hour of the day.");
            return;
        }
        listnotifies[id] = new ContentNotification
        {
            id = id,
            title = Title,
            content = Content[random.Range(0, Content.Count)],
            isRepeat = true,
            time_hours = hour,
            timePushAndroid = NextOccurrence(now, hour),
            intervalTime = TimeSpan.FromDays(1),
        };
    }

    private void SendAndroidNotification(string id)
    {
        if (client is null) return;
        var planned = listnotifies[id];
        RegisterAndroidNorification(client, id);
        var notification = new LocalNotification(planned.id, planned.title, planned.content, planned.timePushAndroid)
        {
            RepeatInterval = planned.intervalTime,
            SmallIcon = SmallIcon,
            LargeIcon = LargeIcon,
            Number = BadgeNumber,
        };
        try
        {
            client.SendNotification(notification, id);
        }
        catch (Exception e)
        {
            Log.Warning($"Reminder {id} not scheduled: {e.Message}");
        }
    }

    /// <summary>Each reminder has a channel of its own, made afresh; a failing channel call is not fatal.</summary>
    private static void RegisterAndroidNorification(INotificationClient client, string channelId)
    {
        try
        {
            client.DeleteChannel(channelId);
            client.RegisterChannel(new NotificationChannel(channelId, "", NotificationImportance.High, ""));
        }
        catch (Exception e)
        {
            Log.Warning($"Reminder channel {channelId} not made again: {e.Message}");
        }
    }
}
