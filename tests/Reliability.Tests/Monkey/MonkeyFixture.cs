using App.Monkey;
using Platform;

namespace Reliability.Tests;

/// <summary>Runs the monkey in this process on the null backend and keeps what it printed.</summary>
public abstract class MonkeyFixture
{
    private static readonly TimeSpan TestSlowFrame = TimeSpan.FromSeconds(4);

    protected StringWriter Output { get; } = new();

    protected MonkeyReport Run(MonkeySettings settings, IBackend? display = null)
    {
        using var backend = display ?? new NullBackend();
        using var audio = new NullAudioDevice();
        // A hang fails the test run loudly instead of blocking it forever; a generous limit, unless the test sets one.
        var withHangLimit = settings.HangExit == MonkeySettings.DefaultHangExit ? settings with { HangExit = TimeSpan.FromSeconds(60) } : settings;
        // Frame times are the benchmarks' and the monkey command's to judge: here the machine is shared with every
        // other test project, so only a frame far past the player's limit fails a test.
        var withSlowFrame = withHangLimit.SlowFrame == MonkeySettings.DefaultSlowFrame ? withHangLimit with { SlowFrame = TestSlowFrame } : withHangLimit;
        return MonkeyRun.Run(withSlowFrame, backend, audio, Output);
    }
}
