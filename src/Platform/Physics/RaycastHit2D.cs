using System.Numerics;

namespace Platform;

/// <summary>
/// What a ray or shape cast met: the collider, the point on its surface, the surface normal there, the distance along
/// the cast and that distance as a fraction of the cast's length. Tests true when something was hit.
/// </summary>
public readonly record struct RaycastHit2D
{
    public Collider2D? Collider { get; init; }
    public Vector2 Point { get; init; }
    public Vector2 Normal { get; init; }
    /// <summary>Where the cast shape's centre was at the hit (the point itself for rays).</summary>
    public Vector2 Centroid { get; init; }
    public float Distance { get; init; }
    public float Fraction { get; init; }

    public Rigidbody2D? Rigidbody => Collider?.Attached;
    public Transform? Transform => Collider?.Transform;
    public SceneObject? SceneObject => Collider?.SceneObject;

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider is not null;
}
