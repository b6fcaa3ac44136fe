using System.Text.Json.Nodes;

namespace GameAdd_DotConnect;

/// <summary>The full "v" lists of a level line: the route the level was made from, for showing a level played.</summary>
internal static class LevelRoutes
{
    public static List<List<(int X, int Y)>> Read(string line) =>
        [.. (JsonNode.Parse(line)?["l"] as JsonArray ?? []).Select(entry =>
            (entry?["v"] as JsonArray ?? []).Select(c => (int.Parse(c!["x"]!.GetValue<string>()), int.Parse(c["y"]!.GetValue<string>()))).ToList())];
}
