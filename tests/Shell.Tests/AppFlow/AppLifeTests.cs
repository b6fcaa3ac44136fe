/*
 * Checks app-wide behaviour that outlives a single scene: delayed calls, app-open ads on return
 * from the background, and reminders on quit. Each test starts from a booted menu. It then drives
 * the host's clock, window state or quit, and reads the result from the fixture's ad and
 * notification fakes.
 */
using Platform;

namespace Shell.Tests.AppFlow;

public sealed class AppLifeTests : AppFlowFixture
{
    public AppLifeTests() => BootToMenu();

    [Fact]
    public void A_delayed_call_waits_game_time_across_a_scene_change_and_while_frozen()
    {
        var calls = 0;
        App.OnDeLayAction(0.25f, () => calls++);
        // A null action must pass without an error, which the empty error log at the end confirms.
        App.OnDeLayAction(0.25f, null);
        LaunchGame();
        // At scale 0 the next second adds no game time, so the 0.25 s delay runs out only after
        // the scale is restored.
        Time.TimeScale = 0;
        Host.Advance(1);
        Assert.Equal(0, calls);

        Time.TimeScale = 1;
        Host.Advance(0.3);

        Assert.Equal(1, calls);
        Assert.Empty(Host.LoggedErrors);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    public void Only_coming_back_from_the_background_offers_an_app_open_ad_not_a_focus_change(bool minimise, bool loseFocus, int shows)
    {
        Ad.AppOpenReady = true;

        for (var round = 0; round < 2; round++)
        {
            if (minimise) Host.Backend.IsMinimized = true;
            if (loseFocus) Host.Backend.HasFocus = false;
            Host.Step(2);
            Host.Backend.IsMinimized = false;
            Host.Backend.HasFocus = true;
            Host.Step(2);
            // A shown ad stays up until closed, so it is cleared before the next round. With one
            // show per round the total is 2.
            CloseAppOpen();
            Host.Step();
        }

        Assert.Equal(2 * shows, AppOpenShows);
    }

    [Fact]
    public void Quitting_schedules_the_reminders_from_this_runs_launch_counts()
    {
        Host.Host.Quit();

        // The boot at 19:40 counts hour 19, which also derives 13. Both hours have passed by then,
        // so they fire the next day.
        Assert.Equal([("daily_notify", 19), ("daily_notify_2", 13)], Notifications.Sent.Select(s => (s.Notification.Id, s.Notification.FireTime.Hour)));
        Assert.All(Notifications.Sent, s => Assert.True(s.Notification.FireTime > Evening));
    }
}
