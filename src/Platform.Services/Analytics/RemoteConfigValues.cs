namespace Platform.Services.Analytics;

/// <summary>How remote-configuration texts read as other types, and how activation compares value sets.</summary>
internal static class RemoteConfigValues
{
    public static bool IsTrue(string value) => value == "1" || string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);

    public static bool Differ(IReadOnlyDictionary<string, string> a, IReadOnlyDictionary<string, string> b) =>
        a.Count != b.Count || a.Any(kv => !b.TryGetValue(kv.Key, out var v) || v != kv.Value);
}
