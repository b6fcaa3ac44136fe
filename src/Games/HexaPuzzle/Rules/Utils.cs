/*
 * Turns level text into whole-number cells and back, and cuts it into its parts. LevelText splits
 * with CUtils first, then reads the numbers here.
 */
using System.Globalization;
using System.Numerics;

namespace GameAdd_HexaPuzzle;

/// <summary>Cell coordinates to and from their "x,y" text.</summary>
public static class Utils
{
    /// <summary>
    /// Throws on text that the Try form refuses; both read through the same parser.
    /// </summary>
    public static Vector2 ConvertToVector2(string text) =>
        TryConvertToVector2(text, out var point) ? point : throw new FormatException($"'{text}' is not a cell x,y");

    public static bool TryConvertToVector2(string? text, out Vector2 point)
    {
        point = default;
        if (text is null) return false;
        var parts = text.Split(',');
        // Parts after the second are ignored, so "3,4,9" reads as (3, 4); a caller that needs
        // exactly two must count them itself, as ParsePieces does.
        if (parts.Length < 2 || !TryInt(parts[0], out var x) || !TryInt(parts[1], out var y)) return false;
        point = new Vector2(x, y);
        return true;
    }

    public static string ConvertToString(Vector2 point) =>
        point.X.ToString(CultureInfo.InvariantCulture) + "," + point.Y.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Outer spaces are trimmed and a leading sign passes, but "1.5" fails whatever the player's
    /// culture.
    /// </summary>
    internal static bool TryInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}

/// <summary>Splitting of the level texts.</summary>
public static class CUtils
{
    /// <summary>The non-empty parts of <paramref name="text"/> between separators.</summary>
    public static List<string> BuildListFromString(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)];
}
