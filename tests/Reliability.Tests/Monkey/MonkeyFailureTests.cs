/*
 * Drives the monkey into scenes and displays that break on purpose, and checks both the failure
 * count and the printed report. Most cases add a faulty scene to the normal catalog and visit only
 * that one; the fault is committed as the scene starts. The last case leaves the scene alone and
 * lets the display throw instead. The inherited runner supplies the audio device, the default
 * limits and the output that the assertions read.
 */
using System.Numerics;
using App.Monkey;
using App.Scenes;
using Platform;

namespace Reliability.Tests;

/// <summary>Each kind of fault fails the visit, and the report says how to replay it.</summary>
public sealed class MonkeyFailureTests : MonkeyFixture
{
    private const int Seed = 77;

    [Theory]
    [InlineData(Fault.LoggedError, "the log recorded 1 error(s)")]
    [InlineData(Fault.SubscriberThrows, "the injected subscriber fault")]
    [InlineData(Fault.BrokenPrefsFile, "is not valid JSON")]
    [InlineData(Fault.SlowFrame, "s (a hang)")]
    public void AFaultFailsTheVisitWithItsSeedSceneAndLastEvents(Fault fault, string expected)
    {
        // The hang limit is left at its default, which the fixture replaces with 60 s. The
        // slow-frame case sleeps 1.6 s against a limit of 1.5 s, so it is judged as a slow frame
        // after it has ended.
        var settings = new MonkeySettings(Seed, 200)
        {
            Scene = FaultInjector.SceneName,
            Scenes = () => SceneCatalog.Build().Add(FaultInjector.SceneName, FaultInjector.BuildIndex, _ => FaultInjector.Build(fault)),
            SlowFrame = FaultInjector.SlowFrameLimit,
        };

        var report = Run(settings);

        var text = Output.ToString();
        Assert.True(report.Failures == 1, text);
        Assert.Contains($"monkey: FAILED in scene {FaultInjector.SceneName} at event ", text);
        Assert.Contains($"(seed {Seed})", text);
        Assert.Contains($"replay: {settings.ReplayCommand(FaultInjector.SceneName)}", text);
        Assert.Contains("last ", text);
        Assert.Contains(expected, text);
        // The event total is taken from the report, not from the 200 asked for, so the check holds
        // wherever the visit stopped.
        Assert.EndsWith("monkey: " + report.Events + " events, 1 scenes, 1 failures", text.TrimEnd());
    }

    [Fact]
    public void AFrameStillRunningPastTheHangLimitIsReportedWhileItRuns()
    {
        string? report = null;
        // The frame sleeps 1.6 s and the hang limit is 0.3 s, so the callback fires long before
        // the frame ends. The scene start causes the sleep, hence event 0 in the expected text.
        var settings = new MonkeySettings(Seed, 20)
        {
            Scene = FaultInjector.SceneName,
            Scenes = () => SceneCatalog.Build().Add(FaultInjector.SceneName, FaultInjector.BuildIndex, _ => FaultInjector.Build(Fault.SlowFrame)),
            SlowFrame = FaultInjector.SlowFrameLimit,
            HangExit = TimeSpan.FromMilliseconds(300),
            OnHang = text => Volatile.Write(ref report, text),
        };

        Run(settings);

        // The sleeping frame blocks its own thread, so the text is written from another one; the
        // volatile write and read make it visible here.
        var text = Volatile.Read(ref report);
        Assert.NotNull(text);
        Assert.Contains($"monkey: FAILED in scene {FaultInjector.SceneName} at event 0 (seed {Seed}): a frame has run for over", text);
        Assert.Contains($"replay: {settings.ReplayCommand(FaultInjector.SceneName)}", text);
    }

    [Fact]
    public void AnExceptionThatEscapesAFrameFailsTheVisit()
    {
        // The visit must last longer than 400 frames for the display to fail at all, so change the
        // event count and the frame limit together.
        var report = Run(new MonkeySettings(Seed, 50) { Scene = StartScene.Name }, new FailingDisplay(framesBeforeFailure: 400));

        Assert.True(report.Failures == 1, Output.ToString());
        Assert.Contains("IOException escaped a frame: the display went away", Output.ToString());
    }

    /// <summary>A display whose frame end throws after a number of frames, as a lost window would.</summary>
    private sealed class FailingDisplay(int framesBeforeFailure) : IBackend
    {
        private readonly NullBackend inner = new();
        private int frames;

        public Vector2 ScreenSize => inner.ScreenSize;
        public float Dpi => inner.Dpi;
        public bool HasFocus => true;
        public bool IsMinimized => false;
        public bool CloseRequested => false;
        public IRenderer Renderer => inner.Renderer;
        public void PollInput(InputSnapshot into) { }
        public void BeginFrame() => inner.BeginFrame();

        public void EndFrame()
        {
            inner.EndFrame();
            // With a limit of 400, frames 1 to 400 end normally and the 401st throws. The count is
            // not reset, so any later frame end would throw too.
            if (++frames > framesBeforeFailure) throw new IOException("the display went away");
        }

        public void SaveScreenshot(string path) { }
        public void SetTargetFrameRate(int framesPerSecond) { }
        public void Dispose() { }
    }
}
