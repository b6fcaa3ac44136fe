using Platform;

namespace GameAdd_TicTacToe;

/// <summary>The campaign's progress: the highest level open, kept in the preferences store.</summary>
public static class CampaignProgress
{
    public const string Key = "GameAddTicTacToe_Level";

    /// <summary>The last level; progress one beyond it means every level is open.</summary>
    public const int LastLevel = 50;

    /// <summary>The levels that Next chooses from once every level is open.</summary>
    public const int ReplayFirst = 20;
    public const int ReplayLast = 49;

    /// <summary>The highest level open; 1 when nothing is saved.</summary>
    public static int Saved() => Prefs.GetInt(Key, 1);

    /// <summary>
    /// After a won campaign game: progress rises by one from the saved value (not from the level won), capped
    /// one beyond the last level; from then on the next level is a random one from 20 to 49. Saves the progress.
    /// </summary>
    /// <returns>The new progress and the level that Next starts.</returns>
    public static (int Progress, int NextLevel) OnLevelWon(int levelWon, RandomSource? random = null)
    {
        long advanced = (long)Prefs.GetInt(Key, levelWon) + 1;
        int progress = (int)Math.Clamp(advanced, 1, LastLevel + 1);
        int next = progress <= LastLevel
            ? progress
            : (random ?? Rand.Source).Range(ReplayFirst, ReplayLast + 1);
        Prefs.SetInt(Key, progress);
        Prefs.Save();
        return (progress, next);
    }
}
