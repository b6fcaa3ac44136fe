using System.Numerics;

namespace GameAdd_HexaPuzzle;

/// <summary>The smallest and largest local x and y of a set of cell centres, and the frame round them.</summary>
public sealed class FrameExtent
{
    private float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;

    public bool IsEmpty => minX > maxX;

    public void Add(Vector3 centre)
    {
        minX = MathF.Min(minX, centre.X);
        maxX = MathF.Max(maxX, centre.X);
        minY = MathF.Min(minY, centre.Y);
        maxY = MathF.Max(maxY, centre.Y);
    }

    /// <summary>
    /// The frame from the local origin that centres the cells: a cell's size added and twice the space before the
    /// first cell. No cells give a zero frame rather than an infinite one.
    /// </summary>
    public Vector2 Size(float cellWidth, float cellHeight) => IsEmpty
        ? Vector2.Zero
        : new Vector2(maxX - minX + cellWidth + 2 * (minX - cellWidth / 2), maxY - minY + cellHeight + 2 * (minY - cellHeight / 2));

    /// <summary>The size of what is drawn: from the left edge of the leftmost cell to the right edge of the rightmost.</summary>
    public Vector2 DrawnSize(float cellWidth, float cellHeight) =>
        IsEmpty ? Vector2.Zero : new Vector2(maxX - minX + cellWidth, maxY - minY + cellHeight);
}
