using System.Collections.Concurrent;

namespace Platform;

/// <summary>Hands work from other threads (service clients) to the main thread, which runs it once per frame.</summary>
public static class MainThread
{
    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        World.Current.MainThreadQueue.Enqueue(action);
    }

    public static bool IsCurrent => Environment.CurrentManagedThreadId == World.Current.MainThreadId;
}

internal sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Enqueue(Action action) => queue.Enqueue(action);

    /// <summary>Runs what was posted before this call; posts made while draining wait for the next frame.</summary>
    public void Drain()
    {
        for (var count = queue.Count; count > 0 && queue.TryDequeue(out var action); count--)
        {
            try { action(); }
            catch (Exception e) { Log.Error($"posted main-thread call: {e}"); }
        }
    }
}
