using System.Numerics;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// How a piece's children sit: child 0 at the lower-left of the bounding box, each child's offset from it,
/// and which children are cells (the others are anchors the fit test ignores).
/// </summary>
public interface IPieceLayout
{
    IReadOnlyList<CellPoint> Structure { get; }

    /// <summary>Width and height of the bounding box in cells.</summary>
    Vector2 Size { get; }

    bool IsTile(int child);
}
