namespace App.CommandLine;

/// <summary>Where a screenshot may go: a .png file in a folder that exists and can be written to.</summary>
public static class ScreenshotTarget
{
    /// <summary>Why <paramref name="path"/> cannot take the screenshot, or null when it can.</summary>
    public static string? Problem(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"--screenshot writes a PNG: '{path}' must end in .png";
        if (Directory.Exists(path)) return $"--screenshot: '{path}' is a folder";
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder)) return $"--screenshot: the folder '{folder}' does not exist";
        var existed = File.Exists(path);
        try
        {
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--screenshot: '{path}' cannot be written ({e.Message})";
        }
    }
}
