using Platform;

namespace GameAdd_DotConnect;

/// <summary>The packs' saved progress: the level index reached (0 to 50) and the wins after the fiftieth level.</summary>
public static class Progress
{
    public const int LevelsPerPack = 50;
    public const string KeyPrefix = "GameAdd_DotConnect_";

    public static string LevelKey(int pack) => KeyPrefix + pack;
    public static string AddKey(int pack) => KeyPrefix + pack + "_Add";

    /// <summary>The stored level index of the pack, kept within 0..50 whatever the store holds.</summary>
    public static int Level(int pack)
    {
        var stored = Prefs.GetInt(LevelKey(pack), 0);
        if (stored is >= 0 and <= LevelsPerPack) return stored;
        Log.Warning($"Dot connect: stored level {stored} of pack {pack} is out of range; using {Math.Clamp(stored, 0, LevelsPerPack)}.");
        return Math.Clamp(stored, 0, LevelsPerPack);
    }

    public static int Extra(int pack) => Math.Max(0, Prefs.GetInt(AddKey(pack), 0));

    /// <summary>Records a win: the stored level advances up to 50, after which the extra count rises.</summary>
    public static (int Level, int Extra) RecordWin(int pack, int level, int extra)
    {
        if (level < LevelsPerPack)
        {
            Prefs.SetInt(LevelKey(pack), ++level);
            return (level, extra);
        }
        Prefs.SetInt(AddKey(pack), ++extra);
        return (level, extra);
    }
}
