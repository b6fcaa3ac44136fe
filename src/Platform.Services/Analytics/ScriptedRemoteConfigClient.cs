namespace Platform.Services.Analytics;

/// <summary>A remote-configuration client for tests: server values, fetch results and their thread on command.</summary>
public sealed class ScriptedRemoteConfigClient : IRemoteConfigClient
{
    private readonly object gate = new();
    private readonly RemoteConfigStore store = new();
    private TaskCompletionSource? pendingFetch;

    public ScriptedDelivery Delivery { get; } = new();
    /// <summary>What the "server" holds; a successful fetch takes a copy.</summary>
    public Dictionary<string, string> ServerValues { get; } = new(StringComparer.Ordinal);
    public CallLog Calls { get; } = new();
    public TimeSpan? LastCacheExpiration { get; private set; }
    /// <summary>The fetch time a successful or failed fetch reports.</summary>
    public DateTime FetchTime { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public RemoteConfigFetchInfo Info => store.Info;

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Calls.Add("FetchAsync");
        lock (gate)
        {
            LastCacheExpiration = cacheExpiration;
            pendingFetch = new TaskCompletionSource();
            return pendingFetch.Task;
        }
    }

    /// <summary>Ends the pending fetch with this status; a success takes the server values.</summary>
    public void CompleteFetch(LastFetchStatus status, FetchFailureReason reason = FetchFailureReason.None)
    {
        TaskCompletionSource fetch;
        lock (gate)
        {
            fetch = pendingFetch ?? throw new InvalidOperationException("no fetch is pending");
            pendingFetch = null;
        }
        store.EndFetch(
            new RemoteConfigFetchInfo(status, status == LastFetchStatus.Failure ? reason : FetchFailureReason.None, FetchTime),
            status == LastFetchStatus.Success ? new Dictionary<string, string>(ServerValues, StringComparer.Ordinal) : null);
        Delivery.Raise(() => fetch.SetResult(), toMainThread: false);
    }

    /// <summary>The fetch task itself fails (faulted), leaving the last fetch status as it was.</summary>
    public void FaultFetch(Exception error)
    {
        TaskCompletionSource fetch;
        lock (gate)
        {
            fetch = pendingFetch ?? throw new InvalidOperationException("no fetch is pending");
            pendingFetch = null;
        }
        Delivery.Raise(() => fetch.SetException(error), toMainThread: false);
    }

    public Task<bool> ActivateAsync()
    {
        Calls.Add("ActivateAsync");
        return Task.FromResult(store.Activate());
    }

    public string GetString(string key) => store.GetString(key);

    public bool GetBool(string key) => store.GetBool(key);
}
