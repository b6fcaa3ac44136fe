namespace Platform.Raylib;

/// <summary>Finds the text font on the system: the usual DejaVu Sans path first, then any copy under the font folders.</summary>
public static class FontLocator
{
    public const string FontFileName = "DejaVuSans.ttf";
    public const string PreferredPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private static readonly string[] DefaultRoots = ["/usr/share/fonts", "/usr/local/share/fonts"];

    /// <summary>The font file's path, or null when none is installed.</summary>
    public static string? Find() => Find(PreferredPath, DefaultRoots);

    public static string? Find(string preferredPath, IEnumerable<string> searchRoots)
    {
        if (File.Exists(preferredPath)) return preferredPath;
        foreach (var root in searchRoots)
        {
            if (!Directory.Exists(root)) continue;
            try
            {
                var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive };
                var found = Directory.EnumerateFiles(root, FontFileName, options).Order(StringComparer.Ordinal).FirstOrDefault();
                if (found is not null) return found;
            }
            catch (IOException)
            {
                // A font folder that vanishes or breaks mid-search just means no font there.
            }
        }
        return null;
    }
}
