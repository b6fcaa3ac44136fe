using System.Globalization;
using System.Text.Json.Nodes;

namespace GameAdd_DotConnect;

/// <summary>One level line: the grid side and, per colour in order, its two dots (the first and last cell of its "v").</summary>
public sealed record LevelLine(int Size, IReadOnlyList<((int X, int Y) First, (int X, int Y) Last)> Dots)
{
    /// <summary>Reads a level line; a line that is not JSON, lacks "r" or holds a number that does not parse throws <see cref="FormatException"/>.</summary>
    public static LevelLine Parse(string line)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(line);
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new FormatException("not a JSON level line: " + error.Message, error);
        }
        if (root is not JsonObject level) throw new FormatException("a level line must be a JSON object");
        var size = Number(level["r"]) ?? throw new FormatException("the level has no \"r\"");
        var dots = new List<((int, int), (int, int))>();
        foreach (var entry in level["l"] as JsonArray ?? [])
        {
            if (entry?["v"] is not JsonArray { Count: > 0 } cells) throw new FormatException("a colour entry has no \"v\" cells");
            dots.Add((Cell(cells[0]), Cell(cells[^1])));
        }
        return new LevelLine(size, dots);
    }

    private static (int, int) Cell(JsonNode? cell) => (Number(cell?["x"]) ?? 0, Number(cell?["y"]) ?? 0);

    /// <summary>A number written as a JSON number or as text of decimal digits; null when missing or empty.</summary>
    private static int? Number(JsonNode? node)
    {
        if (node is null) return null;
        var text = node.GetValueKind() == System.Text.Json.JsonValueKind.String ? node.GetValue<string>() : node.ToJsonString();
        if (text.Length == 0) return null;
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a whole number");
    }
}
