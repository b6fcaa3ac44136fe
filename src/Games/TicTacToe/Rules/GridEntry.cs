namespace GameAdd_TicTacToe;

/// <summary>One cell of the rules board. Lock is a fixed cell of a campaign level: it belongs to neither side.</summary>
public enum GridEntry : byte
{
    Empty = 0,
    PlayerX = 1,
    PlayerO = 2,
    Lock = 3,
}
