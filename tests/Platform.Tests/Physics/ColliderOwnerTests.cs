/*
 * Checks what happens when a collider on a child object is reparented from one rigid body to
 * another. The carriers have bodies and journals but no colliders, so a carrier can report a gate
 * only while the blade hangs under it. The first test moves the blade across and back and checks
 * its settings, position and events; the second checks the masses of both bodies.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class ColliderOwnerTests : PhysicsFixture
{
    /// <summary>
    /// Without gravity the carrier keeps its given velocity, so its position after a number of
    /// steps can be worked out: 6 units a second is 0.1 a step.
    /// </summary>
    private static SceneObject Carrier(string name, Vector2 at, Vector2 velocity)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(at, 0);
        var body = o.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Velocity = velocity;
        o.AddComponent<ContactJournal>();
        return o;
    }

    private static void Zone(string name, Vector2 at)
    {
        var zone = Wall(at, new Vector2(2, 0.2f), name);
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
    }

    [Fact]
    public void AColliderMovedUnderAnotherBodyFollowsItKeepingItsSettings()
    {
        const int layer = 5;
        var left = Carrier("Left", new Vector2(-3, 0), new Vector2(0, 6));
        var right = Carrier("Right", new Vector2(3, 0), new Vector2(0, -6));
        Zone("LowGate", new Vector2(3, -1.5f));
        Zone("HighGate", new Vector2(-3, 4));
        var blade = new SceneObject("Blade", left.Transform) { Layer = layer };
        var box = blade.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 0.5f);
        box.SharedMaterial = new PhysicsMaterial2D("Grip", friction: 0.9f, bounciness: 0.3f);
        Host.Step(5);
        Assert.Same(Body(left), box.AttachedRigidbody);

        // With the local placement kept, the blade jumps to the new carrier's centre. Right is
        // then at y = -0.5 and reaches -2.5 twenty steps later, crossing the low gate at -1.5.
        blade.Transform.SetParent(right.Transform, worldPositionStays: false);
        Host.Step(1);
        Assert.Same(Body(right), box.AttachedRigidbody);
        Assert.Equal(At(right), box.Bounds.Center);
        Host.Step(19);
        Assert.Equal(At(right), box.Bounds.Center);
        Assert.Contains("Right.TriggerEnter(LowGate)", Journal);
        Assert.DoesNotContain(Journal, e => e.StartsWith("Left.") && e.Contains("Gate"));
        var fixture = Assert.Single(box.Fixtures);
        // Reads the physics fixture itself: friction, bounce, sensor flag and layer must all
        // survive the change of body. Layer 5 becomes the category bit 1 << 5 = 32.
        Assert.Equal((0.9f, 0.3f, false, 1 << layer), (fixture.Friction, fixture.Restitution, fixture.IsSensor, (int)fixture.CollisionCategories));

        Journal.Clear();
        blade.Transform.SetParent(left.Transform, worldPositionStays: false);
        // Left has climbed to 2.5 by now, and 25 more steps take it to 5, through the high gate at
        // 4.
        Host.Step(25);
        Assert.Same(Body(left), box.AttachedRigidbody);
        Assert.Equal(At(left), box.Bounds.Center);
        Assert.Contains("Left.TriggerEnter(HighGate)", Journal);
        Assert.DoesNotContain(Journal, e => e.StartsWith("Right.") && e.Contains("Enter"));
        Assert.Equal(0.9f, Assert.Single(box.Fixtures).Friction);
    }

    [Fact]
    public void TheBodyALeavingColliderBelongedToKeepsItsMass()
    {
        var cart = Carrier("Cart", Vector2.Zero, Vector2.Zero);
        Body(cart).Mass = 4;
        var wheel = new SceneObject("Wheel", cart.Transform);
        wheel.AddComponent<CircleCollider2D>().Radius = 1;
        var other = Carrier("Other", new Vector2(5, 0), Vector2.Zero);
        Host.Step(2);

        wheel.Transform.SetParent(other.Transform, worldPositionStays: false);
        Host.Step(2);
        // Looks at the underlying physics body, not the component's property. The cart keeps the 4
        // it was given and the other body stays at 1, although a collider left one and joined the
        // other.
        Assert.Equal(4f, Body(cart).Body!.Mass, 1e-4f);
        Assert.Equal(1f, Body(other).Body!.Mass, 1e-4f);
    }
}
