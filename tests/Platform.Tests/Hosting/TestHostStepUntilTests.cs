using Platform;

namespace Platform.Tests;

public sealed class TestHostStepUntilTests : HostFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void Steps_until_done_and_tells_the_frames_even_on_the_last_allowed_one(int frames)
    {
        var start = Time.FrameCount;
        Assert.Equal(frames, Host.StepUntil(() => Time.FrameCount - start >= frames, seconds: 0.5));
        start = Time.FrameCount;
        Assert.Equal(frames, Host.FramesUntil(() => Time.FrameCount - start >= frames, frameLimit: frames));
    }

    [Fact]
    public void Fails_when_not_done_after_the_limit()
    {
        var start = Time.FrameCount;
        var late = Assert.Throws<TimeoutException>(() => Host.StepUntil(() => Time.FrameCount - start > 30, seconds: 0.5));
        Assert.Equal("not done within 0.5 s", late.Message);
        Assert.Equal(30, Time.FrameCount - start);
        Assert.Throws<TimeoutException>(() => Host.FramesUntil(() => false, frameLimit: 3));
        Assert.Equal(33, Time.FrameCount - start);
    }
}
