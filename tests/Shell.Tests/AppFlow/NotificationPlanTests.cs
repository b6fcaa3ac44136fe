/*
 * Checks which daily reminders NotificationMgr plans from launch counts, without sending any. The
 * most played hour comes first, OnFlexibleTime derives one or two further hours from it, and
 * NextOccurrence turns an hour into a first firing time. Time and random seed are passed in, so
 * the plans are repeatable.
 */
using Platform;

namespace Shell.Tests.AppFlow;

public sealed class NotificationPlanTests
{
    private static readonly DateTime Morning = new(2026, 3, 10, 8, 30, 0);

    /// <summary>
    /// The client is null, so the constructor only fills listnotifies.
    /// </summary>
    private static NotificationMgr Plan(DateTime now, params (int Hour, int Count)[] counts) =>
        new(false, counts.Select(c => KeyValuePair.Create(c.Hour, c.Count)), null, new RandomSource(7), now);

    private static (string Id, int Hour)[] Planned(NotificationMgr mgr) =>
        mgr.listnotifies.Values.Select(n => (n.id, n.time_hours)).ToArray();

    [Fact]
    public void The_most_played_hour_and_its_derived_hour_are_planned_in_order()
    {
        // Hour 20 wins with 5 launches against 3, and derives 14.
        var mgr = Plan(Morning, (9, 3), (20, 5));

        Assert.Equal([("daily_notify", 20), ("daily_notify_2", 14)], Planned(mgr));
    }

    [Fact]
    public void A_tie_goes_to_the_hour_counted_first_and_a_midday_hour_derives_two()
    {
        // Both hours have 2 launches, and 14 wins because it is listed first, not because of its
        // value.
        var mgr = Plan(Morning, (14, 2), (8, 2));

        Assert.Equal([("daily_notify", 14), ("daily_notify_2", 11), ("daily_notify_3", 17)], Planned(mgr));
        Assert.DoesNotContain("daily_notify_4", mgr.listnotifies.Keys);
    }

    [Fact]
    public void No_counts_plan_nothing()
    {
        Assert.Empty(Plan(Morning).listnotifies);
        Assert.Null(NotificationMgr.OnSortTime([]));
    }

    /// <summary>
    /// The rows sit on both sides of the edges: 11 and 17 derive one hour, while 12 and 16 derive
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10 })]
    [InlineData(1, new[] { 10 })]
    [InlineData(11, new[] { 15 })]
    [InlineData(12, new[] { 10, 16 })]
    [InlineData(15, new[] { 11, 17 })]
    [InlineData(16, new[] { 12, 18 })]
    [InlineData(17, new[] { 12 })]
    [InlineData(23, new[] { 15 })]
    public void Derived_hours_follow_the_table(int hour, int[] derived) =>
        Assert.Equal(derived, NotificationMgr.OnFlexibleTime(hour));

    /// <summary>
    /// The firing must lie strictly after now: at 19:59 hour 20 is still today, but at exactly
    /// 20:00 it moves to tomorrow.
    /// </summary>
    [Theory]
    [InlineData(8, 30, 20, 0)]
    [InlineData(21, 30, 20, 1)]
    [InlineData(20, 0, 20, 1)]
    [InlineData(19, 59, 20, 0)]
    public void The_first_firing_is_the_next_time_the_hour_comes_round(int nowHour, int nowMinute, int hour, int daysLater)
    {
        // On the last day of the year, a firing one day later also has to cross into the next
        // year.
        var now = new DateTime(2026, 12, 31, nowHour, nowMinute, 0);

        var next = NotificationMgr.NextOccurrence(now, hour);

        Assert.Equal(now.Date.AddDays(daysLater).AddHours(hour), next);
        Assert.True(next > now);
    }

    [Fact]
    public void Every_reminder_repeats_daily_with_the_app_title_and_a_fixed_text()
    {
        // At 21:30 both hour 20 and its derived hour 14 have passed, so both first fire on the
        // 11th. Hour 3 has fewer launches and is not planned.
        var mgr = Plan(new DateTime(2026, 3, 10, 21, 30, 0), (20, 4), (3, 1));

        Assert.All(mgr.listnotifies.Values, n =>
        {
            Assert.True(n.isRepeat);
            Assert.Equal(TimeSpan.FromDays(1), n.intervalTime);
            Assert.Equal("Corvanta", n.title);
            Assert.Contains(n.content, NotificationMgr.Content);
        });
        Assert.Equal(new DateTime(2026, 3, 11, 20, 0, 0), mgr.listnotifies["daily_notify"].timePushAndroid);
        Assert.Equal(new DateTime(2026, 3, 11, 14, 0, 0), mgr.listnotifies["daily_notify_2"].timePushAndroid);
    }

    [Fact]
    public void The_default_plan_is_one_evening_reminder()
    {
        // The hour depends on the seed. 200 seeds are enough to meet all four hours, and Single
        // checks that each plan holds one reminder.
        var hours = Enumerable.Range(0, 200)
            .Select(seed => new NotificationMgr(true, [], null, new RandomSource(seed), Morning).listnotifies)
            .Select(plan => Assert.Single(plan).Value.time_hours)
            .ToHashSet();

        Assert.Equal([18, 19, 20, 21], hours.Order());
    }
}
