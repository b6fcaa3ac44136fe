using System.Numerics;

namespace Platform;

/// <summary>One touching point: <see cref="Normal"/> points from the other collider toward the receiver.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, Collider2D Collider, Collider2D OtherCollider);

/// <summary>
/// A contact as the receiving component sees it: <see cref="Collider"/> is the other one, <see cref="OtherCollider"/>
/// the receiver's own. <see cref="RelativeVelocity"/> is the other's velocity minus the receiver's, as the step began.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] contacts;

    internal Collision2D(Collider2D own, Collider2D other, ContactPoint2D[] contacts, Vector2 relativeVelocity)
    {
        OtherCollider = own;
        Collider = other;
        this.contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    public Collider2D Collider { get; }
    public Collider2D OtherCollider { get; }
    public Rigidbody2D? Rigidbody => Collider.Attached;
    public Rigidbody2D? OtherRigidbody => OtherCollider.Attached;
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
    public Vector2 RelativeVelocity { get; }
    public IReadOnlyList<ContactPoint2D> Contacts => contacts;
    public int ContactCount => contacts.Length;

    public ContactPoint2D GetContact(int index) => contacts[index];
}
