using GameAdd_TicTacToe;
using Platform;

namespace Games.Tests.TicTacToe;

/// <summary>Builds search boards from row pictures: row i of the picture is cells[i, *]; '.' is empty.</summary>
internal static class TestBoards
{
    public static CaroBoard FromRows(params string[] rows)
    {
        var board = new CaroBoard(rows.Length);
        for (int x = 0; x < rows.Length; x++)
        {
            for (int y = 0; y < rows.Length; y++)
            {
                board.cells[x, y] = rows[x][y] == '.' ? CaroBoard.Empty : rows[x][y];
            }
        }
        return board;
    }

    public static string[] Rows(CaroBoard board)
    {
        var rows = new string[board.size];
        for (int x = 0; x < board.size; x++)
        {
            var row = new char[board.size];
            for (int y = 0; y < board.size; y++)
            {
                row[y] = board.cells[x, y] == CaroBoard.Empty ? '.' : board.cells[x, y];
            }
            rows[x] = new string(row);
        }
        return rows;
    }

    /// <summary>An AI for the board with the settings a game of that size would set.</summary>
    public static AI AiFor(CaroBoard board, int numberWin, char computer = 'x', int seed = 1)
    {
        GlobalVariable.NumberWin = numberWin;
        GlobalVariable.MaxRow = board.size;
        return new AI(board.size, new RandomSource(seed))
        {
            _computer = computer,
            _player = CaroBoard.Opponent(computer),
        };
    }
}
