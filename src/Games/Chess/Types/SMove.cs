namespace Chess;

/// <summary>A generated move with its ordering score.</summary>
public struct SMove
{
    public int move;
    public int score;

    public SMove(int move, int score)
    {
        this.move = move;
        this.score = score;
    }
}
