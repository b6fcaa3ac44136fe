using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>
/// JSON reading and writing with the rules saved data and level files rely on: public fields and
/// properties are keys under their declared names, unknown keys are ignored, missing keys keep the
/// type's own defaults, and the writer is compact and keeps declaration order.
/// </summary>
public static class Json
{
    internal static readonly JsonSerializerOptions Options = CreateOptions();

    /// <summary>Reads <paramref name="json"/> into a <typeparamref name="T"/>.</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape, or is the JSON null.</exception>
    public static T Read<T>(string json) where T : notnull => Read<T>(json, Options);

    internal static T Read<T>(string json, JsonSerializerOptions options) where T : notnull
    {
        ArgumentNullException.ThrowIfNull(json);
        T? value;
        try
        {
            value = JsonSerializer.Deserialize<T>(json, options);
        }
        catch (JsonException e)
        {
            throw new JsonException($"Cannot read {typeof(T).Name} from JSON: {e.Message}", e);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw new JsonException($"Cannot read {typeof(T).Name} from JSON: {e.Message}", e);
        }
        return value ?? throw new JsonException($"Cannot read {typeof(T).Name} from JSON: the text is null.");
    }

    /// <summary>Like <see cref="Read{T}"/> but reports failure instead of throwing.</summary>
    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error) where T : notnull
    {
        try
        {
            value = Read<T>(json);
            error = null;
            return true;
        }
        catch (Exception e) when (e is JsonException or ArgumentNullException)
        {
            value = default;
            error = e.Message;
            return false;
        }
    }

    /// <summary>Writes <paramref name="value"/> compactly (no spaces), or indented for people to read.</summary>
    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? IndentedOptions : Options);

    private static readonly JsonSerializerOptions IndentedOptions = new(Options) { WriteIndented = true };

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // Texts are stored as they stand; this output is never embedded in HTML.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            // NaN and infinities would otherwise make a save throw.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DeclarationOrderResolver(),
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
