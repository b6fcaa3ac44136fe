namespace GameAdd_TicTacToe;

/// <summary>The computer player's own board: ' ' empty, 'x' the computer, 'o' the human; addressed cells[x, y].</summary>
public sealed class CaroBoard
{
    public const char Empty = ' ';
    public const char Computer = 'x';
    public const char Human = 'o';

    public char[,] cells = new char[0, 0];
    public int size;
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
                cells[x, y] = Empty;
            }
        }
    }

    /// <summary>A board of the same size holding the same marks, without moves or positions.</summary>
    public CaroBoard CopyCells()
    {
        var copy = new CaroBoard(size);
        Array.Copy(cells, copy.cells, cells.Length);
        return copy;
    }

    public static char Opponent(char mark) => mark == Computer ? Human : Computer;
}
