/*
 * Packs pieces greedily in the order given: Pack places each one through FirstFree and then blocks
 * its cells and their neighbours for the pieces after it. PackLargest repeats this for a range of
 * shelf widths and lets the caller's scaleOf judge each result. The anchors come back in the order
 * of the pieces, so callers can match them by index.
 */
using System.Numerics;
using GameAdd_HexaPuzzle;

namespace HexaPuzzleLevels;

/// <summary>Finds each piece a shelf place, row by row from the bottom, so that no two pieces touch.</summary>
public static class ShelfPacking
{
    public const int MinColumns = 8;
    public const int MaxColumns = 28;

    /// <summary>The packing, among the shelf widths tried, that lets the level be drawn largest; the widest of equals, so pieces spread out.</summary>
    public static List<Vector2> PackLargest(List<List<Vector2>> pieces, Func<List<Vector2>, float> scaleOf)
    {
        List<Vector2>? best = null;
        var bestScale = 0f;
        for (var columns = MaxColumns; columns >= MinColumns; columns--)
        {
            // No row can hold a piece wider than the shelf, and FirstFree's row loop has no upper
            // bound, so Pack must not be reached for such a width.
            if (pieces.Any(p => Width(p) > columns)) continue;
            var anchors = Pack(pieces, columns);
            var scale = scaleOf(anchors);
            // Widths run downwards, so a narrower shelf must win by more than the tolerance; equal
            // scales, or float noise, keep the wider one.
            if (scale > bestScale + 1e-6f)
            {
                best = anchors;
                bestScale = scale;
            }
        }
        return best ?? Pack(pieces, MaxColumns);
    }

    /// <summary>
    /// Counts both end columns: X from 2 to 4 gives 4 - 2 + 1 = 3.
    /// </summary>
    private static int Width(List<Vector2> cells) => (int)(cells.Max(c => c.X) - cells.Min(c => c.X)) + 1;

    public static List<Vector2> Pack(List<List<Vector2>> pieces, int columns)
    {
        var blocked = new HashSet<Vector2>();
        var anchors = new List<Vector2>();
        foreach (var cells in pieces)
        {
            var shape = new HexPiece(0, cells, Vector2.Zero, false);
            var (anchor, footprint) = FirstFree(shape, blocked, columns);
            anchors.Add(anchor);
            foreach (var c in footprint)
            {
                blocked.Add(c);
                foreach (var n in Tile.Neighbours(c)) blocked.Add(n);
            }
        }
        return anchors;
    }

    private static (Vector2 Anchor, List<Vector2> Footprint) FirstFree(HexPiece shape, HashSet<Vector2> blocked, int columns)
    {
        for (var y = 0; ; y++)
            for (var x = 0; x < columns; x++)
            {
                var anchor = new Vector2(x, y);
                var footprint = shape.GetMatchPositions(anchor);
                if (footprint.All(c => c.X >= 0 && c.X < columns && c.Y >= 0 && !blocked.Contains(c))) return (anchor, footprint);
            }
    }
}
