using Platform;

namespace GameAdd_BrickBreak;

/// <summary>The numbers of a level: which file it reads, its bricks' hit points, the score and its target.</summary>
public static class LevelRules
{
    public const int DefaultLimitLevel = 100;
    /// <summary>Levels past the last file replay a file from this one up to the last but one.</summary>
    public const int FirstReplayedLevel = 30;

    public static string FilePath(int level) => "LevelData\\lv" + level;

    /// <summary>The level whose file <paramref name="level"/> reads: its own, or past the limit one drawn from 30 to limit − 1.</summary>
    public static int FileLevel(int level, int limitLevel, RandomSource random) =>
        level > limitLevel ? random.Range(FirstReplayedLevel, limitLevel) : level;

    public static int HitPoints(int level, RandomSource random)
    {
        var (min, maxExclusive) = HitPointRange(level);
        return random.Range(min, maxExclusive);
    }

    /// <summary>The hit points a brick of <paramref name="level"/> is drawn from: 10–24 below 40, 25–29 to 70, 30–44 above.</summary>
    public static (int Min, int MaxExclusive) HitPointRange(int level) => level switch
    {
        < 40 => (10, 25),
        <= 70 => (25, 30),
        _ => (30, 45),
    };

    /// <summary>The k-th brick broken in one volley is worth 15 · k · level.</summary>
    public static int PointsFor(int level, int brokenInVolley) => level * brokenInVolley * 15;

    public static float TargetScore(int bricks, int level) => bricks * level * 10;
}
