using ConnectFour;

namespace Games.Tests.ConnectFour;

/// <summary>Grids written as six rows of seven cells, top row first: 'B' blue, 'R' red, '.' empty.</summary>
internal static class Fields
{
    public const string Empty = ".......|.......|.......|.......|.......|.......";

    /// <summary>Columns of a whole game between two people (blue first) that fills the grid without a line.</summary>
    public static int[] DrawnGame => ConnectFourShowcase.DrawnGame;

    /// <summary>A whole game whose 42nd disc, red's, makes the first line.</summary>
    public static readonly int[] LastDiscWins =
        [3, 2, 6, 2, 6, 0, 4, 0, 3, 2, 2, 4, 3, 2, 1, 3, 6, 2, 0, 0, 1, 1, 1, 4, 0, 6, 1, 0, 4, 6, 1, 4, 3, 5, 3, 4, 5, 5, 5, 5, 6, 5];

    public static Field Parse(string rows)
    {
        var lines = rows.Split('|');
        var field = new Field();
        for (var y = 0; y < lines.Length; y++)
            for (var x = 0; x < lines[y].Length; x++)
                field[x, y] = lines[y][x] switch { 'B' => Piece.Blue, 'R' => Piece.Red, _ => Piece.Empty };
        return field;
    }
}
