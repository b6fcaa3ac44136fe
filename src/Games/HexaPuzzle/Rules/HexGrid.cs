using System.Numerics;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// The hexagon grid: columns alternate in height, odd columns half a cell higher. Cell centres are in the
/// pixel-like local units of the region holding them.
/// </summary>
public static class Tile
{
    public const float EDGE_SIZE = 42;
    public const float WIDTH = 2 * EDGE_SIZE;
    /// <summary>Kept at 72.744 rather than 42 x sqrt 3 so that saved layouts and levels line up exactly.</summary>
    public const float HEIGHT = 72.744f;

    public static Vector3 GetLocalPosition(int x, int y) =>
        new((1.5f * x + 1) * EDGE_SIZE, (x % 2 == 0 ? y + 0.5f : y + 1) * HEIGHT, 0);

    public static Vector3 GetLocalPosition(Vector2 cell) => GetLocalPosition((int)cell.X, (int)cell.Y);

    /// <summary>The six cells around (x, y).</summary>
    public static IEnumerable<Vector2> Neighbours(Vector2 cell)
    {
        var x = (int)cell.X;
        var y = (int)cell.Y;
        // An odd column sits higher, so its side neighbours are the same row and the row above.
        var side = x % 2 == 0 ? -1 : 1;
        yield return new Vector2(x, y + 1);
        yield return new Vector2(x, y - 1);
        yield return new Vector2(x - 1, y);
        yield return new Vector2(x + 1, y);
        yield return new Vector2(x - 1, y + side);
        yield return new Vector2(x + 1, y + side);
    }
}

/// <summary>Game-wide numbers.</summary>
public static class Const
{
    public const float SCALED_TILE = 0.5f;
    public const int MAX_LEVEL = 60;
    public const int WORLD_COUNT = 4;
    public const int MAX_PIECES = 12;
    public static readonly string[] WORLD_NAME = ["Beginner", "Advanced", "Master", "Expert"];
}
