namespace GameAdd_TicTacToe;

/// <summary>A board type; its value is the run length that wins.</summary>
public enum TypeBoard
{
    Line_3 = 3,
    Line_4 = 4,
    Line_5 = 5,
    Line_6 = 6,
}
