namespace Platform;

/// <summary>
/// Read-only files under one folder, found by a relative path with '/' or '\' separators and no
/// extension needed. A path that would leave the folder (.., absolute, a drive, a link pointing
/// outside) is refused with an error in the log.
/// </summary>
public sealed class ResourceFolder
{
    /// <summary>Extensions tried, in order, after the path as given.</summary>
    private static readonly string[] TextExtensions = [".json", ".txt", ".tsv", ".csv"];

    public ResourceFolder(string root)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    }

    public string Root { get; }

    /// <summary>The file's text, or null with an error logged when it is missing, refused or unreadable.</summary>
    public string? LoadText(string path) => Read(path, File.ReadAllText);

    /// <summary>The file's bytes, or null with an error logged when it is missing, refused or unreadable.</summary>
    public byte[]? LoadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <summary>True when a file is found for <paramref name="path"/>; a refused path logs an error.</summary>
    public bool Exists(string path) => Locate(path, out _) is not null;

    /// <summary>
    /// Every text file (by the known extensions) under <paramref name="folder"/> and its subfolders,
    /// sorted by path; paths are relative to the root, with '/' and their extension.
    /// </summary>
    public IReadOnlyList<(string Path, string Text)> LoadAllText(string folder)
    {
        var directory = Contain(folder, allowRoot: true);
        if (directory is null) return [];
        if (!Directory.Exists(directory))
        {
            Log.Error($"Resource folder '{folder}' not found under {Root}.");
            return [];
        }
        if (!ResolvesInside(directory))
        {
            LogRefused(folder);
            return [];
        }

        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            // Links are not followed, so nothing outside the root can be listed.
            AttributesToSkip = FileAttributes.ReparsePoint | FileAttributes.Hidden | FileAttributes.System,
        };
        var found = new List<(string Path, string Text)>();
        foreach (var file in Directory.EnumerateFiles(directory, "*", options))
        {
            if (!TextExtensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase)) continue;
            var relative = Path.GetRelativePath(Root, file).Replace('\\', '/');
            var text = TryRead(relative, file, File.ReadAllText);
            if (text is not null) found.Add((relative, text));
        }
        found.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));
        return found;
    }

    private T? Read<T>(string path, Func<string, T> read) where T : class
    {
        var file = Locate(path, out var refused);
        if (file is null)
        {
            if (!refused) Log.Error($"Resource '{path}' not found under {Root}.");
            return null;
        }
        return TryRead(path, file, read);
    }

    private static T? TryRead<T>(string path, string file, Func<string, T> read) where T : class
    {
        try
        {
            return read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Resource '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The file for <paramref name="path"/>: as given, then with each known extension.</summary>
    private string? Locate(string path, out bool refused)
    {
        refused = false;
        var full = Contain(path, allowRoot: false);
        if (full is null)
        {
            refused = true;
            return null;
        }
        foreach (var candidate in TextExtensions.Select(e => full + e).Prepend(full))
        {
            if (!File.Exists(candidate)) continue;
            if (ResolvesInside(candidate)) return candidate;
            refused = true;
            LogRefused(path);
            return null;
        }
        return null;
    }

    /// <summary>The full path of <paramref name="path"/> under the root, or null (logged) when it would leave it.</summary>
    private string? Contain(string path, bool allowRoot)
    {
        ArgumentNullException.ThrowIfNull(path);
        var relative = path.Replace('\\', '/');
        var rooted = relative.StartsWith('/') || Path.IsPathRooted(relative)
            || (relative.Length >= 2 && relative[1] == ':' && char.IsAsciiLetter(relative[0]));
        if (rooted || relative.Contains('\0'))
        {
            LogRefused(path);
            return null;
        }

        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Combine(Root, relative)));
        var inside = full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            || (allowRoot && full == Root);
        if (inside) return full;
        LogRefused(path);
        return null;
    }

    private bool ResolvesInside(string full)
    {
        try
        {
            var realRoot = RealPath.Of(Root);
            var real = RealPath.Of(full);
            return real == realRoot || real.StartsWith(realRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A path whose links cannot be followed cannot be shown to stay inside.
            return false;
        }
    }

    private void LogRefused(string path) =>
        Log.Error($"Resource path '{path}' leaves the resources folder {Root}; refused.");
}
