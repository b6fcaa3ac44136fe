using Platform;

namespace BallSort;

/// <summary>
/// Which file and entry the progress "LevelBall" plays: the first hundred come from the scene's own file, the
/// rest from "lv_101_600", cycling through its entries once the player is past its end.
/// </summary>
public static class LevelSource
{
    public const string Folder = "ballsort";
    public const string FirstFile = "lv_1_100";
    public const string LaterFile = "lv_101_600";
    public const int FirstFileLevels = 100;
    public const string CannotFind = "Cannot find JSON file: ";
    /// <summary>The highest colour a ball may have: one per ball picture.</summary>
    public const int MaxColor = 11;

    /// <summary>The file that holds level <paramref name="levelBall"/> (0-based).</summary>
    public static string FileFor(int levelBall, string sceneFile) => levelBall < FirstFileLevels ? sceneFile : LaterFile;

    /// <summary>The entry of its file for level <paramref name="levelBall"/>, wrapped into the file's <paramref name="count"/> entries.</summary>
    public static int EntryFor(int levelBall, int count)
    {
        var index = levelBall < FirstFileLevels ? levelBall : levelBall - FirstFileLevels;
        return count <= 0 ? -1 : ((index % count) + count) % count;
    }

    /// <summary>Files read so far, by resources folder and name: reading the later file again at each build would cost more than a frame.</summary>
    private static readonly Dictionary<(string Root, string Name), PuzzleData> Read = new();

    /// <summary>The parsed file, or null with "Cannot find JSON file: " and its name logged when it is missing or unreadable.</summary>
    public static PuzzleData? Load(string fileName)
    {
        var key = (Resources.Root, fileName);
        lock (Read)
            if (Read.TryGetValue(key, out var known)) return known;
        var text = Resources.LoadText($"{Folder}/{fileName}");
        var data = text is null ? null : Parse(text, fileName);
        if (data is null)
        {
            Log.Error(CannotFind + fileName);
            return null;
        }
        lock (Read) Read[key] = data;
        return data;
    }

    /// <summary>
    /// A level file's text, or null when it is not JSON of that shape or a level lacks its tubes or holds a colour
    /// outside 0..<see cref="MaxColor"/> (an error names <paramref name="fileName"/>).
    /// </summary>
    public static PuzzleData? Parse(string text, string fileName)
    {
        if (!Json.TryRead<PuzzleData>(text, out var data, out var error))
        {
            Log.Error($"{fileName}: {error}");
            return null;
        }
        if (data.levels is null || data.levels.Exists(l => l?.tubes is null || l.tubes.Exists(t => t is null || t.Exists(c => c < 0 || c > MaxColor))))
        {
            Log.Error($"{fileName}: a level without tubes or with a colour outside 0..{MaxColor}");
            return null;
        }
        return data;
    }

    /// <summary>The level entry for <paramref name="levelBall"/>, or null when its file cannot be read or holds none.</summary>
    public static LevelData? LevelFor(int levelBall, string sceneFile)
    {
        var file = FileFor(levelBall, sceneFile);
        if (file == LaterFile) Log.Info("load level > 100");
        if (Load(file) is not { } data) return null;
        var entry = EntryFor(levelBall, data.levels.Count);
        if (entry < 0)
        {
            Log.Error(CannotFind + file);
            return null;
        }
        return data.levels[entry];
    }
}
