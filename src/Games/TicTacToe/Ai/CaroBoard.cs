/*
 * Stores the marks of a square grid and tells the search whether a line is complete or one mark
 * away from it. Both checks treat each cell as the start of a window in four directions and leave
 * the window itself to a private helper. The search writes and clears marks directly in cells,
 * while GameAdd_ChessAI maintains the move list and the two positions.
 */
namespace GameAdd_TicTacToe;

/// <summary>The computer player's own board: ' ' empty, 'x' the computer, 'o' the human; addressed cells[x, y].</summary>
public sealed class CaroBoard
{
    public const char Empty = ' ';
    public const char Computer = 'x';
    public const char Human = 'o';

    public char[,] cells = new char[0, 0];
    public int size;
    /// <summary>
    /// The reference is fixed but its coordinates are changed through Set; (-1, -1) stands for no
    /// move.
    /// </summary>
    public readonly Position PrevMove = new(-1, -1);
    public readonly Position CurrMove = new(-1, -1);
    public readonly List<Position> _ArrMove = [];

    public CaroBoard(int n)
    {
        New(n);
    }

    public void New(int n)
    {
        size = n;
        cells = new char[n, n];
        for (int x = 0; x < n; x++)
        {
            for (int y = 0; y < n; y++)
            {
                // A new char array holds '\0', which is not Empty, so each cell must be filled.
                cells[x, y] = Empty;
            }
        }
    }

    /// <summary>A board of the same size holding the same marks, without moves or positions.</summary>
    public CaroBoard CopyCells()
    {
        var copy = new CaroBoard(size);
        // Copies into the new board's own array, so marks tried on the copy never reach this
        // board.
        Array.Copy(cells, copy.cells, cells.Length);
        return copy;
    }

    /// <summary>Whether <paramref name="mark"/> holds <paramref name="length"/> cells in a row, column or diagonal.</summary>
    public bool HasLine(char mark, int length)
    {
        // Four directions are enough, since a line read backwards is the same line found from its
        // other end.
        ReadOnlySpan<(int Dx, int Dy)> directions = [(0, 1), (1, 0), (1, 1), (1, -1)];
        for (int x = 0; x < size; x++)
        {
            for (int y = 0; y < size; y++)
            {
                if (cells[x, y] != mark)
                {
                    continue;
                }
                foreach (var (dx, dy) in directions)
                {
                    if (RunFrom(x, y, dx, dy, mark, length))
                    {
                        return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>Whether one more <paramref name="mark"/> finishes a line: a window of <paramref name="length"/> cells holding length - 1 of them and one empty cell.</summary>
    public bool CanFinishLine(char mark, int length)
    {
        ReadOnlySpan<(int Dx, int Dy)> directions = [(0, 1), (1, 0), (1, 1), (1, -1)];
        for (int x = 0; x < size; x++)
        {
            for (int y = 0; y < size; y++)
            {
                foreach (var (dx, dy) in directions)
                {
                    if (OneShortFrom(x, y, dx, dy, mark, length))
                    {
                        return true;
                    }
                }
            }
        }
        return false;
    }

    private bool OneShortFrom(int x, int y, int dx, int dy, char mark, int length)
    {
        // The start is on the board and the steps are straight, so checking the far end covers the
        // whole window. With length 3, starting at (0, 1) and going (1, -1), endY is -1 and the
        // window is rejected.
        int endX = x + dx * (length - 1);
        int endY = y + dy * (length - 1);
        if (endX < 0 || endX >= size || endY < 0 || endY >= size)
        {
            return false;
        }
        int empty = 0;
        for (int m = 0; m < length; m++)
        {
            char cell = cells[x + dx * m, y + dy * m];
            if (cell == Empty)
            {
                empty++;
            }
            else if (cell != mark)
            {
                return false;
            }
        }
        // For length 3, "x x" has one gap and passes; "x  " has two and a full "xxx" has none, so
        // both fail.
        return empty == 1;
    }

    private bool RunFrom(int x, int y, int dx, int dy, char mark, int length)
    {
        int endX = x + dx * (length - 1);
        int endY = y + dy * (length - 1);
        if (endX < 0 || endX >= size || endY < 0 || endY >= size)
        {
            return false;
        }
        // Starts at 1 because HasLine has already matched the starting cell.
        for (int m = 1; m < length; m++)
        {
            if (cells[x + dx * m, y + dy * m] != mark)
            {
                return false;
            }
        }
        return true;
    }

    public static char Opponent(char mark) => mark == Computer ? Human : Computer;
}
