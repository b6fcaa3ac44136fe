using System.Text.Json;

namespace App.Monkey;

/// <summary>The preferences file must stay one JSON object whatever the app does to it.</summary>
public static class PrefsCheck
{
    /// <returns>Null when the file is absent or valid, else what is wrong with it.</returns>
    public static string? Problem(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (IOException e)
        {
            return $"the preferences file {path} cannot be read ({e.Message})";
        }
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return document.RootElement.ValueKind == JsonValueKind.Object ? null : $"the preferences file {path} is not a JSON object";
        }
        catch (JsonException e)
        {
            return $"the preferences file {path} is not valid JSON ({e.Message})";
        }
    }
}
