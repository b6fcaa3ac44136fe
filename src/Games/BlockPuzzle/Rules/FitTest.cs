using System.Numerics;

namespace GameAdd_BlockPuzzle;

/// <summary>Whether a piece fits on the board: its bounding box on the board, and every cell of it free.</summary>
public static class FitTest
{
    /// <summary>The box from corner o to corner e lies within -0.5 .. N - 0.5 in both axes.</summary>
    public static bool IsInRange(int n, Vector2 o, Vector2 e) =>
        o.X >= -0.5f && o.Y >= -0.5f && e.X <= n - 0.5f && e.Y <= n - 0.5f;

    /// <summary>
    /// Every cell child lands on a free cell when child 0 sits at o (truncated toward zero). Anchor children are
    /// not tested, so an empty corner of the box may lie over a placed cell.
    /// </summary>
    public static bool IsEmpty<T>(BoardCells<T> board, IPieceLayout? piece, Vector2 o) where T : class
    {
        if (piece is null || piece.Structure.Count == 0) return false;
        int ox = (int)o.X, oy = (int)o.Y;
        for (var i = 0; i < piece.Structure.Count; i++)
        {
            if (!piece.IsTile(i)) continue;
            var cx = ox + piece.Structure[i].X;
            var cy = oy + piece.Structure[i].Y;
            if (cx >= board.Size || cy >= board.Size || cx < 0 || cy < 0 || board.IsOccupied(cx, cy)) return false;
        }
        return true;
    }

    /// <summary>The first place the piece fits, scanning rows from the bottom and each row from the left.</summary>
    public static CellPoint? FirstFit<T>(BoardCells<T> board, IPieceLayout piece) where T : class
    {
        var n = board.Size;
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var o = new Vector2(x, y);
                if (IsInRange(n, o, o + piece.Size - Vector2.One) && IsEmpty(board, piece, o)) return new CellPoint(x, y);
            }
        return null;
    }

    public static bool Fits<T>(BoardCells<T> board, IPieceLayout piece) where T : class => FirstFit(board, piece) is not null;
}
