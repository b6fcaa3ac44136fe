namespace GameAdd_BlockPuzzle;

/// <summary>A new board's start: sound switches applied to the game's players, the scores shown, the first check.</summary>
public static class ProgressManager
{
    public static void LoadBoard()
    {
        AudioManager.ins?.ChangeMusicVolume();
        AudioManager.ins?.ChangeSoundVolume();
        GameManager.ins?.LoadScores();
        BoardManager.ins?.CheckBoard(true);
    }
}
