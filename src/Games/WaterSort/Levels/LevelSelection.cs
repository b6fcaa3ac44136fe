using Platform;

namespace GameAdd_WaterSort;

/// <summary>Which mode's file and which of its levels a saved level number plays.</summary>
public static class LevelSelection
{
    public const string LevelKey = "GameAdd_WaterSort_LevelNow";
    public const int ModeCount = 4;
    public const int LevelsPerMode = 100;
    private const int LastOrderedLevel = ModeCount * LevelsPerMode;

    /// <summary>The saved level; a stored number below 1 (a damaged save) plays level 1.</summary>
    public static int SavedLevel => Math.Max(1, Prefs.GetInt(LevelKey, 1));

    /// <summary>Moves the saved level on by one and writes it at once, so a crash cannot lose it.</summary>
    public static void MoveOn()
    {
        Prefs.SetInt(LevelKey, SavedLevel + 1);
        Prefs.Save();
    }

    /// <summary>Levels past the last file's end replay the files with a mode drawn anew on every load.</summary>
    public static GameMode ModeFor(int levelNumber, Func<int, int> randomBelow) =>
        (GameMode)(levelNumber <= LastOrderedLevel ? (levelNumber - 1) / LevelsPerMode : randomBelow(ModeCount));

    /// <summary>The level's 1-based number within its mode.</summary>
    public static int EntryFor(int levelNumber) => (levelNumber - 1) % LevelsPerMode + 1;
}
