/*
 * Collects the level texts from the resource folder, logs and skips misnamed ones, and returns the
 * rest sorted for LevelConvert to index.
 */
using Platform;

namespace Pelmora;

/// <summary>The game's packaged level files, "level_N" in its resource folder, in level order.</summary>
public static class TileMatchLevelFiles
{
    public const string Folder = "tilematch";
    private const string Prefix = "level_";

    public static List<LevelText> LoadAll()
    {
        var files = new List<(int Number, LevelText File)>();
        foreach (var (path, text) in Resources.LoadAllText(Folder))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (name.StartsWith(Prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(Prefix.Length), out var number) && number >= 1)
                files.Add((number, new LevelText(name, text)));
            else
                Log.Error($"'{path}' is not named like a tile match level (level_N); it is not played.");
        }
        // Sorts by number, so level_10 follows level_2. Gaps close up: with files 1, 2 and 4,
        // level 3 plays level_4.
        return [.. files.OrderBy(f => f.Number).Select(f => f.File)];
    }
}
