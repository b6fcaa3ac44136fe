using System.Numerics;
using GameAdd_HexaPuzzle;

namespace HexaPuzzleLevels;

/// <summary>Finds each piece a shelf place, row by row from the bottom, so that no two pieces touch.</summary>
public static class ShelfPacking
{
    public const int Columns = 26;

    public static List<Vector2> Pack(List<List<Vector2>> pieces)
    {
        var blocked = new HashSet<Vector2>();
        var anchors = new List<Vector2>();
        foreach (var cells in pieces)
        {
            var shape = new HexPiece(0, cells, Vector2.Zero, false);
            var (anchor, footprint) = FirstFree(shape, blocked);
            anchors.Add(anchor);
            foreach (var c in footprint)
            {
                blocked.Add(c);
                foreach (var n in Tile.Neighbours(c)) blocked.Add(n);
            }
        }
        return anchors;
    }

    private static (Vector2 Anchor, List<Vector2> Footprint) FirstFree(HexPiece shape, HashSet<Vector2> blocked)
    {
        for (var y = 0; ; y++)
            for (var x = 0; x < Columns; x++)
            {
                var anchor = new Vector2(x, y);
                var footprint = shape.GetMatchPositions(anchor);
                if (footprint.All(c => c.X >= 0 && c.X < Columns && c.Y >= 0 && !blocked.Contains(c))) return (anchor, footprint);
            }
    }
}
