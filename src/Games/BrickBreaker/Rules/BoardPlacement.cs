using System.Numerics;

namespace GameAdd_BrickBreak;

/// <summary>Where a cell of the board sits, in world units, before the board has stepped down.</summary>
public static class BoardPlacement
{
    /// <summary>
    /// Cell <paramref name="cell"/> (from the bottom) of column <paramref name="column"/> of <paramref name="columns"/>:
    /// the columns are centred on n ÷ 2.5 rounded up, and a column of ten cells or more starts a cell lower per ten.
    /// </summary>
    public static Vector2 Place(int column, int cell, int columns, int cellsInColumn, float space) =>
        new(space * (column - (int)MathF.Ceiling(columns / 2.5f)), space * (cell - cellsInColumn / 10));
}
