/*
 * Checks what NotificationMgr sends to a notification client when it is built with one. Quit
 * creates the manager with given launch counts at a fixed 21:30, and that construction alone does
 * the sending. Most tests read the calls from a scripted client; the rescheduling test uses a
 * simulated client that keeps its schedule in a file.
 */
using Platform;
using Platform.Services.Notifications;

namespace Shell.Tests.AppFlow;

public sealed class NotificationSendTests : IDisposable
{
    private static readonly DateTime Night = new(2026, 3, 10, 21, 30, 0);
    /// <summary>
    /// A new name for each test instance keeps schedules left by one test out of another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "reminders-" + Guid.NewGuid().ToString("N"));

    public NotificationSendTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Quit(INotificationClient client, params (int Hour, int Count)[] counts) =>
        _ = new NotificationMgr(false, counts.Select(c => KeyValuePair.Create(c.Hour, c.Count)), client, new RandomSource(3), Night);

    [Fact]
    public void Each_reminder_gets_a_fresh_channel_of_its_own_and_repeats_daily_with_badge_and_icons()
    {
        var client = new ScriptedNotificationClient();

        Quit(client, (20, 5), (9, 3));

        // Each channel is deleted before it is registered again, and one reminder is finished
        // before the next begins. Hour 20 wins and derives 14, hence two reminders.
        Assert.Equal(
        [
            "DeleteChannel(daily_notify)", "RegisterChannel(daily_notify)", "SendNotification(daily_notify, daily_notify)",
            "DeleteChannel(daily_notify_2)", "RegisterChannel(daily_notify_2)", "SendNotification(daily_notify_2, daily_notify_2)",
        ], client.Calls.Entries);
        Assert.Equal(NotificationImportance.High, client.Channels["daily_notify"].Importance);
        var (first, _) = client.Sent[0];
        Assert.Equal(new DateTime(2026, 3, 11, 20, 0, 0), first.FireTime);
        Assert.Equal(TimeSpan.FromDays(1), first.RepeatInterval);
        Assert.Equal((11, "icon_0", "icon_1", "Corvanta"), (first.Number, first.SmallIcon, first.LargeIcon, first.Title));
    }

    [Fact]
    public void Failing_channel_calls_do_not_stop_the_reminders()
    {
        // Every channel call throws. Hour 14 plans three reminders, and all three must still be
        // sent.
        var client = new ScriptedNotificationClient { ChannelCallsThrow = new InvalidOperationException("no channels") };

        Quit(client, (14, 2));

        Assert.Equal(["daily_notify", "daily_notify_2", "daily_notify_3"], client.Sent.Select(s => s.Notification.Id));
    }

    [Fact]
    public void Quitting_again_replaces_the_earlier_schedule_instead_of_piling_up()
    {
        var file = Path.Combine(folder, "notifications.jsonl");

        Quit(new SimulatedNotificationClient(filePath: file), (20, 5));
        // A new client on the same file acts like a second run. Both runs plan the same two ids,
        // so replacing leaves 2 entries where adding would leave 4.
        Quit(new SimulatedNotificationClient(filePath: file), (20, 6));
        var schedule = new SimulatedNotificationClient(filePath: file).Schedule;

        Assert.Equal(["daily_notify", "daily_notify_2"], schedule.Select(s => s.Id).Order());
    }

    [Fact]
    public void No_launch_counts_schedule_nothing()
    {
        var client = new ScriptedNotificationClient();

        Quit(client);

        // Not even a channel is touched when there is nothing to plan.
        Assert.Empty(client.Calls.Entries);
    }
}
