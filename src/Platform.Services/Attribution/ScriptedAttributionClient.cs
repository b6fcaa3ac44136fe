/*
 * Keeps the latest configuration and each revenue report in arrival order, locking the list for
 * both adding and reading.
 */
namespace Platform.Services.Attribution;

/// <summary>An attribution client for tests: keeps what it was given.</summary>
public sealed class ScriptedAttributionClient : IAttributionClient
{
    private readonly List<AdRevenueRecord> records = new();

    public AttributionConfig? Config { get; private set; }

    public IReadOnlyList<AdRevenueRecord> Records
    {
        // Returns a copy, so a list already handed out does not change with later reports.
        get { lock (records) return records.ToArray(); }
    }

    public void Initialize(AttributionConfig config) => Config = config;

    public void TrackAdRevenue(AdRevenueRecord record)
    {
        lock (records) records.Add(record);
    }
}
