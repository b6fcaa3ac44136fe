namespace GameAdd_TicTacToe;

/// <summary>The mark whose turn it is; the values are what the rules board's OnTick(cell, int) expects.</summary>
public enum TurnPlay
{
    O = 1,
    X = 2,
}
