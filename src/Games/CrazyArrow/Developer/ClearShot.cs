namespace GameAdd_CrazyArrow;

/// <summary>
/// A scripted player's view of a throw: how near the bottom the closest arrow in the disc will be when the
/// waiting one arrives. Used by the developer scenes and the tests' scripted players.
/// </summary>
internal static class ClearShot
{
    /// <summary>
    /// Degrees to either side of the bottom that a careful player wants free when the arrow arrives: two circles
    /// touch within about 9 degrees, and the arrival is known to about a frame and a half.
    /// </summary>
    public const float SafeAngle = 12.5f;
    /// <summary>Within this many degrees the thrown arrow meets the one in the disc.</summary>
    public const float HitAngle = 3f;
    private const float FramesPerSecond = 60f;

    public static bool IsClear(GameAdd_CrazyArrowMgr mgr) => CanThrow(mgr) && NearestAtArrival(mgr) > SafeAngle;

    public static bool HitsAnArrow(GameAdd_CrazyArrowMgr mgr) => CanThrow(mgr) && NearestAtArrival(mgr) < HitAngle;

    private static bool CanThrow(GameAdd_CrazyArrowMgr mgr) => mgr._circleCenter is not null && mgr._currentArrow is not null && !mgr.IsEndLevel;

    private static float NearestAtArrival(GameAdd_CrazyArrowMgr mgr)
    {
        var disc = mgr._circleCenter!;
        var flight = (CrazyArrowLayout.DiscCenter.Y - mgr._pointSpawnArrow.Y) / mgr._numberVelocity;
        var turn = disc._rotateSpeed * flight * FramesPerSecond;
        var nearest = 180f;
        foreach (var child in disc.Transform.Children) nearest = MathF.Min(nearest, MathF.Abs(Normalised(child.Angle + turn)));
        return nearest;
    }

    private static float Normalised(float degrees)
    {
        var a = degrees % 360f;
        return a > 180 ? a - 360 : a < -180 ? a + 360 : a;
    }
}
