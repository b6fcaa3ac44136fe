namespace Pelmora;

/// <summary>Sizes of the heap in world units.</summary>
public static class TileGeometry
{
    /// <summary>A tile step on the board and in the tray.</summary>
    public const float Step = 1.2f;
    /// <summary>The side of a tile's hit area: just under a step, so tiles side by side in a layer never overlap.</summary>
    public const float HitSize = 1.18f;
    /// <summary>How far above the file's coordinates the heap settles.</summary>
    public const float SettleLift = 2.5f;
}
