using System.Numerics;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// Where things sit in the 1080 x 1920 design area (a hundred design pixels make one world unit): the board in
/// the upper part, the shelf under it. Both are drawn at one scale per level, as large as both allow, so that a
/// small beginner board is as easy to hit as a big expert one is to take in.
/// </summary>
public static class HexaLayout
{
    public const float DesignWidth = 1080;
    public const float DesignHeight = 1920;
    /// <summary>World units per region-local unit at the smallest scale (a region unit is then a design pixel).</summary>
    public const float UnitScale = 0.01f;
    /// <summary>The largest scale, for the smallest boards.</summary>
    public const float MaxScale = 0.018f;
    /// <summary>How near (world units) the carried anchor cell must come to a free slot.</summary>
    public const float FitWorldReach = 0.4f;
    /// <summary>The reach in region units at the smallest scale.</summary>
    public const float FitReach = FitWorldReach / UnitScale;
    /// <summary>Lift of the carried piece's lowest cell above the finger, world units.</summary>
    public const float Lift = 0.3f;
    public static readonly Vector3 BoardCentre = new(0, 4.2f, 0);
    /// <summary>The most the board may take, world units.</summary>
    public static readonly Vector2 BoardArea = new(10.2f, 6.6f);
    public static readonly Vector3 ShelfCentre = new(0, -3.55f, 0);
    /// <summary>The card under the shelf and the most the shelf's pieces may take inside it, world units.</summary>
    public static readonly Vector2 ShelfPanel = new(10.2f, 8.5f);
    public static readonly Vector2 ShelfArea = new(9.6f, 7.8f);
    /// <summary>The in-game banner keeps this band of the design area's bottom.</summary>
    public const float Banner = 1.7f;
    /// <summary>The shelf's frame sits this far (region units) above its centre.</summary>
    public const float ShelfRaise = 13.7f;
    /// <summary>The top bar (title, level, buttons) keeps this band of the design area's top free.</summary>
    public const float TopBar = 2.0f;

    /// <summary>
    /// The level's scale: world units per region unit, from the drawn sizes (region units, shelf cells already at
    /// half size) of its board and shelf.
    /// </summary>
    public static float ScaleFor(Vector2 board, Vector2 shelf)
    {
        var scale = MaxScale;
        if (board.X > 0) scale = MathF.Min(scale, MathF.Min(BoardArea.X / board.X, BoardArea.Y / board.Y));
        if (shelf.X > 0) scale = MathF.Min(scale, MathF.Min(ShelfArea.X / shelf.X, ShelfArea.Y / shelf.Y));
        return scale;
    }

    /// <summary>The drawn sizes (region units) of a level's board and of its shelf.</summary>
    public static (Vector2 Board, Vector2 Shelf) DrawnSizes(HexBoard board)
    {
        var cells = new FrameExtent();
        foreach (var c in board.cells) cells.Add(Tile.GetLocalPosition(c.Position));
        var shelf = new FrameExtent();
        foreach (var p in board.pieces.SelectMany(p => p.GetMatchPositions(p.bottomPosition)))
            shelf.Add(Const.SCALED_TILE * Tile.GetLocalPosition(p));
        return (cells.DrawnSize(Tile.WIDTH, Tile.HEIGHT), shelf.DrawnSize(Const.SCALED_TILE * Tile.WIDTH, Const.SCALED_TILE * Tile.HEIGHT));
    }
}
