using System.Numerics;
using Platform;

namespace GameAdd_BrickBreak;

/// <summary>A laser's flash: a pooled beam that widens to full in 0.3 s, narrows to nothing in 0.3 s and goes back.</summary>
public static class LaserBeam
{
    public const string Key = "laserRow";
    public const float HalfSeconds = 0.3f;

    public static void Show(Sprite picture, Vector3 at, float angle)
    {
        var beam = ObjectPool.Instance!.Spawn(Key);
        beam.GetComponent<SpriteRenderer>()!.Sprite = picture;
        beam.Transform.Position = at;
        beam.Transform.Angle = angle;
        // A row beam spans the field; a column beam reaches from its place up to the ceiling and as far down.
        var length = angle == 0 ? 2 * BrickGeometry.WallX : 2 * (BrickGeometry.CeilingY - at.Y);
        beam.Transform.LocalScale = new Vector3(length, 0, 1);
        beam.Transform.TweenScaleY(1, HalfSeconds)
            .OnComplete(() => beam.Transform.TweenScaleY(0, HalfSeconds).OnComplete(() => beam.SetActive(false)));
    }
}
