namespace ConnectFour;

/// <summary>How the computer picks its column: at random, by its rating, or by a coin flip between the two.</summary>
public enum AIType
{
    easy = 0,
    medium = 1,
    hard = 2,
}
