using System.Diagnostics;
using App.Running;
using Platform;

namespace App.Monkey;

/// <summary>
/// Plays events into one running app: feeds its input and steps its frames, failing the visit on an exception that
/// escapes a frame, a logged error (the event bus logs the subscriber exceptions it swallows) or a slow frame.
/// </summary>
public sealed class MonkeyHands : IDisposable
{
    public const double FrameSeconds = AppRunner.StepSeconds;

    private readonly Host host;
    private readonly HangWatch hangWatch;
    private readonly TimeSpan slowFrame;
    private readonly ErrorWatch errors = new();

    public MonkeyHands(Host host, MonkeyBackend backend, HangWatch hangWatch, TimeSpan slowFrame)
    {
        this.host = host;
        this.hangWatch = hangWatch;
        this.slowFrame = slowFrame;
        Feed = backend.Feed;
    }

    public NullBackend Feed { get; }
    public TimeSpan SlowestFrame { get; private set; }
    /// <summary>The app asked to quit, or its window was closed: no more frames run.</summary>
    public bool Stopped => host.World.QuitRequested || host.Backend.CloseRequested;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !Stopped; i++) RunFrame();
    }

    public void Dispose() => errors.Dispose();

    /// <summary>Fails the visit with the errors logged so far, if any (a quit or a save may log them between frames).</summary>
    public void CheckLog()
    {
        if (errors.Count == 0) return;
        throw new MonkeyFailure($"the log recorded {errors.Count} error(s)", string.Join(Environment.NewLine, errors.FirstMessages));
    }

    private void RunFrame()
    {
        var started = Stopwatch.GetTimestamp();
        hangWatch.FrameStarted();
        try
        {
            host.RunFrame(FrameSeconds);
        }
        catch (Exception e)
        {
            throw new MonkeyFailure($"{e.GetType().Name} escaped a frame: {e.Message}", e.ToString());
        }
        finally
        {
            hangWatch.FrameEnded();
        }
        var took = Stopwatch.GetElapsedTime(started);
        if (took > SlowestFrame) SlowestFrame = took;
        if (took > slowFrame) throw new MonkeyFailure($"a frame took {took.TotalSeconds:0.00} s (a hang)");
        CheckLog();
    }
}
