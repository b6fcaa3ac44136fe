/*
 * Plays a remote-configuration server from local data. FetchAsync waits for the delay, has
 * ReadServer merge the JSON file over the defaults, and hands the result to the store. Fetched
 * values stay invisible to GetString and GetBool until ActivateAsync makes them active, so callers
 * fetch, await, activate and then read. Before the first activation even the defaults are not
 * returned.
 */
using System.Globalization;
using System.Text.Json;

namespace Platform.Services.Analytics;

/// <summary>
/// The desktop's remote configuration: the "server" holds built-in defaults overlaid by an optional JSON object
/// file in the user's data folder. A missing or broken file is a failed fetch.
/// </summary>
public sealed class SimulatedRemoteConfigClient : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    private readonly IReadOnlyDictionary<string, string> defaults;
    private readonly double delaySeconds;
    private readonly ServiceScheduler scheduler = ServiceScheduler.Current;
    private readonly RemoteConfigStore store = new();

    public SimulatedRemoteConfigClient(IReadOnlyDictionary<string, string>? defaults = null, string? filePath = null, double delaySeconds = 0.5)
    {
        this.defaults = defaults ?? new Dictionary<string, string>();
        FilePath = filePath ?? System.IO.Path.Combine(DataFolder.Path, FileName);
        this.delaySeconds = delaySeconds;
    }

    public string FilePath { get; }

    public RemoteConfigFetchInfo Info => store.Info;

    /// <summary>
    /// The file is read anew on each call, whatever expiration is passed. A failed read still
    /// completes the task normally, so callers must look at Info to learn the outcome.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var done = new TaskCompletionSource();
        scheduler.After(delaySeconds, () =>
        {
            var values = ReadServer();
            // The outcome is stored before the task completes, so code awaiting the fetch finds
            // Info and the values ready. Null values on failure leave an earlier fetch's values
            // waiting for activation.
            store.EndFetch(values is null
                ? new RemoteConfigFetchInfo(LastFetchStatus.Failure, FetchFailureReason.Error, DateTime.Now)
                : new RemoteConfigFetchInfo(LastFetchStatus.Success, FetchFailureReason.None, DateTime.Now), values);
            done.SetResult();
        });
        return done.Task;
    }

    public Task<bool> ActivateAsync() => Task.FromResult(store.Activate());

    public string GetString(string key) => store.GetString(key);

    public bool GetBool(string key) => store.GetBool(key);

    /// <summary>Defaults plus the file's values, or null when the file is missing or not a JSON object.</summary>
    private Dictionary<string, string>? ReadServer()
    {
        string text;
        try
        {
            if (!File.Exists(FilePath))
            {
                Log.Info($"remote configuration: no {FilePath}; the fetch fails");
                return null;
            }
            // The file can vanish or be locked after the existence check, so the read sits inside
            // the try as well and ends as a failed fetch.
            text = File.ReadAllText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"remote configuration: cannot read {FilePath}: {e.Message}");
            return null;
        }
        // Starting from a copy leaves the defaults untouched for the next fetch. Keys absent from
        // the file keep their default, and a name repeated in the file takes its last value.
        var values = new Dictionary<string, string>(defaults, StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"remote configuration: {FilePath} is not a JSON object; the fetch fails");
                return null;
            }
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = AsText(member.Value);
        }
        catch (JsonException e)
        {
            Log.Error($"remote configuration: {FilePath} is not valid JSON ({e.Message}); the fetch fails");
            return null;
        }
        return values;
    }

    /// <summary>
    /// Texts are chosen so the store can read them back: a JSON true becomes "true", which GetBool
    /// accepts. Numbers go through double with a culture-independent decimal point, so 1.50 becomes
    /// "1.5" and 3.0 becomes "3". Null, arrays and objects keep their raw JSON text.
    /// </summary>
    private static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Number => value.GetDouble().ToString(CultureInfo.InvariantCulture),
        _ => value.GetRawText(),
    };
}
