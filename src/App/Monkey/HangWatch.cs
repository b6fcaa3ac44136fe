using System.Diagnostics;

namespace App.Monkey;

/// <summary>
/// A frame that never returns cannot be measured after it ends; this thread notices one running longer than
/// its limit and calls <c>onHang</c> once (the command line prints the report and exits).
/// </summary>
public sealed class HangWatch : IDisposable
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    private readonly TimeSpan limit;
    private readonly Action onHang;
    private readonly Thread thread;
    private readonly ManualResetEventSlim stop = new();
    private long frameStarted;

    public HangWatch(TimeSpan limit, Action onHang)
    {
        this.limit = limit;
        this.onHang = onHang;
        thread = new Thread(Watch) { IsBackground = true, Name = "monkey hang watch" };
        thread.Start();
    }

    public void FrameStarted() => Volatile.Write(ref frameStarted, Stopwatch.GetTimestamp());

    public void FrameEnded() => Volatile.Write(ref frameStarted, 0);

    public void Dispose()
    {
        stop.Set();
        thread.Join();
        stop.Dispose();
    }

    private void Watch()
    {
        while (!stop.Wait(Poll))
        {
            var started = Volatile.Read(ref frameStarted);
            if (started == 0 || Stopwatch.GetElapsedTime(started) < limit) continue;
            onHang();
            return;
        }
    }
}
