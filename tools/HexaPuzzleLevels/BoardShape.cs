/*
 * Builds random boards by filling a rectangle, trimming rim cells, turning some interior cells
 * into stones and starting over until the remaining slots form one connected region.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace HexaPuzzleLevels;

/// <summary>A board: a block of columns and rows with a few edge cells trimmed and a few stones, its slots connected.</summary>
public sealed record BoardShape(List<BoardCell> Cells, List<Vector2> Slots)
{
    public static BoardShape Make(int columns, int rows, int stones, RandomSource random)
    {
        while (true)
        {
            var cells = new List<Vector2>();
            for (var x = 0; x < columns; x++)
                for (var y = 0; y < rows; y++) cells.Add(new Vector2(x, y));
            var trims = random.Range(0, columns / 2 + 1);
            // The rim is worked out afresh for each trim, so a cell laid bare by one trim can go
            // in the next.
            for (var i = 0; i < trims; i++)
            {
                var edge = cells.Where(c => Tile.Neighbours(c).Count(cells.Contains) < 6).ToList();
                cells.Remove(edge[random.Range(0, edge.Count)]);
            }
            // Stones take only cells with every neighbour present; if there are fewer of these
            // than asked for, the board gets fewer stones.
            var inner = cells.Where(c => Tile.Neighbours(c).All(cells.Contains)).ToList();
            random.Shuffle(inner);
            var stoneCells = inner.Take(stones).ToHashSet();
            var slots = cells.Where(c => !stoneCells.Contains(c)).ToList();
            if (!Connected(slots)) continue;
            return new BoardShape([.. cells.Select(c => new BoardCell(c, stoneCells.Contains(c)))], slots);
        }
    }

    private static bool Connected(List<Vector2> cells)
    {
        if (cells.Count == 0) return false;
        var set = cells.ToHashSet();
        var seen = new HashSet<Vector2> { cells[0] };
        var queue = new Queue<Vector2>(seen);
        while (queue.Count > 0)
            foreach (var n in Tile.Neighbours(queue.Dequeue()))
                if (set.Contains(n) && seen.Add(n)) queue.Enqueue(n);
        // The flood fill saw every slot only if the counts match.
        return seen.Count == set.Count;
    }
}
