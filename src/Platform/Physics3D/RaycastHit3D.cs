using System.Numerics;

namespace Platform;

/// <summary>A 3D ray's hit: the box, the point, the face's normal and the distance along the ray. Tests true when something was hit.</summary>
public readonly record struct RaycastHit3D
{
    public BoxCollider3D? Collider { get; init; }
    public Vector3 Point { get; init; }
    public Vector3 Normal { get; init; }
    public float Distance { get; init; }

    public Transform? Transform => Collider?.Transform;
    public SceneObject? SceneObject => Collider?.SceneObject;

    public static implicit operator bool(RaycastHit3D hit) => hit.Collider is not null;
}
