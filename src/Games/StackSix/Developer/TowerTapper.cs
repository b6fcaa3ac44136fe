using Platform;

namespace GameAdd_StackSix;

/// <summary>
/// A scripted player's rule: once everything has settled, take away the highest box in plain view (clear of the
/// interface at the top and the banner at the bottom), the one the hexagon rests on, so it comes down a box at a
/// time and the rest of the tower stays put. Used by the developer scenes and the tests.
/// </summary>
internal static class TowerTapper
{
    private const float TopMargin = 1.6f;
    private const float BottomMargin = 1.0f;

    public static bool IsSettled() =>
        !LevelSpawner.Instance.spawningLevel && SceneObject.FindAllActive<Rigidbody2D>().All(b => b.Velocity.Length() <= RestCheck.Speed);

    public static Box? NextBox()
    {
        if (Camera.Main is not { } camera) return null;
        var bottom = camera.BottomEdgeY + BottomMargin;
        var top = camera.TopEdgeY - TopMargin;
        return SceneObject.FindAllActive<Box>()
            .Where(b => b.Transform.Position.Y > bottom && b.Transform.Position.Y < top)
            .OrderByDescending(b => b.Transform.Position.Y)
            .FirstOrDefault();
    }
}
