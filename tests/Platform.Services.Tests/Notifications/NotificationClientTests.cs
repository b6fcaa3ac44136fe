/*
 * Tests the simulated notification client, which keeps its schedule in a JSON Lines file and shows
 * due reminders through a notifier. A second client on the same path plays the part of a restarted
 * app. The firing rule, the search for the notifier program and the handling of a damaged file
 * each have their own test. Where firing matters, the clock is a delegate the test controls,
 * separate from the host's time.
 */
using Platform.Services.Notifications;

namespace Platform.Services.Tests.Notifications;

public class NotificationClientTests
{
    /// <summary>
    /// The fire times are offsets from this one moment, so the tests do not depend on the day they
    /// run.
    /// </summary>
    private static readonly DateTime Today20 = new(2026, 3, 10, 20, 0, 0);

    private sealed class RecordingNotifier : IDesktopNotifier
    {
        public List<string> Shown { get; } = new();
        public void Show(string title, string text) => Shown.Add($"{title}: {text}");
    }

    /// <summary>
    /// The interval of one day is stored as seconds, which is where the 86400 expected below comes
    /// from.
    /// </summary>
    private static LocalNotification Daily(string id, DateTime fire, string text = "Come back!") =>
        new(id, "Corvanta", text, fire) { RepeatInterval = TimeSpan.FromDays(1), SmallIcon = "icon_0", LargeIcon = "icon_1", Number = 11 };

    [Fact]
    public void A_notification_replaces_the_earlier_one_with_its_id_and_the_schedule_survives_a_restart()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var path = folder.File("notifications.jsonl");
        var client = new SimulatedNotificationClient(filePath: path);
        client.RegisterChannel(new NotificationChannel("daily_notify", "", NotificationImportance.High, ""));

        client.SendNotification(Daily("daily_notify", Today20, "first"), "daily_notify");
        client.SendNotification(Daily("daily_notify_2", Today20.AddHours(-6)), "daily_notify_2");
        // Same id as the first send, so it takes that entry's place: two entries remain, with the
        // new text and 19:00 instead of 20:00.
        client.SendNotification(Daily("daily_notify", Today20.AddHours(-1), "second"), "daily_notify");

        var reread = new SimulatedNotificationClient(filePath: path).Schedule;
        // This order fits both the last time each id was sent and the fire times, 14:00 before
        // 19:00.
        Assert.Equal(["daily_notify_2", "daily_notify"], reread.Select(s => s.Id));
        var main = reread[1];
        Assert.Equal(("daily_notify", "Corvanta", "second", Today20.AddHours(-1), 86400.0, "icon_0", "icon_1", 11),
            (main.Channel, main.Title, main.Text, main.FireTime, main.RepeatSeconds, main.SmallIcon, main.LargeIcon, main.Number));
    }

    /// <summary>
    /// The first firing is on 10 March at 20:00. One minute earlier there is none yet, and exactly
    /// 20:00 counts. On 12 March at 21:30, 2 days and 1.5 hours have passed, which cuts down to 2
    /// whole days and gives 12 March at 20:00.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 19:59", null)]
    [InlineData("2026-03-10 20:00", "2026-03-10 20:00")]
    [InlineData("2026-03-12 21:30", "2026-03-12 20:00")]
    public void A_daily_notification_last_fired_at_the_latest_whole_day(string now, string? expected)
    {
        var entry = ScheduledNotification.From(Daily("d", Today20), "d");
        Assert.Equal(expected is null ? null : DateTime.Parse(expected), entry.LastFiringAtOrBefore(DateTime.Parse(now)));
    }

    [Fact]
    public void A_reminder_due_while_the_app_runs_is_shown_once_and_earlier_ones_are_not()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var path = folder.File("notifications.jsonl");
        var writer = new SimulatedNotificationClient(filePath: path);
        writer.SendNotification(Daily("past", Today20.AddHours(-2), "past"), "past");
        writer.SendNotification(Daily("soon", Today20.AddMinutes(1), "soon"), "soon");

        var now = Today20;
        var notifier = new RecordingNotifier();
        // The lambda captures the variable, so assigning now later moves this client's clock;
        // Advance only lets it run.
        var client = new SimulatedNotificationClient(notifier, path, () => now);
        host.Advance(1.1);
        // The clock stands at 20:00: the 18:00 reminder fell due before this client existed, and
        // the other is due at 20:01.
        Assert.Empty(notifier.Shown);

        now = Today20.AddMinutes(2);
        host.Advance(1.1);
        // Lets the client run again at the same clock time, where a reminder already shown must
        // not repeat.
        host.Advance(1.1);

        Assert.Equal(["Corvanta: soon"], notifier.Shown);
    }

    [Fact]
    public void Only_absolute_path_entries_are_searched_for_the_notifier()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(CommandLineNotifier.ProgramName), "");
        // The relative entry comes first, so the search has to pass over it and go on to the
        // absolute one.
        var path = string.Join(Path.PathSeparator, "relative/bin", folder.Path);

        Assert.Equal(folder.File(CommandLineNotifier.ProgramName), CommandLineNotifier.FindOnPath(CommandLineNotifier.ProgramName, path));
        Assert.Null(CommandLineNotifier.FindOnPath(CommandLineNotifier.ProgramName, "relative/bin"));
        Assert.Null(CommandLineNotifier.FindOnPath(CommandLineNotifier.ProgramName, null));
    }

    [Fact]
    public void A_damaged_schedule_is_copied_aside_with_one_error_and_its_whole_lines_are_kept()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        var path = folder.File("notifications.jsonl");
        new SimulatedNotificationClient(filePath: path).SendNotification(Daily("kept", Today20), "kept");
        var good = File.ReadAllText(path);
        // The first added line is not JSON; the second is valid JSON but no notification. Both
        // must be left out of the schedule, and together they give a single error.
        File.WriteAllText(path, good + "{not json\n" + "{\"unrelated\": 3}\n");
        var errors = new List<string>();
        void Collect(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        Log.Written += Collect;
        try
        {
            var client = new SimulatedNotificationClient(filePath: path);
            Assert.Equal(["kept"], client.Schedule.Select(s => s.Id));
        }
        finally
        {
            // Log.Written is static, so a handler left on it would go on collecting after this
            // test.
            Log.Written -= Collect;
        }
        var error = Assert.Single(errors);
        Assert.Contains(path, error);
        var copy = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "notifications.jsonl.corrupt-*"));
        Assert.Equal(good + "{not json\n" + "{\"unrelated\": 3}\n", File.ReadAllText(copy));
    }
}
