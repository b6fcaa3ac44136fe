using System.Numerics;

namespace GameAdd_BlockPuzzle;

/// <summary>Where a dropped piece lands: the cell under its first cell, and the centre of its box on whole or half cells.</summary>
public static class Placement
{
    /// <summary>The cell under a world point.</summary>
    public static CellPoint CellOf(Vector2 o) => new(CellPoint.Round(o.X), CellPoint.Round(o.Y));

    /// <summary>
    /// The piece's position when child 0 is at <paramref name="o"/> and its box spans <paramref name="s"/> = size - 1
    /// more cells: the box's centre, in front of the board.
    /// </summary>
    public static Vector3 BlockPosition(Vector2 o, Vector2 s) => new(Axis(o.X, s.X), Axis(o.Y, s.Y), -1);

    private static float Axis(float o, float s) => CellPoint.Round(o) + (int)(s * 0.5f) + (s % 2 == 1 ? 0.5f : 0);

    /// <summary>The target test: the box on the board and every cell free at the cell under child 0.</summary>
    public static CellPoint? Target<T>(BoardCells<T> board, IPieceLayout piece, Vector2 o) where T : class
    {
        if (!FitTest.IsInRange(board.Size, o, o + piece.Size - Vector2.One)) return null;
        var c = CellOf(o);
        return FitTest.IsEmpty(board, piece, new Vector2(c.X, c.Y)) ? c : null;
    }
}
