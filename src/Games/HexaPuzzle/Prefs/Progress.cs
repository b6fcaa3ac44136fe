using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>Each world's unlocked level and each level's placement record.</summary>
public static class Progress
{
    /// <summary>The world's newest level; a stored number below 1 (a damaged store) is logged and read as 1.</summary>
    public static int UnlockedLevel(int world)
    {
        int level = CPreferences.GetInt(HexaKeys.UnlockedLevel(world), 1);
        if (level >= 1) return level;
        Log.Error($"Hexa puzzle: world {world} holds unlocked level {level}, which is no level; it starts at level 1.");
        return 1;
    }

    /// <summary>Unlocks the next level when <paramref name="level"/> is the world's newest.</summary>
    public static void Complete(int world, int level, LevelPrefs record)
    {
        WriteRecord(world, level, record);
        if (level == UnlockedLevel(world)) CPreferences.SetInt(HexaKeys.UnlockedLevel(world), level + 1);
    }

    public static void WriteRecord(int world, int level, LevelPrefs record) =>
        CPreferences.SetString(HexaKeys.LevelData(world, level), Json.Write(record));

    /// <summary>The level's saved placement; none stored, or one that cannot be read (logged), gives an empty one.</summary>
    public static LevelPrefs ReadRecord(int world, int level)
    {
        var text = CPreferences.GetString(HexaKeys.LevelData(world, level));
        if (text.Length == 0) return new LevelPrefs();
        if (Json.TryRead<LevelPrefs>(text, out var record, out var error) && record.piecesPrefs is not null) return record;
        Log.Error($"Hexa puzzle: the placement of world {world} level {level} cannot be read ({error ?? "no pieces"}); the level starts afresh.");
        return new LevelPrefs();
    }

    /// <summary>The asset a level plays: its own up to the last one, a random one of the first 59 beyond.</summary>
    public static int AssetNumber(int level, RandomSource random) =>
        level <= Const.MAX_LEVEL ? level : random.Range(1, Const.MAX_LEVEL);

    public static string AssetPath(int world, int asset) => $"Levels/World_{world}/Level_{asset}";
}
