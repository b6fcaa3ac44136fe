/*
 * Checks that work finished or asked for on a worker thread comes back to the main thread.
 * ContinueOnMainThread and ServiceScheduler.After both hold their callbacks until the host runs a
 * frame, so each test sets one up, then steps or advances the host and looks at what ran.
 */
namespace Platform.Services.Tests.Threading;

public class MainThreadHandoverTests
{
    [Fact]
    public void A_task_completed_on_a_worker_continues_on_the_main_thread_at_the_next_frame()
    {
        using var host = new TestHost();
        var source = new TaskCompletionSource<int>();
        var seen = new List<(int Value, bool OnMain)>();
        source.Task.ContinueOnMainThread(t => seen.Add((t.Result, MainThread.IsCurrent)));

        var worker = new Thread(() => source.SetResult(5));
        worker.Start();
        worker.Join();
        // The task is already complete here, but no frame has run, so the callback must still be
        // waiting.
        Assert.Empty(seen);

        host.Step();
        Assert.Equal([(5, true)], seen);
    }

    [Fact]
    public void A_failed_task_still_continues_so_the_caller_can_look_at_it()
    {
        using var host = new TestHost();
        var source = new TaskCompletionSource();
        Task? seen = null;
        source.Task.ContinueOnMainThread(t => seen = t);

        source.SetException(new InvalidOperationException("down"));
        host.Step();

        Assert.NotNull(seen);
        // The callback gets the faulted task itself and has to check it, as nothing is thrown on
        // its behalf.
        Assert.True(seen.IsFaulted);
    }

    [Fact]
    public void A_delay_asked_for_on_a_worker_thread_runs_on_the_main_thread()
    {
        using var host = new TestHost();
        // Fetched on the test's own thread; only the call to After happens on the worker.
        var scheduler = ServiceScheduler.Current;
        var ranOnMain = new List<bool>();

        var worker = new Thread(() => scheduler.After(0.1, () => ranOnMain.Add(MainThread.IsCurrent)));
        worker.Start();
        worker.Join();
        host.Advance(0.2);

        Assert.Equal([true], ranOnMain);
    }

    [Fact]
    public void A_throwing_delayed_call_is_logged_and_later_calls_still_run()
    {
        using var host = new TestHost();
        var ran = false;
        // Both calls are due in the same frame, so the exception from the first must not keep the
        // second from running.
        ServiceScheduler.Current.After(0, () => throw new InvalidOperationException("boom"));
        ServiceScheduler.Current.After(0, () => ran = true);

        host.Step();

        Assert.True(ran);
        Assert.Contains(host.LoggedErrors, e => e.Contains("boom"));
    }
}
