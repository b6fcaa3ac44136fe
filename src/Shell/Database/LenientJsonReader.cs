using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Shell;

/// <summary>
/// Reads a JSON object into a record of public fields member by member, so one bad value does not cost
/// the rest: a missing member keeps the type's zero value, a member of the wrong type takes the value of
/// the defaults record, and members the record does not declare are ignored.
/// </summary>
internal static class LenientJsonReader
{
    private static readonly JsonSerializerOptions LeafOptions = new() { IncludeFields = true };

    /// <summary>False when the text is not JSON or not an object (the JSON null included).</summary>
    public static bool TryRead<T>(string json, T defaults, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error, List<string> fallbacks) where T : class, new()
    {
        value = null;
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = $"expected an object, found {document.RootElement.ValueKind}";
                return false;
            }
            value = (T)ReadObject(document.RootElement, typeof(T), defaults, "", fallbacks);
            error = null;
            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
    }

    private static object ReadObject(JsonElement element, Type type, object defaults, string path, List<string> fallbacks)
    {
        var target = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!element.TryGetProperty(field.Name, out var member)) continue;
            var memberPath = path + field.Name;
            if (TryReadMember(member, field.FieldType, field.GetValue(defaults), memberPath, fallbacks, out var read))
            {
                field.SetValue(target, read);
                continue;
            }
            fallbacks.Add($"{memberPath} ({member.ValueKind} is not {field.FieldType.Name})");
            field.SetValue(target, field.GetValue(defaults));
        }
        return target;
    }

    private static bool TryReadMember(JsonElement member, Type type, object? defaults, string path, List<string> fallbacks, out object? read)
    {
        read = null;
        if (IsRecord(type))
        {
            if (member.ValueKind == JsonValueKind.Null) return true;
            if (member.ValueKind != JsonValueKind.Object) return false;
            read = ReadObject(member, type, defaults ?? Activator.CreateInstance(type)!, path + "/", fallbacks);
            return true;
        }
        try
        {
            read = member.Deserialize(type, LeafOptions);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string);
}
