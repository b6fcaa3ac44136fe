using System.Numerics;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// Where things sit in the 1080 x 1920 design area: a hundred design pixels make one world unit, the board's
/// region sits in the upper part and the shelf under it.
/// </summary>
public static class HexaLayout
{
    public const float DesignWidth = 1080;
    public const float DesignHeight = 1920;
    /// <summary>World units per region-local unit (a region unit is a design pixel).</summary>
    public const float UnitScale = 0.01f;
    /// <summary>How near (world units) the carried anchor cell must come to a free slot.</summary>
    public const float FitWorldReach = 0.4f;
    public const float FitReach = FitWorldReach / UnitScale;
    /// <summary>Lift of the carried piece's lowest cell above the finger, world units.</summary>
    public const float Lift = 0.3f;
    public static readonly Vector3 BoardCentre = new(0, 2.55f, 0);
    public static readonly Vector3 ShelfCentre = new(0, -5.6f, 0);
    /// <summary>The shelf's frame sits this far (region units) above its centre.</summary>
    public const float ShelfRaise = 13.7f;
    /// <summary>The top bar (title, level, buttons) keeps this band of the design area's top free.</summary>
    public const float TopBar = 2.0f;
}
