namespace Mini_2048;

/// <summary>What the board tells the game: points from merges and that no move is left.</summary>
public interface ITileBoardOwner
{
    void IncreaseScore(int points);
    void GameOver();
}
