namespace Platform.Services;

/// <summary>Hands a client's event to the engine's main thread, as the app's code expects it there.</summary>
public static class ServiceCallbacks
{
    /// <summary>Runs at once on the main thread; from any other thread, posts it to the next frame.</summary>
    public static void OnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (MainThread.IsCurrent) Invoke(action);
        else MainThread.Post(action);
    }

    /// <summary>A handler's error is logged so it never breaks the client's own bookkeeping.</summary>
    internal static void Invoke(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Error($"service callback: {e}"); }
    }
}
