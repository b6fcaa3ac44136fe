namespace Shell;

/// <summary>Splits tab-separated text into rows of cells, remembering each row's line number for error messages.</summary>
internal static class TabSeparatedText
{
    public readonly record struct Row(int Line, List<string> Cells);

    public static List<Row> ReadRows(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var rows = new List<Row>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Replace("\r", "");
            // A line of nothing but separators is blank too: spreadsheets write trailing rows that way.
            if (line.Trim('\t').Length == 0) continue;
            rows.Add(new Row(i + 1, line.Split('\t').ToList()));
        }
        return rows;
    }
}
