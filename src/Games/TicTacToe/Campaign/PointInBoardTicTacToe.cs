namespace GameAdd_TicTacToe;

/// <summary>A cell of a level file: column x from the left and row y from the bottom, both from 0.</summary>
public sealed class PointInBoardTicTacToe
{
    public int x;
    public int y;

    public PointInBoardTicTacToe()
    {
    }

    public PointInBoardTicTacToe(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public BoardCell ToCell() => new(x, y);

    public override string ToString() => $"({x}, {y})";
}
