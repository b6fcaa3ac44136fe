using System.Numerics;

namespace Platform;

/// <summary>Where a collider's shape sits on its body: the object's scale, then a turn and shift relative to the body.</summary>
internal readonly record struct ShapeFrame(Vector2 Scale, Vector2 Position, float AngleRadians)
{
    private const float Tolerance = 1e-5f;

    public Vector2 Apply(Vector2 local) => Position + AetherMath.Rotate(local * Scale, AngleRadians);

    public float ScaleRadius(float radius) => radius * MathF.Max(MathF.Abs(Scale.X), MathF.Abs(Scale.Y));

    /// <summary>Equal within float noise, so a child collider on a turning body is not rebuilt every step.</summary>
    public bool Near(ShapeFrame other) =>
        Vector2.DistanceSquared(Scale, other.Scale) < Tolerance * Tolerance
        && Vector2.DistanceSquared(Position, other.Position) < Tolerance * Tolerance
        && MathF.Abs(AngleRadians - other.AngleRadians) < Tolerance;
}
