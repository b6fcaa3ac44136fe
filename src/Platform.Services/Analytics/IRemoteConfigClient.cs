namespace Platform.Services.Analytics;

/// <summary>The remote-configuration client: fetch, look at the last fetch, activate, read values.</summary>
public interface IRemoteConfigClient
{
    /// <summary>Fetches values older than <paramref name="cacheExpiration"/> anew (zero: always). May complete on any thread.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    RemoteConfigFetchInfo Info { get; }

    /// <summary>Makes the fetched values the active ones; true when that changed any value.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The active value, or "" for a key without one.</summary>
    string GetString(string key);

    /// <summary>The active value read as a bool ("true"/"1"), or false for a key without one.</summary>
    bool GetBool(string key);
}

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { None, Error, Throttled }

/// <summary>What the last fetch did and when it ended (local time).</summary>
public sealed record RemoteConfigFetchInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime FetchTime);
