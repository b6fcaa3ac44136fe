using System.Numerics;

namespace GameAdd_HexaPuzzle;

/// <summary>A board cell that must be covered.</summary>
public sealed class Slot(Vector2 position)
{
    public Vector2 position = position;
    public bool hasCover;
    public Vector3 LocalPosition => Tile.GetLocalPosition(position);
}
