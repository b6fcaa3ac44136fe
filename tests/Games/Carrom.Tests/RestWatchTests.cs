/*
 * Checks when RestWatch declares the table still, using made-up times and speeds instead of
 * physics. RunUntilRest feeds it one frame after another and returns the time of the first
 * positive answer, so each test only describes speeds and coin states over time. The watch keeps
 * its state between calls, which the reset test relies on.
 */
using GameAdd_Carrom;

namespace Games.Tests.Carrom;

public sealed class RestWatchTests
{
    private const float Frame = 1 / 60f;

    /// <summary>Steps frames from <paramref name="start"/> until the watch reports rest; the time it did, or null.</summary>
    private static float? RunUntilRest(RestWatch watch, float start, float seconds, Func<float, float> strikerSpeed, Func<float, bool> coinsAtRest)
    {
        for (var t = start; t < start + seconds; t += Frame)
        {
            // A lambda captures the loop variable itself, not its value, so this copy fixes the
            // time for the frame.
            var now = t;
            if (watch.Step(now, strikerSpeed(now), () => coinsAtRest(now))) return now;
        }
        return null;
    }

    [Fact]
    public void A_still_table_is_judged_after_more_than_a_second()
    {
        var at = RunUntilRest(new RestWatch(), 0, 3, _ => 0, _ => true);
        Assert.NotNull(at);
        // The wait must be longer than one second, so the answer comes on one of the first frames
        // after it.
        Assert.InRange(at.Value, 1f, 1f + 2 * Frame);
    }

    [Fact]
    public void A_speed_spike_restarts_the_one_second_wait()
    {
        // A speed of 0.05 counts as still and 0.5 does not. The spike ends near 0.82 s, so rest is
        // due just after 1.82 s.
        var at = RunUntilRest(new RestWatch(), 0, 4, t => t is > 0.8f and < 0.82f ? 0.5f : 0.05f, _ => true);
        Assert.NotNull(at);
        Assert.InRange(at.Value, 1.82f, 1.82f + 3 * Frame);
    }

    [Fact]
    public void Moving_coins_are_tested_again_once_a_second()
    {
        var watch = new RestWatch();
        var tests = 0;
        var at = RunUntilRest(watch, 0, 6, _ => 0, t => { tests++; return t > 2.5f; });
        Assert.NotNull(at);
        // Tested just after 1 s, 2 s and 3 s: the third test finds them still.
        Assert.Equal(3, tests);
        Assert.InRange(at.Value, 3f, 3f + 3 * Frame);
    }

    [Fact]
    public void A_reset_watch_waits_afresh()
    {
        var watch = new RestWatch();
        Assert.NotNull(RunUntilRest(watch, 0, 2, _ => 0, _ => true));
        watch.Reset();
        Assert.False(watch.IsIdle);
        // Starting at 5 s shows that the new wait runs from the first step after the reset: with
        // time left over from the earlier run, rest would be reported before 6 s.
        var at = RunUntilRest(watch, 5, 2, _ => 0, _ => true);
        Assert.InRange(at!.Value, 6f, 6f + 2 * Frame);
    }
}
