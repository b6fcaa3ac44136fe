namespace GameAdd_TicTacToe;

/// <summary>A cell exchanged between the turn flow and the computer player; (-1, -1) means no move.</summary>
public readonly record struct Point(int X, int Y)
{
    public static readonly Point None = new(-1, -1);

    public override string ToString() => $"{X}  :  {Y}";
}
