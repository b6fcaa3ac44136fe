namespace Chess;

/// <summary>What a move changed, so that it can be taken back.</summary>
public struct HMove
{
    public int move;
    public int ep;
    public int castle;
    public long pos;
    public int fiftyMove;
    /// <summary>Game state before the move, so that taking back a game-ending move resumes the game.</summary>
    public BoardState state;
}
