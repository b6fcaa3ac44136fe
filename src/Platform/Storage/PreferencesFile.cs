/*
 * Turns a store's dictionary into JSON bytes and back; PreferencesStore calls Serialize when
 * saving and Parse when loading. The type tag lets a float 1 come back as a float rather than an
 * int. Parse fails as a whole only when the bytes are not a JSON object. Problems inside one entry
 * are thrown by ParseValue, caught in Parse's loop and added to the caller's list, so the
 * remaining entries still load.
 */
using System.Globalization;
using System.Text.Json;

namespace Platform;

/// <summary>
/// The on-disk form of a preferences store: one JSON object mapping each key to a one-member object
/// naming its type, e.g. {"level":{"int":3},"volume":{"float":0.5},"name":{"string":"Ann"}}.
/// </summary>
internal static class PreferencesFile
{
    private const string IntTag = "int", FloatTag = "float", StringTag = "string";

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // The inner using must end before buffer.ToArray(), because disposing the writer is what
        // flushes its last output into the buffer. The relaxed encoder leaves accented letters and
        // characters such as & readable.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            // Ordinal key order makes equal contents give equal bytes, whatever order the keys
            // were set in.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                switch (values[key])
                {
                    case int i:
                        writer.WriteNumber(IntTag, i);
                        break;
                    case float f when float.IsFinite(f):
                        writer.WriteNumber(FloatTag, f);
                        break;
                    case float f:
                        // JSON has no NaN or infinity; keep them as their invariant text.
                        writer.WriteString(FloatTag, f.ToString(CultureInfo.InvariantCulture));
                        break;
                    case string s:
                        writer.WriteString(StringTag, s);
                        break;
                    default:
                        // PreferencesStore sets only int, float and string values, so its saves do
                        // not get here. Its Save would not catch this exception, but serializing
                        // finishes before AtomicFile.Replace starts, so the old file would stay.
                        throw new InvalidOperationException($"Unsupported preference value for \"{key}\".");
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads every entry it can; each unreadable one is left out and described in <paramref name="unreadable"/>.</summary>
    /// <exception cref="FormatException">The bytes are not a JSON object.</exception>
    public static Dictionary<string, object> Parse(byte[] bytes, List<string> unreadable)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not JSON ({e.Message})", e);
        }
        // Elements read from the document's memory, so each name and value must be turned into a
        // string or number before it is disposed.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new FormatException($"expected an object, found {root.ValueKind}");
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var entry in root.EnumerateObject())
            {
                // JSON parsing checks structure, not text: a damaged name or string fails only when it is read.
                string key;
                try
                {
                    key = entry.Name;
                }
                catch (InvalidOperationException)
                {
                    unreadable.Add("a name that is not valid UTF-8");
                    continue;
                }
                try
                {
                    values[key] = ParseValue(key, entry.Value);
                }
                catch (Exception e) when (e is FormatException or InvalidOperationException)
                {
                    // When a key occurs twice the later entry wins, even if it is bad:
                    // {"a":{"int":1},"a":{"int":"x"}} yields no "a" at all, not the earlier 1.
                    values.Remove(key);
                    unreadable.Add(e is FormatException ? e.Message : $"\"{key}\" is not valid UTF-8 text");
                }
            }
            return values;
        }
    }

    /// <summary>
    /// Accepts an object with exactly one member; FormatException marks a wrong shape, while
    /// undecodable text surfaces as InvalidOperationException, and Parse words its message by which
    /// one it caught.
    /// </summary>
    private static object ParseValue(string key, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException($"\"{key}\" is not a typed value");
        using var members = element.EnumerateObject();
        if (!members.MoveNext())
            throw new FormatException($"\"{key}\" has no value");
        var member = members.Current;
        if (members.MoveNext())
            throw new FormatException($"\"{key}\" has more than one value");
        var value = member.Value;
        // A guard that fails falls through to the throw, so {"int":3.5} and {"int":3000000000} are
        // reported rather than rounded or wrapped. The string form of float reads back the NaN and
        // infinities that Serialize writes as text.
        return member.Name switch
        {
            IntTag when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) => i,
            FloatTag when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) => f,
            FloatTag when value.ValueKind == JsonValueKind.String
                && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
            StringTag when value.ValueKind == JsonValueKind.String => value.GetString()!,
            _ => throw new FormatException($"\"{key}\" has a bad {member.Name} value"),
        };
    }
}
