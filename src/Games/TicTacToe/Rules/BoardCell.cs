namespace GameAdd_TicTacToe;

/// <summary>A cell (column x, row y) of the rules board, or a step between cells. Equal by coordinates, ordered by x then y.</summary>
public sealed class BoardCell : IEquatable<BoardCell>, IComparable<BoardCell>
{
    public readonly int x;
    public readonly int y;

    public BoardCell() : this(0, 0)
    {
    }

    public BoardCell(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public BoardCell CellOperator(BoardCell step) => new(x + step.x, y + step.y);

    /// <summary>True when the cell one step further lies off a board of this size.</summary>
    public bool IsCellOutRange(int size, BoardCell step)
    {
        int nx = x + step.x;
        int ny = y + step.y;
        return nx < 0 || nx >= size || ny < 0 || ny >= size;
    }

    public int CompareTo(BoardCell? other)
    {
        if (other is null)
        {
            return 1;
        }
        int byX = x.CompareTo(other.x);
        return byX != 0 ? byX : y.CompareTo(other.y);
    }

    public bool Equals(BoardCell? other) => other is not null && other.x == x && other.y == y;

    public override bool Equals(object? obj) => Equals(obj as BoardCell);

    // Coordinates, not identity, so a table keyed by cells finds an equal copy.
    public override int GetHashCode() => HashCode.Combine(x, y);

    public override string ToString() => $"{x} : {y}";
}
