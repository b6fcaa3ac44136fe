using System.Collections.Concurrent;

namespace Platform;

/// <summary>
/// Paints on a few thread-pool threads, in the order handed over, leaving cores for the frames. Each painting runs
/// in the flow that handed it over, so what it logs reaches that flow's listeners.
/// </summary>
public sealed class ThreadPoolPaintWorker : IPaintWorker
{
    private readonly ConcurrentQueue<(Action Painting, ExecutionContext? Flow)> waiting = new();
    private readonly int maxAtOnce;
    private int running;

    public ThreadPoolPaintWorker() : this(Math.Max(1, Environment.ProcessorCount / 2)) { }

    public ThreadPoolPaintWorker(int maxAtOnce)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxAtOnce, 1);
        this.maxAtOnce = maxAtOnce;
    }

    public void Paint(Action painting)
    {
        waiting.Enqueue((painting, ExecutionContext.Capture()));
        StartRunner();
    }

    private void StartRunner()
    {
        while (!waiting.IsEmpty)
        {
            var now = Volatile.Read(ref running);
            if (now >= maxAtOnce) return;
            if (Interlocked.CompareExchange(ref running, now + 1, now) != now) continue;
            ThreadPool.UnsafeQueueUserWorkItem(_ => Run(), null);
            return;
        }
    }

    private void Run()
    {
        while (waiting.TryDequeue(out var next))
        {
            if (next.Flow is { } flow) ExecutionContext.Run(flow, static p => ((Action)p!)(), next.Painting);
            else next.Painting();
        }
        Interlocked.Decrement(ref running);
        // A painting handed over while this runner was stopping finds no runner free; start one for it.
        StartRunner();
    }
}
