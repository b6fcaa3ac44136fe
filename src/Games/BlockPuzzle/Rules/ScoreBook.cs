using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The running score and the best score, which is saved the moment the score passes it.</summary>
public sealed class ScoreBook
{
    public const string BestScoreKey = "bestScore";

    public int Score { get; private set; }
    public int BestScore { get; private set; } = ReadBestScore();

    public static int ReadBestScore() => Math.Max(0, Prefs.GetInt(BestScoreKey, 0));

    /// <summary>Adds points; true when that set a new best score (already written).</summary>
    public bool Add(int points)
    {
        Score += points;
        return SetBestScore(Score);
    }

    public bool SetBestScore(int score)
    {
        if (BestScore >= score) return false;
        BestScore = score;
        Prefs.SetInt(BestScoreKey, score);
        Prefs.Save();
        return true;
    }

    public void Reload() => BestScore = ReadBestScore();

    public void ResetScore() => Score = 0;
}
