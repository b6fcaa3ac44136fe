namespace Platform.Services;

/// <summary>Where a scripted client's events come from: the test's own (main) thread, or a worker thread.</summary>
public sealed class ScriptedDelivery
{
    /// <summary>When set, each event starts on a new worker thread (awaited), as real clients' events may.</summary>
    public bool OnWorkerThread { get; set; }

    /// <summary>Raises <paramref name="raise"/> from the chosen thread; the client hands it to the main thread.</summary>
    internal void Raise(Action raise, bool toMainThread = true)
    {
        Action deliver = toMainThread ? () => ServiceCallbacks.OnMainThread(raise) : () => ServiceCallbacks.Invoke(raise);
        if (!OnWorkerThread)
        {
            deliver();
            return;
        }
        var worker = new Thread(() => deliver()) { IsBackground = true, Name = "scripted service event" };
        worker.Start();
        worker.Join();
    }
}
