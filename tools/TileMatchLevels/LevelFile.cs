using System.Text;
using Pelmora;

namespace TileMatchLevels;

/// <summary>The text of a level file: one layer a line, so the files read and diff well.</summary>
public static class LevelFile
{
    public static string FileName(int level) => $"level_{level}.json";

    public static string Write(Root root)
    {
        var text = new StringBuilder();
        text.Append("{\n  \"p\": [").Append(string.Join(", ", root.p)).Append("],\n  \"l\": [\n");
        for (var i = 0; i < root.l.Count; i++)
        {
            var layer = root.l[i];
            text.Append("    {\"p\": [").Append(string.Join(", ", layer.p)).Append("], \"t\": [");
            text.Append(string.Join(", ", layer.t.Select(t => $"[{t[0]}, {t[1]}]")));
            text.Append(i + 1 < root.l.Count ? "]},\n" : "]}\n");
        }
        return text.Append("  ]\n}\n").ToString();
    }
}
