using System.Globalization;

namespace Shell;

/// <summary>Reads one table cell as a value of a field's type; text cells are taken as they stand.</summary>
internal static class CellParser
{
    public static bool IsSupported(Type type) => type == typeof(string) || type == typeof(int) || type == typeof(bool);

    public static bool TryParse(string cell, Type type, out object? value)
    {
        value = null;
        if (type == typeof(string))
        {
            value = cell;
            return true;
        }
        if (type == typeof(int) && int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            value = number;
            return true;
        }
        if (type == typeof(bool) && bool.TryParse(cell.Trim(), out var flag))
        {
            value = flag;
            return true;
        }
        return false;
    }
}
