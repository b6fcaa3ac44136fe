using System.Numerics;

namespace GameAdd_CrazyArrow;

/// <summary>
/// Where things stand, in world units on a camera 10 units high. An arrow's origin is the disc's centre once it
/// is stuck: its tip is <see cref="DiscRadius"/> below the origin and its numbered circle a shaft's length further.
/// </summary>
public static class CrazyArrowLayout
{
    public const float CameraSize = 5f;
    public const float DiscRadius = 0.95f;
    public const float ShaftLength = 1.55f;
    public const float HeadRadius = 0.19f;
    /// <summary>Room between the waiting arrow's tip and the lowest circle an arrow in the disc can reach.</summary>
    private const float SpawnGap = 0.25f;
    private const float BadgeSpacing = 0.42f;
    private const int BadgesPerRow = 12;

    public static readonly Vector2 DiscCenter = new(0, 1.4f);

    /// <summary>How far out an arrow in the disc reaches from the disc's centre.</summary>
    public static float ArrowReach => DiscRadius + ShaftLength + HeadRadius;

    public static Vector2 SpawnPoint => DiscCenter - new Vector2(0, ArrowReach + SpawnGap - DiscRadius);

    public static Vector2 BadgeRowsTop => new(0, -3.75f);

    public static Vector3 BadgeSpot(int index) =>
        new((index % BadgesPerRow - (BadgesPerRow - 1) / 2f) * BadgeSpacing, -(index / BadgesPerRow) * BadgeSpacing, 0);

    /// <summary>Where an arrow's circle sits in its own frame; only the circles meet, as in the picture.</summary>
    public static Vector2 HeadCenter => new(0, -(DiscRadius + ShaftLength));

    /// <summary>
    /// The radius of the disc's collider: a thrown arrow's circle starts to touch it as its tip reaches the drawn
    /// disc's edge, and the circles of arrows in the disc lie just on it.
    /// </summary>
    public const float DiscColliderRadius = DiscRadius + ShaftLength - HeadRadius;
}
