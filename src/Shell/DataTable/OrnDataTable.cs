using System.Reflection;
using Platform;

namespace Shell;

/// <summary>
/// A table of T records imported from tab-separated text (a header line, then one record per line, columns
/// matched to T's fields by position) and kept sorted by the key that <see cref="AddKeySearch"/> sets.
/// </summary>
public abstract class OrnDataTable<T> : OrnDataTableCreate where T : class, new()
{
    protected readonly List<T> records = new();
    protected RecordCompare<T>? recordCompare;

    protected OrnDataTable() => AddKeySearch();

    /// <summary>The live list, in key order.</summary>
    public List<T> GetAllRecord() => records;

    public int GetLenghtRecord() => records.Count;

    /// <summary>Replaces the records with those of <paramref name="textData"/>, sorted by key (records with equal keys keep their order).</summary>
    /// <exception cref="DataTableImportException">A row that does not read; the table is left as it was.</exception>
    public override void ImportData(string textData)
    {
        var compare = recordCompare ?? throw new InvalidOperationException($"{GetType().Name} sets no key in {nameof(AddKeySearch)}");
        var fields = RecordFields.Of(typeof(T));
        var unsupported = fields.FirstOrDefault(f => !CellParser.IsSupported(f.FieldType));
        if (unsupported is not null)
            throw new DataTableImportException($"{typeof(T).Name}.{unsupported.Name} is a {unsupported.FieldType.Name}, which a table cell cannot hold");
        var imported = TabSeparatedText.ReadRows(textData).Skip(1).Select(row => ReadRecord(row, fields)).ToList();
        var sorted = imported.OrderBy(record => record, compare).ToList();
        records.Clear();
        records.AddRange(sorted);
        Log.Info($"{GetType().Name}: {records.Count} records imported");
    }

    protected abstract void AddKeySearch();

    private static T ReadRecord(TabSeparatedText.Row row, FieldInfo[] fields)
    {
        var record = new T();
        for (var i = 0; i < row.Cells.Count; i++)
        {
            var cell = row.Cells[i];
            if (i >= fields.Length)
            {
                if (cell.Trim().Length == 0) continue;
                throw new DataTableImportException($"line {row.Line}: cell {i + 1} \"{cell}\" is beyond the {fields.Length} columns of {typeof(T).Name}");
            }
            var field = fields[i];
            if (!CellParser.TryParse(cell, field.FieldType, out var value))
                throw new DataTableImportException($"line {row.Line}, column {i + 1} ({field.Name}): \"{cell}\" is not a {field.FieldType.Name}");
            field.SetValue(record, value);
        }
        return record;
    }
}
