using System.Numerics;

namespace MiniGame_Snooker;

/// <summary>The numbers of a strike: how loud the cue sounds, how hard the white ball is hit, and which way.</summary>
public static class ShotMath
{
    /// <summary>Slider values below this are a let-go, not a shot.</summary>
    public const float MinimumPull = 0.1f;

    /// <summary>How far the cue is drawn back from the white ball per unit of slider value.</summary>
    public const float PullDistance = 3f;

    public static float Volume(float value, float minDist, float maxDist) =>
        Math.Clamp(1 - (-PullDistance * value - maxDist) / (minDist - maxDist), 0, 1);

    public static float Impulse(float value, float minDist, float forceMultiplier) =>
        forceMultiplier * (PullDistance * value + minDist + 0.02f);

    /// <summary>Cue to ball; when the cue sits on the ball the cue's own up axis, so a strike never carries a NaN.</summary>
    public static Vector2 Direction(Vector2 cue, Vector2 ball, Vector2 cueUp)
    {
        var along = ball - cue;
        return along.LengthSquared() > 1e-10f ? Vector2.Normalize(along) : Vector2.Normalize(cueUp);
    }

    /// <summary>The up axis of an object turned by <paramref name="degrees"/> (counter-clockwise).</summary>
    public static Vector2 Up(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(r), MathF.Cos(r));
    }

    /// <summary>The turn in degrees that points an object's up axis along <paramref name="direction"/>.</summary>
    public static float AngleOf(Vector2 direction) => MathF.Atan2(-direction.X, direction.Y) * 180f / MathF.PI;
}
