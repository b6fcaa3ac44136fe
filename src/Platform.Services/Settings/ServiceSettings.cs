using System.Text.Json;

namespace Platform.Services;

/// <summary>
/// Keys, ad unit ids, the attribution app token and the feedback link, read from one settings file so none of
/// them lives in code. Values are never logged: <see cref="ToString"/> names only which ones are set.
/// </summary>
public sealed class ServiceSettings
{
    /// <summary>The packaged settings file, under the app's resources.</summary>
    public const string ResourcePath = "services.settings.json";

    private readonly IReadOnlyDictionary<string, string> values;

    private ServiceSettings(IReadOnlyDictionary<string, string> values) => this.values = values;

    public static ServiceSettings Empty { get; } = new(new Dictionary<string, string>());

    public string MediationSdkKey => Get(nameof(MediationSdkKey));
    public string InterstitialAdUnitId => Get(nameof(InterstitialAdUnitId));
    public string RewardedAdUnitId => Get(nameof(RewardedAdUnitId));
    public string BannerAdUnitId => Get(nameof(BannerAdUnitId));
    public string AppOpenAdUnitId => Get(nameof(AppOpenAdUnitId));
    public string MRecAdUnitId => Get(nameof(MRecAdUnitId));
    public string CollapsibleBannerAdUnitId => Get(nameof(CollapsibleBannerAdUnitId));
    public string AttributionAppToken => Get(nameof(AttributionAppToken));
    public string FeedbackLink => Get(nameof(FeedbackLink));

    /// <summary>The packaged file; a missing or broken one gives empty settings and an error naming the file only.</summary>
    public static ServiceSettings LoadPackaged()
    {
        var text = Resources.LoadText(ResourcePath);
        if (text is null)
        {
            Log.Error($"service settings: {ResourcePath} is missing; using empty settings");
            return Empty;
        }
        return Parse(text, ResourcePath);
    }

    /// <summary>A JSON object of string values named like the properties; unknown names are ignored.</summary>
    public static ServiceSettings Parse(string json, string sourceName = "settings")
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"service settings: {sourceName} is not a JSON object; using empty settings");
                return Empty;
            }
            var read = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String) read[member.Name] = member.Value.GetString()!;
                else Log.Warning($"service settings: {sourceName}: \"{member.Name}\" is not a string; ignored");
            }
            return new ServiceSettings(read);
        }
        catch (JsonException e)
        {
            // The parser's message may quote the file's text, so only its position is reported.
            Log.Error($"service settings: {sourceName} is not valid JSON (line {e.LineNumber + 1}); using empty settings");
            return Empty;
        }
    }

    public override string ToString()
    {
        var set = values.Where(v => v.Value.Length > 0).Select(v => v.Key).Order(StringComparer.Ordinal);
        return $"service settings (set: {string.Join(", ", set)})";
    }

    private string Get(string name) => values.TryGetValue(name, out var value) ? value : "";
}
