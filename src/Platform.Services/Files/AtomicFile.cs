namespace Platform.Services;

/// <summary>Replaces a whole file so a reader sees the old or the new content, never a mix.</summary>
internal static class AtomicFile
{
    public static bool Write(string filePath, byte[] content)
    {
        var temp = filePath + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(filePath)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, filePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot write {filePath}: {e.Message}");
            return false;
        }
    }
}
