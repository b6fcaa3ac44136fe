using System.Globalization;
using Platform;

namespace Shell;

/// <summary>The "timeplay" text: launches per hour of the day as "hour:count" entries joined by "|", e.g. "9:3|21:1".</summary>
public static class TimePlayText
{
    /// <summary>
    /// Reads the entries in order. Empty pieces (a trailing "|") are skipped; so are pieces that are not two
    /// integers, an hour outside 0 to 23 or a count below 1, with a warning. A repeated hour adds up.
    /// </summary>
    public static OrderedDictionary<int, int> Parse(string? text)
    {
        var map = new OrderedDictionary<int, int>();
        if (string.IsNullOrWhiteSpace(text)) return map;
        foreach (var piece in text.Split('|'))
        {
            if (piece.Length == 0) continue;
            if (!TryParseEntry(piece, out var hour, out var count))
            {
                Log.Warning($"Saved launch count \"{piece}\" is not \"hour:count\"; skipped.");
                continue;
            }
            map[hour] = map.GetValueOrDefault(hour) + count;
        }
        return map;
    }

    public static string Format(OrderedDictionary<int, int> map) =>
        string.Join("|", map.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}:{entry.Value}")));

    private static bool TryParseEntry(string piece, out int hour, out int count)
    {
        hour = count = 0;
        var parts = piece.Split(':');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out hour)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out count)
            && hour is >= 0 and <= 23
            && count >= 1;
    }
}
