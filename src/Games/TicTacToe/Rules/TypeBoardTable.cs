namespace GameAdd_TicTacToe;

/// <summary>Board sizes and the board-type names used by level files.</summary>
public static class TypeBoardTable
{
    /// <summary>Cells a side; 0 for a type outside the table.</summary>
    public static int SizeOf(TypeBoard type) => type switch
    {
        TypeBoard.Line_3 => 3,
        TypeBoard.Line_4 => 6,
        TypeBoard.Line_5 => 9,
        TypeBoard.Line_6 => 11,
        _ => 0,
    };

    /// <summary>"Line_4", "Line_5" and "Line_6" name their types; any other text is the 3x3 board.</summary>
    public static TypeBoard Parse(string? text) => text switch
    {
        "Line_4" => TypeBoard.Line_4,
        "Line_5" => TypeBoard.Line_5,
        "Line_6" => TypeBoard.Line_6,
        _ => TypeBoard.Line_3,
    };
}
