namespace Platform.Services.Attribution;

/// <summary>The desktop's attribution client: each revenue report is appended as one JSON line to its own file.</summary>
public sealed class SimulatedAttributionClient(string? filePath = null) : IAttributionClient
{
    public const string FileName = "attribution-revenue.jsonl";

    private readonly JsonLinesFile file = new(filePath ?? System.IO.Path.Combine(DataFolder.Path, FileName));
    private bool warnedNotStarted;

    public string FilePath => file.FilePath;

    /// <summary>Returns once every report so far is in the file; they are written on a worker.</summary>
    public void WaitForWrites() => file.WaitForWrites();
    public bool IsInitialized { get; private set; }

    public void Initialize(AttributionConfig config) => IsInitialized = true;

    /// <summary>Reports before the start are kept as well (a real client queues them); the first one is noted in the log.</summary>
    public void TrackAdRevenue(AdRevenueRecord record)
    {
        if (!IsInitialized && !warnedNotStarted)
        {
            warnedNotStarted = true;
            Log.Warning("attribution: revenue reported before the client was started");
        }
        file.AppendLater(new RevenueLine(DateTime.Now.ToString("O"), record.Source, record.Revenue, record.Currency,
            record.Network, record.AdUnit, record.Placement));
    }

    private sealed record RevenueLine(string Time, string Source, double? Revenue, string? Currency, string? Network, string? Unit, string? Placement);
}
