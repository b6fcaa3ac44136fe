using Platform;

namespace GameAdd_Maze;

/// <summary>The saved level to play next, "GameAdd_Maze_Level", kept within the shipped levels.</summary>
public static class MazeProgress
{
    public const string Key = "GameAdd_Maze_Level";

    public static int Read()
    {
        var saved = Prefs.GetInt(Key, 1);
        if (saved is >= 1 and <= LevelStore.LastLevel) return saved;
        Log.Error($"Saved maze level {saved} is outside 1..{LevelStore.LastLevel}; using the nearest.");
        return Math.Clamp(saved, 1, LevelStore.LastLevel);
    }

    /// <summary>Saves the level after a won <paramref name="level"/> (the last stays the last) and returns it.</summary>
    public static int SaveWin(int level)
    {
        var next = Math.Max(1, Math.Min(level + 1, LevelStore.LastLevel));
        Prefs.SetInt(Key, next);
        Prefs.Save();
        return next;
    }
}
