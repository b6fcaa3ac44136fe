using Platform;

namespace GameAdd_Maze;

/// <summary>The shipped levels "maze_1" … "maze_31" under the game's resource folder, read and checked.</summary>
public static class LevelStore
{
    public const string Folder = "maze";
    public const string FilePrefix = "maze_";
    public const int LastLevel = 31;

    public static string FileName(int level) => FilePrefix + level;

    /// <summary>The level, or null with an error naming it when it is missing, not a level, or has no connector.</summary>
    public static MapConfig? Load(int level)
    {
        var name = FileName(level);
        var text = Resources.LoadText($"{Folder}/{name}");
        if (text is null)
        {
            Log.Error($"Maze level '{name}' is missing.");
            return null;
        }
        return Parse(text, name);
    }

    /// <summary>The text read as a level, or null with an error naming <paramref name="name"/>.</summary>
    public static MapConfig? Parse(string text, string name)
    {
        if (!Json.TryRead<MapConfig>(text, out var map, out var error))
        {
            Log.Error($"Maze level '{name}' is not a valid level: {error}");
            return null;
        }
        if (map.wallConnects is null || map.walls is null || map.obstacles is null
            || map.wallConnects.Exists(c => c?.postion is null || c.euler is null || string.IsNullOrEmpty(c.type))
            || map.walls.Exists(w => w?.position is null || w.euler is null)
            || map.obstacles.Exists(o => o?.position is null || string.IsNullOrEmpty(o.nameObstacle)))
        {
            Log.Error($"Maze level '{name}' is not a valid level: a list or an entry is missing.");
            return null;
        }
        if (map.wallConnects.Count == 0)
        {
            Log.Error($"Maze level '{name}' has no connector.");
            return null;
        }
        return map;
    }
}
