namespace Shell;

/// <summary>Base of the data tables: lists of records imported from tab-separated text with a header line.</summary>
public abstract class OrnDataTableCreate
{
    public virtual void ImportData(string textData) { }

    /// <summary>The text's rows as lists of cells: lines split on LF, blank lines skipped, cells split on TAB, CRs removed.</summary>
    public static List<List<string>> GetDataCSV(string textAsset) => TabSeparatedText.ReadRows(textAsset).Select(row => row.Cells).ToList();
}
