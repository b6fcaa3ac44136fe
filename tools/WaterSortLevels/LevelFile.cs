using System.Text;
using GameAdd_WaterSort;

namespace WaterSortLevels;

/// <summary>The mode files' text: one level a line, so a change shows as a change of that level's line.</summary>
public static class LevelFile
{
    public static string FileName(int mode) => $"mode_{mode}.json";

    public static string Write(IEnumerable<Level> levels)
    {
        var text = new StringBuilder("{\"levels\":[\n");
        text.AppendJoin(",\n", levels.Select(Line));
        text.Append("\n]}\n");
        return text.ToString();
    }

    private static string Line(Level level) =>
        $"{{\"no\":{level.no},\"map\":[{string.Join(',', (level.map ?? []).Select(c => $"{{\"values\":[{string.Join(',', c.Units())}]}}"))}]}}";
}
