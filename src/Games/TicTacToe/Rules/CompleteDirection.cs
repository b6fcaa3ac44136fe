namespace GameAdd_TicTacToe;

/// <summary>Result of the line test after a mark.</summary>
public enum CompleteDirection
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    CrossUp = 3,
    CrossDown = 4,
    Draw = 5,
}
