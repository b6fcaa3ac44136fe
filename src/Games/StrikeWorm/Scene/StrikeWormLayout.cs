using System.Numerics;

namespace GameAdd_StrikeWorm;

/// <summary>Sizes and places of the track in world units; the camera shows about ten units of height.</summary>
public static class StrikeWormLayout
{
    public const float CameraSize = 5f;
    public const int StartHp = 5;
    /// <summary>The worm keeps pace with the spawner while it climbs.</summary>
    public const float WormSpeed = 4.5f;
    public const float DamageTick = 0.08f;

    public const float HeadRadius = 0.22f;
    public const float SegmentSpacing = 0.4f;
    public const float MagnetRadius = 2.2f;

    public const float Column = 1.1f;
    public const float BrickSize = 1.04f;
    public const float WallWidth = 0.1f;
    public const float WallLength = 1.0f;
    public const float PickupRadius = 0.26f;

    /// <summary>The spawner starts this far above the worm, so rows appear off the top of the screen.</summary>
    public const float SpawnerStart = 7f;
    /// <summary>The wall and pickup rows hang this far below the brick row dropped with them.</summary>
    public const float LowerRow = -1.0f;

    /// <summary>Below the bottom of any screen up to 20:9, whatever the camera fit makes of it.</summary>
    public const float CleanLineY = -7.2f;
    public const float RecyclerY = -6.4f;
    public const float TrackWidth = 5 * Column;

    public const float TileHeight = 11.45f;

    public static IEnumerable<Vector2> BrickPoints() => Enumerable.Range(0, 5).Select(i => new Vector2((i - 2) * Column, 0));

    public static IEnumerable<Vector2> WallPoints() =>
        new[] { -1.5f, -0.5f, 0.5f, 1.5f }.Select(k => new Vector2(k * Column, LowerRow));

    public static IEnumerable<Vector2> AddBodyPoints() =>
        new[] { -2, -1, 1, 2 }.Select(k => new Vector2(k * Column, LowerRow));
}
