namespace GameAdd_TicTacToe;

/// <summary>A mutable cell of the search board, updated in place by the adaptor.</summary>
public sealed class Position
{
    public int x;
    public int y;

    public Position()
    {
    }

    public Position(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public void Set(Position p)
    {
        x = p.x;
        y = p.y;
    }

    public void Set(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public override string ToString() => $"({x}, {y})";
}
