/*
 * Turns tagged JSON objects into records: the constructor checks and stores a table from tag to
 * type, and the private Read looks an object's tag up there and deserializes the whole object as
 * the type found. Text comes in through Read(string) or TryRead, a parsed element through
 * Read(JsonElement), and elements nested in other records through the converter that JsonReadRules
 * registers. That converter passes on its caller's options, so nested values follow the enclosing
 * rules, while the public entries use Json.Options.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>
/// Reads JSON objects whose "$type" tag picks one record type from a fixed table.
/// A missing tag, a tag outside the table or a record that does not read is an error.
/// </summary>
public sealed class PolymorphicReader<TBase> : ITaggedTable where TBase : class
{
    public const string TagKey = "$type";

    private readonly Dictionary<string, Type> _types;

    public PolymorphicReader(IEnumerable<KeyValuePair<string, Type>> table)
    {
        ArgumentNullException.ThrowIfNull(table);
        // Ordinal comparison makes tags case-sensitive: "Coin" and "coin" would be two entries.
        _types = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var (tag, type) in table)
        {
            // Checked up front so that the cast to TBase in Read holds and the type can be
            // instantiated.
            if (!typeof(TBase).IsAssignableFrom(type) || type.IsAbstract)
                throw new ArgumentException($"{type.Name} is not a concrete {typeof(TBase).Name}.", nameof(table));
            if (!_types.TryAdd(tag, type))
                throw new ArgumentException($"Tag \"{tag}\" is listed twice.", nameof(table));
        }
    }

    /// <exception cref="JsonException">Bad text, a missing or unknown tag, or a record that does not read.</exception>
    public TBase Read(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new JsonException($"{Prefix}{e.Message}", e);
        }
        // The element reads from the document's memory, so the record must be complete before the
        // document is disposed.
        using (document) return Read(document.RootElement);
    }

    /// <summary>Reads one tagged object, e.g. an element of a larger document.</summary>
    public TBase Read(JsonElement element) => Read(element, Json.Options);

    JsonConverter ITaggedTable.ElementConverter => new ElementConverter(this);

    private TBase Read(JsonElement element, JsonSerializerOptions options)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{Prefix}expected an object, found {element.ValueKind}.");
        // A tag that is not a string, such as 5, is refused just like a missing one.
        if (!element.TryGetProperty(TagKey, out var tagElement) || tagElement.ValueKind != JsonValueKind.String)
            throw new JsonException($"{Prefix}the object has no \"{TagKey}\" text tag.");
        var tag = tagElement.GetString()!;
        if (!_types.TryGetValue(tag, out var type))
            throw new JsonException($"{Prefix}unknown \"{TagKey}\" \"{tag}\"; known: {string.Join(", ", _types.Keys.Order(StringComparer.Ordinal))}.");
        try
        {
            return (TBase?)element.Deserialize(type, options)
                ?? throw new JsonException($"{Prefix}\"{tag}\" read as null.");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            // A nested tagged record fails through here once per level, so the message names the
            // tags from the outermost inwards.
            throw new JsonException($"{Prefix}cannot read \"{tag}\" as {type.Name}: {e.Message}", e);
        }
    }

    /// <summary>
    /// Only JsonException turns into false; null text still throws ArgumentNullException.
    /// </summary>
    public bool TryRead(string json, [NotNullWhen(true)] out TBase? value, [NotNullWhen(false)] out string? error)
    {
        try
        {
            value = Read(json);
            error = null;
            return true;
        }
        catch (JsonException e)
        {
            value = null;
            error = e.Message;
            return false;
        }
    }

    private static string Prefix => $"Cannot read {typeof(TBase).Name} from JSON: ";

    /// <summary>Reads each element typed as the base through the table, with the enclosing reader's rules.</summary>
    private sealed class ElementConverter(PolymorphicReader<TBase> table) : JsonConverter<TBase>
    {
        /// <summary>
        /// Exact match only: Read deserializes the chosen derived type with these same options, and
        /// if that type matched too, the call would come back here endlessly.
        /// </summary>
        public override bool CanConvert(Type typeToConvert) => typeToConvert == typeof(TBase);

        public override TBase Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Buffering the whole value lets the tag stand anywhere in the object and leaves the
            // reader at the value's end, as the serializer requires.
            using var document = JsonDocument.ParseValue(ref reader);
            return table.Read(document.RootElement, options);
        }

        public override void Write(Utf8JsonWriter writer, TBase value, JsonSerializerOptions options) =>
            throw new NotSupportedException($"{typeof(TBase).Name} elements are read only.");
    }
}
