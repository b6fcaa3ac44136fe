using App.Monkey;
using Platform;

namespace Reliability.Tests;

/// <summary>Runs the monkey in this process on the null backend and keeps what it printed.</summary>
public abstract class MonkeyFixture
{
    protected StringWriter Output { get; } = new();

    protected MonkeyReport Run(MonkeySettings settings, IBackend? display = null)
    {
        using var backend = display ?? new NullBackend();
        using var audio = new NullAudioDevice();
        // A hang fails the test run loudly instead of blocking it forever; a generous limit, unless the test sets one.
        var withHangLimit = settings.HangExit == MonkeySettings.DefaultHangExit ? settings with { HangExit = TimeSpan.FromSeconds(60) } : settings;
        return MonkeyRun.Run(withHangLimit, backend, audio, Output);
    }
}
