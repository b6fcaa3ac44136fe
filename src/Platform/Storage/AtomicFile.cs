namespace Platform;

/// <summary>Replaces a whole file so a reader sees the old or the new content, never a mix, even after a crash mid-write.</summary>
public static class AtomicFile
{
    /// <summary>The file a write goes through first; beside the target, so the rename stays on one volume.</summary>
    public static string TempPath(string filePath) => filePath + ".tmp";

    /// <summary>
    /// Writes <paramref name="content"/> to <see cref="TempPath"/>, flushes it to disk, then renames it over the file.
    /// Throws IOException or UnauthorizedAccessException when that fails; <paramref name="beforeReplace"/> (a test hook)
    /// runs after the flush, before the rename.
    /// </summary>
    public static void Replace(string filePath, ReadOnlySpan<byte> content, Action<string>? beforeReplace = null)
    {
        var temp = TempPath(filePath);
        Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        beforeReplace?.Invoke(temp);
        File.Move(temp, filePath, overwrite: true);
    }
}
