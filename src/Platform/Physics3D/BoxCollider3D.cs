using System.Numerics;

namespace Platform;

/// <summary>
/// A box for 3D ray casts (pointer picks through the camera): <see cref="Size"/> around <see cref="Center"/> in the
/// object's space, scaled by the object's scale and turned with its angle about z. It pushes nothing.
/// </summary>
public sealed class BoxCollider3D : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The world-aligned box around it.</summary>
    public Bounds Bounds
    {
        get
        {
            var (center, half, angle) = Placement();
            var (sin, cos) = MathF.SinCos(angle);
            var extentX = MathF.Abs(cos) * half.X + MathF.Abs(sin) * half.Y;
            var extentY = MathF.Abs(sin) * half.X + MathF.Abs(cos) * half.Y;
            return new Bounds(center, 2 * new Vector3(extentX, extentY, half.Z));
        }
    }

    /// <summary>Where the ray first enters the box, or null when it misses or starts inside.</summary>
    public RaycastHit3D? Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (direction.LengthSquared() < 1e-12f) return null;
        var dir = Vector3.Normalize(direction);
        var (center, half, angle) = Placement();
        var local = ToLocal(origin - center, angle);
        var localDir = ToLocal(dir, angle);
        if (BoxSlab.Enter(local, localDir, half) is not { } entry || entry.Distance > maxDistance) return null;
        return new RaycastHit3D
        {
            Collider = this,
            Distance = entry.Distance,
            Point = origin + dir * entry.Distance,
            Normal = ToWorld(entry.Normal, angle),
        };
    }

    protected override void OnEnable() => Physics3DWorld.Of(SceneObject.World).Boxes.Add(this);

    protected override void OnDisable() => Physics3DWorld.Of(SceneObject.World).Boxes.Remove(this);

    private (Vector3 Center, Vector3 Half, float Angle) Placement()
    {
        var scale = Vector3.Abs(Transform.LossyScale);
        var angle = Transform.Angle * (MathF.PI / 180f);
        var center = Transform.Position + ToWorld(Center * Transform.LossyScale, angle);
        return (center, Vector3.Abs(Size) * scale / 2, angle);
    }

    private static Vector3 ToLocal(Vector3 v, float angle) => ToWorld(v, -angle);

    private static Vector3 ToWorld(Vector3 v, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }
}
