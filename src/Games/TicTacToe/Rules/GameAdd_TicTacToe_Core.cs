using Platform;

namespace GameAdd_TicTacToe;

/// <summary>The rules board of one game: marks, legality, completed lines, draws. Cell (x, y) is element x + size * y.</summary>
public sealed class GameAdd_TicTacToe_Core
{
    private static readonly BoardCell Left = new(-1, 0);
    private static readonly BoardCell Right = new(1, 0);
    private static readonly BoardCell Up = new(0, 1);
    private static readonly BoardCell Down = new(0, -1);
    private static readonly BoardCell UpLeft = new(-1, 1);
    private static readonly BoardCell DownRight = new(1, -1);
    private static readonly BoardCell DownLeft = new(-1, -1);
    private static readonly BoardCell UpRight = new(1, 1);

    private readonly GridEntry[] _board;
    private readonly int _numberCellComplete;
    private readonly int _boarSize;
    private readonly RandomSource? _random;

    /// <param name="random">The source of random cells; the app's shared source when none is given.</param>
    public GameAdd_TicTacToe_Core(TypeBoard type, RandomSource? random = null)
    {
        _numberCellComplete = (int)type;
        _boarSize = TypeBoardTable.SizeOf(type);
        _board = new GridEntry[_boarSize * _boarSize];
        _random = random;
    }

    /// <summary>The run length that wins.</summary>
    public int NumberCellComplete => _numberCellComplete;

    /// <summary>Cells a side; 0 for an unknown board type.</summary>
    public int BoardSize => _boarSize;

    public GridEntry EntryAt(BoardCell cell) => _board[cell.x + _boarSize * cell.y];

    public bool IsCanTick(BoardCell cell)
    {
        if (_board.Length == 0 || cell.x < 0 || cell.x >= _boarSize || cell.y < 0 || cell.y >= _boarSize)
        {
            return false;
        }
        return _board[cell.x + _boarSize * cell.y] == GridEntry.Empty;
    }

    public void OnTick(BoardCell cell, GridEntry entry) => _board[cell.x + _boarSize * cell.y] = entry;

    /// <summary>0 clears the cell, 1 (TurnPlay O) writes PlayerO, any other value PlayerX.</summary>
    public void OnTick(BoardCell cell, int number) => OnTick(cell, number switch
    {
        0 => GridEntry.Empty,
        1 => GridEntry.PlayerO,
        _ => GridEntry.PlayerX,
    });

    /// <summary>The line test for the mark just written at the cell; directions are tried in enum order.</summary>
    public CompleteDirection OnCheckWhenComplete(BoardCell cell)
    {
        GridEntry entry = EntryAt(cell);
        if (IsRunComplete(cell, Left, Right, entry))
        {
            return CompleteDirection.Horizontal;
        }
        if (IsRunComplete(cell, Up, Down, entry))
        {
            return CompleteDirection.Vertical;
        }
        if (IsRunComplete(cell, UpLeft, DownRight, entry))
        {
            return CompleteDirection.CrossUp;
        }
        if (IsRunComplete(cell, DownLeft, UpRight, entry))
        {
            return CompleteDirection.CrossDown;
        }
        return OnCheckDraw() ? CompleteDirection.Draw : CompleteDirection.None;
    }

    /// <summary>Every consecutive cell of the mark at the cell along the direction, sorted by x then y.</summary>
    public List<BoardCell> OnGetLineComplete(BoardCell cell, CompleteDirection direction)
    {
        (BoardCell first, BoardCell second) = direction switch
        {
            CompleteDirection.Horizontal => (Left, Right),
            CompleteDirection.Vertical => (Up, Down),
            CompleteDirection.CrossUp => (UpLeft, DownRight),
            _ => (DownLeft, UpRight),
        };
        GridEntry entry = EntryAt(cell);
        var list = new List<BoardCell>();
        OnGetCellComplete(cell, first, entry, list);
        OnGetCellComplete(cell, second, entry, list);
        list.Sort();
        return list;
    }

    /// <summary>A uniformly random empty cell, or null when none is left.</summary>
    public BoardCell? GetRandomTick()
    {
        var empty = new List<BoardCell>();
        for (int y = 0; y < _boarSize; y++)
        {
            for (int x = 0; x < _boarSize; x++)
            {
                if (_board[x + _boarSize * y] == GridEntry.Empty)
                {
                    empty.Add(new BoardCell(x, y));
                }
            }
        }
        return empty.Count == 0 ? null : empty[(_random ?? Rand.Source).Range(0, empty.Count)];
    }

    /// <summary>True when no cell is empty; locked cells count as filled.</summary>
    public bool OnCheckDraw() => Array.IndexOf(_board, GridEntry.Empty) < 0;

    /// <summary>How many cells holding the entry run from the cell along the step, the cell included.</summary>
    public int OnCountNumber(BoardCell cell, BoardCell step, GridEntry entry)
    {
        int count = 0;
        BoardCell current = cell;
        while (EntryAt(current) == entry)
        {
            count++;
            if (current.IsCellOutRange(_boarSize, step))
            {
                break;
            }
            current = current.CellOperator(step);
        }
        return count;
    }

    /// <summary>Appends the run of the entry from the cell along the step, skipping cells already listed.</summary>
    public void OnGetCellComplete(BoardCell cell, BoardCell step, GridEntry entry, List<BoardCell> list)
    {
        BoardCell current = cell;
        while (EntryAt(current) == entry)
        {
            if (!list.Contains(current))
            {
                list.Add(current);
            }
            if (current.IsCellOutRange(_boarSize, step))
            {
                break;
            }
            current = current.CellOperator(step);
        }
    }

    // The played cell is counted in both halves, hence the - 1.
    private bool IsRunComplete(BoardCell cell, BoardCell back, BoardCell forward, GridEntry entry) =>
        OnCountNumber(cell, back, entry) + OnCountNumber(cell, forward, entry) - 1 >= _numberCellComplete;
}
