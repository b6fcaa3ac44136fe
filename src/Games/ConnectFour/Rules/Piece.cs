namespace ConnectFour;

/// <summary>What a cell holds: the first side plays blue, the second (the computer, or player 2) red.</summary>
public enum Piece
{
    Empty = 0,
    Blue = 1,
    Red = 2,
}
