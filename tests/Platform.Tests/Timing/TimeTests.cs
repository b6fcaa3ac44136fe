/*
 * Checks which clocks follow the time scale, how an overlong frame is capped, and how many fixed
 * steps a second brings.
 */
using Platform;

namespace Platform.Tests;

public sealed class TimeTests : HostFixture
{
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(2f, 100)]
    [InlineData(0f, 0)]
    public void FixedStepsFollowTheScaledClock(float scale, int expectedSteps)
    {
        var counter = new SceneObject("C").AddComponent<FixedCounter>();
        Host.Step();
        Time.TimeScale = scale;
        Host.Advance(1);
        Assert.Equal(expectedSteps, counter.Steps);
        // The scale changes how many steps run, 2 / 0.02 = 100 at scale 2, and not their length.
        Assert.All(counter.DeltaTimes, dt => Assert.Equal(0.02f, dt));
    }

    [Fact]
    public void ScaledAndUnscaledClocksDivergeUnderTheTimeScale()
    {
        Host.Advance(1);
        Time.TimeScale = 0.5f;
        Host.Advance(1);
        // One second at scale 1 and one at 0.5 add up to 1.5 scaled seconds, over 2 × 60 frames.
        Assert.Equal(1.5, Time.TimeSinceStart, 3);
        Assert.Equal(2, Time.UnscaledTime, 3);
        Assert.Equal(1 / 120.0, Time.DeltaTime, 5);
        Assert.Equal(1 / 60.0, Time.UnscaledDeltaTime, 5);
        Assert.Equal(120, Time.FrameCount);
    }

    [Fact]
    public void ALongStallIsCappedForScaledTimeOnly()
    {
        // One frame of five seconds: scaled time is cut to the maximum, unscaled time is not.
        Host.Host.RunFrame(5);
        Assert.Equal(Clock.MaximumDeltaTime, Time.DeltaTime, 4);
        Assert.Equal(5, Time.UnscaledDeltaTime, 4);
    }

    [Fact]
    public void TheTargetFrameRateReachesTheBackend()
    {
        Time.TargetFrameRate = 60;
        Assert.Equal(60, Host.Backend.TargetFrameRate);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1);
    }
}
