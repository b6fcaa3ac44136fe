namespace GameAdd_BlockPuzzle;

/// <summary>The N x N grid of placed cells, indexed [x, y]; a cell is occupied exactly when it holds one.</summary>
public sealed class BoardCells<T> where T : class
{
    private readonly T?[,] cells;

    public BoardCells(int size)
    {
        if (size <= 0) throw new ArgumentOutOfRangeException(nameof(size), size, "a board needs at least one cell");
        Size = size;
        cells = new T?[size, size];
    }

    public int Size { get; }

    public T? this[int x, int y]
    {
        get => cells[x, y];
        set => cells[x, y] = value;
    }

    public bool IsOccupied(int x, int y) => cells[x, y] is not null;

    public int EmptyCount()
    {
        var empty = 0;
        foreach (var cell in cells)
            if (cell is null) empty++;
        return empty;
    }

    /// <summary>Every placed cell with its position, row by row from the bottom.</summary>
    public IEnumerable<(CellPoint At, T Cell)> Occupied()
    {
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                if (cells[x, y] is { } cell) yield return (new CellPoint(x, y), cell);
    }

    public BoardCells<T> Copy()
    {
        var copy = new BoardCells<T>(Size);
        Array.Copy(cells, copy.cells, cells.Length);
        return copy;
    }

    public void Clear() => Array.Clear(cells);
}
