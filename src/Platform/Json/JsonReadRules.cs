using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>A table of tagged records that may stand as elements wherever its base type is expected.</summary>
public interface ITaggedTable
{
    internal JsonConverter ElementConverter { get; }
}

/// <summary>
/// Reading rules beyond <see cref="Json"/>'s: enumerations by name or number, and "$type"-tagged elements
/// inside a record's lists and members, each table only where its own base type is expected. Build once and
/// reuse: the rules keep their compiled reader.
/// </summary>
public sealed class JsonReadRules
{
    private readonly JsonSerializerOptions _options;

    public JsonReadRules(bool enumsByName, params ITaggedTable[] tagged)
    {
        ArgumentNullException.ThrowIfNull(tagged);
        _options = new JsonSerializerOptions(Json.Options);
        if (enumsByName) _options.Converters.Add(new StrictEnumConverterFactory());
        foreach (var table in tagged) _options.Converters.Add(table.ElementConverter);
        _options.MakeReadOnly(populateMissingResolver: true);
    }

    /// <exception cref="JsonException">The text is not JSON of that shape, an enumeration or tag is unknown, or the text is null.</exception>
    public T Read<T>(string json) where T : notnull => Json.Read<T>(json, _options);
}
