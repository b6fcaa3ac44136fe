using System.Text.Json.Nodes;
using Platform;
using Shell;

namespace Reliability.Tests;

/// <summary>A player's saved state with no default value in it, so a value that survives a start-up is told from a reset.</summary>
public static class SavedBaseline
{
    public const string LevelKey = "GameAddTicTacToe_Level";
    public const string BannerKey = "_banner_type_in_game";
    public const string FloatKey = "fuzz_float";

    public static readonly IReadOnlyDictionary<string, object> Plain = new Dictionary<string, object>
    {
        [LevelKey] = 7,
        [BannerKey] = "collapsible",
        [FloatKey] = 0.25f,
    };

    public static AppData Data() => new()
    {
        appSetting = new AppSetting { sound = false, vibrate = true, rated = true, music = false, ratenumber = 9 },
        notifi_default = false,
        ad_delay = 45,
        timeplay = "9:3|21:1",
    };

    public static string DataText => Json.Write(Data());

    /// <summary>The baseline with the saved-data document's text replaced by <paramref name="dataText"/>, when given.</summary>
    public static byte[] FileBytes(string? dataText = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "baseline-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(folder, "prefs.json");
        try
        {
            var store = new PreferencesStore(file);
            foreach (var (key, value) in Plain)
            {
                switch (value)
                {
                    case int i: store.SetInt(key, i); break;
                    case float f: store.SetFloat(key, f); break;
                    case string s: store.SetString(key, s); break;
                }
            }
            store.SetString(DataPath.DataKey, dataText ?? DataText);
            store.Save();
            return File.ReadAllBytes(file);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The baseline file with one entry's value replaced by <paramref name="json"/>.</summary>
    public static byte[] WithEntry(string key, string json)
    {
        var root = JsonNode.Parse(FileBytes())!.AsObject();
        root[key] = JsonNode.Parse(json);
        return System.Text.Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>The baseline document with one member replaced by <paramref name="json"/> (at a slash path).</summary>
    public static string DataWith(string path, string json)
    {
        var node = JsonNode.Parse(DataText)!;
        var names = path.Split('/');
        foreach (var name in names[..^1]) node = node[name]!;
        node[names[^1]] = JsonNode.Parse(json);
        return node.Root.ToJsonString();
    }
}
