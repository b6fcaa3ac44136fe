namespace Mini_AnimalConnect;

/// <summary>A cell of the board, row 0 at the top.</summary>
public readonly record struct Position(int row, int column)
{
    /// <summary>The letter of the step from <paramref name="previousPosition"/> to this cell, or "" when it is not one step.</summary>
    public string GetMove(Position previousPosition) => (row - previousPosition.row, column - previousPosition.column) switch
    {
        (0, 1) => "L",
        (0, -1) => "R",
        (1, 0) => "D",
        (-1, 0) => "U",
        _ => "",
    };
}
