namespace Platform.Services.Analytics;

/// <summary>
/// The fetched and active value sets and the last fetch's outcome, behind one lock since a fetch may end on any thread.
/// Both remote-configuration clients keep their values here and differ only in how a fetch runs.
/// </summary>
internal sealed class RemoteConfigStore
{
    private readonly object gate = new();
    private Dictionary<string, string>? fetched;
    private Dictionary<string, string> active = new(StringComparer.Ordinal);
    private RemoteConfigFetchInfo info = new(LastFetchStatus.Pending, FetchFailureReason.None, DateTime.MinValue);

    public RemoteConfigFetchInfo Info
    {
        get { lock (gate) return info; }
    }

    /// <summary>Records how a fetch ended; <paramref name="values"/> (a successful fetch's) wait for activation, null keeps what waits.</summary>
    public void EndFetch(RemoteConfigFetchInfo outcome, Dictionary<string, string>? values)
    {
        lock (gate)
        {
            if (values is not null) fetched = values;
            info = outcome;
        }
    }

    /// <summary>Makes the fetched values the active ones; true when that changed any value.</summary>
    public bool Activate()
    {
        lock (gate)
        {
            if (fetched is null) return false;
            var changed = Differ(fetched, active);
            active = fetched;
            fetched = null;
            return changed;
        }
    }

    public string GetString(string key)
    {
        lock (gate) return active.TryGetValue(key, out var value) ? value : "";
    }

    public bool GetBool(string key) => IsTrue(GetString(key));

    private static bool IsTrue(string value) => value == "1" || string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);

    private static bool Differ(IReadOnlyDictionary<string, string> a, IReadOnlyDictionary<string, string> b) =>
        a.Count != b.Count || a.Any(kv => !b.TryGetValue(kv.Key, out var v) || v != kv.Value);
}
