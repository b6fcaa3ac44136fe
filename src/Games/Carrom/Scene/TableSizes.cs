namespace GameAdd_Carrom;

/// <summary>The table's measures in world units; the baselines sit at ±<see cref="BaselineY"/>.</summary>
public static class TableSizes
{
    public const float PlayHalf = 2.15f;
    public const float FrameHalf = 2.5f;
    public const float CoinRadius = 0.11f;
    public const float StrikerRadius = 0.15f;
    public const float PocketRadius = 0.17f;
    /// <summary>A coin drops when its centre comes this close to a pocket's.</summary>
    public const float PocketTriggerRadius = 0.07f;
    public const float PocketInset = 0.19f;
    public const float BaselineY = 1.575f;
    public const float BaselineHalf = 1.25f;
    public const float CameraSize = 5f;
    public const float CameraDistance = 10f;

    public static float PocketCorner => PlayHalf - PocketInset;
}
