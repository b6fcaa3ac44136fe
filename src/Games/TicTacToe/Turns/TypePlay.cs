namespace GameAdd_TicTacToe;

/// <summary>Against the computer, or two players on one device.</summary>
public enum TypePlay
{
    AI = 0,
    Player = 1,
}
