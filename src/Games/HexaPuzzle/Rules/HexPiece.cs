using System.Numerics;

namespace GameAdd_HexaPuzzle;

/// <summary>Where a piece is: carried, on the board, waiting on the shelf, or gliding (which ignores input).</summary>
public enum PieceStatus { Dragging = 0, OnBoard = 1, OnBottom = 2, OnTween = 3 }

/// <summary>A piece's shape and where it lies; the scene's piece draws it.</summary>
public sealed class HexPiece
{
    public HexPiece(int id, IReadOnlyList<Vector2> cells, Vector2 bottomPosition, bool isExtra)
    {
        if (cells.Count == 0) throw new ArgumentException("a piece needs a cell", nameof(cells));
        this.id = id;
        center = cells[0];
        defaultPositions = [.. cells];
        tilePositions = [.. cells.Select(c => c - center)];
        this.bottomPosition = bottomPosition;
        this.isExtra = isExtra;
    }

    public int id;
    /// <summary>The anchor: the first cell in the level text, where the solution puts it.</summary>
    public readonly Vector2 center;
    public readonly IReadOnlyList<Vector2> defaultPositions;
    /// <summary>Each cell minus the anchor, so the first is (0, 0).</summary>
    public readonly IReadOnlyList<Vector2> tilePositions;
    public readonly Vector2 bottomPosition;
    public readonly bool isExtra;
    public PieceStatus status = PieceStatus.OnBottom;
    /// <summary>The slots covered while on the board, in cell order; empty otherwise.</summary>
    public List<Vector2> boardPositions = [];

    /// <summary>
    /// The cells the shape covers with its anchor on <paramref name="anchor"/>, in cell order. Moving by an odd
    /// number of columns changes the anchor's column parity, so offsets in odd columns shift by one row.
    /// </summary>
    public List<Vector2> GetMatchPositions(Vector2 anchor)
    {
        var d = (int)anchor.X - (int)center.X;
        var result = new List<Vector2>(tilePositions.Count);
        var adj = (int)anchor.X % 2 == 0 ? -1 : 1;
        foreach (var offset in tilePositions)
        {
            var shifted = d % 2 != 0 && (int)offset.X % 2 != 0 ? offset with { Y = offset.Y + adj } : offset;
            result.Add(shifted + anchor);
        }
        return result;
    }

    /// <summary>Same count and equal points at every index; order matters.</summary>
    public static bool Compare2List(IReadOnlyList<Vector2> a, IReadOnlyList<Vector2> b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (Vector2.DistanceSquared(a[i], b[i]) >= 1e-10f) return false;
        return true;
    }
}
