using System.Globalization;

namespace Platform;

/// <summary>Keeps a file the app could not fully read beside it, as "NAME.corrupt-STAMP", so nothing in it is lost.</summary>
public static class DamagedFile
{
    /// <summary>Copies (or moves) <paramref name="filePath"/> aside; the new path, or null when that failed too.</summary>
    public static string? PutAside(string filePath, bool keepOriginal)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{filePath}.corrupt-{stamp}";
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = $"{filePath}.corrupt-{stamp}-{n}";
        try
        {
            if (keepOriginal) File.Copy(filePath, target);
            else File.Move(filePath, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
