using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>
/// Reads an enumeration value written by its exact name or by the number of a defined value, as a value or as
/// a map key; anything else is an error. Writes names.
/// </summary>
internal sealed class StrictEnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(StrictEnumConverter<>).MakeGenericType(typeToConvert))!;
}

internal sealed class StrictEnumConverter<T> : JsonConverter<T> where T : struct, Enum
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.String => FromName(reader.GetString()!),
        JsonTokenType.Number when reader.TryGetInt64(out var number) => FromNumber(number),
        _ => throw new JsonException($"{typeof(T).Name} must be a name or a whole number, found {reader.TokenType}."),
    };

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToString());

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var key = reader.GetString()!;
        return long.TryParse(key, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? FromNumber(number)
            : FromName(key);
    }

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WritePropertyName(value.ToString());

    private static T FromName(string name)
    {
        // Enum.TryParse alone would also take numbers, any case and comma lists; only an exact declared name counts.
        if (Enum.GetNames<T>().Contains(name, StringComparer.Ordinal)) return Enum.Parse<T>(name);
        throw new JsonException($"\"{name}\" is not a {typeof(T).Name}; known: {string.Join(", ", Enum.GetNames<T>())}.");
    }

    private static T FromNumber(long number)
    {
        foreach (var candidate in Enum.GetValues<T>())
            if (Convert.ToInt64(candidate, System.Globalization.CultureInfo.InvariantCulture) == number) return candidate;
        throw new JsonException($"{number} is not a {typeof(T).Name}; known: {string.Join(", ", Enum.GetNames<T>())}.");
    }
}
