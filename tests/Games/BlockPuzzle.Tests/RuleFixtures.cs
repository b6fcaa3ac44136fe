/*
 * Builds square boards and pieces for the rule tests from text or from a side length, so a test
 * can show a position instead of listing coordinates.
 */
using GameAdd_BlockPuzzle;

namespace Games.Tests.BlockPuzzle;

/// <summary>Boards drawn as text for the rule tests: '#' a placed cell, '.' a free one, top row first.</summary>
internal static class RuleFixtures
{
    public sealed class Cell;

    public static BoardCells<Cell> Board(params string[] rowsTopFirst)
    {
        // The number of rows sets the side, so a row shorter than that throws while it is read.
        var n = rowsTopFirst.Length;
        var board = new BoardCells<Cell>(n);
        // Text runs downward but y runs upward: of three rows, row 0 lands on y = 2 and row 2 on y
        // = 0.
        for (var row = 0; row < n; row++)
            for (var x = 0; x < n; x++)
                if (rowsTopFirst[row][x] == '#') board[x, n - 1 - row] = new Cell();
        return board;
    }

    public static BoardCells<Cell> Empty(int n) => new(n);

    public static BoardCells<Cell> Full(int n)
    {
        var board = new BoardCells<Cell>(n);
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++) board[x, y] = new Cell();
        return board;
    }

    public static PieceShape Shape(params string[] rows) => PieceShape.Parse("test", Platform.Color.White, rows);
}
