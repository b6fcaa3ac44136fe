using GameAdd_TicTacToe;

namespace TicTacToeLevels;

/// <summary>Every run of winning length on a board, as cell indices x + size * y, and the runs through each cell.</summary>
public sealed class LineWindows
{
    private static readonly (int dx, int dy)[] Directions = [(1, 0), (0, 1), (1, 1), (1, -1)];

    public LineWindows(int size, int run)
    {
        Size = size;
        Run = run;
        var all = new List<int[]>();
        var through = new List<int>[size * size];
        for (int i = 0; i < through.Length; i++)
        {
            through[i] = [];
        }
        foreach ((int dx, int dy) in Directions)
        {
            for (int x = 0; x < size; x++)
            {
                for (int y = 0; y < size; y++)
                {
                    int endX = x + dx * (run - 1);
                    int endY = y + dy * (run - 1);
                    if (endX < 0 || endX >= size || endY < 0 || endY >= size)
                    {
                        continue;
                    }
                    int[] cells = [.. Enumerable.Range(0, run).Select(m => x + dx * m + size * (y + dy * m))];
                    foreach (int cell in cells)
                    {
                        through[cell].Add(all.Count);
                    }
                    all.Add(cells);
                }
            }
        }
        All = all;
        Through = [.. through.Select(list => (IReadOnlyList<int>)list)];
    }

    public int Size { get; }
    public int Run { get; }
    public IReadOnlyList<int[]> All { get; }

    /// <summary>For each cell, the indices into All of the windows that contain it.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Through { get; }

    public BoardCell CellOf(int index) => new(index % Size, index / Size);

    public static int IndexOf(BoardCell cell, int size) => cell.x + size * cell.y;

    /// <summary>True when some run of winning length holds no fixed cell.</summary>
    public bool HasFreeLine(IEnumerable<BoardCell> fixedCells)
    {
        var blocked = fixedCells.Select(c => IndexOf(c, Size)).ToHashSet();
        return All.Any(window => !window.Any(blocked.Contains));
    }
}
