namespace Mini_AnimalConnect;

/// <summary>
/// The pair board without pictures or objects: the picture grid (−1 empty, with an empty border), one value
/// per pair left, the two-turn joining search, the hint search, pair removal, reshuffles and the column slides.
/// </summary>
public sealed class PairGrid
{
    public const int Empty = -1;
    private const int MaxTurns = 2;
    private static readonly (int Row, int Column)[] Steps = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    private readonly Random rng;

    public PairGrid(int rows, int columns, Random rng)
    {
        totalRows = rows;
        totalColumns = columns;
        this.rng = rng;
        board = new int[rows, columns];
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++) board[r, c] = Empty;
    }

    public int totalRows { get; }
    public int totalColumns { get; }
    public int[,] board { get; }
    /// <summary>One picture index per pair still on the board.</summary>
    public List<int> values { get; private set; } = [];

    public int this[Position cell] => board[cell.row, cell.column];

    public bool IsValid(int row, int column) => row >= 0 && row < totalRows && column >= 0 && column < totalColumns;

    public bool IsBorder(int row, int column) => row == 0 || row == totalRows - 1 || column == 0 || column == totalColumns - 1;

    /// <summary>Draws one picture per pair with <paramref name="range"/> (min inclusive, max exclusive); pictures may repeat.</summary>
    public void DrawValues(int pictures, Func<int, int, int> range)
    {
        var pairs = (totalRows - 2) * (totalColumns - 2) / 2;
        values = [.. Enumerable.Range(0, pairs).Select(_ => range(0, pictures))];
    }

    /// <summary>Each pair's value twice in a row, shuffled from the back.</summary>
    public List<int> ListValues()
    {
        var list = values.SelectMany(v => new[] { v, v }).ToList();
        for (var n = list.Count; n >= 2; n--)
        {
            var j = rng.Next(n);
            (list[j], list[n - 1]) = (list[n - 1], list[j]);
        }
        return list;
    }

    /// <summary>Fills the inner cells row by row from <paramref name="shuffled"/>; the border stays empty.</summary>
    public void Fill(IReadOnlyList<int> shuffled)
    {
        var next = 0;
        for (var r = 0; r < totalRows; r++)
            for (var c = 0; c < totalColumns; c++)
                board[r, c] = IsBorder(r, c) ? Empty : shuffled[next++];
    }

    /// <summary>The cells of the joining path from start to end (start first), or null when the two are not joined.</summary>
    public List<Position>? FindPath(Position start, Position end)
    {
        if (!EndIsReachable(start, end)) return null;
        var queue = new Queue<Node>();
        queue.Enqueue(new Node(start.row, start.column, 0, "", [start], true));
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            if (node.change > MaxTurns) continue;
            if (node.row == end.row && node.column == end.column) return node.positions;
            if (!node.isStartNode && board[node.row, node.column] != Empty) continue;
            foreach (var (dr, dc) in Steps)
            {
                var next = new Position(node.row + dr, node.column + dc);
                if (!IsValid(next.row, next.column) || node.positions.Contains(next)) continue;
                var letter = next.GetMove(node.positions[^1]);
                var change = node.moves.Length > 0 && node.moves[^1].ToString() != letter ? node.change + 1 : node.change;
                queue.Enqueue(new Node(next.row, next.column, change, node.moves + letter, [.. node.positions, next], false));
            }
        }
        return null;
    }

    /// <summary>The quick rejection: the end needs a neighbour that is the start or empty.</summary>
    private bool EndIsReachable(Position start, Position end)
    {
        foreach (var (dr, dc) in Steps)
        {
            var r = end.row + dr;
            var c = end.column + dc;
            if (!IsValid(r, c)) continue;
            if ((r == start.row && c == start.column) || board[r, c] == Empty) return true;
        }
        return false;
    }

    /// <summary>
    /// The first joinable pair: for the first cell of each picture in row-major order, the other cells of that
    /// picture in the same order; null when none is joined.
    /// </summary>
    public (Position One, Position Two)? FindPair()
    {
        var tried = new HashSet<int>();
        for (var r = 0; r < totalRows; r++)
            for (var c = 0; c < totalColumns; c++)
            {
                var value = board[r, c];
                if (value == Empty || !tried.Add(value)) continue;
                var first = new Position(r, c);
                foreach (var other in CellsOf(value).Where(p => p != first))
                    if (FindPath(first, other) is not null) return (first, other);
            }
        return null;
    }

    private IEnumerable<Position> CellsOf(int value)
    {
        for (var r = 0; r < totalRows; r++)
            for (var c = 0; c < totalColumns; c++)
                if (board[r, c] == value) yield return new Position(r, c);
    }

    /// <summary>Empties both cells and drops one entry of the first cell's picture from <see cref="values"/>.</summary>
    public void Clear(Position first, Position second)
    {
        var value = this[first];
        board[first.row, first.column] = Empty;
        board[second.row, second.column] = Empty;
        values.Remove(value);
    }

    /// <summary>Deals the pictures left anew over the filled cells, row by row; the result may hold no joinable pair.</summary>
    public void Reshuffle()
    {
        var shuffled = ListValues();
        var next = 0;
        for (var r = 0; r < totalRows; r++)
            for (var c = 0; c < totalColumns; c++)
                if (board[r, c] != Empty) board[r, c] = shuffled[next++];
    }

    /// <summary>
    /// Drops the column's tiles onto its lowest inner row (<paramref name="down"/>) or lifts them to row 1, keeping
    /// their order; <paramref name="moved"/> hears each one-cell move (from row, to row) as it is made.
    /// </summary>
    public void Slide(int column, bool down, Action<int, int> moved)
    {
        var bottom = totalRows - 2;
        if (down)
        {
            for (var pass = 0; pass < totalRows - 2; pass++)
                for (var r = bottom; r >= 2; r--) MoveInto(column, r - 1, r, moved);
        }
        else
        {
            for (var pass = 0; pass < totalRows - 3; pass++)
                for (var r = 1; r <= bottom - pass; r++) MoveInto(column, r + 1, r, moved);
        }
    }

    private void MoveInto(int column, int from, int to, Action<int, int> moved)
    {
        if (board[to, column] != Empty || board[from, column] == Empty) return;
        board[to, column] = board[from, column];
        board[from, column] = Empty;
        moved(from, to);
    }
}
