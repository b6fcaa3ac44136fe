/*
 * Checks that the paint worker runs each queued job once, limits how many overlap, and keeps the
 * async context of the caller. Forty jobs record the flow value they see and how many are running,
 * and a countdown tells the test when all have finished.
 */
using Platform;

namespace Platform.Tests.Rendering;

public sealed class ThreadPoolPaintWorkerTests
{
    private static readonly AsyncLocal<string> Flow = new();

    [Fact]
    public void EveryPaintingRunsOnceInItsOwnFlowAndNoMoreRunAtOnceThanAllowed()
    {
        const int count = 40;
        var worker = new ThreadPoolPaintWorker(maxAtOnce: 2);
        var flows = new string?[count];
        var running = 0;
        var mostAtOnce = 0;
        using var done = new CountdownEvent(count);
        for (var i = 0; i < count; i++)
        {
            // The closures would otherwise share the loop variable and read its later values.
            var index = i;
            Flow.Value = "flow " + index;
            worker.Paint(() =>
            {
                var now = Interlocked.Increment(ref running);
                InterlockedMax(ref mostAtOnce, now);
                // Keeps each job busy long enough for overlaps to show in the count.
                Thread.SpinWait(20_000);
                flows[index] = Flow.Value;
                Interlocked.Decrement(ref running);
                // Signalled last, so the results are written before the test reads them.
                done.Signal();
            });
        }
        Assert.True(done.Wait(TimeSpan.FromMinutes(1)), "the paintings did not all run");
        Assert.Equal(Enumerable.Range(0, count).Select(i => "flow " + i), flows);
        Assert.InRange(mostAtOnce, 1, 2);
    }

    private static void InterlockedMax(ref int target, int value)
    {
        // Retries when another thread changed the target between the read and the exchange, and
        // stops once the stored maximum is at least the value.
        for (var seen = Volatile.Read(ref target); value > seen; seen = Volatile.Read(ref target))
            if (Interlocked.CompareExchange(ref target, value, seen) == seen) return;
    }
}
