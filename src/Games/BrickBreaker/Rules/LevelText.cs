using Platform;

namespace GameAdd_BrickBreak;

/// <summary>
/// A level file's text: columns cut at ';' (left to right, empty ones included) and cells at ',' (bottom up).
/// A cell is read trimmed and ignoring case; anything but a known code is empty.
/// </summary>
public static class LevelText
{
    /// <summary>The board played when a level file is missing or holds no brick: a low row, so the level can still be won.</summary>
    public const string Fallback = "0,0,1;0,0,1;0,0,1;0,0,1;0,0,1;0,0,1;0,0,1";

    public static string[][] Cut(string text) => text.Split(';').Select(column => column.Split(',')).ToArray();

    public static CellKind KindOf(string cell) => cell.Trim() switch
    {
        "1" => CellKind.Brick,
        "2" => CellKind.AddBall,
        "3" => CellKind.RowLaser,
        "4" => CellKind.ColumnLaser,
        "5" => CellKind.CrossLaser,
        _ => CellKind.Empty,
    };

    /// <summary>The pool an item cell takes its object from.</summary>
    public static string ItemPool(CellKind kind) => kind switch
    {
        CellKind.AddBall => "addBall",
        CellKind.RowLaser => "crashRow",
        CellKind.ColumnLaser => "crashColumn",
        CellKind.CrossLaser => "crashCross",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an item"),
    };

    /// <summary>The cut cells of a file a board can be played from, or null with an error naming it when it holds no brick.</summary>
    public static string[][]? Read(string text, string fileName)
    {
        var columns = Cut(text);
        if (CountBricks(columns) > 0) return columns;
        Log.Error($"{fileName}: the level holds no brick");
        return null;
    }

    public static int CountBricks(string[][] columns) => columns.Sum(column => column.Count(cell => KindOf(cell) == CellKind.Brick));
}
